namespace Velmo.Game.Data;

/// <summary>The group creatures that the boxes can hold.</summary>
public sealed class ShopGachaListTable : GameTable<ShopGachaListTableRowData>;
