namespace Velmo.Game.UI;

public sealed class UI_EventSceneParam : UIBaseParam
{
    public int? shortcutsFriendIdx;
    public float? scrollPosition;
}

// PENDING
[UIResourcePath("UI/Scene/UI_EventScene")]
public sealed class UI_EventScene : PendingScene
{
    public static int CachedSelectedFriendIndex { get; set; }

    public static float CachedScrollPosition { get; set; }
}
