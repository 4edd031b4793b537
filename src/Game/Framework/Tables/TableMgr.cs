namespace Quorbelin.Framework;

/// <summary>The base of the manager that owns a game's static tables.</summary>
public abstract class TableMgr<T> : Singleton<T>
    where T : TableMgr<T>, new()
{
    public const string GameTablePathFormat = "Table/Game/{0}";

    /// <summary>Fills a table from the text resource of that name.</summary>
    public static void Load<TRow>(TableRowData<TRow> tableRowData, string fileName)
        where TRow : TableRowData<TRow>, new() =>
        tableRowData.LoadFromJson(Runtime.Current.Resources.LoadJson(string.Format(GameTablePathFormat, fileName)));
}
