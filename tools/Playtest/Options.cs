/*
 * Reads a command's arguments into names and values, using the usage text itself as the list of
 * known names, so an option must appear there to be accepted.
 */
namespace Velmo.Playtest;

/// <summary>The command line was wrong; the message says how.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>A command's options: "--name value" pairs, and "--name" alone for a switch.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string?> m_values = [];

    public Options(string[] arguments, string usage)
    {
        // "[--seed N]" splits into "--seed" and "N", and just the dashed word is kept.
        var known = usage.Split(' ', '[', ']').Where(IsName).ToHashSet();
        for (var i = 0; i < arguments.Length; i++)
        {
            var name = arguments[i];
            if (!known.Contains(name))
            {
                throw new UsageException($"Unknown option {name}. Use: {usage}");
            }

            // The next word is the value unless it starts with "--", so "-5" is one. A repeated
            // name keeps its last value.
            m_values[name] = i + 1 < arguments.Length && !IsName(arguments[i + 1]) ? arguments[++i] : null;
        }
    }

    public bool Has(string name) => m_values.ContainsKey(name);

    /// <summary>
    /// The fallback serves an absent name; a name given without a value holds null and throws.
    /// </summary>
    public string Text(string name, string? fallback = null) =>
        m_values.GetValueOrDefault(name, fallback) ?? throw new UsageException($"{name} needs a value.");

    public int Number(string name, int fallback) =>
        int.TryParse(Text(name, $"{fallback}"), out var number) ? number : throw new UsageException($"{name} needs a whole number.");

    private static bool IsName(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
