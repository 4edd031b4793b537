namespace Velmo.Game.UI;

public sealed class UI_CharacterSceneParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Scene/UI_CharacterScene")]
public sealed class UI_CharacterScene : PendingScene;
