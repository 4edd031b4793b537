namespace Quorbelin.Engine.UI;

/// <summary>A circle's outline that fills clockwise from the top.</summary>
public sealed class Ring(string name = "") : Graphic(name)
{
    public float Thickness { get; set; } = 6f;

    /// <summary>The colour of the part that is not filled.</summary>
    public Color TrackColor { get; set; }

    protected override void Paint(in PaintContext context)
    {
        var radius = (Math.Min(Size.X, Size.Y) - Thickness) / 2f;
        context.Painter.Arc(Size / 2f, radius, Thickness, 1f, Ink(context, TrackColor));
        context.Painter.Arc(Size / 2f, radius, Thickness, FillAmount, Ink(context, Color));
    }

    /// <summary>Greyed inside a disabled control as pictures and panels are, so that a gauge on a button goes quiet with it.</summary>
    private static Color Ink(in PaintContext context, Color color) => context.Fade(context.IsDisabled ? Greyed(color) : color);
}
