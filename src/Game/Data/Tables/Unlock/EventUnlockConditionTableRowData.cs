namespace Velmo.Game.Data;

/// <summary>One condition of an event creature. Its type says which of the index columns names its subject.</summary>
public sealed class EventUnlockConditionTableRowData : TableRowData<EventUnlockConditionTableRowData>, IFriendUnlockCondition
{
    public int UnlockFriendIdx { get; private set; }

    public eUnlockConditionType ConditionType { get; private set; }

    public eVisibleType VisibleType { get; private set; }

    public int SkillIdx { get; private set; }

    public int FriendIdx { get; private set; }

    public int AdsIdx { get; private set; }

    public int Amount { get; private set; }

    int IUnlockCondition.TargetIdx => UnlockFriendIdx;

    /// <summary>The condition's text with the player's progress.</summary>
    public override string ToString()
    {
        UserEventUnlockData record = DataMgr.Instance.userData.events.friendUnlock;
        return VisibleType == eVisibleType.HIDDEN && !record.IsCompleteUnlockCondition(UnlockFriendIdx, Index)
            ? UnlockConditionText.SECRET
            : new UnlockConditionText(this, record.GetCount(Index)).OfAnyCreature(this);
    }
}
