namespace Quorbelin.Engine.UI;

/// <summary>A rounded, shaded rectangle. With a fill amount below 1 it is a bar that grows from the left.</summary>
public class Panel : Graphic
{
    /// <summary>A pure white film would turn blue glass grey.</summary>
    private static readonly Color s_light = new(0.8f, 0.96f, 1f);

    public Panel(string name = "", PanelStyle? style = null)
        : base(name)
    {
        Style = style;
        BlocksPointer = true;
    }

    /// <summary>Without a style the panel is invisible but still stops the pointer.</summary>
    public PanelStyle? Style { get; set; }

    /// <summary>How far the fill is washed towards white, or below zero towards black.</summary>
    private protected float Wash { get; set; }

    private protected override bool IsFrostedThroughout => Style is { Frosted: true, Radius: 0f } && FillAmount >= 1f;

    protected override void Paint(in PaintContext context)
    {
        var style = (context.IsOn ? Style?.On : null) ?? Style;
        style = (context.IsDisabled ? style?.Disabled : null) ?? style;
        if (style is null || FillAmount <= 0f)
        {
            return;
        }

        var box = ShapeOf(style);
        PaintUnderlay(context, style, box);
        PaintBody(context, style, box);
        if (style.EdgeWidth > 0f)
        {
            context.Painter.Outline(box, style.EdgeWidth, Tinted(context, style.Edge), Tinted(context, style.LowerEdge ?? style.Edge));
        }
    }

    private RoundedBox ShapeOf(PanelStyle style)
    {
        // A nearly empty bar is a small dot rather than a sliver that sticks out of its rounded track.
        var width = Size.X * FillAmount;
        var height = FillAmount < 1f ? Math.Min(Size.Y, width) : Size.Y;
        var radius = Math.Min(style.Radius, Math.Min(width, height) / 2f);
        return new RoundedBox(new Vector2(0f, (Size.Y - height) / 2f), new Vector2(width, height), radius);
    }

    private void PaintUnderlay(in PaintContext context, PanelStyle style, RoundedBox box)
    {
        if (style.ShadowBlur > 0f)
        {
            context.Painter.Shadow(box.Lowered(style.ShadowDrop), style.ShadowBlur, Tinted(context, style.Shadow));
        }

        if (style.LipHeight > 0f)
        {
            context.Painter.Fill(box.Lowered(style.LipHeight), Tinted(context, style.Lip), Tinted(context, style.Lip));
        }
    }

    private void PaintBody(in PaintContext context, PanelStyle style, RoundedBox box)
    {
        var (top, bottom) = (Washed(style.Top), Washed(style.Bottom));
        if (style.Frosted && top == bottom)
        {
            // One pass instead of two, which counts when it covers the screen.
            context.Painter.Frost(box, top, context.Opacity);
            return;
        }

        if (style.Frosted)
        {
            context.Painter.Frost(box, Color.Clear, context.Opacity);
        }

        context.Painter.Fill(box, context.Fade(top), context.Fade(bottom), style.Sideways);
    }

    private Color Tinted(in PaintContext context, Color color) => context.Fade(color * Color);

    /// <summary>The tinted colour with a film of white or black laid over it.</summary>
    private Color Washed(Color color)
    {
        color *= Color;
        if (Wash == 0f)
        {
            return color;
        }

        var film = Math.Abs(Wash);
        var alpha = film + color.A * (1f - film);
        return Interp.Lerp(color, Wash > 0f ? s_light : Color.Black, film / alpha).WithAlpha(alpha);
    }
}
