namespace Quorbelin.Engine.UI;

// Layout asks for widths first, then for heights at those widths, so that wrapped text can make its panel taller.
public partial class Element
{
    internal const int X = 0;
    internal const int Y = 1;

    private readonly List<Element> m_shown = [];
    private readonly List<Element> m_arranged = [];
    private float? m_naturalWidth;
    private (float AtWidth, float Height)? m_naturalHeight;

    /// <summary>The active child elements as of the last layout.</summary>
    internal IReadOnlyList<Element> Shown => m_shown;

    /// <summary>The length that its row or column has settled on, margins included.</summary>
    internal float Slot { get; set; }

    /// <summary>How far it sticks out of its place, or its place out of its parent.</summary>
    internal float Overhang { get; private set; }

    /// <summary>Whether the element can make do with less than its natural size on an axis.</summary>
    internal bool CanShrink(int axis) => FixedSize(axis) is null && ContentCanShrink(axis);

    /// <summary>The width it would like, margins included.</summary>
    internal float OuterWidth() => NaturalWidth() + Margin.Total.X;

    /// <summary>The height it would like in a space of this width, margins included.</summary>
    internal float OuterHeight(float spaceWidth) => NaturalHeight(WidthIn(spaceWidth)) + Margin.Total.Y;

    /// <summary>Forgets all measurements and notes which children show.</summary>
    internal void BeginLayout()
    {
        m_naturalWidth = null;
        m_naturalHeight = null;
        m_shown.Clear();
        m_arranged.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { IsActiveSelf: true } child)
            {
                m_shown.Add(child);
                if (!child.Floats && child.m_standIn is null)
                {
                    m_arranged.Add(child);
                }

                child.BeginLayout();
            }
        }
    }

    /// <summary>Anchors the element in a part of its parent, and lays out what is in it.</summary>
    internal void PlaceIn(Vector2 origin, Vector2 space)
    {
        var width = WidthIn(space.X);
        var stretchesUp = Height is null && Anchor.Min.Y != Anchor.Max.Y;
        var height = stretchesUp ? Stretched(Y, space.Y) : NaturalHeight(width);
        if (!stretchesUp && CanShrink(Y))
        {
            height = Math.Min(height, Math.Max(space.Y - Margin.Total.Y, MinSize.Y));
        }

        var size = new Vector2(width, height);
        var corner = origin + Margin.BottomLeft + new Vector2(Start(X, space.X, width), Start(Y, space.Y, height));
        var parent = (Element)Parent!;
        var beyondParent = parent is Scroller ? Vector2.Zero : Vector2.Max(-origin, origin + space - parent.Size);
        var excess = Vector2.Max(size + Margin.Total - space, beyondParent);
        Overhang = Floats ? 0f : Math.Max(excess.X, excess.Y);
        Arrange(size, Matrix3x2.CreateTranslation(corner) * parent.ToCanvas);
    }

    internal void Arrange(Vector2 size, Matrix3x2 placeToCanvas)
    {
        Size = size;
        ToCanvas = PoseMatrix() * placeToCanvas;
        ArrangeContent(Padding.BottomLeft, Vector2.Max(size - Padding.Total, Vector2.Zero));
        foreach (var child in m_shown)
        {
            if (child.m_standIn is { } standIn)
            {
                child.Arrange(standIn.Size, standIn.ToCanvas);
            }
            else if (child.Floats)
            {
                child.PlaceIn(Vector2.Zero, size);
            }
        }
    }

    protected virtual float ContentWidth() => Arrangement.MeasureWidth(m_arranged);

    protected virtual float ContentHeight(float width) => Arrangement.MeasureHeight(m_arranged, width);

    protected virtual bool ContentCanShrink(int axis)
    {
        foreach (var child in m_arranged)
        {
            if (child.CanShrink(axis))
            {
                return true;
            }
        }

        return false;
    }

    protected virtual void ArrangeContent(Vector2 origin, Vector2 space) => Arrangement.Place(m_arranged, origin, space);

    private float? FixedSize(int axis) => axis == X ? Width : Height;

    private float NaturalWidth() =>
        m_naturalWidth ??= Width ?? Math.Min(Math.Max(ContentWidth() + Padding.Total.X, MinSize.X), MaxWidth);

    private float NaturalHeight(float width)
    {
        if (m_naturalHeight?.AtWidth != width)
        {
            m_naturalHeight = (width, Height ?? Math.Max(ContentHeight(width - Padding.Total.X) + Padding.Total.Y, MinSize.Y));
        }

        return m_naturalHeight.Value.Height;
    }

    private float WidthIn(float space)
    {
        if (Width is null && Anchor.Min.X != Anchor.Max.X)
        {
            return Math.Min(Stretched(X, space), MaxWidth);
        }

        return CanShrink(X) && !Floats ? Math.Min(NaturalWidth(), Math.Max(space - Margin.Total.X, 0f)) : NaturalWidth();
    }

    private float Stretched(int axis, float space) => Math.Max(space * (Anchor.Max[axis] - Anchor.Min[axis]) - Margin.Total[axis], 0f);

    private float Start(int axis, float space, float length)
    {
        var (min, max) = (Anchor.Min[axis], Anchor.Max[axis]);
        return min == max ? (space - Margin.Total[axis] - length) * min : space * min + (Stretched(axis, space) - length) / 2f;
    }

    private Matrix3x2 PoseMatrix()
    {
        var pivot = Size * Pivot;
        var pose = Matrix3x2.CreateScale(LocalScale.AsVector2() * Swell, pivot);
        if (!LocalRotation.IsIdentity)
        {
            var right = LocalRotation * Vector3.Right;
            pose *= Matrix3x2.CreateRotation(MathF.Atan2(right.Y, right.X), pivot);
        }

        pose.Translation += LocalPosition.AsVector2();
        return pose;
    }
}
