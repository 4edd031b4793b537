namespace Velmo.Game.Features;

/// <summary>Counts progress on the conditions that unlock creatures, and remembers which to announce. It never saves.</summary>
public abstract class CreatureUnlockController<TCondition> where TCondition : UnlockConditionData
{
    /// <summary>Creatures that have been unlocked and not yet announced. The announcement empties it.</summary>
    public List<int> UnlockFriendIdxList { get; } = [];

    public bool IsUnlocked => UnlockFriendIdxList.Count > 0;

    protected ConditionIndex<TCondition> Conditions { get; } = new();

    /// <summary>Brings the record in line with the tables, and unlocks every creature whose conditions are met.</summary>
    public abstract void Initialize();

    public void SetProgress(eUnlockConditionType type, int amount) => SetProgress(type, eFriendClassType.None, 0, amount);

    /// <param name="idx">The coral, creature, group, skill, package or offer that the progress is about.</param>
    public void SetProgress(eUnlockConditionType type, int idx, int amount) => SetProgress(type, eFriendClassType.None, idx, amount);

    public void SetProgress(eUnlockConditionType type, eFriendClassType friendClassType, int amount) =>
        SetProgress(type, friendClassType, 0, amount);

    public void SetProgress(eUnlockConditionType type, eFriendClassType friendClassType, int idx, int amount)
    {
        var hasCompletedAny = false;
        foreach (var condition in Conditions.Open(type).Where(condition => IsAbout(condition, idx, friendClassType)))
        {
            condition.SetCount(amount);
            hasCompletedAny |= condition.isComplete;
        }

        if (hasCompletedAny)
        {
            Initialize();
        }
    }

    /// <summary>Whether a report about this index and class counts for a condition of the report's type.</summary>
    protected abstract bool IsAbout(TCondition condition, int idx, eFriendClassType classType);
}
