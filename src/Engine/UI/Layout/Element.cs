namespace Quorbelin.Engine.UI;

/// <summary>
/// A rectangle of the UI. Its parent lays it out; its local position, roll and scale then move it from that place, so a tween
/// never fights the layout. Lengths are canvas units, with y up. Children are drawn in order, each over those before it.
/// </summary>
public partial class Element : Node
{
    public Element(string name = "")
        : base(name)
    {
        Layer = Canvas.LAYER;
    }

    public Anchor Anchor { get; set; } = Anchor.Fill;

    /// <summary>The point that the element turns and scales about, in fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A fixed width. Without one the element stretches if its anchor does, and else fits its content.</summary>
    public float? Width { get; set; }

    /// <summary>A fixed height; see <see cref="Width"/>.</summary>
    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The element's share of the spare length of its row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Anchors the element to its whole parent, outside the arrangement; it adds nothing to the parent's size.</summary>
    public bool Floats { get; set; }

    /// <summary>How the children are placed.</summary>
    public Arrangement Arrangement { get; set; } = Arrangement.Layers;

    /// <summary>Applies to the element and everything in it.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>When false, the pointer passes through the element and everything in it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether the element's own rectangle stops the pointer.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the children are cut off at the element's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Element)?.Canvas;

    /// <summary>Where the pivot is, from the centre of the canvas. Setting it changes the local position to suit.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            Canvas?.Layout();
            return Vector2.Transform(Size * Pivot, ToCanvas);
        }
        set
        {
            var shift = value - CanvasPosition;
            if (Parent is Element parent && Matrix3x2.Invert(parent.ToCanvas, out var toParent))
            {
                LocalPosition += new Vector3(Vector2.TransformNormal(shift, toParent), 0f);
            }
        }
    }

    /// <summary>The middle of the element in pixels, where a pointer would aim.</summary>
    public Vector2 ScreenCenter => ToScreen(new Vector2(0.5f));

    /// <summary>From the element's own space, whose origin is its bottom left corner, to the canvas.</summary>
    internal Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>A scale on top of the node's own, with which a control answers the pointer.</summary>
    private protected float Swell { get; set; } = 1f;

    /// <summary>The pixel at a point given in fractions of the element's size.</summary>
    public Vector2 ToScreen(Vector2 fraction)
    {
        Canvas?.Layout();
        return Vector2.Transform(Size * fraction, ToCanvas * Canvas.ToScreenMatrix);
    }

    /// <summary>A pixel's place in the element, in units from its bottom left corner.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToCanvas * Canvas.ToScreenMatrix, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(-1f);

    /// <summary>An element takes the place that its new parent gives it. <see cref="LiftInto"/> keeps its place on screen.</summary>
    public override void SetParent(Node? parent, bool keepWorldPose = true) => base.SetParent(parent, keepWorldPose: false);

    /// <summary>Called every frame after <see cref="StartAnimating"/>, with unscaled time, until it answers false.</summary>
    protected internal virtual bool Animate(float seconds) => false;

    protected void StartAnimating() => UISystem.Current.Animate(this);

    /// <summary>The topmost element at a pixel that stops the pointer.</summary>
    internal Element? HitTest(Vector2 pixel)
    {
        if (!TakesInput || !IsActiveSelf)
        {
            return null;
        }

        var isInside = (Clips || BlocksPointer) && Contains(FromScreen(pixel));
        if (Clips && !isInside)
        {
            return null;
        }

        for (var i = m_shown.Count - 1; i >= 0; i--)
        {
            if (m_shown[i].HitTest(pixel) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer && isInside ? this : null;
    }

    private bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanOrEqualAll(point, Size);
}
