namespace Quorbelin.Engine.UI;

public enum ScrollAxis
{
    Horizontal,
    Vertical,
}

/// <summary>A window on something longer, moved by dragging (with inertia and elastic ends), by its bar and by the wheel.</summary>
public abstract class Scroller : Element, IDragHandler
{
    private const float WHEEL_UNITS = 160f;
    private const float WHEEL_SECONDS = 0.18f;
    private const float FRICTION = 3.5f;
    private const float SPRING = 14f;
    private const float RESISTANCE_PAST_END = 0.35f;
    private const float VELOCITY_RESPONSE = 20f;
    private const float RESTING_SPEED = 8f;
    private const float BAR_THICKNESS = 6f;
    private const float BAR_GRIP = 20f;
    private const float SHORTEST_BAR = 56f;

    /// <summary>How far the content fades out toward an edge that more of it lies beyond.</summary>
    private protected const float EDGE_FADE = 72f;

    private static readonly Color s_barColor = Color.White.WithAlpha(0.3f);

    private float m_position;
    private float m_velocity;
    private bool m_isCoasting;
    private Grip m_grip;
    private Glide? m_glide;
    private float m_glideTime;

    protected Scroller(string name, ScrollAxis axis)
        : base(name)
    {
        Axis = axis;
        Clips = true;
        BlocksPointer = true;
    }

    private enum Grip
    {
        None,
        Content,
        Bar,
    }

    public ScrollAxis Axis { get; }

    /// <summary>Units from the start (the left or the top). Setting it ends inertia, but not a glide that has yet to call back.</summary>
    public float ScrollPosition
    {
        get => m_position;
        set
        {
            m_velocity = 0f;
            MoveTo(Clamped(value));
            if (m_glide is { } glide)
            {
                m_glide = glide with { From = m_position, To = m_position };
            }
        }
    }

    public float MaxScrollPosition => Math.Max(0f, ContentLength - ViewLength);

    /// <summary>The length of all there is to see, padding included.</summary>
    protected abstract float ContentLength { get; }

    protected bool IsGliding => m_glide is not null;

    protected float ViewLength => Size[(int)Axis] > 0f ? Size[(int)Axis] : Canvas.ReferenceSize[(int)Axis];

    private float BarLength => Math.Max(SHORTEST_BAR, ViewLength * ViewLength / ContentLength);

    /// <summary>Scrolls smoothly, then calls back in a later frame, even when nothing had to move or the player cut it short.</summary>
    public void GlideTo(float position, float seconds, Action? arrived = null) => StartGlide(position, seconds, EaseInOut, arrived);

    public void OnBeginDrag(PointerEvent eventData)
    {
        var start = FromScreen(eventData.PressPosition);
        var isOnBar = Axis == ScrollAxis.Vertical ? start.X > Size.X - BAR_GRIP : start.Y < BAR_GRIP;
        m_grip = MaxScrollPosition <= 0f ? Grip.None : isOnBar ? Grip.Bar : Grip.Content;
        EndGlide();
    }

    public void OnDrag(PointerEvent eventData)
    {
        var step = (Axis == ScrollAxis.Vertical ? eventData.Delta.Y : -eventData.Delta.X) / Canvas.PixelsPerUnit;
        if (m_grip == Grip.Bar)
        {
            ScrollPosition -= step * MaxScrollPosition / Math.Max(1f, ViewLength - BarLength);
        }
        else if (m_grip == Grip.Content)
        {
            var seconds = Math.Max(Runtime.Current.Time.UnscaledDelta, 0.001f);
            m_velocity = Interp.Lerp(m_velocity, step / seconds, seconds * VELOCITY_RESPONSE);
            MoveTo(m_position + step * (m_position == Clamped(m_position) ? 1f : RESISTANCE_PAST_END));
        }
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        m_grip = Grip.None;
        StartAnimating();
    }

    /// <summary>A press stops the content where it is.</summary>
    internal void Catch() => m_velocity = 0f;

