namespace Velmo.Game.Data;

/// <summary>Lookups in the short, ordered lists that records keep. None of them allocates, so they may run every frame.</summary>
internal static class RecordLists
{
    /// <summary>The first entry with that key.</summary>
    public static T? FindBy<T, TKey>(this List<T> entries, Func<T, TKey> keyOf, TKey key)
        where T : class
    {
        foreach (T entry in entries)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(entry), key))
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Removes the first entry with that key, if there is one.</summary>
    public static void RemoveBy<T, TKey>(this List<T> entries, Func<T, TKey> keyOf, TKey key)
        where T : class
    {
        if (entries.FindBy(keyOf, key) is { } entry)
        {
            entries.Remove(entry);
        }
    }

    /// <summary>Appends an entry and hands it back, to follow a lookup that found none.</summary>
    public static T Appended<T>(this List<T> entries, T entry)
    {
        entries.Add(entry);
        return entry;
    }

    /// <returns>False when the list held the value already.</returns>
    public static bool AddOnce(this List<int> values, int value)
    {
        if (values.Contains(value))
        {
            return false;
        }

        values.Add(value);
        return true;
    }
}
