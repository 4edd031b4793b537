namespace Quorbelin.Engine.UI;

/// <summary>How a control shows that it is hovered or pressed.</summary>
public enum Feedback
{
    None,

    /// <summary>It lightens under the pointer and darkens when pressed.</summary>
    Shade,

    /// <summary>It also swells and sinks a little.</summary>
    Bounce,
}

/// <summary>A panel that answers the pointer, and shows hover, press and being disabled.</summary>
public abstract class Control(string name, PanelStyle? style) : Panel(name, style), IPressHandler
{
    private const float RESPONSE_SECONDS = 0.09f;
    private const float HOVER_WASH = 0.14f;
    private const float PRESS_WASH = -0.12f;
    private const float HOVER_UNITS = 6f;
    private const float PRESS_UNITS = -8f;
    private const float SMALLEST_TARGET = 96f;

    private bool m_isHovered;
    private bool m_isPressed;

    /// <summary>1 when hovered, -1 when pressed, easing between.</summary>
    private float m_mood;

    /// <summary>A control that is not interactable still stops the pointer, but hears nothing of it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (m_isHovered)
            {
                StartAnimating();
            }
        }
    } = true;

    public Feedback Feedback { get; set; } = Feedback.Bounce;

    public virtual void OnPointerDown(PointerEvent eventData) => SetPressed(true);

    public virtual void OnPointerUp(PointerEvent eventData) => SetPressed(false);

    public virtual void OnPointerClick(PointerEvent eventData)
    {
    }

    public void OnPointerExit(PointerEvent eventData)
    {
    }

    /// <summary>Shows the control as hovered or not. The pointer does this by itself.</summary>
    public void SetHovered(bool isHovered)
    {
        m_isHovered = isHovered;
        StartAnimating();
    }

    /// <summary>Shows the control as held down or not, while it is hovered. The pointer does this by itself.</summary>
    public void SetPressed(bool isPressed)
    {
        m_isPressed = isPressed;
        StartAnimating();
    }

    /// <summary>
    /// Sets a value through <paramref name="setWithoutNotify"/>, which may clamp or round it into <paramref name="field"/>,
    /// and fires <paramref name="changed"/> only if that moved it.
    /// </summary>
    protected static void SetAndNotify<T>(ref T field, T value, Action<T> setWithoutNotify, Action<T>? changed)
        where T : IEqualityOperators<T, T, bool>
    {
        var before = field;
        setWithoutNotify(value);
        if (field != before)
        {
            changed?.Invoke(field);
        }
    }

    protected internal override bool Animate(float seconds)
    {
        var target = !Interactable || !m_isHovered || Feedback == Feedback.None ? 0f : m_isPressed ? -1f : 1f;
        m_mood = Interp.MoveTowards(m_mood, target, seconds / RESPONSE_SECONDS * (m_isPressed ? 3f : 1f));
        Wash = Math.Abs(m_mood) * (m_mood > 0f ? HOVER_WASH : PRESS_WASH);

        // The same few units for a small button as for a wide card.
        var units = Feedback == Feedback.Bounce ? Math.Abs(m_mood) * (m_mood > 0f ? HOVER_UNITS : PRESS_UNITS) : 0f;
        Swell = 1f + units / Math.Max(SMALLEST_TARGET, Math.Max(Size.X, Size.Y));
        return m_mood != target;
    }

    protected override PaintContext Restyle(PaintContext context) =>
        context with { IsDisabled = context.IsDisabled || !Interactable, Mood = Feedback == Feedback.None ? 0f : m_mood };
}
