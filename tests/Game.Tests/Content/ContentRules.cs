/*
 * Loads the game's tables and collects a line of text for each assumption they break. FindBreaches
 * is the way in: it tests the raw JSON cell by cell first, and goes on to the rules of meaning,
 * which read the typed tables, if that found nothing. The rules report through the Require helpers
 * into m_breaches and do not stop at the first failure. Messages logged during the run are
 * returned ahead of the breaches, so an empty list means that both were silent.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Tests.Content;

/// <summary>
/// What the game assumes of its tables. The loader skips a bad cell in silence and the game would only lock up or give things
/// away much later, so everything is checked here instead. This file holds the rules of form; the other parts those of each feature.
/// </summary>
internal sealed partial class ContentRules
{
    /// <summary>
    /// Belongs to one run. Besides being the result, its being empty after CheckFiles decides
    /// whether the other rules run.
    /// </summary>
    private readonly List<string> m_breaches = [];

    private static TableMgr Tables => TableMgr.Instance;

    /// <summary>Loads the tables of the current runtime and lists every rule that they break.</summary>
    public static List<string> FindBreaches()
    {
        // Must be open before the tables load, so that whatever the loading logs is caught.
        using var log = new LogRecorder();
        Tables.Initialize();
        // The costume rules ask which items the player owns, so the player's data has to be loaded
        // too.
        DataMgr.Instance.Load();

        var rules = new ContentRules();
        rules.CheckFiles();
        // The later rules follow indexes and read lists by place, so on malformed tables they
        // could throw or bury the real cause under breaches that follow from it.
        if (rules.m_breaches.Count == 0)
        {
            rules.CheckTexts();
            rules.CheckCreatures();
            rules.CheckProgress();
            rules.CheckOffers();
            rules.CheckIcons();
            rules.CheckModels();
        }

        // The log is read last because wording the rows in CheckTexts can add to it.
        return [.. log.Messages, .. rules.m_breaches];
    }

    /// <summary>
    /// Compares each value with its place plus one: 1, 2, 3 passes, while 1, 3 and 2, 1 fail. An
    /// empty sequence passes.
    /// </summary>
    private static bool CountsFromOne(IEnumerable<int> values) => values.Index().All(value => value.Item == value.Index + 1);

    /// <summary>
    /// True for strictly rising values: 1, 5, 5 fails because Distinct shortens it to 1, 5. It
    /// reads the sequence twice, so that must be repeatable.
    /// </summary>
    private static bool Rises<T>(IEnumerable<T> values) => values.SequenceEqual(values.Distinct().Order());

    /// <summary>
    /// Enums must be written by name in the exact case, not as numbers. A float may be written as a
    /// whole number. Other types need an integer, and except for long it must fit an int, so
    /// 2147483648 is refused.
    /// </summary>
    private static bool Fits(JToken cell, Type type) => type switch
    {
        { IsEnum: true } => cell.Type == JTokenType.String && Enum.IsDefined(type, cell.ToString()),
        _ when type == typeof(string) => cell.Type == JTokenType.String,
        _ when type == typeof(bool) => cell.Type == JTokenType.Boolean,
        _ when type == typeof(float) => cell.Type is JTokenType.Float or JTokenType.Integer,
        _ => cell.Type == JTokenType.Integer && (type == typeof(long) || int.TryParse(cell.ToString(), out _)),
    };

    /// <summary>"cube_event_creation" has the rows <c>EventCreationTableRowData</c>.</summary>
    private static Type RowTypeOf(string file) =>
        typeof(TableMgr).Assembly.GetType($"Velmo.Game.Data.{file.Replace("cube_", "").Replace("_", "")}TableRowData", true, true)!;

    /// <summary>
    /// Six digits without a leading #, capitals only: FF00AA matches and ff00aa does not.
    /// </summary>
    [GeneratedRegex("^[0-9A-F]{6}$")]
    private static partial Regex HexColor();

    /// <summary>
    /// The text states the rule as it ought to hold, not what went wrong.
    /// </summary>
    private void Require(bool holds, string rule)
    {
        if (!holds)
        {
            m_breaches.Add(rule);
        }
    }

    /// <summary>
    /// Adds one breach for each failing row, with its type and index. No rows means no breaches, so
    /// a least number of rows has to be required separately.
    /// </summary>
    private void RequireAll<TRow>(IEnumerable<TRow> rows, Func<TRow, bool> holds, string rule)
        where TRow : TableRowData<TRow>, new() =>
        m_breaches.AddRange(rows.Where(row => !holds(row)).Select(row => $"{typeof(TRow).Name} {row.Index}: {rule}"));

    private void RequireAll<TRow>(GameTable<TRow> table, Func<TRow, bool> holds, string rule)
        where TRow : TableRowData<TRow>, new() => RequireAll(table.TableRowDataList, holds, rule);

    /// <summary>The rows that the code names by index.</summary>
    private void RequireRows<TRow>(GameTable<TRow> table, Func<TRow, bool> holds, params int[] indexes)
        where TRow : TableRowData<TRow>, new() =>
        m_breaches.AddRange(indexes
            .Where(index => table[index] is not { } row || !holds(row))
            .Select(index => $"{typeof(TRow).Name} {index}: the code relies on this row"));

    /// <summary>
    /// Without bands, FirstOrDefault gives 0 and the rule fails. Starts of 1, 10, 50 pass; 2, 10
    /// fail, since level 1 would have no band.
    /// </summary>
    private void RequireBands(IEnumerable<int> starts, string table) =>
        Require(starts.FirstOrDefault() == 1 && Rises(starts), $"{table}: bands ascend from level 1");

    private void CheckFiles()
    {
        ResourceLibrary resources = Runtime.Current.Resources;
        // By default a repeated property would replace the earlier one unnoticed; with this
        // setting, parsing throws and ends the run.
        var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
        foreach (string file in resources.ListAssets("Table/Game").Select(path => Path.GetFileNameWithoutExtension(path)))
        {
            List<JObject> rows = [.. JArray.Parse(resources.LoadJson($"Table/Game/{file}")!, strict).Cast<JObject>()];
            Require(rows.Count > 0, $"{file}: has rows");
            // Rows without an index all give null, so two of them count as duplicates.
            Require(rows.DistinctBy(row => row.Value<string>("index")).Count() == rows.Count, $"{file}: indexes are unique");
            rows.ForEach(row => CheckCells(file, row));
        }
    }

    private void CheckCells(string file, JObject row)
    {
        string where = $"{file} {row["index"]}";
        // Looks at the first property of the row, so an index that stands later or is not a whole
        // number is a breach.
        Require(row.First is JProperty { Name: "index", Value.Type: JTokenType.Integer }, $"{where}: begins with its index");
        foreach (JProperty cell in row.Properties())
        {
            // A column that the row type does not know gives null and is reported below, which
            // catches misspelt names.
            Type? type = TableColumn.Find(RowTypeOf(file), cell.Name)?.CellType;
            Require(type != null && Fits(cell.Value, type), $"{where}: {cell.Name} cannot hold {cell.Value.ToString(Formatting.None)}");
            if (cell.Name.StartsWith("textcode_", StringComparison.Ordinal))
            {
                // The cell holds a key, so it is looked up among the texts and not merely tested
                // for being filled.
                Require(Runtime.Current.Texts.Has(cell.Value.ToString()), $"{where}: {cell.Value} has no text");
            }
        }
    }

    /// <summary>Words every row that has a text form. A missing key is logged, and the log counts as breaches.</summary>
    private void CheckTexts()
    {
        Localization texts = Runtime.Current.Texts;
        RequireAll(Tables.FriendUnlockCondition, IsWorded, "has a text");
        RequireAll(Tables.EventUnlockCondition, IsWorded, "has a text");
        RequireAll(Tables.ActorItemUnlockCondition, IsWorded, "has a text");
        RequireAll(Tables.FriendVisitQuest, IsWorded, "has a text");
        RequireAll(Tables.DailyQuest, IsWorded, "has a text");
        // The day's text has one line to a reward: three rewards must give three lines.
        RequireAll(Tables.AttendanceReward, day => day.ToString().Split('\n').Length == day.RewardTypeList.Count, "words every reward");
        RequireAll(Tables.Skill, skill => skill.TextcodeDescString != "", "has a description");
        RequireAll(Tables.GroupFriend, group => group.EffectDescriptionSummary != "", "has a description");
        RequireAll(Tables.Friend, kind => texts.Has(kind.TextcodeDesc), "has a description");
        RequireAll(Tables.Commune, action => texts.Has(UI_ActivityItem.CaptionKey(action)), "has a caption");
        RequireAll(Packages, package => texts.Has(package.TextcodeDesc), "has a description");

        // Takes object so that the one function serves rows of different types. "None" counts as
        // unworded, like an empty text.
        static bool IsWorded(object row) => row.ToString() is not (null or "" or "None");
    }
}
