namespace Velmo.Game.UI;

/// <summary>A grid that scrolls downwards, six cells to a row. It has no size of its own: let it grow, or give it one.</summary>
public sealed class UI_ListBigContainer : SelectableList<UI_ListItemData>
{
    public const int CELL_PER_ROW = 6;

    public Func<UI_ListItem> CellTemplate { get; init; } = Build<UI_ListItem>;

    public void SetData(IReadOnlyList<UI_ListItemData> itemDataList) => Reload(itemDataList);

    public override int GetNumberOfCells(RecyclingList scroller) => (m_dataList.Count + CELL_PER_ROW - 1) / CELL_PER_ROW;

    public override IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var start = dataIndex * CELL_PER_ROW;
        var row = scroller.RowFor(start, CELL_PER_ROW, () => Build(new UI_ListBigItem(CellTemplate)));
        row.SetData(m_dataList, start, OnItemSelected);
        return row;
    }

    protected override Element Layout() => Kit.Root(Kit.List(ScrollAxis.Vertical, out m_scroller));
}
