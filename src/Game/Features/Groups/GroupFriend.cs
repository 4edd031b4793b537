namespace Velmo.Game.Features;

// PENDING
public sealed class GroupFriend : Component
{
    public int Index => 0;
}
