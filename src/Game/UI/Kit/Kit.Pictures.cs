namespace Velmo.Game.UI;

public static partial class Kit
{
    private const float RAYS_SECONDS = 40f;

    public static Image Icon(Sprite? sprite = null, float size = Sizes.ICON) => Picture(sprite).Named("Icon").Sized(size);

    /// <summary>A picture that is as large as its place allows.</summary>
    public static Image Picture(Sprite? sprite = null) => new("Picture") { Sprite = sprite };

    /// <summary>A soft light behind its siblings, a little larger than its parent.</summary>
    public static Image Glow(Color color) => Picture(Icons.Common("glow")).Tinted(color.WithAlpha(0.55f)).Pinned(Anchor.Fill, -Gap.HUGE);

    /// <summary>Slowly turning rays behind its siblings, for a moment of triumph.</summary>
    public static Image Rays(Color color) =>
        Picture(Icons.Common("rays")).Tinted(color.WithAlpha(0.45f)).Pinned(Anchor.Fill, -2f * Gap.HUGE).Spinning(RAYS_SECONDS);

    /// <summary>The picture that a dialog is about, on a pool of light.</summary>
    public static Element Showcase(Element picture) => Layers(Glow(Theme.Water), picture).Named("Showcase").At(Anchor.Center);

    /// <summary>A live model on a pool of light. It has no size of its own: let it grow, or give it one.</summary>
    public static Element ModelView(out ModelView view) => Layers(Glow(Theme.Action).Spaced(0f), new ModelView("View").As(out view));

    /// <summary>The red dot on a corner that says there is something new.</summary>
    public static Panel Badge() =>
        Shape("Badge", new PanelStyle(Color.Hex(0xFF8A9A), Theme.Alert, PanelStyle.ROUND) { Edge = Theme.Text, EdgeWidth = 3f })
            .Sized(Sizes.BADGE).Pinned(Anchor.TopRight);

    /// <summary>A small glyph on a disc, on the lower corner of a round button: what a press on it does.</summary>
    public static Panel CornerGlyph(Sprite glyph, Tone tone) =>
        Shape("Corner", tone == Tone.Quiet ? Panels.Bead : Panels.Chosen).Sized(34f).Pinned(Anchor.BottomRight, -2f)
            .With(Icon(glyph, 24f).Tinted(Theme.Ink));

    /// <summary>A word across the foot of a round button whose picture does not say what it is.</summary>
    public static Panel FootTag(string key, Color color) => FootTag(Caption(key), color);

    /// <inheritdoc cref="FootTag(string, Color)"/>
    public static Panel FootTag(Label text, Color color) =>
        Tag(text, color).Tall(30f).Padded(new Insets(12f, 0f)).Pinned(Anchor.Bottom, -12f);

    /// <summary>A word or a number on a small coloured pill.</summary>
    public static Panel Tag(Label text, Color color) =>
        Shape("Tag", Panels.Bead).Tinted(color).With(text.Set(label => label.Style = Fonts.Small with { Color = Theme.Ink }).Centered())
            .At(Anchor.Center).Tall(36f).Padded(new Insets(14f, 0f));

    /// <inheritdoc cref="Tag(Label, Color)"/>
    public static Panel Tag(string key, Color color) => Tag(Caption(key), color);

    /// <summary>The bright frame of the selected cell.</summary>
    public static Panel SelectionFrame() => Shape("Selection", Panels.Selection).Pinned(Anchor.Fill);

    /// <summary>The padlock in a cell's corner.</summary>
    public static Image LockMark() => Icon(Glyphs.Lock, 36f).Named("Lock").Tinted(Theme.QuietText).Pinned(Anchor.TopLeft, Gap.MEDIUM);

    /// <summary>A padlock on a dark disc, for the corner of a cell whose picture may reach under it.</summary>
    public static Panel LockBadge() =>
        Shape("Lock", Panels.Bead).Tinted(Theme.Night.WithAlpha(0.7f)).Sized(44f).Pinned(Anchor.TopLeft, 12f)
            .With(Icon(Glyphs.Lock, 28f).Tinted(Theme.QuietText).At(Anchor.Center));

    /// <summary>A tick on a bright disc: done, owned, worn.</summary>
    public static Panel CheckMark(float size = Sizes.ICON_SMALL) =>
        Shape("Check", Panels.Chosen).Sized(size).With(Icon(Glyphs.Check, size * 0.62f).Tinted(Theme.Ink));

    /// <summary>A disc of colour with a white rim; set its <see cref="Graphic.Color"/>.</summary>
    public static Panel Swatch(float size = Sizes.TARGET) =>
        Shape("Swatch", new PanelStyle(Color.White, PanelStyle.ROUND)).Sized(size).With(new Ring("Rim") { Thickness = 3f });
}
