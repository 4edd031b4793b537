namespace Quorbelin.Common;

/// <summary>List access that answers with a default where plain access would throw.</summary>
public static class ListExtensions
{
    public static T? GetSafe<T>(this IReadOnlyList<T>? list, int index) =>
        list is not null && (uint)index < list.Count ? list[index] : default;

    public static int GetSafeCount<T>(this IReadOnlyList<T>? list) => list?.Count ?? 0;

    public static T? GetSafeRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[RandomIndex(list.Count)] : default;

    /// <summary>Elements in the order drawn; null when the list is missing, empty or shorter than <paramref name="count"/>.</summary>
    public static List<T>? GetSafeRandomList<T>(this IReadOnlyList<T>? list, int count, bool noDuplicates)
    {
        if (list is not { Count: > 0 } || list.Count < count)
        {
            return null;
        }

        List<T> pool = [.. list];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = RandomIndex(pool.Count);
            drawn.Add(pool[index]);
            if (noDuplicates)
            {
                pool.RemoveAt(index);
            }
        }

        return drawn;
    }

    /// <summary>An element drawn with a chance in proportion to its weight; none when nothing has any weight.</summary>
    public static T? GetWeightedRandom<T>(this IReadOnlyList<T> list, Func<T, int> weightOf)
    {
        var draw = RandomIndex(list.Sum(weightOf));
        foreach (var element in list)
        {
            draw -= weightOf(element);
            if (draw < 0)
            {
                return element;
            }
        }

        return default;
    }

    private static int RandomIndex(int count) => Runtime.Current.Rng.Range(0, count);
}
