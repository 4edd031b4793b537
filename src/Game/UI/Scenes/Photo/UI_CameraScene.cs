namespace Velmo.Game.UI;

public sealed class UI_CameraSceneParam : UIBaseParam
{
    public bool fishbowlMode;
    public OnEventHandler? closeEvent;
}

// PENDING
[UIResourcePath("UI/Scene/UI_CameraScene")]
public sealed class UI_CameraScene : PendingScene
{
    public override void Close(Node? go = null)
    {
        if (Param is UI_CameraSceneParam { closeEvent: { } closed })
        {
            UIMgr.Instance.Remove(this);
            closed.SafeInvoke();
        }
        else
        {
            base.Close(go);
        }
    }
}
