namespace Velmo.Game.UI;

public sealed class UI_UpdatePopupParam : UIBaseParam;

/// <summary>Tells the player of a newer version. The start-up waits for it, and runs on when it is dismissed.</summary>
[UIResourcePath("UI/Popup/UI_UpdatePopup")]
public sealed class UI_UpdatePopup : UIPopup
{
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton m_laterBtn = null!;

    public override void Close(Node? go = null)
    {
        base.Close(go);
        GameMgr.Instance.Initialize();
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Showcase(Kit.Icon(Icons.Star, Sizes.ICON_HUGE)),
            Kit.Heading("popup_update_title"),
            Kit.Body("popup_update_desc"),
            Kit.CenteredRow(Kit.Button("Later_Btn", "btn_update_later", Tone.Quiet, out m_laterBtn), Kit.Widget(out m_buttonItem)));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_laterBtn.SetClickEvent(Close);
        if (Runtime.Services.Get<AppSettings>().Links.TryGetValue(eLinkType.Store, out var storePage))
        {
            var links = Runtime.Services.Get<ILinkService>();
            m_buttonItem.SetData(eButtonItemType.Text, Texts.Get("btn_update"), isActiveBtn: true, _ => links.Open(storePage));
        }
        else
        {
            // With no page to go to, all that is left is to take note.
            m_laterBtn.Node.SetActive(false);
            m_buttonItem.SetData(eButtonItemType.Text, isActiveBtn: true, _ => Close());
        }
    }
}
