namespace Velmo.Game.UI;

/// <summary>A list with one cell for each entry. It has no size of its own: let it grow, or give it one.</summary>
public sealed class UI_ListContainer : SelectableList<UI_ListItemData>
{
    private const float JUMP_SECONDS = 0.3f;

    private (int DataIndex, float? ScrollPosition)? m_pendingFocus;

    public ScrollAxis Axis { get; init; } = ScrollAxis.Horizontal;

    public Func<UI_ListItem> CellTemplate { get; init; } = Build<UI_ListItem>;

    /// <summary>Shows the entries and selects one: the given one, or else the first in view.</summary>
    public void SetData(IReadOnlyList<UI_ListItemData> itemDataList, int? defaultCellViewIndex = null, float? scrollPosition = null)
    {
        Reload(itemDataList);
        Focus(defaultCellViewIndex ?? m_scroller.StartDataIndex, scrollPosition);
    }

    /// <summary>Scrolls to an entry, or straight to a remembered position, and selects the entry on arrival.</summary>
    public void Focus(int dataIndex, float? scrollPosition = null)
    {
        // With no way to travel, waiting out the jump would only leave the screen without a selection.
        var isInPlace = scrollPosition is not null || (dataIndex == 0 && ScrollPosition == 0f);
        m_pendingFocus = (dataIndex, scrollPosition);
        m_scroller.JumpTo(dataIndex, isInPlace ? 0f : JUMP_SECONDS, () => OnArrived(dataIndex));
        if (scrollPosition is { } position)
        {
            m_scroller.ScrollPosition = position;
        }
    }

    public override IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.CellFor(dataIndex, CellTemplate);
        cell.SetData(dataIndex, m_dataList[dataIndex], OnItemSelected);
        return cell;
    }

    protected override Element Layout() => Kit.Root(Kit.List(Axis, out m_scroller));

    /// <summary>A jump that ended while a show had the screen hidden has selected nothing yet.</summary>
    protected override void OnEnable()
    {
        if (m_pendingFocus is { } focus)
        {
            Focus(focus.DataIndex, focus.ScrollPosition);
        }
    }

    private void OnArrived(int dataIndex)
    {
        m_pendingFocus = null;
        OnItemSelected(m_scroller.CellAt(dataIndex) ?? m_scroller.CellAt(0));
    }
}
