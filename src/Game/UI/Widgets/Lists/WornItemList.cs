namespace Velmo.Game.UI;

/// <summary>A row of costumes or weather items in which those that are worn are marked.</summary>
public abstract class WornItemList : SelectableList<UI_ListItemData>
{
    protected List<int> m_equippedIdxList = [];

    /// <param name="equippedIdxList">The list keeps it, and may change it.</param>
    public void SetData(IReadOnlyList<UI_ListItemData> itemDataList, List<int> equippedIdxList)
    {
        Reload(itemDataList);
        MarkWorn(equippedIdxList);
    }

    public void MarkWorn(List<int> equippedIdxList)
    {
        m_equippedIdxList = equippedIdxList;
        Refresh();
    }

    public override void Refresh()
    {
        foreach (var data in m_dataList)
        {
            if (IndexOf(data) is { } index)
            {
                data.Selected = m_equippedIdxList.Contains(index);
            }
        }

        base.Refresh();
    }

    public override IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.CellFor<NamedCell>(dataIndex);
        cell.SetData(dataIndex, m_dataList[dataIndex], OnCellClick);
        return cell;
    }

    protected override Element Layout() => Kit.Root(Kit.List(ScrollAxis.Horizontal, out m_scroller));

    /// <summary>The table index of an entry's item, if it has one.</summary>
    protected abstract int? IndexOf(UI_ListItemData data);

    /// <summary>Moves the marks for a click on an entry that has an item, and reports the entry.</summary>
    protected virtual void Choose(UI_ListItem item) => OnItemSelected(item);

    private void OnCellClick(UI_ListItem item)
    {
        if (item.Data is { } data && IndexOf(data) is not null)
        {
            Choose(item);
        }
        else
        {
            Report(null);
        }
    }

    private sealed class NamedCell : UI_ListItem
    {
        public override void Initialize()
        {
            base.Initialize();

            // A costume's cell has room for a second line of name; a weather item's picture would shrink for it.
            m_nameText.Style = m_nameText.Style with { Wraps = m_data?.actorItemTableRowData is not null };
            m_nameText.ShowIfAny(m_data?.actorItemTableRowData?.Name ?? m_data?.weatherItemTableRowData?.Name);
        }
    }
}
