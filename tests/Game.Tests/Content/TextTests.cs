using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velmo.Game.Tests.Content;

public sealed partial class TextTests : GameFixture
{
    private const string ENGLISH = Localization.FALLBACK_LANGUAGE;

    /// <summary>Longer than any Thai word in the game, in characters.</summary>
    private const int LONGEST_THAI_WORD = 16;

    public static TheoryData<string> Translations => ["Korean", "Japanese", "Thai"];

    private Localization Texts => Runtime.Texts;

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATranslationHasTheFilesKeysPlaceholdersAndTagsOfTheEnglish(string language)
    {
        // A text for one of a thing is there only where the language says it otherwise than many.
        var (english, translated) = (Outline(ENGLISH).Where(IsForMany), Outline(language).Where(IsForMany));

        Assert.Empty(english.Except(translated).Select(line => $"{language} lacks {line}"));
        Assert.Empty(translated.Except(english).Select(line => $"{ENGLISH} lacks {line}"));
        Assert.DoesNotContain(Texts.TableOf(language), entry => string.IsNullOrWhiteSpace(entry.Value));
    }

    [Theory]
    [InlineData(ENGLISH)]
    [MemberData(nameof(Translations))]
    public void NoKeyIsDefinedTwice(string language) =>
        Assert.Empty(Entries(language).CountBy(entry => entry.Key).Where(count => count.Value > 1).Select(count => count.Key));

    [Fact]
    public void ThaiTextsMarkWhereTheyMayWrap()
    {
        // These go to the system's dialogs and notifications, which find the words themselves.
        string[] unmarked = ["save_", "notification_", "share_message"];

        Assert.Empty(
            from entry in Texts.TableOf("Thai")
            where !unmarked.Any(entry.Key.StartsWith) && ThaiRun().Matches(entry.Value).Any(run => run.Length > LONGEST_THAI_WORD)
            select entry.Key);
    }

    [Fact]
    public void EveryKeyThatTheCodeNamesHasAText()
    {
        var keys = (
            from file in Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            from place in PlaceOfAKey().Matches(File.ReadAllText(file))
            from literal in KeyLiteral().Matches(place.Value)
            select literal.Groups["key"].Value).ToHashSet();

        Assert.Contains("popup_exit_title", keys);
        Assert.DoesNotContain(keys, key => !Texts.Has(key));
    }

    private static string GameSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velmo.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        return Path.Combine(folder.FullName, "src", "Game");
    }

    [GeneratedRegex(@"\{\d+[^}]*\}|</?color[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\p{IsThai}+")]
    private static partial Regex ThaiRun();

    /// <summary>The start of a call that takes a key, a value given to a label's key, or a literal named as only keys are.</summary>
    [GeneratedRegex("""
        Texts\.(Get|Format)\([^,;()]*
        | Kit\.(Title|Heading|DialogTitle|Name|Value|Body|Note|Caption|Tag|SettingRow)\([^,;()]*
        | Kit\.(Text|ButtonText|Button)\([^;()]*
        | \bKey\ =\ [^;]*
        | "(popup|noti|panel|name|unlock_condition|friend_unlock_criteria)\w*[_\d]\w*"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex PlaceOfAKey();

    [GeneratedRegex("\"(?<key>[a-z]+(_[a-z0-9]+)+)\"")]
    private static partial Regex KeyLiteral();

    private static bool IsForMany(string outline) => !outline.Contains("_one ", StringComparison.Ordinal);

    /// <summary>A line for each text, holding all that a translation must keep.</summary>
    private List<string> Outline(string language) =>
    [
        .. from entry in Entries(language)
           let markup = Markup().Matches(entry.Text).Select(match => match.Value).Order()
           select $"{entry.File}: {entry.Key} {string.Concat(markup)}",
    ];

    /// <summary>Read token by token, because a dictionary would hide a repeated key.</summary>
    private IEnumerable<(string File, string Key, string Text)> Entries(string language)
    {
        foreach (var file in Runtime.Resources.ListAssets($"Text/{language}", "*.json"))
        {
            using var reader = new JsonTextReader(File.OpenText(file));
            while (reader.Read())
            {
                if (reader is { TokenType: JsonToken.PropertyName, Value: string key })
                {
                    yield return (Path.GetFileName(file), key, reader.ReadAsString() ?? "");
                }
            }
        }
    }
}
