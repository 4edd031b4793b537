namespace Velmo.Game.Data;

/// <summary>How each copy of a kind raises production.</summary>
public sealed class FriendBalanceBonusTable : GameTable<FriendBalanceBonusTableRowData>
{
    public FriendBalanceBonusTableRowData? Find(int friendOwnedCount) =>
        FindCeiling(TableRowDataList, row => row.FriendCount, friendOwnedCount);
}
