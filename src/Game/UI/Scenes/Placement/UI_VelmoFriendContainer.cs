/*
 * Lists the creatures of the current tank in rows of five inside a recycling list. SetData joins
 * the tank's entries with the friend table, restores the selection and reloads the scroller. The
 * scroller then asks GetNumberOfCells for the number of rows and GetCellView for each row it
 * needs.
 */
namespace Velmo.Game.UI;

/// <summary>The grid of the kinds that swim in the current tank.</summary>
public sealed class UI_VelmoFriendContainer : SelectableList<UI_VelmoFriendRowItemData>
{
    public const int CELLS_PER_ROW = 5;

    /// <summary>From the top of one row to the top of the next.</summary>
    private const float ROW_PITCH = 220f;

    private Label m_infoText = null!;

    /// <summary>
    /// The pitch includes the gap between rows, so the gap is taken off to get the height of the
    /// cell.
    /// </summary>
    public UI_VelmoFriendContainer() => CellSize = ROW_PITCH - Gap.MEDIUM;

    /// <summary>Lists the swimmers anew. The selection and the scroll position stay.</summary>
    public void SetData(IEnumerable<FriendReleaseData> friendDataList, OnSelectedEventHandler? selectedEventHandler)
    {
        // Read before the list is replaced, because the mark lives in the old data objects.
        // Entries without a table row are left out below.
        var selected = m_dataList.FirstOrDefault(data => data.Selected)?.friendTableRowData;
        m_dataList =
        [
            .. from friend in friendDataList
               let row = Tables.Friend[friend.idx]
               where row is not null
               orderby row.Index
               select new UI_VelmoFriendRowItemData { friendTableRowData = row, count = friend.count, Selected = row == selected },
        ];

        SetData(selectedEventHandler);
        // The position is passed as a share of the scroll range: 110 out of 440 gives 0.25.
        m_scroller.Reload(Interp.InverseLerp(0f, m_scroller.MaxScrollPosition, ScrollPosition));
        m_infoText.SetActive(m_dataList.Count == 0);
    }

    public void Deselect() => m_dataList.FirstOrDefault(data => data.Selected)?.Selected = false;

    /// <summary>
    /// Rounds up so that a part-filled row counts: 11 kinds give 15 / 5 = 3 rows, and none give 4 /
    /// 5 = 0.
    /// </summary>
    public override int GetNumberOfCells(RecyclingList scroller) => (m_dataList.Count + CELLS_PER_ROW - 1) / CELLS_PER_ROW;

    /// <summary>
    /// Here dataIndex counts rows and not creatures, so row 2 starts at creature 10.
    /// </summary>
    public override IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var start = dataIndex * CELLS_PER_ROW;
        var row = scroller.RowFor(start, CELLS_PER_ROW, Build<UI_VelmoFriendItem>);
        row.SetData(m_dataList, start, OnItemSelected);
        return row;
    }

    protected override Element Layout() =>
        Kit.Root(Kit.List(ScrollAxis.Vertical, out m_scroller), Kit.Note("placement_tank_empty").Centered().As(out m_infoText));
}
