namespace Quorbelin.Engine.UI;

/// <summary>The look of a panel: a rounded gradient, with an edge, a lip and a shadow if they have a size.</summary>
public sealed record PanelStyle(Color Top, Color Bottom, float Radius)
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float ROUND = 10000f;

    public PanelStyle(Color color, float radius)
        : this(color, color, radius)
    {
    }

    /// <summary>Runs the gradient from left to right instead.</summary>
    public bool Sideways { get; init; }

    /// <summary>Shows the blurred world under the fill, in place of whatever UI lies behind.</summary>
    public bool Frosted { get; init; }

    public Color Edge { get; init; }

    /// <summary>The edge's colour at the bottom, where it differs from that at the top.</summary>
    public Color? LowerEdge { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>A band that shows below the panel and makes it look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }

    /// <summary>
    /// A ring that lights up around the panel while the control it is in is hovered; pressed, the panel also darkens.
    /// For the part of a control that the pointer moves, such as a knob.
    /// </summary>
    public Color Glow { get; init; }

    /// <summary>The look inside a disabled control. Without one, the panel is drawn greyed and faded there.</summary>
    public PanelStyle? Disabled { get; init; }

    /// <summary>The look inside a toggle that is on.</summary>
    public PanelStyle? On { get; init; }
}
