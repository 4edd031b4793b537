namespace Velmo.Game.Data;

/// <summary>The levels of each group creature.</summary>
public sealed class GroupFriendLevelingTable : GameTable<GroupFriendLevelingTableRowData>
{
    public const int MAX_LEVEL = 20;

    /// <summary>The levels of each group creature.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<GroupFriendLevelingTableRowData>> TableRowDataDict { get; private set; } =
        NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        TableRowDataDict = GroupBy(row => row.GroupIdx);
    }

    public GroupFriendLevelingTableRowData? Find(int groupIdx, int level) =>
        FindFirst(Group(TableRowDataDict, groupIdx), row => row.Level, level);

    /// <summary>The size of the one school of level 1.</summary>
    public int GetDefaultVolume(int groupIdx) => Find(groupIdx, 1)?.Group_1 ?? 0;

    /// <summary>The size of the largest school of the last level.</summary>
    public int GetMaxVolume(int groupIdx) =>
        Find(groupIdx, MAX_LEVEL) is { } last ? Math.Max(Math.Max(0, last.Group_1), Math.Max(last.Group_2, last.Group_3)) : 0;
}
