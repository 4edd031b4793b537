namespace Velmo.Game.UI;

public static partial class Kit
{
    /// <summary>A glass pill with its children in a row.</summary>
    public static Panel Pill(params ReadOnlySpan<Node> children) =>
        new Panel("Pill", Panels.Pill) { MinSize = new Vector2(0f, Sizes.BUTTON_SMALL) }
            .With(children).InRow(12f).Padded(new Insets(Gap.MEDIUM, 0f, Gap.LARGE, 0f));

    /// <summary>A balance. It is wide enough not to twitch as the figure counts.</summary>
    public static Panel CurrencyPill(Sprite icon, out Label amount) =>
        Pill(Icon(icon, Sizes.ICON_SMALL), Value().As(out amount).Grown()).Sized(232f, Sizes.BUTTON_SMALL);

    /// <summary>The main balance, with a second line for what it earns.</summary>
    public static Panel CurrencyPill(Sprite icon, out Label amount, out Label income) =>
        Pill(Icon(icon), Lines(Text(Fonts.Value with { Size = 36f }).As(out amount).Tall(40f), Caption().As(out income).Tall(28f)).Grown())
            .Sized(344f, Sizes.BUDGET_BAR);

    /// <summary>An icon and a figure side by side: a reward, a cost.</summary>
    public static Element Amount(Element icon, Label figure) => Row(icon, figure).InRow(Gap.SMALL).Named("Amount").At(Anchor.Center);

    /// <summary>A line of a card: an icon, what the figure is, and the figure at the right.</summary>
    public static Element StatRow(Sprite? icon, Label name, Label figure) =>
        Row(Icon(icon, 40f).Set(image => image.IsActiveSelf = icon is not null), name.Grown(), figure.RightAligned()).Named("Stat");

    /// <summary>A bar that follows the <see cref="Graphic.FillAmount"/> of <paramref name="fill"/>, which may be tinted.</summary>
    public static Panel ProgressBar(out Graphic fill, float height = Sizes.BAR_THIN)
    {
        fill = Shape("Fill", Panels.Bead).Tinted(Theme.Action);
        return Shape("Bar", Panels.Track).With(fill).Tall(height);
    }

    /// <summary>A thick bar with a caption on it.</summary>
    public static Panel ProgressBar(out Graphic fill, out Label caption)
    {
        var bar = ProgressBar(out fill, Sizes.BAR).With(Text(Fonts.OnBar).Centered().As(out caption));

        fill.Color = Theme.Gauge;
        return bar;
    }

    /// <summary>A ring along the edge of its round parent.</summary>
    public static Ring ProgressRing(out Graphic fill)
    {
        var ring = new Ring("Ring") { TrackColor = Color.White.WithAlpha(0.1f) }.Tinted(Theme.Action).Pinned(Anchor.Fill);
        fill = ring;
        return ring;
    }

    /// <summary>A picture on a round medal whose rim can be tinted.</summary>
    public static Element Medal(out Graphic rim, Image picture) =>
        Layers(
            rim = Shape("Rim", Panels.Bead),
            Shape("Face", Panels.Dialog with { Radius = PanelStyle.ROUND }).Spaced(12f),
            picture.Spaced(Gap.HUGE)).Named("Medal");
}
