namespace Velmo.Game.UI;

/// <summary>A short strip of creature or coral icons, centred while they are few. Give it a height.</summary>
public sealed class UI_ListSmallContainer : SelectableList<UI_ListSmallItemData>
{
    private const float JUMP_SECONDS = 0.01f;

    /// <summary>Shows the entries and selects one: the given one, or else the first in view.</summary>
    public void SetData(IReadOnlyList<UI_ListSmallItemData> itemDataList, int? defaultCellViewIndex = null)
    {
        Reload(itemDataList);
        Focus(defaultCellViewIndex ?? m_scroller.StartDataIndex);
    }

    public void Focus(int dataIndex) => m_scroller.JumpTo(dataIndex, JUMP_SECONDS, () => OnItemSelected(m_scroller.CellAt(dataIndex)));

    public override IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.CellFor<UI_ListSmallItem>(dataIndex);
        cell.SetData(dataIndex, m_dataList[dataIndex], OnItemSelected);
        return cell;
    }

    protected override Element Layout() =>
        Kit.Root(Kit.List(ScrollAxis.Horizontal, out m_scroller).Set(list => list.CentersFewRows = true));
}
