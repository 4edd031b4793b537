namespace Velmo.Game.Data;

/// <summary>One of the conditions that together unlock a creature or a costume item.</summary>
public interface IUnlockCondition
{
    /// <summary>The condition's identity in the save: progress follows the index.</summary>
    int Index { get; }

    /// <summary>The creature or item that the condition unlocks.</summary>
    int TargetIdx { get; }

    eUnlockConditionType ConditionType { get; }

    /// <summary>The count, level or number of seconds that completes the condition.</summary>
    int Amount { get; }
}

/// <summary>A condition of an ordinary or an event creature.</summary>
public interface IFriendUnlockCondition : IUnlockCondition
{
    eVisibleType VisibleType { get; }

    int SkillIdx { get; }

    /// <summary>The creature that the condition is about, not the one that it unlocks.</summary>
    int FriendIdx { get; }

    int AdsIdx { get; }
}
