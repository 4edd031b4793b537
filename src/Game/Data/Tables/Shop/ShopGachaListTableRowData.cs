namespace Velmo.Game.Data;

/// <summary>A group creature's weight in each box.</summary>
public sealed class ShopGachaListTableRowData : TableRowData<ShopGachaListTableRowData>
{
    public int GroupIdx { get; private set; }

    public int BoxFree { get; private set; }

    public int BoxRuby { get; private set; }

    public int BoxShell { get; private set; }
}
