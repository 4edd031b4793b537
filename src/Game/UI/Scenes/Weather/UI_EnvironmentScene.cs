namespace Velmo.Game.UI;

public sealed class UI_EnvironmentSceneParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Scene/UI_EnvironmentScene")]
public sealed class UI_EnvironmentScene : PendingScene;
