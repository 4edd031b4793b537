using System.Collections.ObjectModel;

namespace Velmo.Game.Data;

/// <summary>A table that builds views over its rows once every file is read.</summary>
public interface IGameTable
{
    /// <inheritdoc cref="TableRowData{T}.LoadFromJson"/>
    void LoadFromJson(string? jsonFile);

    /// <inheritdoc cref="TableRowData{T}.Rehearse"/>
    void Rehearse(string jsonFile);

    void PreProcess();
}

/// <summary>The base of the game's tables: the rows in file order, and lookups that allocate nothing.</summary>
public abstract class GameTable<TRow> : TableRowData<TRow>, IGameTable
    where TRow : TableRowData<TRow>, new()
{
    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TRow> TableRowDataList { get; private set; } = [];

    /// <summary>Builds the views anew. Every table is loaded by now, but other tables' views may not be built yet.</summary>
    public virtual void PreProcess() => TableRowDataList = [.. Dict.Values];

    protected static IReadOnlyDictionary<TKey, IReadOnlyList<TRow>> NoGroups<TKey>()
        where TKey : notnull => ReadOnlyDictionary<TKey, IReadOnlyList<TRow>>.Empty;

    /// <summary>The rows of one group; none for an unknown key.</summary>
    protected static IReadOnlyList<TRow> Group<TKey>(IReadOnlyDictionary<TKey, IReadOnlyList<TRow>> groups, TKey key) =>
        groups.GetValueOrDefault(key) ?? [];

    /// <summary>The first row whose column holds the value.</summary>
    protected static TRow? FindFirst<TValue>(IReadOnlyList<TRow> rows, Func<TRow, TValue> column, TValue value)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (EqualityComparer<TValue>.Default.Equals(column(rows[i]), value))
            {
                return rows[i];
            }
        }

        return null;
    }

    /// <summary>Among ascending bands, the last one that starts at or below the value.</summary>
    protected static TRow? FindBand(IReadOnlyList<TRow> bands, Func<TRow, int> start, int value)
    {
        TRow? band = null;
        for (int i = 0; i < bands.Count && start(bands[i]) <= value; i++)
        {
            band = bands[i];
        }

        return band;
    }

    /// <summary>The first band that ends at or above the value. The last band has no end.</summary>
    protected static TRow? FindCeiling(IReadOnlyList<TRow> bands, Func<TRow, int> end, int value)
    {
        for (int i = 0; i < bands.Count; i++)
        {
            if (end(bands[i]) >= value || i == bands.Count - 1)
            {
                return bands[i];
            }
        }

        return null;
    }

    /// <summary>The highest value of a column; 0 without rows.</summary>
    protected static int Highest(IReadOnlyList<TRow> rows, Func<TRow, int> column)
    {
        int highest = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            highest = Math.Max(highest, column(rows[i]));
        }

        return highest;
    }

    /// <summary>The rows by the value of a column, each group in file order.</summary>
    protected IReadOnlyDictionary<TKey, IReadOnlyList<TRow>> GroupBy<TKey>(Func<TRow, TKey> column)
        where TKey : notnull =>
        TableRowDataList.GroupBy(column).ToDictionary(group => group.Key, IReadOnlyList<TRow> (group) => [.. group]);
}
