namespace Velmo.Game.Data;

/// <summary>Every kind of creature.</summary>
public sealed class FriendTable : GameTable<FriendTableRowData>
{
    /// <summary>The kinds that are not sold in packages.</summary>
    public IReadOnlyList<FriendTableRowData> TableRowDataList_Default { get; private set; } = [];

    public IReadOnlyList<FriendTableRowData> TableRowDataList_Package { get; private set; } = [];

    public override void PreProcess()
    {
        base.PreProcess();
        TableRowDataList_Default = [.. TableRowDataList.Where(row => !row.IsPackage)];
        TableRowDataList_Package = [.. TableRowDataList.Where(row => row.IsPackage)];
    }

    /// <summary>Links each kind to its second swim, where it has one.</summary>
    public void PostProcess()
    {
        foreach (FriendTableRowData row in TableRowDataList)
        {
            row.CachedFriendAnimationTableRowData = TableMgr.Instance.FriendAnimation[row.Index];
        }
    }

    /// <summary>The indexes of the kinds of the given species, in file order.</summary>
    public List<int> GetFriendIdxList(eFriendClassType[] filter) =>
        [.. TableRowDataList.Where(row => filter.Contains(row.ClassType)).Select(row => row.Index)];
}
