/*
 * Feeds a recycling list from a data list and keeps the selection in the entries, not in the
 * cells. A subclass builds m_scroller in its layout, passes its entries to Reload and supplies
 * GetCellView; OnInitialize makes this object the scroller's source. A chosen cell comes back
 * through OnItemSelected, which rewrites the Selected flags and reports the entry to the handler
 * set by SetData.
 */
namespace Velmo.Game.UI;

/// <summary>A recycling list of entries of which at most one is selected.</summary>
public abstract class SelectableList<TData> : UIComponent, IListSource where TData : UISelectedItemData
{
    protected RecyclingList m_scroller = null!;
    protected IReadOnlyList<TData> m_dataList = [];

    private OnSelectedEventHandler? m_selectedEventHandler;

    /// <summary>The length of a cell along the list.</summary>
    public float CellSize { get; init; } = Sizes.CELL_LARGE;

    public float ScrollPosition => m_scroller.ScrollPosition;

    public virtual void SetData(OnSelectedEventHandler? handler) => m_selectedEventHandler = handler;

    /// <summary>Redraws the cells in view.</summary>
    public virtual void Refresh() => m_scroller.RefreshCells();

    public virtual int GetNumberOfCells(RecyclingList scroller) => m_dataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CellSize;

    public abstract IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);

    protected override void OnInitialize() => m_scroller.Source = this;

    protected void Reload(IReadOnlyList<TData> itemDataList)
    {
        // Set before the scroller reloads, because the counts and cells that it asks its source
        // for are read from m_dataList.
        m_dataList = itemDataList;
        m_scroller.Reload();
    }

    protected void OnItemSelected(IListCell? item)
    {
        if (item is null)
        {
            return;
        }

        for (var i = 0; i < m_dataList.Count; i++)
        {
            // Entries out of view are cleared too. With index 2 of 4 entries, the flags become
            // false, false, true, false.
            m_dataList[i].Selected = i == item.DataIndex;
        }

        // An index outside the list yields null, which the handler receives as no choice.
        Report(m_dataList.ElementAtOrDefault(item.DataIndex));
    }

    protected void Report(TData? chosen) => m_selectedEventHandler.SafeInvoke(chosen);
}
