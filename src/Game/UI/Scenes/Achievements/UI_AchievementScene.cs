namespace Velmo.Game.UI;

public sealed class UI_AchievementSceneParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Scene/UI_AchievementScene")]
public sealed class UI_AchievementScene : PendingScene;
