namespace Quorbelin.Engine.UI;

public partial class Element
{
    private StandIn? m_standIn;

    /// <summary>
    /// Moves the element under a parent that is drawn later, keeping its place on screen. A stand-in holds its old slot, so its
    /// neighbours stay put and it follows them when the window is resized.
    /// </summary>
    public void LiftInto(Element parent)
    {
        if (m_standIn is null && Parent is { } home)
        {
            m_standIn = home.AddChild(new StandIn(this));
            m_standIn.SiblingIndex = SiblingIndex;
        }

        SetParent(parent);
    }

    /// <summary>Undoes <see cref="LiftInto"/>, if the old parent still exists.</summary>
    public void PutBack()
    {
        if (m_standIn is { Parent: { } home } standIn)
        {
            SetParent(home);
            SiblingIndex = standIn.SiblingIndex;
            standIn.SetActive(false);
            standIn.SiblingIndex = int.MaxValue;
            standIn.Destroy();
        }

        m_standIn = null;
    }

    private sealed class StandIn : Element
    {
        private readonly Element m_original;

        public StandIn(Element original)
            : base("StandIn")
        {
            m_original = original;
            (Anchor, Margin, Grow, Floats) = (original.Anchor, original.Margin, original.Grow, original.Floats);
            (Width, Height, MinSize, MaxWidth) = (original.Width, original.Height, original.MinSize, original.MaxWidth);
        }

        protected override float ContentWidth() => m_original.NaturalWidth();

        protected override float ContentHeight(float width) => m_original.NaturalHeight(width);

        protected override bool ContentCanShrink(int axis) => m_original.ContentCanShrink(axis);
    }
}
