namespace Velmo.Game.UI;

// PENDING
[UIResourcePath("UI/Scene/UI_OptionScene")]
public sealed class UI_OptionScene : PendingScene;
