namespace Velmo.Game.UI;

/// <summary>The main screen's column of status lines: fixed ones first, then passing ones, then countdowns.</summary>
public sealed class UI_LogContainer : UIComponent
{
    public const int LOG_LIMIT_COUNT = 5;

    /// <summary>The passing and countdown lines, newest first. Fixed lines are in no list: nothing ever takes them down.</summary>
    private readonly List<UI_LogItem> m_logItemList = [];
    private readonly Queue<UI_LogItem> m_cachedLogItemList = [];
    private readonly HashSet<string> m_fixedKeys = [];

    public void Log(Sprite? icon, string messageLocalKey) =>
        Add(new UI_LogItemData { type = eLogType.Default, icon = icon, messageLocalKey = messageLocalKey });

    public void LogTimer(Sprite? icon, string messageLocalKey, DateTime expireTime, string key) =>
        Add(new() { type = eLogType.Timer, icon = icon, messageLocalKey = messageLocalKey, expireTime = expireTime, key = key });

    public void LogFixed(Sprite? icon, string messageLocalKey, string key)
    {
        if (string.IsNullOrEmpty(key) || m_fixedKeys.Add(key))
        {
            Add(new UI_LogItemData { type = eLogType.Fixed, icon = icon, messageLocalKey = messageLocalKey, key = key });
        }
    }

    public void DeleteLog(string? key)
    {
        if (!string.IsNullOrEmpty(key))
        {
            Release(m_logItemList.Find(line => line.Key == key));
        }
    }

    protected override Element Layout() => Kit.Column().InColumn(Gap.SMALL).At(Anchor.Top).Untouchable();

    private void Add(UI_LogItemData data)
    {
        if (m_logItemList.Count >= LOG_LIMIT_COUNT)
        {
            Release(m_logItemList.FindLast(line => line.LogType != eLogType.Timer));
        }

        if (!m_cachedLogItemList.TryDequeue(out var item))
        {
            item = Build<UI_LogItem>();
            Node.AddChild(item.Node);
        }

        item.SetData(data, Release);
        item.Node.SetActive(true);
        PlaceLast(item);
        if (data.type == eLogType.Fixed)
        {
            item.Node.SiblingIndex = 0;
            return;
        }

        if (data.type == eLogType.Default)
        {
            // The countdowns move down, oldest first, to keep their order below it.
            m_logItemList.Where(line => line.LogType == eLogType.Timer).Reverse().ToList().ForEach(PlaceLast);
        }

        m_logItemList.Insert(0, item);
    }

    private static void PlaceLast(UI_LogItem item) => item.Node.SiblingIndex = int.MaxValue;

    private void Release(UI_LogItem? item)
    {
        if (item is not null && m_logItemList.Remove(item))
        {
            item.Node.SetActive(false);
            m_cachedLogItemList.Enqueue(item);
        }
    }
}
