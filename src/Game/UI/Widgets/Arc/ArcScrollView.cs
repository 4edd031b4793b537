namespace Velmo.Game.UI;

/// <summary>A picker of creatures along an arc, with the chosen one in the middle.</summary>
public sealed class ArcScrollView : Carousel<ArcScrollView.ItemData, ArcScrollView.SharedContext>
{
    private const float SCROLL_SECONDS = 0.35f;

    private readonly CarouselScroller m_scroller = new();

    protected override Func<CarouselCell<ItemData, SharedContext>> CellTemplate => ArcCell.Build;

    /// <summary>Builds a dormant view on an element of its own.</summary>
    public static ArcScrollView Build()
    {
        var view = new ArcScrollView();
        new Element(nameof(ArcScrollView)) { BlocksPointer = true }.Sized(Sizes.DIALOG_WIDE, Sizes.CELL_LARGE).With(view.m_scroller, view);
        return view;
    }

    public void UpdateData(IReadOnlyList<ItemData> itemDataList)
    {
        UpdateContents(itemDataList);
        m_scroller.TotalCount = itemDataList.Count;
    }

    public void UpdateSelection(int index)
    {
        if (index != Context.SelectedIndex)
        {
            Context.SelectedIndex = index;
            Refresh();
        }
    }

    public void SelectCell(int index)
    {
        if (index >= 0 && index < Items.Count && index != Context.SelectedIndex)
        {
            UpdateSelection(index);
            m_scroller.ScrollTo(index, SCROLL_SECONDS, static t => 1f - MathF.Pow(1f - t, 3f));
        }
    }

    protected override void Initialize()
    {
        Context.OnCellClicked = SelectCell;
        m_scroller.ValueChanged = UpdatePosition;
        m_scroller.SelectionChanged = UpdateSelection;
    }

    /// <param name="Index">The creature's index in its table.</param>
    /// <param name="Count">The number of items in the list.</param>
    public sealed record ItemData(int Index, int Count, Action<ItemData>? SelectedEventHandler);

    public sealed class SharedContext
    {
        public int SelectedIndex { get; set; } = -1;

        public Action<int>? OnCellClicked { get; set; }
    }
}
