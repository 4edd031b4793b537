namespace Velmo.Game.UI;

// A text with a key follows the language by itself; one without is for code to fill.
public static partial class Kit
{
    public static Label Text(TextStyle style, string? key = null) => new("Text", style) { Key = key };

    /// <summary>The name of a full screen.</summary>
    public static Label Title(string? key = null) => Text(Fonts.Title, key).Shadowed();

    /// <summary>The name of a dialog or a card.</summary>
    public static Label Heading(string? key = null) => Text(Fonts.Heading, key);

    /// <summary>A dialog's heading that keeps clear of the cross in its corner.</summary>
    public static Label DialogTitle(string? key = null) => Heading(key).Wrapping().Spaced(new Insets(Gap.HUGE, 0f));

    public static Label Name(string? key = null) => Text(Fonts.Name, key);

    public static Label Value(string? key = null) => Text(Fonts.Value, key);

    public static Label Body(string? key = null) => Text(Fonts.Body, key);

    /// <summary>A quiet description.</summary>
    public static Label Note(string? key = null) => Text(Fonts.Note, key);

    /// <summary>One quiet line.</summary>
    public static Label Caption(string? key = null) => Text(Fonts.Caption, key);
}
