/*
 * Shows the results of a draw all at once in a row of reward items, which Layout creates and
 * OnSetup fills, until the confirm button closes the popup.
 */
namespace Velmo.Game.UI;

public sealed class UI_GachaRewardPopupParam : UIBaseParam
{
    public IReadOnlyList<GachaResultData> gachaResultDataList = [];
}

/// <summary>What a box held.</summary>
[UIResourcePath("UI/Popup/UI_GachaRewardPopup")]
public sealed class UI_GachaRewardPopup : UIPopup
{
    /// <summary>
    /// Layout builds this many items up front, and m_itemList is the pool that OnSetup fills from.
    /// </summary>
    private const int MOST_PRIZES = 3;

    private readonly List<UI_GachaRewardItem> m_itemList = [];
    private UIButton m_okBtn = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is UI_GachaRewardPopupParam data)
        {
            // An amount of 5 reads +5 here, where the box popup shows x5.
            m_itemList.ShowEach(data.gachaResultDataList, static (item, result) => item.SetData(result, sign: "+"));
        }
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG_WIDE,
            Kit.Heading("popup_box_reward_title"),
            Kit.CenteredRow(Kit.Widgets(MOST_PRIZES, m_itemList)),
            Kit.Note("popup_box_reward_desc"),
            Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_okBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(Close);
    }
}
