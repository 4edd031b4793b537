using System.Globalization;
using Newtonsoft.Json;

namespace Quorbelin.Engine.Resources;

/// <summary>
/// The player's texts by key. A language is a folder "Text/Name" of flat JSON files; a key that it lacks falls back to English.
/// </summary>
public sealed class Localization(ResourceLibrary resources)
{
    public const string FALLBACK_LANGUAGE = "English";

    private const string FOLDER = "Text";

    /// <summary>Ends the key of a text for a count of one, in a language that says one thing otherwise than many.</summary>
    private const string ONE = "_one";

    private readonly Dictionary<string, Dictionary<string, string>> m_tables = [];
    private readonly HashSet<string> m_missingKeys = [];

    public event Action? LanguageChanged;

    /// <summary>The languages that have a folder, English first.</summary>
    public IReadOnlyList<string> KnownLanguages =>
        field ??= [.. resources.ListAssets(FOLDER).Select(path => Path.GetFileName(path)).OrderBy(name => name != FALLBACK_LANGUAGE)];

    /// <summary>The current language. Setting one that is not known changes nothing.</summary>
    public string Language
    {
        get;
        set
        {
            if (field != value && KnownLanguages.Contains(value))
            {
                field = value;
                LanguageChanged?.Invoke();
            }
        }
    } = FALLBACK_LANGUAGE;

    /// <summary>Every key that was asked for and has no text in any language tried.</summary>
    public IReadOnlyCollection<string> MissingKeys => m_missingKeys;

    public bool Has(string key) => Find(key) is not null;

    public string GetOr(string key, string fallback) => Find(key) ?? fallback;

    /// <summary>The text of a key. A missing one is logged once and shown as the key itself.</summary>
    public string Get(string key)
    {
        var text = Find(key);
        if (text is null && m_missingKeys.Add(key))
        {
            Log.Warning($"No text has the key \"{key}\".");
        }

        return text ?? key;
    }

    /// <summary>
    /// The text of a key with its placeholders {0}, {1} and so on filled in. When the first reads 1 and the language has a text
    /// for one of a thing, "key_one", that is the text.
    /// </summary>
    public string Format(string key, params ReadOnlySpan<object?> arguments)
    {
        var isOne = arguments.Length > 0 && Convert.ToString(arguments[0], CultureInfo.InvariantCulture) == "1";
        var text = (isOne ? TableOf(Language).GetValueOrDefault(key + ONE) : null) ?? Get(key);
        return string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>All the texts of one language, without fallback.</summary>
    public IReadOnlyDictionary<string, string> TableOf(string language)
    {
        if (!m_tables.TryGetValue(language, out var table))
        {
            m_tables[language] = table = Read(language);
        }

        return table;
    }

    private string? Find(string key) => TableOf(Language).GetValueOrDefault(key) ?? TableOf(FALLBACK_LANGUAGE).GetValueOrDefault(key);

    private Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in resources.ListAssets(Path.Combine(FOLDER, language), "*.json"))
        {
            foreach (var (key, text) in JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(file)) ?? [])
            {
                table[key] = text;
            }
        }

        return table;
    }
}
