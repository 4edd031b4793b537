using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>What is unlocked and what is on its way, for one family of targets. What it does not know answers 0 or false.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class UserUnlockData<TEntry, TCondition>
    where TEntry : UnlockData<TCondition>
    where TCondition : UnlockConditionData
{
    [JsonProperty("unlock")] public List<int> unlockIdxList = [];
    [JsonProperty("lock")] public List<TEntry> unlockDataList = [];

    /// <summary>The progress was never set up.</summary>
    public bool IsFirst => unlockIdxList.Count == 0 && unlockDataList.Count == 0;

    public TEntry? GetUnlockData(int targetIdx) => unlockDataList.FindBy(entry => entry.TargetIdx, targetIdx);

    public bool IsExistUnlockData(int targetIdx) => GetUnlockData(targetIdx) is not null;

    /// <summary>The progress on one condition; its whole amount once its target is unlocked.</summary>
    public int GetCount(int unlockConditionIdx)
    {
        if (FindRow(unlockConditionIdx) is not { } row)
        {
            return 0;
        }

        return unlockIdxList.Contains(row.TargetIdx) ? row.Amount : GetUnlockConditionsInProgressCount(row.TargetIdx, unlockConditionIdx);
    }

    /// <summary>0 once the target is unlocked.</summary>
    public int GetUnlockConditionsInProgressCount(int targetIdx, int unlockConditionIdx) =>
        GetUnlockData(targetIdx)?.FindCondition(unlockConditionIdx)?.count ?? 0;

    /// <summary>0 once the target is unlocked.</summary>
    public int GetCompleteUnlockConditionsCount(int targetIdx) => GetUnlockData(targetIdx)?.CompleteCount ?? 0;

    public bool IsCompleteUnlockCondition(int targetIdx, int unlockConditionIdx) =>
        unlockIdxList.Contains(targetIdx) || (GetUnlockData(targetIdx)?.IsComplete(unlockConditionIdx) ?? false);

    public bool IsCompleteUnlockConditionAll(int targetIdx) =>
        unlockIdxList.Contains(targetIdx) || GetUnlockData(targetIdx) is { IsAllComplete: true };

    /// <summary>Unlocks every target whose conditions are complete, and drops the entries of all that are unlocked.</summary>
    public virtual void CheckForDataExceptions()
    {
        foreach (TEntry entry in unlockDataList.Where(entry => entry.IsAllComplete && entry.TargetIdx > 0))
        {
            unlockIdxList.AddOnce(entry.TargetIdx);
        }

        // A new list: callers may be walking the old one.
        unlockDataList = unlockDataList.FindAll(entry => !entry.IsAllComplete && !unlockIdxList.Contains(entry.TargetIdx));
    }

    protected abstract IUnlockCondition? FindRow(int unlockConditionIdx);
}
