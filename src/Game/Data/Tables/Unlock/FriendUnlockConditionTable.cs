namespace Velmo.Game.Data;

/// <summary>What unlocks the ordinary and the package creatures.</summary>
public sealed class FriendUnlockConditionTable : UnlockConditionTable<FriendUnlockConditionTableRowData>;
