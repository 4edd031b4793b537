/*
 * Groups the offers by tab when PreProcess runs, while Find scans the rows in file order for a
 * product id and gives null when none matches.
 */
namespace Velmo.Game.Data;

/// <summary>The shop's offers.</summary>
public sealed class ShopTable : GameTable<ShopTableRowData>
{
    /// <summary>The offers of each tab.</summary>
    public IReadOnlyDictionary<eShopMenuType, IReadOnlyList<ShopTableRowData>> GroupDict { get; private set; } = NoGroups<eShopMenuType>();

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.Category);
    }

    public ShopTableRowData? Find(string productId) => FindFirst(TableRowDataList, row => row.ProductId, productId);
}
