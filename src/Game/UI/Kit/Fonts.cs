namespace Velmo.Game.UI;

/// <summary>The UI's text styles. Only those for prose wrap; the others shrink when they are short of room.</summary>
public static class Fonts
{
    public static TextStyle Display { get; } = new(88f, FontWeight.ExtraBold, Theme.Text);
    public static TextStyle Title { get; } = new(52f, FontWeight.ExtraBold, Theme.Text);
    public static TextStyle Heading { get; } = new(40f, FontWeight.ExtraBold, Theme.Text);

    /// <summary>The name of a thing in a cell or a row.</summary>
    public static TextStyle Name { get; } = new(28f, FontWeight.Bold, Theme.Text);
    public static TextStyle Value { get; } = new(32f, FontWeight.Bold, Theme.Text);
    public static TextStyle Body { get; } = new(28f, FontWeight.SemiBold, Theme.Text) { Wraps = true };
    public static TextStyle Note { get; } = new(26f, FontWeight.Regular, Theme.QuietText) { Wraps = true };
    public static TextStyle Caption { get; } = new(24f, FontWeight.SemiBold, Theme.QuietText);
    public static TextStyle Small { get; } = new(22f, FontWeight.Bold, Theme.Text);

    internal static TextStyle Tab { get; } = new(28f, FontWeight.Bold, Theme.QuietText) { OnColor = Theme.Ink };
    internal static TextStyle OnBar { get; } = new(22f, FontWeight.ExtraBold, Color.White) { Shadow = Theme.Night.WithAlpha(0.8f) };
    internal static TextStyle OnDarkButton { get; } = new(30f, FontWeight.Bold, Theme.Text);

    internal static TextStyle OnBrightButton { get; } =
        new(30f, FontWeight.ExtraBold, Theme.Ink) { DisabledColor = Theme.QuietText.WithAlpha(0.8f) };
}
