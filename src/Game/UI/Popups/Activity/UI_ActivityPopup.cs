namespace Velmo.Game.UI;

public sealed class UI_ActivityPopupParam : UIBaseParam
{
    public eFriendMenuType friendMenuType;
    public int idx;
}

// PENDING
[UIResourcePath("UI/Popup/UI_ActivityPopup")]
public sealed class UI_ActivityPopup : PendingPopup;
