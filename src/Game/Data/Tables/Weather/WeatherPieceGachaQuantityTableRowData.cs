namespace Velmo.Game.Data;

/// <summary>The weight of a number of pieces in the free draw and in the Shell draw.</summary>
public sealed class WeatherPieceGachaQuantityTableRowData : TableRowData<WeatherPieceGachaQuantityTableRowData>
{
    public int PieceQuantity { get; private set; }

    public int WeatherFree { get; private set; }

    public int WeatherShell { get; private set; }
}
