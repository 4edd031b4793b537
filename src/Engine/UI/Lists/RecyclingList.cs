namespace Quorbelin.Engine.UI;

/// <summary>A list of any length that keeps cells only for the rows in view. It has no size of its own.</summary>
public sealed class RecyclingList(string name, ScrollAxis axis) : Scroller(name, axis)
{
    private readonly List<IListCell> m_cells = [];
    private readonly List<IListCell> m_spareCells = [];

    /// <summary>Where each row ends, its following gap included, from the start of the first.</summary>
    private readonly List<float> m_ends = [];
    private bool m_isBinding;

    public IListSource? Source { get; set; }

    public float Spacing { get; set; }

    /// <summary>Centres the rows when they do not fill the view.</summary>
    public bool CentersFewRows { get; set; }

    /// <summary>The cells in view, in the order of their rows.</summary>
    public IReadOnlyList<IListCell> Cells => m_cells;

    /// <summary>The first row in view; 0 in an empty list.</summary>
    public int StartDataIndex => m_cells.Count > 0 ? m_cells[0].DataIndex : 0;

    protected override float ContentLength => Math.Max(0f, StartOf(m_ends.Count) - Spacing) + Padding.Total[(int)Axis];

    private float LeadingPadding => Axis == ScrollAxis.Vertical ? Padding.Top : Padding.Left;

    /// <summary>Asks the source for everything anew. The cells in view are bound before it returns.</summary>
    /// <param name="scrollFraction">Where to scroll to: 0 is the start, 1 the end.</param>
    public void Reload(float scrollFraction = 0f)
    {
        while (m_cells.Count > 0)
        {
            Recycle(m_cells.Count - 1);
        }

        m_ends.Clear();
        Canvas?.Layout();
        var count = Source?.GetNumberOfCells(this) ?? 0;
        for (var row = 0; row < count; row++)
        {
            m_ends.Add(StartOf(row) + Source!.GetCellViewSize(this, row) + Spacing);
        }

        ScrollPosition = MaxScrollPosition * scrollFraction;
    }

    /// <summary>A spare cell of this class, or else a new one from the template; awake either way.</summary>
    public T GetCellView<T>(Func<T> template) where T : class, IListCell
    {
        for (var i = m_spareCells.Count - 1; i >= 0; i--)
        {
            if (m_spareCells[i] is T spare)
            {
                m_spareCells.RemoveAt(i);
                spare.Node.SetActive(true);
                return spare;
            }
        }

        var cell = template();
        AddChild(cell.Node);
        return cell;
    }

    /// <summary>The cell that shows a row, if the row is in view.</summary>
    public IListCell? CellAt(int dataIndex) => m_cells.ElementAtOrDefault(dataIndex - StartDataIndex);

    public void RefreshCells()
    {
        for (var i = 0; i < m_cells.Count; i++)
        {
            m_cells[i].RefreshCellView();
        }
    }

    /// <summary>Brings a row to the start of the view, as far as the list's end allows. See <see cref="Scroller.GlideTo"/>.</summary>
    public void JumpTo(int dataIndex, float seconds = 0f, Action? arrived = null) =>
        GlideTo(StartOf(Math.Clamp(dataIndex, 0, Math.Max(0, m_ends.Count - 1))), seconds, arrived);

    /// <summary>
    /// Scrolls just far enough for the whole of a row to show clear of the faded edges, unless the list is on its way somewhere
    /// already.
    /// </summary>
    public void Reveal(int dataIndex, float seconds)
    {
        var showingEnd = StartOf(dataIndex + 1) - Spacing + Padding.Total[(int)Axis] + EDGE_FADE - ViewLength;
        var showingStart = StartOf(dataIndex) - EDGE_FADE;
        var position = Math.Clamp(Math.Min(Math.Max(ScrollPosition, showingEnd), showingStart), 0f, MaxScrollPosition);
        if (position != ScrollPosition && !IsGliding)
        {
            GlideTo(position, seconds);
        }
    }

    protected override float ContentWidth() => 0f;

    protected override float ContentHeight(float width) => 0f;

    protected override void OnScrolled() => BindCellsInView();

    protected override void ArrangeContent(Vector2 origin, Vector2 space)
    {
        KeepInRange();
        if (BindCellsInView())
        {
            BeginLayout();
        }

        var shift = (CentersFewRows ? Math.Max(0f, ViewLength - ContentLength) / 2f : 0f) - ScrollPosition;
        foreach (var cell in m_cells)
        {
            var start = StartOf(cell.DataIndex) + shift;
            var length = m_ends[cell.DataIndex] - StartOf(cell.DataIndex) - Spacing;
            if (Axis == ScrollAxis.Vertical)
            {
                ((Element)cell.Node).PlaceIn(origin + new Vector2(0f, space.Y - start - length), space with { Y = length });
            }
            else
            {
                ((Element)cell.Node).PlaceIn(origin + new Vector2(start, 0f), space with { X = length });
            }
        }
    }

    private float StartOf(int row) => row > 0 ? m_ends[row - 1] : 0f;

    private int RowAt(float position)
    {
        var found = m_ends.BinarySearch(position - LeadingPadding);
        return Math.Min(found >= 0 ? found + 1 : ~found, m_ends.Count - 1);
    }

    /// <summary>Answers whether any cell was bound.</summary>
    private bool BindCellsInView()
    {
        if (m_ends.Count == 0 || m_isBinding || Source is not { } source)
        {
            return false;
        }

        var (first, last) = (RowAt(ScrollPosition), RowAt(ScrollPosition + ViewLength));
        for (var i = m_cells.Count - 1; i >= 0; i--)
        {
            if (m_cells[i].DataIndex < first || m_cells[i].DataIndex > last)
            {
                Recycle(i);
            }
        }

        var kept = m_cells.Count;
        for (var row = first; row <= last; row++)
        {
            if (row - first == m_cells.Count || m_cells[row - first].DataIndex != row)
            {
                m_cells.Insert(row - first, Bind(source, row));
            }
        }

        return m_cells.Count > kept;
    }

    private IListCell Bind(IListSource source, int row)
    {
        // Binding a cell may ask for a layout, which must not bind the same row again.
        m_isBinding = true;
        try
        {
            var cell = source.GetCellView(this, row, row);
            cell.DataIndex = row;
            return cell;
        }
        finally
        {
            m_isBinding = false;
        }
    }

    private void Recycle(int index)
    {
        var cell = m_cells[index];
        m_cells.RemoveAt(index);
        m_spareCells.Add(cell);
        cell.Node.SetActive(false);
    }
}
