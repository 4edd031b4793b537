/*
 * Adds a sliding knob to Toggle: each Animate call moves the slide towards the on or off end, then
 * places the knob by it.
 */
namespace Quorbelin.Engine.UI;

/// <summary>A toggle whose knob slides to the right when it is on.</summary>
public sealed class Switch : Toggle
{
    private const float SLIDE_SECONDS = 0.12f;

    private readonly Element m_knob;
    private float m_slide;

    public Switch(string name, PanelStyle style, Element knob)
        : base(name, style)
    {
        m_knob = AddChild(knob);
        m_knob.Anchor = Anchor.Left;
    }

    protected internal override bool Animate(float seconds)
    {
        var target = IsOn ? 1f : 0f;
        m_slide = Interp.MoveTowards(m_slide, target, seconds / SLIDE_SECONDS);
        m_knob.Anchor = Anchor.At(Interp.SmoothStep(m_slide), 0.5f);
        // True until both the base's easing and the slide have reached their targets.
        return base.Animate(seconds) | m_slide != target;
    }
}
