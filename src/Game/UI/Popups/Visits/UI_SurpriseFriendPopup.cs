namespace Velmo.Game.UI;

public sealed class UI_SurpriseFriendPopupParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Popup/UI_SurpriseFriendPopup")]
public sealed class UI_SurpriseFriendPopup : PendingPopup;
