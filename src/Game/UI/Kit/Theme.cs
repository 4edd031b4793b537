namespace Velmo.Game.UI;

/// <summary>The UI's colours.</summary>
public static class Theme
{
    public static Color Text { get; } = Color.Hex(0xF4FAFF);
    public static Color QuietText { get; } = Color.Hex(0xA9C6DE);

    /// <summary>Text on a bright button.</summary>
    public static Color Ink { get; } = Color.Hex(0x0B2547);

    /// <summary>The one colour that says "press here".</summary>
    public static Color Action { get; } = Color.Hex(0x5FE3D0);
    public static Color Alert { get; } = Color.Hex(0xFF5D73);
    public static Color Glass { get; } = Color.Hex(0x0D1B4A);
    public static Color Night { get; } = Color.Hex(0x050C2B);

    public static Color Moonpiece { get; } = Color.Hex(0xFFD98A);
    public static Color Heart { get; } = Color.Hex(0xFF8FB1);
    public static Color Ruby { get; } = Color.Hex(0xFF5D73);
    public static Color Shell { get; } = Color.Hex(0xE6D6FF);
    public static Color Water { get; } = Color.Hex(0x7FD8F5);

    /// <summary>The fill of a bar with a caption: deeper than the action colour, so that white reads on it.</summary>
    public static Color Gauge { get; } = Color.Hex(0x0F8C9C);

    /// <summary>A gauge that is low, middling and well filled. All are deep enough for a white caption.</summary>
    public static IReadOnlyList<Color> GaugeBands { get; } = [Color.Hex(0xDB3F5E), Color.Hex(0xC2761A), Gauge];

    /// <summary>The tint that turns an icon into the shadow of something not yet found.</summary>
    public static Color Silhouette { get; } = Color.Hex(0x04081E, 0.8f);

    /// <summary>Tints a star or a mark that is still to be won.</summary>
    public static Color Unearned { get; } = Color.Hex(0x5A78FF, 0.55f);

    /// <summary>The grades of an achievement's medal, from copper up to moonlight.</summary>
    public static IReadOnlyList<Color> Medals { get; } =
        [Color.Hex(0xE8A87C), Color.Hex(0xCFDCEB), Moonpiece, Action, Heart, Color.Hex(0xC4A6FF)];

    /// <summary>Wraps a part of a text in a colour tag.</summary>
    public static string Tint(string text, Color color) =>
        $"<color=#{(int)(color.R * 255f):X2}{(int)(color.G * 255f):X2}{(int)(color.B * 255f):X2}>{text}</color>";
}
