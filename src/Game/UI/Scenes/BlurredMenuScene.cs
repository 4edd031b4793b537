namespace Velmo.Game.UI;

/// <summary>A <see cref="MenuScene"/> behind which the tank is only a blur, drawn by the camera that is kept for that.</summary>
public abstract class BlurredMenuScene : MenuScene
{
    public override void OnPush() => GameMgr.Instance.CameraHandler.Main.ShowUIPostCamera();

    public override void OnPop() => GameMgr.Instance.CameraHandler.Main.HideUIPostCamera();
}
