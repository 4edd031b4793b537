namespace Velmo.Game.Core;

/// <summary>The languages that the player may choose from.</summary>
public static class Languages
{
    /// <summary>Those that the game has texts in and the machine has a font for.</summary>
    public static List<string> Offered =>
    [
        .. Runtime.Current.Texts.KnownLanguages
            .Where(language => Runtime.Current.Services.Find<ITextMeasurer>()?.HasFontFor(NativeName(language)) ?? true),
    ];

    /// <summary>What a language's own speakers call it.</summary>
    public static string NativeName(string language) => language switch
    {
        "Korean" => "한국어",
        "Japanese" => "日本語",
        "Thai" => "ไทย",
        _ => language,
    };
}
