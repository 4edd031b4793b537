namespace Velmo.Game.UI;

public static partial class Kit
{
    private static readonly PanelStyle s_shutterRing = Panels.Pill with { Edge = Theme.Text, LowerEdge = Theme.Text, EdgeWidth = 6f };

    /// <summary>A camera's large button: a coloured disc in a white ring.</summary>
    public static Button Shutter(string name, Sprite glyph, Color color, out UIButton button) =>
        Pressable(name, s_shutterRing, out button,
                Shape("Disc", Panels.Bead).Tinted(color).Spaced(14f),
                Icon(glyph, Sizes.TARGET).Tinted(color == Theme.Text ? Theme.Ink : Theme.Text))
            .Sized(Sizes.ICON_HUGE).At(Anchor.Center);

    /// <summary>A round button over a word that can be read against the tank.</summary>
    public static Element Captioned(Button button, string key) =>
        Column(button.At(Anchor.Center), Plaque(Text(Fonts.Small, key)).Tall(36f).Padded(new Insets(Gap.MEDIUM, 0f)))
            .InColumn(Gap.SMALL).At(Anchor.Center);

    /// <summary>A line of information over the tank. The pointer goes through it.</summary>
    public static Panel Plaque(params ReadOnlySpan<Node> children) =>
        Shape("Plaque", Panels.Smoked).With(children).InRow().Tall(Sizes.BUTTON).Padded(new Insets(Gap.WIDE, 0f)).At(Anchor.Center);

    /// <summary>Four corner marks around the middle of the screen.</summary>
    public static Element Viewfinder()
    {
        Anchor[] corners = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];
        var marks = corners.Select((corner, quarterTurns) =>
            Icon(Icons.Common("viewfinder_corner"), Sizes.ICON_LARGE).At(corner)
                .Set(mark => mark.LocalEulerAngles = new Vector3(0f, 0f, 90f * quarterTurns)));
        return Layers([.. marks]).Named("Viewfinder").Spaced(new Insets(Sizes.PORTRAIT, Sizes.ICON_LARGE));
    }
}
