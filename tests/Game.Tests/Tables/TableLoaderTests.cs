/*
 * Exercises the JSON table loader on a small row class, feeding text straight to LoadFromJson and
 * Rehearse. SampleRow is both the table and the type of its rows, so m_table loads the text and
 * then hands out the rows by index. LogRecorder is created before the loads whose messages are
 * counted.
 */
namespace Velmo.Game.Tests.Tables;

public sealed class TableLoaderTests : GameFixture
{
    private readonly SampleRow m_table = new();

    [Fact]
    public void CellsAreConvertedToTheirProperties()
    {
        // The text starts with a byte order mark, which must be skipped. Headers match properties
        // without regard to case or underscores. In "text" the JSON parser leaves a backslash and
        // an n, which the loader turns into a line break.
        m_table.LoadFromJson("\uFEFF" + """
            [{ "INDEX": "7", "Reward_Type": "Ruby", "text": "a\\nb", "is_on": "1", "rate": 0.15, "goal": 5000000000,
               "reward_list_9": "Shell", "reward_list_2": "", "reward_list_1": 2 },
             { "index": 3, "text": "2026-01-02T03:04:05Z", "is_on": true, "reward_type": null }]
            """);

        SampleRow row = m_table[7]!;
        Assert.Equal((eRewardType.Ruby, "a\nb", true, 0.15f, 5_000_000_000), (row.RewardType, row.Text, row.IsOn, row.Rate, row.Goal));
        // List cells are added in file order, not by their number: 9 comes before 1, and the empty
        // cell 2 adds nothing. The number 2 is read as Heart.
        Assert.Equal([eRewardType.Shell, eRewardType.Heart], row.RewardList);
        // Json.NET turns date-like strings into dates by default; a text property must still
        // receive the characters as written.
        Assert.Equal(("2026-01-02T03:04:05Z", true, eRewardType.None), (m_table[3]!.Text, m_table[3]!.IsOn, m_table[3]!.RewardType));
        Assert.Equal([7, 3], m_table.Dict.Keys);
    }

    [Fact]
    public void BadCellsAndRowsNeverStopTheRest()
    {
        using var log = new LogRecorder();

        // The first three entries give no row for want of a usable index. In the next, "text"
        // comes before the index and is lost, 1.5 does not fit a long, and "ruby" fails on its
        // case, so those properties keep their defaults. The second row with index 1 is dropped,
        // leaving rate at 2.
        m_table.LoadFromJson("""
            [{}, null, { "index": "x", "text": "no row" },
             { "text": "too early", "index": 1, "goal": 1.5, "reward_type": "ruby", "no_such": 1, "rate": 2 },
             { "index": 1, "rate": 9 }]
            """);

        SampleRow row = Assert.Single(m_table.Dict.Values);
        Assert.Equal(("", 0, eRewardType.None, 2f, true), (row.Text, row.Goal, row.RewardType, row.Rate, row.IsLoaded));
        Assert.Equal(["nosuch 없음"], log.Messages);
    }

    [Fact]
    public void LoadingAgainStartsFromEmptyButAMissingFileChangesNothing()
    {
        using var log = new LogRecorder();
        m_table.LoadFromJson("""[{ "index": 1 }]""");

        m_table.LoadFromJson("""[{ "index": 2 }]""");
        // A null text keeps row 2, whereas broken JSON further down empties the table.
        m_table.LoadFromJson(null);
        Assert.Equal([2], m_table.Dict.Keys);

        m_table.LoadFromJson("{ not an array");
        Assert.Empty(m_table.Dict);
        Assert.Equal(2, log.Messages.Count);
    }

    [Fact]
    public async Task ARehearsalOnAnotherThreadKeepsNothingReportsNothingAndDrawsNoRandomNumber()
    {
        using var log = new LogRecorder();
        // Serves as the expected sequence: the runtime's generator must give the same first value,
        // which holds only if it starts from seed 1 and no rehearsal has drawn from it.
        var untouched = new Rng(seed: 1);
        m_table.LoadFromJson("""[{ "index": 1 }]""");

        await Task.Run(() =>
        {
            m_table.Rehearse("""[{ "index": 2, "rate": 9, "no_such": 1 }, null]""");
            m_table.Rehearse("{ not an array");
            TableMgr.Rehearse(Runtime.Resources.AssetFolder);
        });

        Assert.Equal([1], m_table.Dict.Keys);
        Assert.Empty(log.Messages);
        Assert.Equal(untouched.Value(), Runtime.Rng.Value());
    }

    private sealed class SampleRow : TableRowData<SampleRow>
    {
        public eRewardType RewardType { get; private set; }

        public string Text { get; private set; } = "";

        public bool IsOn { get; private set; }

        public float Rate { get; private set; }

        public long Goal { get; private set; }

        public IReadOnlyList<eRewardType> RewardList { get; private set; } = [];

        public bool IsLoaded { get; private set; }

        public override void OnLoaded() => IsLoaded = true;
    }
}
