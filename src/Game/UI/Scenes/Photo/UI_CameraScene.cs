namespace Velmo.Game.UI;

public sealed class UI_CameraSceneParam : UIBaseParam
{
    public bool fishbowlMode;
    public OnEventHandler? closeEvent;
}

// PENDING
[UIResourcePath("UI/Scene/UI_CameraScene")]
public sealed class UI_CameraScene : PendingScene;
