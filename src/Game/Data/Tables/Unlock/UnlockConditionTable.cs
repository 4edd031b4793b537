namespace Velmo.Game.Data;

/// <summary>A table of unlock conditions, grouped by what they unlock.</summary>
public abstract class UnlockConditionTable<TRow> : GameTable<TRow>
    where TRow : TableRowData<TRow>, IUnlockCondition, new()
{
    /// <summary>The conditions of each target.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<TRow>> GroupDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.TargetIdx);
    }

    /// <summary>The conditions of a target in file order; none for a target without any.</summary>
    public IReadOnlyList<TRow> ConditionsOf(int targetIdx) => Group(GroupDict, targetIdx);
}
