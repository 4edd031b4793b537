/*
 * Tracks the conditions that unlock ordinary creatures, using the friend condition table. Each
 * entry pairs a creature with its conditions, and SetUnlockConditionDataList brings those in line
 * with the table. The base class then answers progress queries and moves completed creatures to
 * the unlocked list.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The unlock progress of ordinary creatures.</summary>
public sealed class UserFriendUnlockData : UserUnlockData<FriendUnlockData, FriendUnlockConditionData>
{
    protected override IUnlockCondition? FindRow(int unlockConditionIdx) => FriendUnlockConditionData.RowOf(unlockConditionIdx);
}

public sealed class FriendUnlockData : UnlockData<FriendUnlockConditionData>
{
    [JsonProperty("idx")] public int friendIdx;

    public FriendUnlockData(int friendIdx) => this.friendIdx = friendIdx;

    [JsonConstructor]
    private FriendUnlockData()
    {
    }

    public override int TargetIdx => friendIdx;

    public void SetUnlockConditionDataList(IReadOnlyList<FriendUnlockConditionTableRowData>? tableRowDataList)
    {
        if (tableRowDataList is not null)
        {
            // Progress survives a change of the table. With saved conditions 1 and 2 and rows 2
            // and 3, condition 1 stays in the list but becomes unavailable, 2 keeps its count, and
            // 3 is appended with no progress.
            Synchronize(tableRowDataList.Select(FriendUnlockConditionData.FromTableRowData));
        }
    }
}

public sealed class FriendUnlockConditionData : UnlockConditionData
{
    /// <summary>
    /// A type missing from this list answers false, so a new condition type needs a decision here.
    /// </summary>
    public override bool IsOverwrite => ConditionType
        is eUnlockConditionType.UNLOCK_CORAL
        or eUnlockConditionType.CORAL_LEVEL
        or eUnlockConditionType.CORAL_LEVEL_TOTAL
        or eUnlockConditionType.CORAL_RESEARCH_LEVEL
        or eUnlockConditionType.CORAL_RESEARCH_LEVEL_TOTAL
        or eUnlockConditionType.ACTOR_LEVEL
        or eUnlockConditionType.COMMUNE_RESEARCH_LEVEL
        or eUnlockConditionType.FRIEND_COUNT
        or eUnlockConditionType.TOTAL_NORMAL_FRIEND_COUNT
        or eUnlockConditionType.GROUP_FRIEND_TOTAL_COUNT
        or eUnlockConditionType.GROUP_FRIEND_LEVEL
        or eUnlockConditionType.SKILL_LEVEL
        or eUnlockConditionType.COMPLETE_ACHIEVEMENT_COUNT
        or eUnlockConditionType.COMPLETE_QUEST_COUNT
        or eUnlockConditionType.FRIEND_SPECIES_COUNT
        or eUnlockConditionType.CREATE_MAX_COUNT
        or eUnlockConditionType.LOGIN_ELAPSED_TIME
        or eUnlockConditionType.LOGIN_DAY_COUNT;

    protected override IUnlockCondition? Row => RowOf(idx);

    public static FriendUnlockConditionData FromTableRowData(FriendUnlockConditionTableRowData row) =>
        new() { idx = row.Index, isAvailable = true };

    internal static IUnlockCondition? RowOf(int idx) => TableMgr.Instance.FriendUnlockCondition[idx];
}
