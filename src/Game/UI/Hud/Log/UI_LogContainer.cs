/*
 * Shows status lines with UI_LogItem nodes that are reused. The Log methods wrap their arguments
 * in data for Add, which makes room, takes a spare item or builds one, fills it and places it.
 * When an item has faded it calls back, and Release hides it and queues it for the next line.
 * Place counts on Release moving hidden items to the head of the column, so the two must change
 * together.
 */
namespace Velmo.Game.UI;

/// <summary>The main screen's column of status lines: fixed ones first, then passing ones, then countdowns.</summary>
public sealed class UI_LogContainer : UIComponent
{
    public const int LOG_LIMIT_COUNT = 5;

    /// <summary>The passing and countdown lines, newest first. Fixed lines are in no list: nothing ever takes them down.</summary>
    private readonly List<UI_LogItem> m_logItemList = [];
    private readonly Queue<UI_LogItem> m_cachedLogItemList = [];
    private readonly HashSet<string> m_fixedKeys = [];

    public IReadOnlyList<UI_LogItem> LogItemList => m_logItemList;

    public int LogCount => m_logItemList.Count;

    public int NonDefaultLogCount => m_logItemList.Count(line => line.LogType != eLogType.Default);

    public void Log(Sprite? icon, string messageLocalKey) =>
        Add(new UI_LogItemData { type = eLogType.Default, icon = icon, messageLocalKey = messageLocalKey });

    public void LogTimer(Sprite? icon, string messageLocalKey, DateTime expireTime, string key) =>
        Add(new() { type = eLogType.Timer, icon = icon, messageLocalKey = messageLocalKey, expireTime = expireTime, key = key });

    public void LogFixed(Sprite? icon, string messageLocalKey, string key)
    {
        // HashSet.Add is false for a key already seen, so a named fixed line appears once; lines
        // with an empty key skip that test and may repeat.
        if (string.IsNullOrEmpty(key) || m_fixedKeys.Add(key))
        {
            Add(new UI_LogItemData { type = eLogType.Fixed, icon = icon, messageLocalKey = messageLocalKey, key = key });
        }
    }

    public void DeleteLog(string? key)
    {
        // Passing lines carry an empty key, so without this test an empty key would take one of
        // them down.
        if (!string.IsNullOrEmpty(key))
        {
            Release(m_logItemList.Find(line => line.Key == key));
        }
    }

    protected override Element Layout() => Kit.Column().InColumn(Gap.SMALL).At(Anchor.Top).Untouchable();

    private void Add(UI_LogItemData data)
    {
        if (LogCount >= LOG_LIMIT_COUNT)
        {
            // The list runs newest first, so FindLast picks the oldest line that is no countdown.
            // If all are countdowns it finds none, and the list grows past the limit.
            Release(m_logItemList.FindLast(line => line.LogType != eLogType.Timer));
        }

        if (!m_cachedLogItemList.TryDequeue(out var item))
        {
            item = Build<UI_LogItem>();
            Node.AddChild(item.Node);
        }

        data.logOutputCompletedEventHandler = OnLogOutputCompleted;
        item.SetData(data);
        item.Node.SetActive(true);
        Place(item);
        if (data.type != eLogType.Fixed)
        {
            m_logItemList.Insert(0, item);
        }
    }

    /// <summary>Counts from the foot of the column, where the countdowns stand: the hidden lines are all at its head.</summary>
    private void Place(UI_LogItem item)
    {
        // The item is already a child but not yet in the list. With eight children and two
        // countdowns, last is 7 and a passing line goes to 5, just above the countdowns at 6 and
        // 7.
        var last = Node.Children.Count - 1;
        item.Node.SiblingIndex = item.LogType switch
        {
            eLogType.Fixed => 0,
            eLogType.Timer => last,
            _ => last - NonDefaultLogCount,
        };
    }

    private void OnLogOutputCompleted(UI_LogItem item) => Release(item);

    private void Release(UI_LogItem? item)
    {
        // Remove succeeds only for a line still listed, which keeps an item from being queued
        // twice.
        if (item is not null && m_logItemList.Remove(item))
        {
            item.Node.SetActive(false);
            item.Node.SiblingIndex = 0;
            m_cachedLogItemList.Enqueue(item);
        }
    }
}
