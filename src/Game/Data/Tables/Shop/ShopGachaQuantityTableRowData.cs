namespace Velmo.Game.Data;

/// <summary>The weight of a number of pieces in each box.</summary>
public sealed class ShopGachaQuantityTableRowData : TableRowData<ShopGachaQuantityTableRowData>
{
    public int CardQuantity { get; private set; }

    public int BoxFree { get; private set; }

    public int BoxRuby { get; private set; }

    public int BoxShell { get; private set; }
}
