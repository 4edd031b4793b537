/*
 * Groups the weather items by Category and finds single ones by index or product id.
 * WeatherItemTypeDict holds the NoGroups value until PreProcess has run, so read it only after
 * that.
 */
namespace Velmo.Game.Data;

/// <summary>The items that change the look of the tank.</summary>
public sealed class WeatherItemTable : GameTable<WeatherItemTableRowData>
{
    public IReadOnlyDictionary<eWeatherItemType, IReadOnlyList<WeatherItemTableRowData>> WeatherItemTypeDict { get; private set; } =
        NoGroups<eWeatherItemType>();

    public override void PreProcess()
    {
        base.PreProcess();
        WeatherItemTypeDict = GroupBy(row => row.Category);
    }

    public WeatherItemTableRowData? Find(int idx) => this[idx];

    public WeatherItemTableRowData? Find(string productId) => FindFirst(TableRowDataList, row => row.ProductId, productId);
}
