namespace Velmo.Game.UI;

// PENDING
public sealed class UI_FriendCreatePopup : UIPopup;

public sealed class UI_FriendCreatePopupParam : UIBaseParam
{
    public bool creationView;
    public eFriendMenuType friendMenuType;
    public int idx;
    public OnEventHandler? closeEventHandler;
}

public sealed class UI_CoralCreatePopupParam : UIBaseParam
{
    public int idx;
    public OnEventHandler? closeEventHandler;
}
