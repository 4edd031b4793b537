namespace Velmo.Game.UI;

public static partial class Kit
{
    private const float GLYPH_SHARE = 0.56f;

    /// <summary>A button with a text.</summary>
    public static Button Button(string name, string key, Tone tone, out UIButton button) =>
        Button(name, tone, out button, ButtonText(tone, key));

    /// <summary>A button with its content in a centred row: see <see cref="ButtonText"/> and <see cref="ButtonGlyph"/>.</summary>
    public static Button Button(string name, Tone tone, out UIButton button, params ReadOnlySpan<Node> content) =>
        Pressable(name, Panels.Of(tone), out button, content)
            .InRow(12f, justify: 0.5f).At(Anchor.Center).Tall(Sizes.BUTTON).Padded(new Insets(Gap.WIDE, 0f))
            .Set(made => made.MinSize = new Vector2(Sizes.BUTTON_WIDTH, 0f));

    public static Label ButtonText(Tone tone, string? key = null) =>
        Text(tone == Tone.Quiet ? Fonts.OnDarkButton : Fonts.OnBrightButton, key).Centered();

    public static Image ButtonGlyph(Tone tone, Sprite glyph) => Icon(glyph, 40f).Tinted(InkOf(tone));

    /// <summary>A button with a currency's icon on a dark disc, and a price.</summary>
    public static Button PriceButton(string name, Sprite? currency, out UIButton button, out Label price, Tone tone = Tone.Primary)
    {
        var coin = Shape("Coin", Panels.Bead).Tinted(Theme.Ink.WithAlpha(0.86f)).Sized(Sizes.TARGET).With(Icon(currency, 42f));
        return Button(name, tone, out button, coin, ButtonText(tone).As(out price).Grown())
            .InRow(Gap.SMALL).Padded(new Insets(12f, 0f, Gap.LARGE, 0f));
    }

    /// <summary>A price that cannot be paid only looks refused: the button still reports, so that the player can be offered more.</summary>
    public static void ShowPrice(UIButton button, Label price, BigInteger cost, bool canPay)
    {
        button.CachedButton.Style = Panels.Of(canPay ? Tone.Primary : Tone.Quiet);
        price.Color = canPay ? Theme.Ink : Theme.QuietText;
        price.Text = cost.ToString();
    }

    /// <summary><see cref="ShowPrice"/> for a primary button that already shows its price, in as many texts as it has.</summary>
    public static void ShowPayable(UIButton button, bool canPay)
    {
        button.CachedButton.Style = Panels.Of(canPay ? Tone.Primary : Tone.Quiet);
        foreach (var text in button.CachedButton.SelfAndDescendants().OfType<Label>())
        {
            text.Color = canPay ? Theme.Ink : Theme.QuietText;
        }
    }

    /// <summary>Makes a button the smaller kind, for rows and cells.</summary>
    public static Button Compact(this Button button)
    {
        button.MinSize = new Vector2(Sizes.CELL_SMALL, 0f);
        button.Padding = new Insets(button.Find("Coin") is null ? Gap.LARGE : 4f, 0f, Gap.LARGE, 0f);
        foreach (var label in button.Children.OfType<Label>())
        {
            label.Style = label.Style with { Size = 26f };
        }

        return button.Tall(Sizes.BUTTON_SMALL);
    }

    /// <summary>A round glass button with a glyph.</summary>
    public static Button IconButton(string name, Sprite glyph, out UIButton button, float size = Sizes.BUTTON) =>
        RoundButton(name, out button, size, Icon(glyph, size * GLYPH_SHARE));

    /// <summary>A round button in a tone, with a glyph.</summary>
    public static Button IconButton(string name, Sprite glyph, Tone tone, out UIButton button, float size = Sizes.BUTTON) =>
        RoundButton(name, out button, size, Icon(glyph, size * GLYPH_SHARE).Tinted(InkOf(tone))).Set(made => made.Style = Panels.Of(tone));

    /// <summary>A round glass button with any content in layers: an icon, a ring, a badge.</summary>
    public static Button RoundButton(string name, out UIButton button, float size, params ReadOnlySpan<Node> content) =>
        Pressable(name, Panels.Pill, out button, content).Sized(size);

    /// <summary>The cross that leaves a screen.</summary>
    public static Button CloseButton(string name, out UIButton button) => IconButton(name, Glyphs.Close, out button);

    /// <summary>The cross in the corner of a dialog's panel.</summary>
    public static Button CornerClose(string name, out UIButton button) =>
        IconButton(name, Glyphs.Close, Tone.Quiet, out button, Sizes.TARGET).Pinned(Anchor.TopRight, Gap.LARGE);

    /// <summary>An icon over a word, with no surface until it is hovered: an entry of a menu bar.</summary>
    public static Button MenuButton(string name, Image icon, Label caption, out UIButton button) =>
        Pressable(name, new PanelStyle(Color.Clear, Gap.LARGE), out button, icon, caption.Centered())
            .InColumn(Gap.NONE, justify: 0.5f).Padded(4f);

    /// <summary>A list's cell as a button, with its children in a centred column.</summary>
    public static Button Cell(string name, out UIButton button, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            (child as Label)?.Centered();
        }

        return Pressable(name, Panels.Cell, out button, children).InColumn(Gap.NONE, justify: 0.5f).Padded(Gap.MEDIUM);
    }

    /// <summary>Anything as a button, with its children in layers. Without a surface it is invisible.</summary>
    public static Button Pressable(string name, PanelStyle? surface, out UIButton button, params ReadOnlySpan<Node> children) =>
        new Button(name, surface).With(children).With(new UIButton(), out button);

    private static Color InkOf(Tone tone) => tone == Tone.Quiet ? Theme.Text : Theme.Ink;
}
