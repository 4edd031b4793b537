/*
 * Holds the costume rows and, in PreProcess, groups them twice, by category and by parts type, so
 * that both dictionaries lead to the same rows.
 */
namespace Velmo.Game.Data;

/// <summary>The costume items of the dressing room.</summary>
public sealed class ActorItemTable : GameTable<ActorItemTableRowData>
{
    public IReadOnlyDictionary<ePartsCategory, IReadOnlyList<ActorItemTableRowData>> PartsCategoryDict { get; private set; } =
        NoGroups<ePartsCategory>();

    public IReadOnlyDictionary<ePartsType, IReadOnlyList<ActorItemTableRowData>> PartsTypeDict { get; private set; } =
        NoGroups<ePartsType>();

    public override void PreProcess()
    {
        base.PreProcess();
        PartsCategoryDict = GroupBy(row => row.Category);
        PartsTypeDict = GroupBy(row => row.PartsType);
    }

    /// <summary>
    /// Searches the whole row list, since a product id tells neither category nor type.
    /// </summary>
    public ActorItemTableRowData? Find(string productId) => FindFirst(TableRowDataList, row => row.ProductId, productId);
}
