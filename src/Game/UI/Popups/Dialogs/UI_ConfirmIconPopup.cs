namespace Velmo.Game.UI;

public sealed class UI_ConfirmIconPopupParam : UIBaseParam
{
    public string name = "";
    public string sub = "";
    public Sprite? icon;

    /// <summary>Shown when there is no <see cref="icon"/>.</summary>
    public Sprite? iconSpr;
    public string content = "";
    public string btnText = "";

    /// <summary>Fires once, however the popup is closed, unless <see cref="isOkOnlyFromButton"/> is set.</summary>
    public OnEventHandler? okBtnEventHandler;

    /// <summary>For a question: dismissing the popup is then a "no".</summary>
    public bool isOkOnlyFromButton;
}

/// <summary>A message about something that has a picture.</summary>
[UIResourcePath("UI/Popup/UI_ConfirmIconPopup")]
public sealed class UI_ConfirmIconPopup : UI_ShowcasePopup
{
    private UIButton m_closeBtn = null!;
    private OnEventHandler? m_okBtnEventHandler;
    private bool m_isOkOnlyFromButton;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_ConfirmIconPopupParam data)
        {
            return;
        }

        Show(data.name, data.sub, data.icon ?? data.iconSpr, data.content);
        m_okBtnEventHandler = data.okBtnEventHandler;
        m_isOkOnlyFromButton = data.isOkOnlyFromButton;
        m_closeBtn.Node.SetActive(data.isOkOnlyFromButton);
        m_buttonItem.SetData(eButtonItemType.Text, data.btnText, isActiveBtn: true, _ => CloseWith(isOk: true));
    }

    public override void Close(Node? go = null) => CloseWith(isOk: !m_isOkOnlyFromButton);

    protected override Element Layout() => ShowcaseLayout(out m_closeBtn);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
    }

    private void CloseWith(bool isOk)
    {
        base.Close();
        if (isOk)
        {
            m_okBtnEventHandler.SafeInvoke();
        }
    }
}
