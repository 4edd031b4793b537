namespace Velmo.Game.UI;

public sealed class UI_FishbowlSceneParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Scene/UI_FishbowlScene")]
public sealed class UI_FishbowlScene : PendingScene;
