/*
 * Feeds a recycling list with one entry for each slot of a bowl. SetData builds the entries and
 * reloads the list, which then asks this class for the number, size and content of its cells. The
 * click handler is copied into the entries as they are built, so SetEventHandler must be called
 * before SetData.
 */
namespace Velmo.Game.UI;

/// <summary>The list of a bowl's slots.</summary>
public sealed class UI_FishbowlListContainer : UIComponent, IListSource
{
    /// <summary>Four fit beside the bowl without scrolling.</summary>
    private const float CELL_SIZE = 184f;

    private RecyclingList m_scroller = null!;
    private List<UI_FishbowlListItemData> m_dataList = [];
    private OnFishbowlListItemClickEventHandler? m_clickEventHandler;

    public void SetEventHandler(OnFishbowlListItemClickEventHandler handler) => m_clickEventHandler = handler;

    public void SetData(FishbowlData data)
    {
        m_dataList =
        [
            .. Enumerable.Range(1, data.Row?.Capacity ?? 0).Select(slot => new UI_FishbowlListItemData
            {
                slotNum = slot,
                friendPetData = data.GetFriendPetData(slot),
                clickEventHandler = m_clickEventHandler,
            }),
        ];
        m_scroller.Reload();
    }

    /// <summary>
    /// Keeps the existing entries. A pet that is put into or taken out of a slot appears only after
    /// another SetData.
    /// </summary>
    public void Refresh() => m_scroller.RefreshCells();

    public int GetNumberOfCells(RecyclingList scroller) => m_dataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CELL_SIZE;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.CellFor<UI_FishbowlListItem>(dataIndex);
        cell.SetData(m_dataList[dataIndex]);
        return cell;
    }

    protected override Element Layout() => Kit.Root(Kit.List(ScrollAxis.Vertical, out m_scroller).Padded(4f));

    protected override void OnInitialize() => m_scroller.Source = this;

    protected override void OnUpdate() => Refresh();
}
