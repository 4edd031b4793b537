/*
 * Keeps the record of a long playthrough: a summary of each day and the day on which each goal was
 * first reached. BeginDay opens a day, the Note methods feed it while it is played, and EndDay
 * surveys the goals, stores the entry and empties the incomes for the next day. Much of it is read
 * from the game's own tables and user data at the moment of the call, so those must be loaded.
 */
namespace Velmo.Playtest;

/// <summary>Where the keeper stood at the end of a day.</summary>
/// <param name="LongestWait">The most seconds that it spent on the main screen between two purchases.</param>
/// <param name="News">How many creatures, corals, shoals, costumes and weather items were its first of their kind.</param>
public sealed record DayEntry(
    int Day, int Level, int Corals, int Kinds, BigInteger Production, int LongestWait, int News, long Rubies, long Shells, long Cubes);

/// <summary>Something that a player can come by or finish.</summary>
public sealed record Goal(string Family, string Name, bool IsCollectible = true);

/// <summary>What the keeper has reached, and when.</summary>
public sealed class Diary
{
    public const string VISITORS = "visitors";

    private const int QUARTER_HOUR_SEC = 900;

    private readonly List<DayEntry> m_days = [];
    private readonly Dictionary<Goal, int> m_reachedOn = [];
    private readonly HashSet<Enum> m_finishedQuests = [];
    private readonly Income m_rubies = new();
    private readonly Income m_shells = new();
    private readonly Income m_cubes = new();
    private int m_wait;
    private int m_longestWait;
    /// <summary>
    /// Counts the stretches before the current one; NoteSecond raises it when the second of the
    /// stretch falls back.
    /// </summary>
    private int m_stretchesPlayed;
    private double m_secondOfStretch;

    public IReadOnlyList<DayEntry> Days => m_days;

    /// <summary>The day that is being played, from 1.</summary>
    public int Day { get; private set; }

    public double? TutorialSeconds { get; set; }

    /// <summary>
    /// The number of kinds owned at the last noted second within the first 900 seconds of play.
    /// </summary>
    public int KindsInQuarterHour { get; private set; }

    /// <summary>Every goal in the tables, with the day on which it was reached, if it was.</summary>
    public IEnumerable<(Goal Goal, int? Day)> Goals =>
        Survey().Select(entry => (entry.Goal, m_reachedOn.TryGetValue(entry.Goal, out var day) ? day : default(int?)));

    private static int Kinds => Tables.Friend.TableRowDataList.Count(row => row.IsOwned);

    /// <summary>
    /// Finds the first day that ended at this level or above, so a level jumped over still gets a
    /// day; null if none did.
    /// </summary>
    public int? DayOfLevel(int level) => m_days.Find(day => day.Level >= level)?.Day;

    internal void BeginDay()
    {
        Day++;
        m_longestWait = 0;
    }

    /// <summary>
    /// Expects one call for each second played, since every call without a purchase adds 1 to the
    /// wait.
    /// </summary>
    internal void NoteSecond(bool hasBought, double secondOfStretch)
    {
        // A smaller second than the last means that a new stretch has begun. The wait starts
        // again, so time between stretches is not counted as waiting.
        if (secondOfStretch < m_secondOfStretch)
        {
            m_stretchesPlayed++;
            m_wait = 0;
        }

        m_secondOfStretch = secondOfStretch;
        m_wait = hasBought ? 0 : m_wait + 1;
        m_longestWait = Math.Max(m_longestWait, m_wait);
        // Earlier stretches count at full length. Were a stretch 300 seconds, second 250 of the
        // third would be 2 * 300 + 250 = 850, still inside the quarter hour, and second 301 would
        // not occur in it.
        if (m_stretchesPlayed * Keeper.STRETCH_SEC + secondOfStretch <= QUARTER_HOUR_SEC)
        {
            KindsInQuarterHour = Kinds;
        }
    }

    /// <summary>
    /// Sees only the net change since the last call: 50 earned and 30 spent in between count as 20,
    /// so calls should be frequent.
    /// </summary>
    internal void NoteBalances()
    {
        m_rubies.Note(User.wallet.ruby);
        m_shells.Note(User.wallet.shell);
        m_cubes.Note(User.exploration.GetOwnedCount(eRewardType.Cube_A));
    }

