/*
 * Checks how controls look by painting the canvas into a RecordingPainter and comparing the
 * colours that reach it, so no graphics device or image comparison is involved. Each test builds
 * its controls on the canvas of UITest, changes their state by pointer input or properties, lays
 * the canvas out and paints it. A fresh painter serves every paint, so a recording holds one frame
 * and no leftovers. Layout has to come before Paint, as the properties set since the last frame
 * may have moved things.
 */
namespace Quorbelin.Engine.Tests;

public sealed class ControlLookTests : UITest
{
    private static readonly Color s_blue = new(0.2f, 0.5f, 1f);
    private static readonly Color s_glow = new(1f, 0f, 0f);
    private static readonly Color s_green = new(0.2f, 1f, 0.5f, 0.4f);

    /// <summary>
    /// Four looks are taken in sequence: resting, hovered, held and disabled. Ten steps before each
    /// of the last three give the change of look time to finish, which the exact comparisons of
    /// glow and fill rely on.
    /// </summary>
    [Fact]
    public void AKnobGlowsUnderThePointerDarkensWhileHeldAndIsGreyedAndDeafWhenDisabled()
    {
        var knob = new Panel("Knob", new PanelStyle(s_blue, PanelStyle.ROUND) { Glow = s_glow }) { Width = 40f, Height = 40f };
        var slider = Canvas.AddChild(new Slider("Slider", new Element(), knob) { Width = 400f, Height = 56f });
        // The value puts the knob in the middle, where the pointer goes next, so hovering and
        // pressing at the slider's centre meet the knob and leave the value at 0.5.
        slider.Value = 0.5f;

        var resting = Look();
        MoveTo(slider.ScreenCenter);
        Step(10);
        var hovered = Look();
        SetButton(down: true);
        Step(10);
        var held = Look();
        // The button has to come up before the slider is disabled, or the drag below would begin
        // with a press still in progress.
        SetButton(down: false);

        slider.Interactable = false;
        // On a live slider 400 wide, a drag of 150 to the right would raise the value well above
        // 0.5, so the unchanged value further down shows that a disabled slider ignores the
        // pointer.
        Drag(slider.ScreenCenter, slider.ScreenCenter + new Vector2(150f, 0f));
        Step(10);
        var disabled = Look();

        Assert.Equal((0f, s_blue), (resting.Glow, resting.Fill));
        Assert.Equal((1f, s_blue), (hovered.Glow, hovered.Fill));
        Assert.Equal(1f, held.Glow);
        Assert.True(Brightness(held.Fill) < Brightness(s_blue) - 0.05f, "A held knob should darken.");

        Assert.Equal(0.5f, slider.Value);
        Assert.Equal(0f, disabled.Glow);
        // Hsv.Y is the saturation. For s_blue it is (1 - 0.2) / 1 = 0.8, so the disabled body has
        // to come out below 0.4.
        Assert.True(disabled.Fill.Hsv.Y < s_blue.Hsv.Y / 2f && disabled.Fill.A < 1f, $"{disabled.Fill} should be greyed and faded.");
        Assert.Equal(slider.Size, new Vector2(400f, 56f));
    }

    /// <summary>Whatever a control holds shows that it is off in one way, so that no part of it looks as if it still answered.</summary>
    [Fact]
    public void EveryPictureInADisabledButtonIsGreyedAndFaded()
    {
        var button = Canvas.AddChild(new Button("Button", new PanelStyle(s_blue, PanelStyle.ROUND)) { Width = 120f, Height = 120f });
        button.AddChild(new Image("Icon") { Sprite = new Dot(), Color = s_green, Width = 60f, Height = 60f });
        button.AddChild(new Ring("Ring") { Color = s_blue, TrackColor = s_green, FillAmount = 0.6f, Width = 120f, Height = 120f });

        // No step runs between the two recordings, so the disabled look has to be there at the
        // very next paint.
        var enabled = Colours();
        button.Interactable = false;
        var disabled = Colours();

        // One fill for the button's body, one sprite for the icon and two arcs for the ring's
        // track and its filled part make four. The count also keeps the comparison below from
        // passing on an empty list.
        Assert.Equal(4, enabled.Count);
        // Zip pairs by position, which works because both recordings list fills, sprites and arcs
        // in the same order. Alpha is compared with the picture's own earlier alpha because
        // s_green starts at 0.4, not at 1.
        Assert.All(enabled.Zip(disabled), pair => Assert.True(
            pair.Second.Hsv.Y < pair.First.Hsv.Y / 2f && pair.Second.A < pair.First.A,
            $"{pair.Second.Rgba} should be {pair.First.Rgba} greyed and faded."));

        List<Color> Colours()
        {
            var painter = new RecordingPainter();
            Canvas.Layout();
            UISystem.Current.Paint(painter);
            return [.. painter.Fills, .. painter.Sprites, .. painter.Arcs];
        }
    }

