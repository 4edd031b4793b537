namespace Velmo.Game.UI;

/// <summary>Asks whether to quit. The game's time stands still while it is open.</summary>
[UIResourcePath("UI/Popup/UI_ExitPopup")]
public sealed partial class UI_ExitPopup : UIPopup
{
    private UIButton m_cancelBtn = null!;
    private UIButton m_okBtn = null!;

    public override void OnPush()
    {
        base.OnPush();
        Time.Scale = 0f;
    }

    public override void OnPop()
    {
        base.OnPop();
        Time.Scale = 1f;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_cancelBtn.SetClickEvent(Close);
        m_okBtn.SetClickEvent(_ => AppMgr.Instance.Exit());
    }
}
