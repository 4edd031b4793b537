namespace Quorbelin.Engine.UI;

/// <summary>Shows the items of a list that are near a scroll position, on a few pooled cells, with that position in the middle.</summary>
public abstract class Carousel<TItem, TContext> : Component where TContext : class, new()
{
    private const float MIDDLE = 0.5f;

    private readonly List<CarouselCell<TItem, TContext>> m_pool = [];
    private float m_position;

    /// <summary>The share of the track between one cell and the next.</summary>
    public float CellInterval { get; init; } = 0.2f;

    protected TContext Context { get; } = new();

    protected IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>Builds a dormant cell.</summary>
    protected abstract Func<CarouselCell<TItem, TContext>> CellTemplate { get; }

    /// <summary>Once, when the view wakes.</summary>
    protected virtual void Initialize()
    {
    }

    protected sealed override void OnWake()
    {
        for (var i = 0; i <= (int)MathF.Round(1f / CellInterval); i++)
        {
            var cell = CellTemplate();
            cell.Context = Context;
            cell.Node.IsActiveSelf = false;
            m_pool.Add(cell);
            Node.AddChild(cell.Node);
        }

        Initialize();
        Refresh();
    }

    protected void UpdateContents(IReadOnlyList<TItem> items)
    {
        Items = items;
        Refresh();
    }

    /// <summary>Hands every showing cell its item again.</summary>
    protected void Refresh() => Arrange(refills: true);

    /// <param name="position">The index, with its fraction, that is in the middle.</param>
    protected void UpdatePosition(float position)
    {
        m_position = position;
        Arrange(refills: false);
    }

    private void Arrange(bool refills)
    {
        var first = Math.Max(0, (int)MathF.Ceiling(m_position - MIDDLE / CellInterval));
        for (var index = first; index < first + m_pool.Count; index++)
        {
            // An item keeps its cell for as long as it is on the track.
            var cell = m_pool[index % m_pool.Count];
            var place = MIDDLE + (index - m_position) * CellInterval;
            var wasShowing = cell.Node.IsActiveSelf && cell.Index == index;
            cell.Node.SetActive(index < Items.Count && place <= 1f);
            if (!cell.Node.IsActiveSelf)
            {
                continue;
            }

            if (refills || !wasShowing)
            {
                cell.Index = index;
                cell.UpdateContent(Items[index]);
            }

            cell.UpdatePosition(place);
        }
    }
}
