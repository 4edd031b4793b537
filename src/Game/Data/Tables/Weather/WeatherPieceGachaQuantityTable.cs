namespace Velmo.Game.Data;

/// <summary>How many pieces a weather draw can give.</summary>
public sealed class WeatherPieceGachaQuantityTable : GameTable<WeatherPieceGachaQuantityTableRowData>;
