namespace Velmo.Game.UI;

public sealed class UI_UpdatePopupParam : UIBaseParam;

// PENDING
public sealed class UI_UpdatePopup : UIPopup;