    /// <summary>A list fades toward an edge only while more of it lies beyond, and the further it goes, the longer the fade, up to a limit.</summary>
    [Fact]
    public void AListFadesTowardTheEdgesThatMoreOfItLiesBeyond()
    {
        var view = Canvas.AddChild(new ScrollView("View", ScrollAxis.Horizontal) { Width = 400f, Height = 100f, Arrangement = Arrangement.Row(0f) });
        // Ten cells of 100 in a view of 400 leave 600 to scroll.
        view.With([.. Enumerable.Range(0, 10).Select(i => new Element($"{i}") { Width = 100f, Height = 100f })]);
        var fades = new List<(float, float, bool)>();
        Fade();
        view.ScrollPosition = 30f;
        Fade();
        view.ScrollPosition = 300f;
        Fade();
        view.ScrollPosition = view.MaxScrollPosition;
        Fade();
        // The fade at an edge is as long as what lies beyond it, up to 72. At 30 the start fades
        // over 30 while the end, with 570 still beyond, has the full 72; at 600 nothing is left
        // beyond the end, so its fade is 0.
        Assert.Equal([(0f, 72f, true), (30f, 72f, true), (72f, 72f, true), (72f, 0f, true)], fades);

        var fits = Canvas.AddChild(new ScrollView("Fits", ScrollAxis.Vertical) { Width = 400f, Height = 300f, Arrangement = Arrangement.Column(0f) });
        fits.With(new Element("Only") { Width = 100f, Height = 100f });
        // The first view would add a fifth fade to the next paint if it stayed active. The count
        // of four then shows that a list which fits, 100 in 300, pushes no fade at all, not even
        // one of zero length.
        view.IsActiveSelf = false;
        Fade();
        Assert.Equal(4, fades.Count);

        void Fade()
        {
            var painter = new RecordingPainter();
            Canvas.Layout();
            UISystem.Current.Paint(painter);
            fades.AddRange(painter.Fades);
        }
    }

    private static float Brightness(Color color) => Vector3.Dot(color.Rgb, Color.Luminance);

    /// <summary>How strongly the knob's ring shows, and the colour of its body.</summary>
    private (float Glow, Color Fill) Look()
    {
        var painter = new RecordingPainter();
        Canvas.Layout();
        UISystem.Current.Paint(painter);
        // The outline is found by Rgb alone, because its alpha is the strength being measured.
        var ring = painter.Outlines.Find(color => color.Rgb == s_glow.Rgb);
        // Rounding to three places lets the caller compare with exact 0 and 1. Assert.Single fails
        // unless exactly one fill was painted, so a second filled panel in the slider would break
        // this helper.
        return (MathF.Round(ring.A / s_glow.A, 3), Assert.Single(painter.Fills));
    }

    private sealed class RecordingPainter : IPainter
    {
        public List<Color> Fills { get; } = [];

        public List<Color> Outlines { get; } = [];

        public List<Color> Arcs { get; } = [];

        /// <summary>Each picture's tint with the share of its colour that it keeps.</summary>
        public List<Color> Sprites { get; } = [];

        /// <summary>
        /// Keeps the first colour of the gradient and drops the second, so a check on Fills says
        /// nothing about the far end of a gradient.
        /// </summary>
        public void Fill(RoundedBox box, Color from, Color to, bool sideways = false) => Fills.Add(from);

        public void Outline(RoundedBox box, float width, Color top, Color bottom) => Outlines.Add(top);

        public void SetTransform(Matrix3x2 toScreen)
        {
        }

        public void Shadow(RoundedBox box, float blur, Color color)
        {
        }

        public void Frost(RoundedBox box, Color film, float opacity)
        {
        }

        public void Arc(Vector2 center, float radius, float width, float turns, Color color) => Arcs.Add(color);

        /// <summary>
        /// A sprite is greyed through its own saturation argument and not through its tint. Folding
        /// the two together makes it comparable with fills and arcs, whose colours arrive already
        /// greyed.
        /// </summary>
        public void Sprite(Sprite sprite, RoundedBox box, Color tint, float saturation = 1f) => Sprites.Add(tint.WithSaturation(saturation));

        public void SlicedSprite(Sprite sprite, RoundedBox box, float border, Color tint, float saturation = 1f)
        {
        }

        public void Text(string text, FontWeight weight, float size, Vector2 baseline, Color color)
        {
        }

        public void PushClip(RoundedBox box)
        {
        }

        public void PushSectorClip(Vector2 center, float radius, float turns)
        {
        }

        public void PopClip()
        {
        }

        public List<(float AtStart, float AtEnd, bool Sideways)> Fades { get; } = [];

        public void PushFade(RoundedBox box, float fadeAtStart, float fadeAtEnd, bool sideways) => Fades.Add((fadeAtStart, fadeAtEnd, sideways));

        public void PopFade()
        {
        }
    }

    /// <summary>
    /// An empty sprite, there so that the Image has something to paint.
    /// </summary>
    private sealed class Dot : Sprite;
}
