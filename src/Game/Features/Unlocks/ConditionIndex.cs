namespace Velmo.Game.Features;

/// <summary>The unlock conditions that are in progress, by type, so that a report finds its own at once.</summary>
public sealed class ConditionIndex<TCondition> where TCondition : UnlockConditionData
{
    private ILookup<eUnlockConditionType, TCondition>? m_byType;

    public void Rebuild(IEnumerable<UnlockData<TCondition>> entries) =>
        m_byType = entries.SelectMany(entry => entry.unlockConditionDataList).ToLookup(condition => condition.ConditionType);

    /// <summary>The conditions of a type that still count.</summary>
    public IEnumerable<TCondition> Open(eUnlockConditionType type) =>
        m_byType?[type].Where(condition => condition is { isAvailable: true, isComplete: false }) ?? [];
}
