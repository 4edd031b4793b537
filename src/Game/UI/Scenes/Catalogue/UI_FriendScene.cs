namespace Velmo.Game.UI;

// PENDING
public sealed class UI_FriendScene : UIScene
{
    public void Refresh(bool refreshList)
    {
    }
}
