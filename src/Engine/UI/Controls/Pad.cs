namespace Quorbelin.Engine.UI;

/// <summary>A surface on which a press or a drag picks a point, marked by a knob. The knob's style shows the hover and the press.</summary>
public class Pad : Control, IDragHandler
{
    private readonly Element m_knob;

    public Pad(string name, Element surface, Element knob)
        : base(name, null)
    {
        Feedback = Feedback.Shade;
        AddChild(surface);
        m_knob = AddChild(knob);
        m_knob.Floats = true;
        m_knob.Anchor = Anchor.BottomLeft;
    }

    /// <summary>The player picked a point, in fractions of the area inside the padding.</summary>
    public event Action<Vector2>? Picked;

    public Vector2 Point { get; set; }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        var fraction = (FromScreen(eventData.Position) - Padding.BottomLeft) / Vector2.Max(Size - Padding.Total, Vector2.One);
        Picked?.Invoke(Vector2.Clamp(fraction, Vector2.Zero, Vector2.One));
    }

    protected override void ArrangeContent(Vector2 origin, Vector2 space)
    {
        base.ArrangeContent(origin, space);
        var knobSize = new Vector2(m_knob.OuterWidth(), m_knob.OuterHeight(space.X));
        m_knob.LocalPosition = new Vector3(origin + space * Point - knobSize / 2f, 0f);
    }
}
