/*
 * Shows a title, a text and one action button, and reports through one of two callbacks how it was
 * left. OnSetup copies the parameters into the widgets that Layout created and keeps both
 * callbacks. The action button ends in OnOk, while the corner button ends in the Close override,
 * so a closing runs either the OK callback or the close callback.
 */
namespace Velmo.Game.UI;

public sealed class UI_ConfirmPopupParam : UIBaseParam
{
    public string name = "";
    public string content = "";

    /// <summary>Text, or Ads for the advert-or-coupon button.</summary>
    public eButtonItemType buttonItemType = eButtonItemType.Text;
    public string btnText = "";

    /// <summary>Fires after the action button has closed the popup, and only then.</summary>
    public OnEventHandler? okBtnEventHandler;

    /// <summary>Fires when the popup is closed in any other way.</summary>
    public OnEventHandler? closeBtnEventHandler;
}

/// <summary>A title, a text and one action button.</summary>
[UIResourcePath("UI/Popup/UI_ConfirmPopup")]
public sealed class UI_ConfirmPopup : UIPopup
{
    private Label m_nameText = null!;
    private Label m_contentText = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton m_closeBtn = null!;
    private OnEventHandler? m_okBtnEventHandler;
    private OnEventHandler? m_closeBtnEventHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // With a parameter of another type the labels, the callbacks and the button stay as they
        // were.
        if (param is not UI_ConfirmPopupParam data)
        {
            return;
        }

        m_nameText.Text = data.name;
        m_contentText.Text = data.content;
        m_okBtnEventHandler = data.okBtnEventHandler;
        m_closeBtnEventHandler = data.closeBtnEventHandler;
        if (data.buttonItemType == eButtonItemType.Text)
        {
            m_buttonItem.SetData(eButtonItemType.Text, data.btnText, isActiveBtn: true, OnOk);
        }
        else if (data.buttonItemType == eButtonItemType.Ads)
        {
            m_buttonItem.SetAdvertOffer(OnOk);
        }
    }

    /// <summary>
    /// Both steps keep their order: the popup is closed first, so the callback runs after it and
    /// can raise another dialog.
    /// </summary>
    public override void Close(Node? go = null)
    {
        base.Close(go);
        m_closeBtnEventHandler.SafeInvoke();
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle().As(out m_nameText),
            Kit.Body().As(out m_contentText).Spaced(new Insets(0f, Gap.SMALL)),
            Kit.Widget(out m_buttonItem),
            Kit.CornerClose("Close_Btn", out m_closeBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
    }

    /// <summary>
    /// Calls base.Close rather than this class's Close, because the override would also fire the
    /// close callback and report a dismissal after an OK.
    /// </summary>
    private void OnOk(bool isSuccess)
    {
        base.Close();
        m_okBtnEventHandler.SafeInvoke();
    }
}
