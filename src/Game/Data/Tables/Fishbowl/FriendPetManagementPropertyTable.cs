namespace Velmo.Game.Data;

/// <summary>The oxygen and warmth that fishbowls must keep up.</summary>
public sealed class FriendPetManagementPropertyTable : GameTable<FriendPetManagementPropertyTableRowData>;
