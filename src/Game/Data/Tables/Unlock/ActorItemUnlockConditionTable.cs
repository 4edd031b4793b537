namespace Velmo.Game.Data;

/// <summary>What earns the costume items that are not sold.</summary>
public sealed class ActorItemUnlockConditionTable : UnlockConditionTable<ActorItemUnlockConditionTableRowData>;
