namespace Velmo.Game.Data;

/// <summary>The production factor of a band of copies.</summary>
public sealed class FriendBalanceBonusTableRowData : TableRowData<FriendBalanceBonusTableRowData>
{
    /// <summary>The last copy of the band.</summary>
    public int FriendCount { get; private set; }

    /// <summary>The factor that each copy applies: 1.5 adds half.</summary>
    public float CreationBonus { get; private set; }
}