    /// <summary>
    /// The type stays in the set, so a quest finished early in the day still counts as reached when
    /// EndDay surveys.
    /// </summary>
    internal void NoteFinished(Enum questType) => m_finishedQuests.Add(questType);

    internal DayEntry EndDay()
    {
        // TryAdd both filters and records: it succeeds just once per goal, so the first day
        // stands. ToList runs it here and now; a second pass over the bare query would find
        // nothing new. Goals compare by value, so two rows with the same family and name count as
        // one.
        var reached = Survey().Where(entry => entry.IsReached && m_reachedOn.TryAdd(entry.Goal, Day)).ToList();
        // Take empties each income, so an entry holds the earnings of its own day alone.
        m_days.Add(new DayEntry(
            Day, User.actor.Avatar.level, User.coral.coralDataList.Count, Kinds, Formula.Core.TotalProductPerSec_NotSkillEffect,
            m_longestWait, reached.Count(entry => entry.Goal.IsCollectible), m_rubies.Take(), m_shells.Take(), m_cubes.Take()));
        return m_days[^1];
    }

    /// <summary>
    /// The event type is looked at before the package flag, so a pet that is also in a package
    /// counts as a pet.
    /// </summary>
    private static string FamilyOf(FriendTableRowData row) => row.EventType switch
    {
        eFriendEventType.SURPRISE_EVENT => VISITORS,
        eFriendEventType.CUBE_EVENT => "event creatures",
        eFriendEventType.FISH_BOWL => "pets",
        _ => row.IsPackage ? "package creatures" : "ordinary creatures",
    };

    /// <summary>
    /// Evaluated anew at each call from the present state. Achievements count once a first reward
    /// has been collected. Achievements and quests are marked as not collectible, which keeps them
    /// out of a day's News.
    /// </summary>
    private IEnumerable<(Goal Goal, bool IsReached)> Survey() =>
    [
        .. Tables.Friend.TableRowDataList.Select(row => (new Goal(FamilyOf(row), row.Resource), row.IsOwned)),
        .. Tables.Coral.TableRowDataList.Select(row => (new Goal("corals", row.Resource), User.coral.IsOwned(row.Index))),
        .. Tables.GroupFriend.TableRowDataList.Select(row =>
            (new Goal("shoals", row.Resource), User.groupFriend.IsOwnedGroupFriend(row.Index))),
        .. Tables.ActorItem.TableRowDataList.Select(row => (new Goal("costumes", row.Resource), User.actor.IsOwnedActorItem(row.Index))),
        .. Tables.WeatherItem.TableRowDataList.Select(row => (new Goal("weather items", row.Icon), User.weather.IsOwnedItem(row.Index))),
        .. Tables.Achievement.TableRowDataList.Select(row =>
            (Task("achievements begun", row.AchievementType), User.achievement.Find(row.Index) is { rewardObtainCount: > 0 })),
        .. Tables.DailyQuest.LiveTableRowDataList.Select(row => Quest("daily quests", row.DailyQuestType)),
        .. Tables.FriendVisitQuest.TableRowDataList.Select(row => Quest("visitors' quests", row.VisitQuestType)),
    ];

    private static Goal Task(string family, Enum type) => new(family, $"{type}", IsCollectible: false);

    private (Goal, bool) Quest(string family, Enum type) => (Task(family, type), m_finishedQuests.Contains(type));

    /// <summary>Adds up the rises of a balance.</summary>
    private sealed class Income
    {
        private long m_balance;
        private long m_earned;

        /// <summary>
        /// Falls add nothing: after 100, a note of 70 and then 90 adds 20. The balance starts at 0,
        /// so the first note counts all of it as a rise.
        /// </summary>
        public void Note(long balance)
        {
            m_earned += Math.Max(0, balance - m_balance);
            m_balance = balance;
        }

        /// <summary>
        /// Leaves the balance as it is, so the next rise is measured from the last note and not
        /// from 0.
        /// </summary>
        public long Take()
        {
            var earned = m_earned;
            m_earned = 0;
            return earned;
        }
    }
}
