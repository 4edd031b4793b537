namespace Quorbelin.Engine.UI;

/// <summary>A rounded, shaded rectangle. With a fill amount below 1 it is a bar that grows from the left.</summary>
public class Panel : Graphic
{
    /// <summary>A pure white film would turn blue glass grey.</summary>
    private static readonly Color s_light = new(0.8f, 0.96f, 1f);

    private const float GLOW_WIDTH = 5f;
    private const float PRESSED_KNOB_WASH = -0.16f;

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
        var greyed = context.IsDisabled && style?.Disabled is null;
        style = (context.IsDisabled ? style?.Disabled : null) ?? style;
        if (style is null || FillAmount <= 0f)
        {
            return;
        }

        var box = ShapeOf(style);
        var ink = new Ink(context, Color, greyed, style.Glow.A > 0f ? context.Mood : 0f);
        PaintUnderlay(context, style, box, ink);
        PaintBody(context, style, box, ink);
        if (style.EdgeWidth > 0f)
        {
            context.Painter.Outline(box, style.EdgeWidth, ink.Lit(style.Edge), ink.Lit(style.LowerEdge ?? style.Edge));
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

    private static void PaintUnderlay(in PaintContext context, PanelStyle style, RoundedBox box, in Ink ink)
    {
        if (ink.Glow > 0f)
        {
            var glow = ink.Of(style.Glow.WithAlpha(style.Glow.A * ink.Glow));
            context.Painter.Outline(box.Inflated(GLOW_WIDTH), GLOW_WIDTH, glow, glow);
        }

        if (style.ShadowBlur > 0f)
        {
            context.Painter.Shadow(box.Lowered(style.ShadowDrop), style.ShadowBlur, ink.Of(style.Shadow));
        }

        if (style.LipHeight > 0f)
        {
            context.Painter.Fill(box.Lowered(style.LipHeight), ink.Of(style.Lip), ink.Of(style.Lip));
        }
    }

    private void PaintBody(in PaintContext context, PanelStyle style, RoundedBox box, in Ink ink)
    {
        var (top, bottom) = (ink.Washed(style.Top, Wash), ink.Washed(style.Bottom, Wash));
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

    /// <summary>How the colours of one panel are shown: tinted, faded, greyed in a disabled control, lit by the pointer.</summary>
    private readonly struct Ink(in PaintContext context, Color tint, bool greyed, float mood)
    {
        private readonly float m_opacity = context.Opacity;

        /// <summary>How strongly the ring around a knob shows, from 0 to 1.</summary>
        public float Glow { get; } = Math.Abs(mood);

        /// <summary>The knob's own darkening while it is held.</summary>
        private float Press { get; } = Math.Min(mood, 0f) * -PRESSED_KNOB_WASH;

        public Color Of(Color color) => Faded(Greyed(color * tint));

        /// <summary>An edge, which darkens with a held knob.</summary>
        public Color Lit(Color color) => Faded(Washed(color, 0f));

        /// <summary>The tinted colour with a film of white or black laid over it; not yet faded.</summary>
        public Color Washed(Color color, float wash)
        {
            color = Greyed(color * tint);
            wash += Press;
            if (wash == 0f)
            {
                return color;
            }

            var film = Math.Abs(wash);
            var alpha = film + color.A * (1f - film);
            return Interp.Lerp(color, wash > 0f ? s_light : Color.Black, film / alpha).WithAlpha(alpha);
        }

        private Color Faded(Color color) => color.WithAlpha(color.A * m_opacity);

        private Color Greyed(Color color) => greyed ? Graphic.Greyed(color) : color;
    }
}
