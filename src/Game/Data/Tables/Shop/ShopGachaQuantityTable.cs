namespace Velmo.Game.Data;

/// <summary>How many pieces a box can hold.</summary>
public sealed class ShopGachaQuantityTable : GameTable<ShopGachaQuantityTableRowData>;
