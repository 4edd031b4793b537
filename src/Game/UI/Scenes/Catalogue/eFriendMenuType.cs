/*
 * Chooses the creature page's view; only Friend and GroupFriend have one, and other values leave
 * it empty.
 */
namespace Velmo.Game.UI;

public enum eFriendMenuType
{
    None = 0,
    Friend = 1,
    GroupFriend = 2,
    ExplorationFriend = 3,
}
