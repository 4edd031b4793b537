/*
 * Builds the interlude's full-screen canvas: a frosted backdrop with drifting bubbles, a title, a
 * dial with moon, halo and ring, two lines of text, and a countdown beside a close button. Layout
 * assembles the tree and stores the parts that change in fields, calling Dial and Bubbles on the
 * way. Bubbles also records where each bubble starts and how fast it rises, for whatever moves
 * them.
 */
namespace Velmo.Game.UI;

public sealed partial class Interlude
{
    private const int CANVAS_ORDER = 100;
    private const int BUBBLE_COUNT = 28;
    private const float BUBBLE_SWAY = 18f;

    /// <summary>The share of the width, on either side, that bubbles rise in. The words have the middle.</summary>
    private const float BUBBLE_BAND = 0.33f;

    private const float DIAL_SIZE = 440f;
    private const float MOON_SIZE = 272f;

    private static readonly PanelStyle DUSK = new(Theme.Glass.WithAlpha(0.5f), Theme.Glass.WithAlpha(0.96f), 0f) { Frosted = true };

    private static readonly PanelStyle BUBBLE = new(Theme.Water.WithAlpha(0.03f), Theme.Water.WithAlpha(0.16f), PanelStyle.ROUND)
    {
        Edge = Theme.Text.WithAlpha(0.45f),
        LowerEdge = Theme.Water.WithAlpha(0.15f),
        EdgeWidth = 2f,
    };

    /// <summary>Each bubble's start in fractions of the screen, and its speed in screens a second.</summary>
    private readonly List<(Element Bubble, Vector2 Start, float Speed)> m_bubbles = [];

    /// <summary>
    /// These fields are null until Layout has run. The screen panel starts at opacity 0, so nothing
    /// is visible until it is raised.
    /// </summary>
    private Element m_screen = null!;
    private Image m_halo = null!;
    private Image m_moon = null!;
    private Graphic m_ring = null!;
    private Label m_breathText = null!;
    private Label m_countdownText = null!;
    private UIButton m_closeBtn = null!;

    private Canvas Layout() =>
        new Canvas(nameof(Interlude)) { Order = CANVAS_ORDER }.With(
            new Panel("Root", DUSK) { Opacity = 0f }.As(out m_screen).With(
                Kit.Layers(Bubbles()),
                Kit.Column(
                    Kit.Title("interlude_title").Centered(),
                    Dial(),
                    Kit.Column(
                        Kit.Heading().Centered().Tinted(Theme.Moonpiece).As(out m_breathText),
                        Kit.Note("interlude_hint").Centered())).InColumn(Gap.HUGE).Wide(Sizes.DIALOG_WIDE).At(Anchor.Center),
                Kit.Row(
                    Kit.Pill(Kit.Icon(Glyphs.Clock, Sizes.ICON_TINY), Kit.Value().As(out m_countdownText)),
                    Kit.CloseButton("Close_Btn", out m_closeBtn)).Pinned(Anchor.TopRight, Gap.HUGE)));

    /// <summary>
    /// The negative spacing lets the water glow reach beyond the dial's 440, while the moon's glow
    /// keeps to its edge.
    /// </summary>
    private Element Dial() =>
        Kit.Layers(
            Kit.Glow(Theme.Water).Spaced(-4f * Gap.HUGE),
            Kit.Glow(Theme.Moonpiece).Spaced(0f).As(out m_halo),
            Kit.ProgressRing(out m_ring).Set(ring => ring.Thickness = Sizes.BAR_THIN),
            Kit.Icon(Icons.Moonpiece, MOON_SIZE).As(out m_moon)).Sized(DIAL_SIZE).At(Anchor.Center);

    /// <summary>
    /// Adds to m_bubbles and returns the whole list, so it is meant to run once per instance; a
    /// second call would return the first set again. The constant seed gives the same arrangement
    /// each time, and adding or reordering draws changes it.
    /// </summary>
    private Node[] Bubbles()
    {
        // Its own dice, so that watching an interlude does not change what the game draws next.
        var dice = new Rng(BUBBLE_COUNT);
        for (var i = 0; i < BUBBLE_COUNT; i++)
        {
            // Multiplying two draws favours small values, so most bubbles are small and slow with
            // a few large, fast ones. Draws of 0.5 and 0.5 give 0.25: a size of 31 and a speed of
            // 0.06 screens a second.
            var nearness = dice.Value() * dice.Value();
            var bubble = Kit.Shape("Bubble", BUBBLE).Sized(Interp.Lerp(12f, 88f, nearness)).At(Anchor.Center);
            // Each bubble gets its own slice of the band, so they spread evenly yet irregularly.
            // With a draw of 0.5, bubble 14 lands at 14.5 / 28 * 0.33, about 0.17 from the left;
            // bubble 15, being odd, is mirrored to about 0.82.
            var fromEdge = (i + dice.Value()) / BUBBLE_COUNT * BUBBLE_BAND;
            var start = new Vector2(i % 2 == 0 ? fromEdge : 1f - fromEdge, dice.Value());
            m_bubbles.Add((bubble, start, Interp.Lerp(0.04f, 0.12f, nearness)));
        }

        return [.. m_bubbles.Select(entry => entry.Bubble)];
    }
}
