namespace Velmo.Game.UI;

// PENDING
[UIResourcePath("UI/Scene/UI_CameraScene")]
public sealed class UI_CameraScene : PendingScene;
