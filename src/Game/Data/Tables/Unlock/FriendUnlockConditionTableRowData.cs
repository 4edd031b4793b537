namespace Velmo.Game.Data;

/// <summary>One condition of a creature. Its type says which of the index columns names its subject.</summary>
public sealed class FriendUnlockConditionTableRowData : TableRowData<FriendUnlockConditionTableRowData>, IFriendUnlockCondition
{
    public int UnlockFriendIdx { get; private set; }

    public eUnlockConditionType ConditionType { get; private set; }

    public eVisibleType VisibleType { get; private set; }

    public int EventIdx { get; private set; }

    public int BoosterIdx { get; private set; }

    public int SkillIdx { get; private set; }

    public int ActorIdx { get; private set; }

    public int CoralIdx { get; private set; }

    public int FriendIdx { get; private set; }

    public eFriendClassType FriendClassType { get; private set; }

    public int CommuneIdx { get; private set; }

    public int GroupFriendIdx { get; private set; }

    public int PackageIdx { get; private set; }

    public int AdsIdx { get; private set; }

    public int Amount { get; private set; }

    int IUnlockCondition.TargetIdx => UnlockFriendIdx;
}
