/*
 * Gives a scene or popup a bare layout showing only its class name and a means of closing, then on
 * closing leads the player on to another screen.
 */
namespace Velmo.Game.UI;

// PENDING: delete this file with the last screen that derives from it.
public abstract class PendingScene : UIScene
{
    /// <summary>
    /// Filled by the out argument in Layout, so Layout must run before OnInitialize uses it.
    /// </summary>
    private UIButton m_exitBtn = null!;

    public override void Close(Node? go = null)
    {
        base.Close(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    protected override Element Layout() => Kit.Screen(Kit.Header(Kit.Title().Saying(GetType().Name), null, Kit.CloseButton("Exit_Btn", out m_exitBtn)));

    protected override void OnInitialize() => m_exitBtn.SetClickEvent(Close);
}

public abstract class PendingPopup : UIPopup
{
    public override void Close(Node? go = null)
    {
        base.Close(go);
        GameMgr.Instance.ReturnToScreen();
    }

    /// <summary>
    /// GetType() yields the runtime class, so a derived popup shows its own name, not PendingPopup.
    /// </summary>
    protected override Element Layout() => Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG, Kit.Heading().Saying(GetType().Name));
}
