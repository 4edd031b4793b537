using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One creature or item that is still locked, with the progress on its conditions.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class UnlockData<TCondition>
    where TCondition : UnlockConditionData
{
    [JsonProperty("condition", Order = 1)] public List<TCondition> unlockConditionDataList = [];

    public abstract int TargetIdx { get; }

    public bool IsEmptyUnlockConditions => unlockConditionDataList.Count == 0;

    public bool IsNoneAvailableConditions => !unlockConditionDataList.Exists(condition => condition.isAvailable);

    /// <summary>Complete conditions, available or not.</summary>
    public int CompleteCount => unlockConditionDataList.Count(condition => condition.isComplete);

    /// <summary>There are available conditions, and all of them are complete.</summary>
    public bool IsAllComplete =>
        !IsNoneAvailableConditions && unlockConditionDataList.TrueForAll(condition => condition.isComplete || !condition.isAvailable);

    public TCondition? FindCondition(int unlockConditionIdx) =>
        unlockConditionDataList.FindBy(condition => condition.idx, unlockConditionIdx);

    public bool IsComplete(int unlockConditionIdx) => FindCondition(unlockConditionIdx) is { isComplete: true };

    /// <summary>Makes exactly the table's conditions available, adding those that are new.</summary>
    protected void Synchronize(IEnumerable<TCondition> tableConditions)
    {
        unlockConditionDataList.ForEach(condition => condition.isAvailable = false);
        foreach (TCondition fresh in tableConditions)
        {
            TCondition condition = FindCondition(fresh.idx) ?? unlockConditionDataList.Appended(fresh);
            condition.isAvailable = true;
        }
    }
}
