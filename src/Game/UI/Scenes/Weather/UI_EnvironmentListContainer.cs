namespace Velmo.Game.UI;

/// <summary>The weather items of one category.</summary>
public sealed class UI_EnvironmentListContainer : WornItemList
{
    protected override int? IndexOf(UI_ListItemData data) => data.weatherItemTableRowData?.Index;
}
