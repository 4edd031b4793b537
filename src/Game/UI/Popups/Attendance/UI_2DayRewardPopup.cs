namespace Velmo.Game.UI;

public sealed class UI_2DayRewardPopupParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Popup/UI_2DayRewardPopup")]
public sealed class UI_2DayRewardPopup : PendingPopup;
