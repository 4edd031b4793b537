/*
 * Lays out a fixed set of item cells side by side and fills them with a run of consecutive
 * entries. The cells are built once from the template and refilled whenever the row gets another
 * start index. Each is given its index in the whole list, not in the row, so a click selects the
 * right entry.
 */
namespace Velmo.Game.UI;

/// <summary>One row of a <see cref="UI_ListBigContainer"/>.</summary>
public sealed class UI_ListBigItem(Func<UI_ListItem> cellTemplate) : UICellView
{
    private readonly List<UI_ListItem> m_itemList = [.. Enumerable.Range(0, UI_ListBigContainer.CELL_PER_ROW).Select(_ => cellTemplate())];

    public UI_ListItem FirstItem => m_itemList[0];

    public void SetData(IReadOnlyList<UI_ListItemData> itemDataList, int startingIndex, OnListItemSelectedEventHandler? handler)
    {
        for (var i = 0; i < m_itemList.Count; i++)
        {
            // Past the end this is null: with 8 entries, the row from 6 shows two cells and hides
            // four.
            var data = itemDataList.ElementAtOrDefault(startingIndex + i);
            m_itemList[i].Node.SetActive(data is not null);
            // A null entry is passed on too, which releases a hidden cell from the entry it showed
            // before.
            m_itemList[i].SetData(startingIndex + i, data, handler);
        }
    }

    public override void RefreshCellView()
    {
        foreach (var item in m_itemList)
        {
            item.RefreshCellView();
        }
    }

    protected override Element Layout() => Kit.EvenRow(m_itemList.Select(item => item.CachedRect));
}
