namespace Velmo.Game.UI;

public sealed class UI_InitialSkillPopupParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Popup/UI_InitialSkillPopup")]
public sealed class UI_InitialSkillPopup : PendingPopup;
