namespace Velmo.Game.UI;

/// <summary>What a button is for.</summary>
public enum Tone
{
    /// <summary>The thing to do here.</summary>
    Primary,

    /// <summary>Any other choice.</summary>
    Quiet,

    /// <summary>A reward to claim.</summary>
    Gold,

    /// <summary>Something that cannot be undone.</summary>
    Danger,
}

/// <summary>The looks of the UI's panels.</summary>
public static class Panels
{
    private const float ROUND = PanelStyle.ROUND;
    private const float HAIRLINE = 1.5f;

    /// <summary>A panel over the tank.</summary>
    public static PanelStyle Glass { get; } = Edged(new PanelStyle(Color.Hex(0x102A76, 0.7f), Color.Hex(0x081A5C, 0.76f), 36f), 0.3f);

    public static PanelStyle Pill { get; } = Glass with { Radius = ROUND };

    /// <summary>Denser glass, for small text over the busy floor of the reef.</summary>
    public static PanelStyle Smoked { get; } = Edged(new PanelStyle(Color.Hex(0x18337E, 0.84f), Theme.Glass.WithAlpha(0.88f), 40f), 0.45f);

    /// <summary>A list's cell, on a screen or in a dialog.</summary>
    public static PanelStyle Cell { get; } = Edged(new PanelStyle(Color.Hex(0x23438F, 0.7f), Color.Hex(0x162C6C, 0.74f), 28f), 0.32f) with
    {
        Disabled = Edged(new PanelStyle(Color.Hex(0x4A5C86, 0.42f), Color.Hex(0x36476E, 0.46f), 28f), 0.14f),
    };

    /// <summary>A raised area inside a panel.</summary>
    public static PanelStyle Tile { get; } = Edged(new PanelStyle(Color.Hex(0xA9D4FF, 0.14f), Color.Hex(0xA9D4FF, 0.07f), 28f), 0.14f);

    /// <summary>A sunken area inside a panel.</summary>
    public static PanelStyle Well { get; } = new(Theme.Night.WithAlpha(0.38f), 28f);

    /// <summary>A tile that asks for attention: today's gift, a reward that is ready.</summary>
    public static PanelStyle Highlight { get; } =
        new(Theme.Action.WithAlpha(0.3f), Theme.Action.WithAlpha(0.1f), 28f) { Edge = Theme.Action.WithAlpha(0.8f), EdgeWidth = 2f };

    public static PanelStyle Dialog { get; } = Edged(new PanelStyle(Color.Hex(0x1A3884, 0.84f), Color.Hex(0x0C1846, 0.9f), 40f), 0.4f) with
    {
        Frosted = true,
    };

    /// <summary>Behind a popup.</summary>
    public static PanelStyle Dim { get; } = new(Color.Hex(0x020E42, 0.64f), 0f);

    /// <summary>The blurred tank behind a full screen.</summary>
    public static PanelStyle Backdrop { get; } = new(Color.Hex(0x0A2778, 0.5f), 0f) { Frosted = true };

    public static PanelStyle Selection { get; } = new(Theme.Action.WithAlpha(0.02f), Theme.Action.WithAlpha(0.16f), 28f)
    {
        Edge = Theme.Action,
        EdgeWidth = 5f,
    };

    /// <summary>White, to be tinted.</summary>
    public static PanelStyle Plain { get; } = new(Color.White, 0f);

    /// <summary>A softly shaded white pill, to be tinted: bars, tags, swatches.</summary>
    public static PanelStyle Bead { get; } = new(Color.White, Color.Hex(0xE2E4E8), ROUND);

    internal static PanelStyle Track { get; } = new(Theme.Night.WithAlpha(0.55f), ROUND)
    {
        Edge = Color.White.WithAlpha(0.12f),
        EdgeWidth = HAIRLINE,
        Disabled = new PanelStyle(Theme.Night.WithAlpha(0.3f), ROUND) { Edge = Color.White.WithAlpha(0.07f), EdgeWidth = HAIRLINE },
    };

    /// <summary>What is dragged along a track or across a pad: a bead that a ring of the action colour lights while it is hovered.</summary>
    internal static PanelStyle Knob { get; } = Bead with
    {
        Shadow = Theme.Night.WithAlpha(0.5f),
        ShadowBlur = 5f,
        ShadowDrop = 2f,
        Glow = Theme.Action.WithAlpha(0.75f),
        Disabled = new PanelStyle(Color.Hex(0x8D9DBA), Color.Hex(0x6F7F9E), ROUND),
    };

    /// <summary>The same knob as a ring, for a pad whose colour must show through it.</summary>
    internal static PanelStyle RingKnob { get; } = new(Color.Clear, ROUND)
    {
        Edge = Color.White,
        EdgeWidth = 6f,
        Glow = Theme.Action.WithAlpha(0.75f),
        Disabled = new PanelStyle(Color.Clear, ROUND) { Edge = Color.Hex(0x8D9DBA), EdgeWidth = 6f },
    };

    internal static PanelStyle Chosen { get; } = new(Color.Hex(0x93F5E4), Color.Hex(0x3FCDC0), ROUND)
    {
        Disabled = new PanelStyle(Color.Hex(0x6F9AA6, 0.55f), Color.Hex(0x557F8E, 0.55f), ROUND),
    };

    private static PanelStyle Unavailable { get; } = Edged(new PanelStyle(Color.Hex(0x7F95C4, 0.24f), ROUND), 0.12f);

    private static PanelStyle Primary { get; } = Raised(0x9AF7E6, 0x41CFC1, 0x1C8F99);

    private static PanelStyle Gold { get; } = Raised(0xFFEDB8, 0xFFC566, 0xC98536);

    private static PanelStyle Danger { get; } = Raised(0xFFB0BA, 0xFF6F83, 0xBE3659);

    private static PanelStyle Quiet { get; } =
        Edged(new PanelStyle(Color.Hex(0x4569BE, 0.6f), Color.Hex(0x2A4594, 0.6f), ROUND), 0.42f) with { Disabled = Unavailable };

    public static PanelStyle Of(Tone tone) => tone switch
    {
        Tone.Primary => Primary,
        Tone.Gold => Gold,
        Tone.Danger => Danger,
        _ => Quiet,
    };

    /// <summary>Adds the hairline that catches the light from above.</summary>
    private static PanelStyle Edged(PanelStyle style, float strength) =>
        style with { Edge = Color.White.WithAlpha(strength), LowerEdge = Color.White.WithAlpha(strength * 0.5f), EdgeWidth = HAIRLINE };

    private static PanelStyle Raised(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), ROUND)
    {
        Edge = Color.White.WithAlpha(0.7f),
        LowerEdge = Color.White.WithAlpha(0f),
        EdgeWidth = 2f,
        Lip = Color.Hex(lip),
        LipHeight = 5f,
        Disabled = Unavailable,
    };
}
