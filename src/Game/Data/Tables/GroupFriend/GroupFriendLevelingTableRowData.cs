namespace Velmo.Game.Data;

/// <summary>A group creature's bonus, schools and collection reward at one level.</summary>
public sealed class GroupFriendLevelingTableRowData : TableRowData<GroupFriendLevelingTableRowData>
{
    public int GroupIdx { get; private set; }

    public int Level { get; private set; }

    /// <summary>A fraction: 0.05 adds five percent.</summary>
    public float Bonus { get; private set; }

    /// <summary>Minutes added to the offline limit.</summary>
    public int BonusTime { get; private set; }

    /// <summary>The number of swimmers in the first school.</summary>
    public int Group_1 { get; private set; }

    public int Group_2 { get; private set; }

    public int Group_3 { get; private set; }

    public eRewardType RewardType { get; private set; }

    public int RewardValue { get; private set; }

    /// <summary>Whether reaching this level adds swimmers.</summary>
    public bool IsAddType =>
        TableMgr.Instance.GroupFriendLeveling.Find(GroupIdx, Level - 1) is { } previous
        && (Group_1 > previous.Group_1 || Group_2 > previous.Group_2 || Group_3 > previous.Group_3);

    /// <summary>The number of swimmers in school 1, 2 or 3.</summary>
    public int GetVolume(int groupNum) => groupNum switch
    {
        1 => Group_1,
        2 => Group_2,
        3 => Group_3,
        _ => 0,
    };
}
