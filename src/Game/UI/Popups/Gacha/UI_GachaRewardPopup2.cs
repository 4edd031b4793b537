/*
 * Lists the results of a weather draw over a blurred tank. OnSetup passes the results to Describe,
 * which colours the item and then picks its icon, name and amount by reward type: moonpieces and
 * hearts read as minutes, while rubies, shells and weather pieces read as a plain count. The way
 * back to the exploration popup hangs on OnPop, not on the confirm button.
 */
namespace Velmo.Game.UI;

public sealed class UI_GachaRewardPopup2Param : UIBaseParam
{
    public IReadOnlyList<WeatherGachaResultData> gachaResultDataList = [];
}

/// <summary>What a weather draw gave. Closing it leads back to the exploration popup.</summary>
[UIResourcePath("UI/Popup/UI_GachaRewardPopup2")]
public sealed class UI_GachaRewardPopup2 : UI_BlurringPopup
{
    private const int SECONDS_PER_MINUTE = 60;
    /// <summary>
    /// Heart quantities are turned into minutes at this rate: 30 reads as 5 minutes.
    /// </summary>
    private const int BUBBLES_PER_MINUTE = 6;

    private readonly List<UI_GachaRewardItem> m_itemList = [];
    private UIButton m_okBtn = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_GachaRewardPopup2Param data)
        {
            return;
        }

        m_itemList.ShowEach(data.gachaResultDataList, Describe);
    }

    public override void OnPop()
    {
        base.OnPop();
        // Comes after the base call, which takes the blur camera away, so that hiding it does not
        // follow the opening of the next popup.
        UI_ExplorationPopup.Open();
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG_FULL,
            Kit.Heading("popup_weather_reward_title"),
            Kit.CenteredRow(Kit.Widgets(WeatherGachaHandler.MAX_RESULT_COUNT, m_itemList)),
            Kit.Note("popup_weather_reward_desc"),
            Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_okBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(Close);
    }

    private static void Describe(UI_GachaRewardItem item, WeatherGachaResultData result)
    {
        item.SetBgPanel(result.itemType);
        var count = $"+{result.quantity}";
        switch (result.itemType)
        {
            case eRewardType.Moonpiece:
                // Whole-number division drops the rest: a quantity of 150 reads as 2 minutes.
                Show("IC_moon", Texts.Get("name_currency_moonpiece"), Minutes(result.quantity / SECONDS_PER_MINUTE));
                break;
            case eRewardType.Heart:
                Show("IC_heart", Texts.Get("name_currency_heart"), Minutes(result.quantity / BUBBLES_PER_MINUTE));
                break;
            case eRewardType.Ruby:
                Show("IC_ruby", Texts.Get("name_currency_ruby"), count);
                break;
            case eRewardType.Shell:
                Show("IC_shell", Texts.Get("name_currency_shell"), count);
                break;
            // The pattern also binds the row, so the piece's icon and name come from its own table
            // entry.
            case eRewardType.Weather_piece when Tables.WeatherItem[result.pieceIdx] is { } row:
                Show(row.Icon, Texts.Format("name_weather_piece", Texts.Get(row.TextcodeName)), count);
                break;
        }

        void Show(string icon, string name, string amount) => item.SetData(IconUtils.WeatherItem.GetSprite(icon), name, amount);
    }

    private static string Minutes(int minutes) => Texts.Format("offline_reward_label2", minutes);
}
