namespace Velmo.Game.UI;

/// <summary>A popup behind which the tank is blurred for as long as it is open.</summary>
public abstract class UI_BlurringPopup : UIPopup
{
    public override void OnPush()
    {
        base.OnPush();
        GameMgr.Instance.CameraHandler.Main.ShowUIPostCamera();
    }

    public override void OnPop()
    {
        base.OnPop();
        GameMgr.Instance.CameraHandler.Main.HideUIPostCamera();
    }
}