    internal void TurnWheel(float notches)
    {
        var from = m_glide is { Arrived: null } turning ? Clamped(turning.To) : m_position;
        EndGlide();
        StartGlide(from - notches * WHEEL_UNITS, WHEEL_SECONDS, EaseOut, null);
    }

    protected internal override bool Animate(float seconds)
    {
        if (m_glide is not { } glide)
        {
            return m_grip == Grip.None && Coast(seconds);
        }

        if (Size == Vector2.Zero)
        {
            // It was hidden when the glide began, and has yet to learn how far it can go.
            Canvas?.Layout();
        }

        m_glideTime += seconds;
        var progress = m_glideTime < glide.Seconds ? m_glideTime / glide.Seconds : 1f;
        MoveTo(Clamped(Interp.Lerp(glide.From, Clamped(glide.To), glide.Ease(progress))));
        if (progress >= 1f)
        {
            EndGlide();
        }

        return progress < 1f;
    }

    protected virtual void OnScrolled()
    {
    }

    protected override bool ContentCanShrink(int axis) => true;

    /// <summary>Pulls the position back after the content or the view has changed length.</summary>
    protected void KeepInRange()
    {
        if (m_grip == Grip.None && !m_isCoasting)
        {
            m_position = Clamped(m_position);
        }
    }

    /// <summary>Content that goes on beyond an edge fades toward it, over more of the view the further it goes, up to a limit.</summary>
    private protected override EdgeFade? ChildrenFade()
    {
        var (before, after) = (Math.Clamp(m_position, 0f, EDGE_FADE), Math.Clamp(MaxScrollPosition - m_position, 0f, EDGE_FADE));
        return before < 1f && after < 1f ? null : new EdgeFade(before, after, Sideways: Axis == ScrollAxis.Horizontal);
    }

    protected override void PaintOverChildren(in PaintContext context)
    {
        if (MaxScrollPosition < 1f)
        {
            return;
        }

        var travel = (ViewLength - BarLength) * Interp.Clamp01(m_position / MaxScrollPosition);
        var bar = Axis == ScrollAxis.Vertical
            ? new RoundedBox(new Vector2(Size.X - BAR_THICKNESS, Size.Y - travel - BarLength), new Vector2(BAR_THICKNESS, BarLength))
            : new RoundedBox(new Vector2(travel, 0f), new Vector2(BarLength, BAR_THICKNESS));
        context.Painter.Fill(bar with { Radius = BAR_THICKNESS / 2f }, context.Fade(s_barColor), context.Fade(s_barColor));
    }

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);

    private static float EaseInOut(float t) => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);

    private float Clamped(float position) => Math.Clamp(position, 0f, MaxScrollPosition);

    private void MoveTo(float position)
    {
        m_position = position;
        OnScrolled();
    }

    private void StartGlide(float position, float seconds, Func<float, float> ease, Action? arrived)
    {
        m_velocity = 0f;
        m_isCoasting = false;
        m_glideTime = 0f;
        m_glide = new Glide(m_position, position, seconds, ease, arrived);
        StartAnimating();
    }

    private void EndGlide()
    {
        var arrived = m_glide?.Arrived;
        m_glide = null;
        if (IsActive)
        {
            arrived?.Invoke();
        }
    }

    private bool Coast(float seconds)
    {
        var overshoot = m_position - Clamped(m_position);
        m_velocity *= MathF.Exp(-(overshoot == 0f ? FRICTION : 2f * SPRING) * seconds);
        var next = m_position + m_velocity * seconds - overshoot * (1f - MathF.Exp(-SPRING * seconds));
        m_isCoasting = Math.Abs(m_velocity) > RESTING_SPEED || Math.Abs(overshoot) > 0.5f;
        MoveTo(m_isCoasting ? next : Clamped(next));
        return m_isCoasting;
    }

    private readonly record struct Glide(float From, float To, float Seconds, Func<float, float> Ease, Action? Arrived);
}
