namespace Velmo.Game.Data;

/// <summary>One condition of a costume item.</summary>
public sealed class ActorItemUnlockConditionTableRowData : TableRowData<ActorItemUnlockConditionTableRowData>, IUnlockCondition
{
    public int UnlockItemIdx { get; private set; }

    public eUnlockConditionType ConditionType { get; private set; }

    public int ActorIdx { get; private set; }

    public int Amount { get; private set; }

    int IUnlockCondition.TargetIdx => UnlockItemIdx;
}
