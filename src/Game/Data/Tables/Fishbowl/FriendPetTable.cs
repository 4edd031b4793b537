namespace Velmo.Game.Data;

/// <summary>The fishbowl pets, by creature index.</summary>
public sealed class FriendPetTable : GameTable<FriendPetTableRowData>;
