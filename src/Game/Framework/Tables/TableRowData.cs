using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>
/// The base of a static table and of its rows: a table uses <see cref="Dict"/>, a row uses <see cref="Index"/>.
/// A table file is a JSON array of flat objects, each beginning with its "index".
/// </summary>
/// <typeparam name="T">The row class.</typeparam>
public abstract class TableRowData<T>
    where T : TableRowData<T>, new()
{
    private const string INDEX_COLUMN = "index";

    private Dictionary<int, T>? m_dict;

    public int Index { get; private set; }

    /// <summary>The rows by index, in file order.</summary>
    public IReadOnlyDictionary<int, T> Dict => Rows;

    protected static Localization Texts => Runtime.Current.Texts;

    protected static Rng Rng => Runtime.Current.Rng;

    private Dictionary<int, T> Rows => m_dict ??= [];

    /// <summary>The row with an index, if there is one.</summary>
    public T? this[int index] => Rows.GetValueOrDefault(index);

    /// <summary>Runs on a row once its columns are set. Other tables may still be empty.</summary>
    public virtual void OnLoaded()
    {
    }

    /// <summary>Resolves a row's references to other tables, once all are loaded.</summary>
    public virtual void LinkRefTable()
    {
    }

    /// <summary>Replaces the rows with those of a table file. A bad cell or row is skipped and never stops the rest.</summary>
    public void LoadFromJson(string? jsonFile)
    {
        if (jsonFile == null)
        {
            Log.Error($"{GetType().Name} json파일을 찾을 수 없습니다.");
            return;
        }

        Rows.Clear();
        foreach (JObject element in Parse(jsonFile).OfType<JObject>())
        {
            ReadRow(element);
        }
    }

    /// <summary>
    /// Goes through the reading of a table file without keeping anything: the rows are made and filled, but neither kept nor told
    /// that they are loaded, and nothing is reported. It may run on any thread, and leaves the columns bound and warm.
    /// </summary>
    public void Rehearse(string jsonFile)
    {
        try
        {
            foreach (JObject element in JArray.Parse(jsonFile.TrimStart('\uFEFF')).OfType<JObject>())
            {
                var row = new T();
                foreach (JProperty cell in element.Properties())
                {
                    if (cell.Value is JValue value && !cell.Name.Equals(INDEX_COLUMN, StringComparison.OrdinalIgnoreCase))
                    {
                        TableColumn.Find(typeof(T), cell.Name)?.TrySet(row, value.ToString(CultureInfo.InvariantCulture));
                    }
                }
            }
        }
        catch (JsonException)
        {
            // The reading proper reports it.
        }
    }

    private JArray Parse(string json)
    {
        try
        {
            // A cell that looks like a date must stay the text that it is.
            using var reader = new JsonTextReader(new StringReader(json.TrimStart('\uFEFF')));
            reader.DateParseHandling = DateParseHandling.None;
            return JArray.Load(reader);
        }
        catch (JsonException exception)
        {
            Log.Error($"{GetType().Name} is not a JSON array: {exception.Message}");
            return [];
        }
    }

    private void ReadRow(JObject element)
    {
        T? row = null;
        foreach (JProperty cell in element.Properties())
        {
            if (cell.Value is not JValue value)
            {
                Log.Error($"{cell.Name}의 값을 찾을 수 없습니다.");
                continue;
            }

            string text = value.ToString(CultureInfo.InvariantCulture);
            if (cell.Name.Equals(INDEX_COLUMN, StringComparison.OrdinalIgnoreCase))
            {
                row = StartRow(text) ?? row;
            }
            else if (TableColumn.Find(typeof(T), cell.Name) is not { } column)
            {
                Log.Warning($"{TableColumn.GetPropertyName(cell.Name)} 없음");
            }
            else if (row != null)
            {
                column.TrySet(row, text);
            }
        }

        FinishRow(row);
    }

    /// <summary>Makes a row. The first row of an index is the one that is kept.</summary>
    private T? StartRow(string indexText)
    {
        if (!int.TryParse(indexText, CultureInfo.InvariantCulture, out int index))
        {
            return null;
        }

        var row = new T { Index = index };
        Rows.TryAdd(index, row);
        return row;
    }

    private void FinishRow(T? row)
    {
        try
        {
            row?.OnLoaded();
        }
        catch (FormatException exception)
        {
            Log.Error($"{GetType().Name}, row {row?.Index}: {exception.Message}");
        }
    }
}
