/*
 * Turns the text of a settings file into changes on top of settings that already exist. Overlay
 * parses the text, drops null entries and folds the others through Apply, which checks one entry
 * and returns a changed copy of the record. Nested objects go through the same null filter and the
 * same text checks. The first bad entry throws, so the caller gets either a complete result or
 * none, and the settings passed in stay as they were.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>Reads one settings file strictly. A complaint never quotes a value, which might be the pass phrase.</summary>
public sealed partial class SettingsFile(string fileName, string json)
{
    public const string NAME = "settings.json";

    private const int MAX_ADVERT_SECONDS = 120;

    /// <summary>Lays this file over earlier settings. A null keeps what they had.</summary>
    /// <exception cref="SettingsException">The file is not JSON, or has an unknown key or a bad value.</exception>
    public AppSettings Overlay(AppSettings settings) => Entries(Parse()).Aggregate(settings, Apply);

    /// <summary>
    /// Keys must match the property names exactly, case included. Links and tokens merge by key: a
    /// file that names only Terms replaces that link and keeps an earlier Store.
    /// </summary>
    private AppSettings Apply(AppSettings settings, JProperty entry) => entry.Name switch
    {
        nameof(settings.ServiceRoot) => settings with { ServiceRoot = new Uri(WebAddress(entry)) },
        nameof(settings.CloudFolder) => settings with { CloudFolder = Text(entry, "the path of a folder", IsPath) },
        nameof(settings.AdvertSeconds) => settings with { AdvertSeconds = Seconds(entry) },
        nameof(settings.SavePassPhrase) => settings with
        {
            SavePassPhrase = Text(entry, "19 lower-case letters and digits", PassPhrasePattern().IsMatch),
        },
        nameof(settings.SupportMail) => settings with { SupportMail = Text(entry, "a mail address", IsMailAddress) },
        nameof(settings.Links) => settings with { Links = settings.Links.SetItems(Members(entry).Select(Link)) },
        nameof(settings.AttributionTokens) => settings with
        {
            AttributionTokens = settings.AttributionTokens.SetItems(Members(entry).Select(Token)),
        },
        _ => throw Unknown(entry, typeof(AppSettings).GetProperties().Select(property => property.Name)),
    };

    private JObject Parse()
    {
        try
        {
            return JObject.Parse(json);
        }
        catch (JsonReaderException error)
        {
            throw new SettingsException($"{fileName}: a JSON object is expected, but line {Math.Max(error.LineNumber, 1)} is not valid.");
        }
    }

    private static IEnumerable<JProperty> Entries(JObject source) =>
        source.Properties().Where(entry => entry.Value.Type != JTokenType.Null);

    private IEnumerable<JProperty> Members(JProperty entry) =>
        entry.Value is JObject members ? Entries(members) : throw Expected(entry, "an object");

    /// <summary>
    /// The name is checked first because Enum.Parse would also take numbers and comma-separated
    /// lists, such as "0" or "Store,Terms".
    /// </summary>
    private KeyValuePair<eLinkType, string> Link(JProperty entry) => Enum.GetNames<eLinkType>().Contains(entry.Name)
        ? new(Enum.Parse<eLinkType>(entry.Name), WebAddress(entry))
        : throw Unknown(entry, Enum.GetNames<eLinkType>());

    private KeyValuePair<string, string> Token(JProperty entry) =>
        new(entry.Name, Text(entry, "a token of 6 characters", token => token.Length == 6));

    /// <summary>
    /// The parser gives whole numbers as long, so 5 passes while 5.0, "5" and 121 are refused. The
    /// range keeps the cast exact.
    /// </summary>
    private int Seconds(JProperty entry) => entry.Value is JValue { Value: long seconds and >= 1 and <= MAX_ADVERT_SECONDS }
        ? (int)seconds
        : throw Expected(entry, $"a whole number from 1 to {MAX_ADVERT_SECONDS}");

    private string WebAddress(JProperty entry) => Text(entry, "an http or https address", IsWebAddress);

    /// <summary>
    /// The type is matched before the check runs, so isValid never receives null or a number.
    /// </summary>
    private string Text(JProperty entry, string expected, Func<string, bool> isValid) =>
        entry.Value is JValue { Value: string text } && isValid(text) ? text : throw Expected(entry, expected);

    /// <summary>
    /// The path locates nested entries too, as in "Links.Store".
    /// </summary>
    private SettingsException Expected(JProperty entry, string expected) => new($"{fileName}: \"{entry.Path}\" must be {expected}.");

    private SettingsException Unknown(JProperty entry, IEnumerable<string> known) =>
        new($"{fileName}: \"{entry.Path}\" is not a setting; expected one of {string.Join(", ", known)}.");

    /// <summary>
    /// Scheme throws on a relative address, hence UriKind.Absolute.
    /// </summary>
    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// The parser also accepts a display name around the address; the comparison refuses that.
    /// </summary>
    private static bool IsMailAddress(string text) => MailAddress.TryCreate(text, out var mail) && mail.Address == text;

    private static bool IsPath(string text) => !string.IsNullOrWhiteSpace(text) && text.IndexOfAny(Path.GetInvalidPathChars()) < 0;

    /// <summary>
    /// \z matches only at the very end, whereas $ would let a trailing line break through.
    /// </summary>
    [GeneratedRegex(@"^[a-z0-9]{19}\z")]
    private static partial Regex PassPhrasePattern();
}
