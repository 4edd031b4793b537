namespace Quorbelin.Engine.UI;

/// <summary>A text that wraps or shrinks until all of it fits. It understands <c>&lt;color=#rrggbb&gt;</c> tags.</summary>
public class Label : Graphic
{
    /// <summary>How far the baseline lies below the middle of its line, in ems.</summary>
    private const float BASELINE_DROP = 0.36f;
    private const float SHADOW_DROP = 0.055f;

    private readonly TextBlock m_block = new();
    private string m_text = "";

    public Label(string name, TextStyle style)
        : base(name)
    {
        Style = style;
    }

    /// <summary>Setting a style also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
        }
    }

    /// <summary>A localisation key that the text follows through changes of language, until <see cref="Text"/> is set.</summary>
    public string? Key { get; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => Key is null ? m_text : Runtime.Current.Texts.Get(Key);
        set
        {
            m_text = value ?? "";
            Key = null;
        }
    }

    public TextAlign Align { get; set; }

    /// <summary>Where the lines sit in a taller element: 1 at the top, 0 at the bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>The size at which the text is really set, as of the last layout.</summary>
    public float FittedSize => Fitted().FittedSize;

    protected override float ContentWidth() => Measured().NaturalWidth * Style.Size;

    protected override float ContentHeight(float width) =>
        Measured().CountLines(Style.Wraps ? width / Style.Size : float.PositiveInfinity) * TextBlock.LINE_HEIGHT * Style.Size;

    protected override bool ContentCanShrink(int axis) => axis == X || Style.Wraps;

    protected override void Paint(in PaintContext context)
    {
        var block = Fitted();
        var size = block.FittedSize;
        var space = Size - Padding.Total;
        var lineHeight = size * TextBlock.LINE_HEIGHT;
        var top = Padding.Bottom + space.Y - (space.Y - block.FittedLines * lineHeight) * (1f - VerticalAlign);
        var ownColor = ColorIn(context);
        foreach (var run in block.Runs)
        {
            var indent = (space.X - run.LineWidth * size) * (int)Align / 2f;
            var middle = top - (run.Line + 0.5f) * lineHeight;
            var baseline = new Vector2(Padding.Left + indent + run.Start * size, middle - BASELINE_DROP * size);
            if (Style.Shadow is { } shadow)
            {
                var below = baseline - new Vector2(0f, SHADOW_DROP * size);
                context.Painter.Text(run.Text, Style.Weight, size, below, context.Fade(shadow.WithAlpha(shadow.A * ownColor.A)));
            }

            var color = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * ownColor.A) : ownColor;
            context.Painter.Text(run.Text, Style.Weight, size, baseline, context.Fade(color));
        }
    }

    private Color ColorIn(in PaintContext context) => context switch
    {
        { IsDisabled: true } => Style.DisabledColor ?? Color.WithAlpha(Color.A * DISABLED_OPACITY),
        { IsOn: true } => Style.OnColor ?? Color,
        _ => Color,
    };

    private TextBlock Measured()
    {
        m_block.Set(Text, Style.Weight, Runtime.Current.Services.Find<ITextMeasurer>() ?? EstimatingTextMeasurer.Instance);
        return m_block;
    }

    private TextBlock Fitted()
    {
        Measured().Fit(Size - Padding.Total, Style.Size, Style.Wraps, balanced: Align == TextAlign.Center);
        return m_block;
    }
}
