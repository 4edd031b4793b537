namespace Velmo.Game.UI;

public sealed class UI_GachaRewardPopupParam : UIBaseParam
{
    public IReadOnlyList<GachaResultData> gachaResultDataList = [];
}

/// <summary>What a box held.</summary>
[UIResourcePath("UI/Popup/UI_GachaRewardPopup")]
public sealed class UI_GachaRewardPopup : UIPopup
{
    private readonly List<UI_GachaRewardItem> m_itemList = [];
    private UIButton m_okBtn = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_GachaRewardPopupParam data)
        {
            return;
        }

        foreach (var (i, item) in m_itemList.Index())
        {
            var result = data.gachaResultDataList.ElementAtOrDefault(i);
            item.Node.SetActive(result is not null);
            if (result is not null)
            {
                item.SetData(result, sign: "+");
            }
        }
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG_WIDE,
            Kit.Heading("popup_box_reward_title"),
            Kit.CenteredRow(Kit.Widgets((int)eGachaType.Shell, m_itemList)),
            Kit.Note("popup_box_reward_desc"),
            Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_okBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(Close);
    }
}
