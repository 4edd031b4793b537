namespace Quorbelin.Engine.UI;

/// <summary>A way to place an element's children. Hidden and floating children take no part.</summary>
public abstract class Arrangement
{
    /// <summary>One over the other, each by its own anchor.</summary>
    public static Arrangement Layers { get; } = new LayerArrangement();

    /// <summary>Left to right. <paramref name="justify"/> says where the children gather: 0 at the start, 1 at the end.</summary>
    public static Arrangement Row(float gap, float justify = 0f) => new StackArrangement(Element.X, gap, justify);

    /// <summary>Top to bottom; see <see cref="Row"/>.</summary>
    public static Arrangement Column(float gap, float justify = 0f) => new StackArrangement(Element.Y, gap, justify);

    /// <summary>Equal cells, filled row by row.</summary>
    public static Arrangement Grid(int columns, float gap) => new GridArrangement(columns, gap);

    internal abstract float MeasureWidth(List<Element> children);

    internal abstract float MeasureHeight(List<Element> children, float width);

    internal abstract void Place(List<Element> children, Vector2 origin, Vector2 space);

    private protected static float Widest(List<Element> children)
    {
        var widest = 0f;
        foreach (var child in children)
        {
            widest = Math.Max(widest, child.OuterWidth());
        }

        return widest;
    }

    private protected static float Tallest(List<Element> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children)
        {
            tallest = Math.Max(tallest, child.OuterHeight(width));
        }

        return tallest;
    }

    private sealed class LayerArrangement : Arrangement
    {
        internal override float MeasureWidth(List<Element> children) => Widest(children);

        internal override float MeasureHeight(List<Element> children, float width) => Tallest(children, width);

        internal override void Place(List<Element> children, Vector2 origin, Vector2 space)
        {
            foreach (var child in children)
            {
                child.PlaceIn(origin, space);
            }
        }
    }
}
