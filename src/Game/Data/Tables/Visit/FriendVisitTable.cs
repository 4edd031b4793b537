namespace Velmo.Game.Data;

/// <summary>The creatures that may drop by.</summary>
public sealed class FriendVisitTable : GameTable<FriendVisitTableRowData>
{
    public FriendVisitTableRowData? FindByFriendIdx(int friendIdx) => FindFirst(TableRowDataList, row => row.FriendIdx, friendIdx);
}
