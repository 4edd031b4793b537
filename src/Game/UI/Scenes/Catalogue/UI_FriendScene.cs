namespace Velmo.Game.UI;

public sealed class UI_FriendSceneParam : UIBaseParam
{
    public int? shortcutsFriendIdx;
    public eFilterType? shortcutsFilterType;
    public float? scrollPosition;
}

// PENDING
[UIResourcePath("UI/Scene/UI_FriendScene")]
public sealed class UI_FriendScene : PendingScene
{
    public static int CachedSelectedFriendIndex { get; set; }

    public static float CachedScrollPosition { get; set; }

    public static eFilterType CachedSelectedFilterType { get; set; }

    public void Refresh(bool refreshList)
    {
    }
}
