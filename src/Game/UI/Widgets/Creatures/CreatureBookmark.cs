namespace Velmo.Game.UI;

/// <summary>Where the player left a screen's list of creatures. The runtime keeps it, so that a restart begins afresh.</summary>
internal sealed class CreatureBookmark<TScreen> : RuntimeSystem where TScreen : UIScene
{
    public static CreatureBookmark<TScreen> Current => Runtime.Current.System<CreatureBookmark<TScreen>>();

    public int FriendIndex { get; set; }

    public eFilterType FilterType { get; set; }

    public float ScrollPosition { get; set; }
}
