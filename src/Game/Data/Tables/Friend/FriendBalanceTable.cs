namespace Velmo.Game.Data;

/// <summary>How a kind's price grows with each creation.</summary>
public sealed class FriendBalanceTable : GameTable<FriendBalanceTableRowData>
{
    public FriendBalanceTableRowData? Find(int friendOwnedCount) =>
        FindCeiling(TableRowDataList, row => row.FriendCount, friendOwnedCount);
}
