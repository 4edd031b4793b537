namespace Velmo.Game.UI;

public sealed class UI_FriendManagementSceneParam : UIBaseParam
{
    public eFriendMenuType friendMenuType;
    public int idx;
    public bool returnToFriendScene;
}

// PENDING
[UIResourcePath("UI/Scene/UI_FriendManagementScene")]
public sealed class UI_FriendManagementScene : PendingScene;
