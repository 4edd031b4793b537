namespace Velmo.Game.World;

// PENDING
public sealed class Friend : SchoolChild
{
    public FriendTableRowData? FriendTableRowData { get; private set; }

    public bool IsBubble => false;

    public bool IsTargeting => false;

    public void SetData(FriendTableRowData row, bool setScale) => FriendTableRowData = row;

    public void SetBubble(Bubble? bubble, Action<Bubble> onPopped)
    {
    }

    public void ClearBubble()
    {
    }
}
