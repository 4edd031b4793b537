namespace Velmo.Game.UI;

public sealed class UI_CoralSceneParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Scene/UI_CoralScene")]
public sealed class UI_CoralScene : PendingScene;
