namespace Velmo.Game.Data;

/// <summary>What unlocks the event creatures.</summary>
public sealed class EventUnlockConditionTable : UnlockConditionTable<EventUnlockConditionTableRowData>
{
    /// <summary>Whether an event creature has any condition.</summary>
    public bool IsExists(int friendIdx) => GroupDict.ContainsKey(friendIdx);
}
