namespace Quorbelin.Engine.UI;

/// <summary>The active canvases: feeds them the pointer, runs their small animations, and paints them when asked.</summary>
public sealed class UISystem : RuntimeSystem
{
    private readonly List<Canvas> m_canvases = [];
    private readonly List<Element> m_animating = [];
    private readonly DrawPreparation m_preparation = new();
    private bool m_wasPainted;

    public static UISystem Current => Runtime.Current.System<UISystem>();

    public IReadOnlyList<Canvas> Canvases => m_canvases;

    /// <summary>The pictures that the frame prepared last will paint.</summary>
    public IReadOnlyList<SpriteUse> PicturesToPaint => m_preparation.Pictures;

    public PointerRouter Pointer { get; } = new();

    /// <summary>The installed font to try first for characters that the shipped one lacks.</summary>
    public string? FontFamily { get; set; }

    /// <summary>Whether, as of the last layout, the world shows only as a blur.</summary>
    public bool HidesWorld => m_canvases.Exists(static canvas => canvas.FrostsDisplay());

    /// <summary>The topmost element at a pixel that stops the pointer.</summary>
    public Element? ElementAt(Vector2 pixel)
    {
        foreach (var canvas in m_canvases)
        {
            canvas.Layout();
        }

        return HitTest(pixel);
    }

    /// <summary>Lays the UI out and readies its models. Call it before the frame's cameras draw, and <see cref="Paint"/> after.</summary>
    /// <param name="isLive">The frame is one of many, so icons may come one to a frame, as their models are ready.</param>
    public void PrepareToDraw(bool isLive)
    {
        m_preparation.Clear();
        for (var i = 0; i < m_canvases.Count; i++)
        {
            m_canvases[i].Layout();
            m_canvases[i].PrepareToDraw(m_preparation);
        }

        var untaken = m_preparation.Untaken;
        if (isLive)
        {
            untaken.ForEach(static sprite => sprite.BeginPreparing());
            untaken.Find(static sprite => sprite.IsPrepared)?.Take();
        }
        else
        {
            untaken.ForEach(static sprite => sprite.Take());
        }
    }

    public void Paint(IPainter painter)
    {
        for (var i = 0; i < m_canvases.Count; i++)
        {
            m_canvases[i].PaintTree(new PaintContext(painter, Canvas.ToScreenMatrix));
        }

        m_wasPainted = true;
    }

    internal void Add(Canvas canvas) => m_canvases.Insert(m_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => m_canvases.Remove(canvas);

    internal void Animate(Element element)
    {
        if (!m_animating.Contains(element))
        {
            m_animating.Add(element);
        }
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            RoutePointer(Runtime.Input);
        }
        else if (phase == FramePhase.Animation)
        {
            RunAnimations(Runtime.Time.UnscaledDelta);
        }
    }

    private void RoutePointer(InputState input)
    {
        var isBusy = input.HasTouch || input.Wheel != 0f || input.PointerDelta != Vector2.Zero;
        var wasPainted = m_wasPainted;
        m_wasPainted = false;
        if (isBusy || wasPainted)
        {
            Pointer.Route(input, isBusy ? ElementAt(input.PointerPosition) : HitTest(input.PointerPosition));
        }
    }

    private Element? HitTest(Vector2 pixel)
    {
        Element? hit = null;
        for (var i = m_canvases.Count - 1; i >= 0 && hit is null; i--)
        {
            hit = m_canvases[i].HitTest(pixel);
        }

        return hit;
    }

    private void RunAnimations(float seconds)
    {
        for (var i = m_animating.Count - 1; i >= 0; i--)
        {
            // Taken off first: an animation's end may start the same element's next one.
            var element = m_animating[i];
            m_animating.RemoveAt(i);
            if (!element.IsDestroyed && element.Animate(seconds))
            {
                Animate(element);
            }
        }
    }
}
