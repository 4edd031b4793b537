namespace Quorbelin.Engine.UI;

/// <summary>Turns sideways drags on its element into a position, counted in items, that always comes to rest on one of them.</summary>
public sealed class CarouselScroller : Component, IDragHandler
{
    private const float SNAP_SECONDS = 0.25f;

    private Routine? m_glide;

    public Action<float>? ValueChanged { get; set; }

    /// <summary>Told of the item that the position has come to rest on.</summary>
    public Action<int>? SelectionChanged { get; set; }

    public int TotalCount { get; set; }

    /// <summary>How far, in canvas units, a drag goes to move on by one item.</summary>
    public float UnitsPerItem { get; init; } = 200f;

    public float Position { get; private set; }

    public void ScrollTo(int index, float seconds, Func<float, float> ease)
    {
        m_glide?.Stop();
        m_glide = StartRoutine(CoGlide(index, seconds, ease));
    }

    public void OnBeginDrag(PointerEvent eventData) => m_glide?.Stop();

    public void OnDrag(PointerEvent eventData) => MoveTo(Position - eventData.Delta.X / Canvas.PixelsPerUnit / UnitsPerItem);

    public void OnEndDrag(PointerEvent eventData) => ScrollTo((int)MathF.Round(Position), SNAP_SECONDS, Easing.Out);

    private void MoveTo(float position)
    {
        Position = Math.Clamp(position, 0f, Math.Max(0, TotalCount - 1));
        ValueChanged?.Invoke(Position);
    }

    private IEnumerator<Wait> CoGlide(int index, float seconds, Func<float, float> ease)
    {
        var from = Position;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            MoveTo(float.Lerp(from, index, ease(elapsed / seconds)));
            yield return Wait.NextFrame;
        }

        MoveTo(index);
        SelectionChanged?.Invoke(index);
    }
}
