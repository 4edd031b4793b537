using System.Diagnostics.CodeAnalysis;

namespace Quorbelin.Common;

/// <summary>Dictionary access that answers with a default where plain access would throw.</summary>
public static class DictionaryExtensions
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static TValue? GetSafe<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict, TKey key, TValue? defaultValue = default) =>
        dict is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;

    public static int GetSafeCount<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict) => dict?.Count ?? 0;
}
