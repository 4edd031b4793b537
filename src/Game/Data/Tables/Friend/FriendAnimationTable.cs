namespace Velmo.Game.Data;

/// <summary>The kinds that have a second swim animation, by creature index.</summary>
public sealed class FriendAnimationTable : GameTable<FriendAnimationTableRowData>;
