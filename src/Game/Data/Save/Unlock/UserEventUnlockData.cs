/*
 * Tracks the conditions that unlock event creatures, using the event condition table.
 * EventUnlockData matches its conditions to the table rows, while counting, completion and the
 * move to the unlocked list come from the base classes.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The unlock progress of event creatures.</summary>
public sealed class UserEventUnlockData : UserUnlockData<EventUnlockData, EventUnlockConditionData>
{
    protected override IUnlockCondition? FindRow(int unlockConditionIdx) => EventUnlockConditionData.RowOf(unlockConditionIdx);
}

public sealed class EventUnlockData : UnlockData<EventUnlockConditionData>
{
    [JsonProperty("idx")] public int friendIdx;

    public EventUnlockData(int friendIdx) => this.friendIdx = friendIdx;

    /// <summary>
    /// Json.NET creates the entry here, then fills in idx and the conditions.
    /// </summary>
    [JsonConstructor]
    private EventUnlockData()
    {
    }

    public override int TargetIdx => friendIdx;

    public void SetUnlockConditionDataList(IReadOnlyList<EventUnlockConditionTableRowData>? tableRowDataList)
    {
        // Null leaves the conditions alone, but an empty list still runs Synchronize, which makes
        // them unavailable, so the creature cannot complete.
        if (tableRowDataList is not null)
        {
            Synchronize(tableRowDataList.Select(EventUnlockConditionData.FromTableRowData));
        }
    }
}

public sealed class EventUnlockConditionData : UnlockConditionData
{
    public override bool IsOverwrite => ConditionType == eUnlockConditionType.FRIEND_COUNT;

    protected override IUnlockCondition? Row => RowOf(idx);

    public static EventUnlockConditionData FromTableRowData(EventUnlockConditionTableRowData row) =>
        new() { idx = row.Index, isAvailable = true };

    internal static IUnlockCondition? RowOf(int idx) => TableMgr.Instance.EventUnlockCondition[idx];
}
