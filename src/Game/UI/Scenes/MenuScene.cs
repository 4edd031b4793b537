namespace Velmo.Game.UI;

/// <summary>A screen that takes the main screen's place, and gives it back on its exit button or the back key.</summary>
public abstract class MenuScene : UIScene
{
    protected UIButton m_exitBtn = null!;

    public override void Close(Node? go = null)
    {
        base.Close(go);
        ReturnToOpener();
    }

    protected override void OnInitialize() => m_exitBtn.SetClickEvent(Close);

    /// <summary>Opens what follows this screen, which has been removed by then.</summary>
    protected virtual void ReturnToOpener() => UI_MainScene.Reopen();

    protected Element ExitButton() => Kit.CloseButton("Exit_Btn", out m_exitBtn);
}
