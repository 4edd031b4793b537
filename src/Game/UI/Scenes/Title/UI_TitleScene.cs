namespace Velmo.Game.UI;

public sealed class UI_TitleSceneParam : UIBaseParam;

// PENDING
public sealed class UI_TitleScene : UIScene;
