namespace Velmo.Game.UI;

public sealed class UI_FriendUnlockPopupParam : UIBaseParam
{
    public List<int> friendIdxList = [];
}

// PENDING
[UIResourcePath("UI/Popup/UI_FriendUnlockPopup")]
public sealed class UI_FriendUnlockPopup : PendingPopup;
