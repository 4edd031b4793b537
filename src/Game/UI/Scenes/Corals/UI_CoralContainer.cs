/*
 * Feeds coral rows to a horizontal recycling list, acting as the list's source. SetData wraps each
 * row with the three button handlers and reloads the list, which then asks for the count, the size
 * and the cells. A cell is tied to a position in the data and not to a coral.
 */
namespace Velmo.Game.UI;

/// <summary>The row of coral cards.</summary>
public sealed class UI_CoralContainer : UIComponent, IListSource
{
    private const float CARD_SIZE = 680f;

    private RecyclingList m_scroller = null!;
    private List<UI_CoralItemData> m_dataList = [];

    /// <summary>Each handler is given the index of the coral whose button was pressed.</summary>
    public void SetData(
        IEnumerable<CoralTableRowData> tableRowDataList,
        Action<int> create,
        Action<int> levelUpgrade,
        Action<int> researchLevelUpgrade)
    {
        m_dataList = [.. tableRowDataList.Select(row => new UI_CoralItemData(row, create, levelUpgrade, researchLevelUpgrade))];
        m_scroller.Reload();
    }

    public void Focus(int coralIdx)
    {
        // The argument is a coral's table index, which need not be its position in the row.
        // FindIndex gives -1 for an unknown coral, and the list then stays where it is.
        if (m_dataList.FindIndex(data => data.coralTableRowData.Index == coralIdx) is >= 0 and var position)
        {
            m_scroller.JumpTo(position);
        }
    }

    /// <summary>
    /// Redraws the cells from the data they already hold; a changed set of rows needs SetData.
    /// </summary>
    public void Refresh() => m_scroller.RefreshCells();

    public int GetNumberOfCells(RecyclingList scroller) => m_dataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CARD_SIZE;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var card = scroller.CellFor<UI_CoralItem>(dataIndex);
        card.SetData(dataIndex, m_dataList[dataIndex]);
        return card;
    }

    protected override void OnInitialize() => m_scroller.Source = this;

    protected override Element Layout() => Kit.Root(Kit.List(ScrollAxis.Horizontal, out m_scroller));
}
