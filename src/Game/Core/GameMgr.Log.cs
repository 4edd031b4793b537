namespace Velmo.Game.Core;

// The way to the main screen's message log. Lasting lines that are posted before there is one wait for it.
public sealed partial class GameMgr
{
    private readonly List<UI_LogItemData> m_logWaitingList = [];
    private UI_LogContainer? m_logContainer;

    private UI_LogContainer? LiveLog => m_logContainer.IsAlive() ? m_logContainer : null;

    public void SetLogContainer(UI_LogContainer container) => m_logContainer = container;

    /// <summary>Posts a passing line, if there is a log to show it.</summary>
    public void Log(Sprite? icon, string messageLocalKey) => LiveLog?.Log(icon, messageLocalKey);

    /// <summary>Posts a line that counts down to <paramref name="expireTime"/>.</summary>
    public void LogTimer(Sprite? icon, string messageLocalKey, DateTime expireTime, string key) =>
        PostOrHold(new() { type = eLogType.Timer, icon = icon, messageLocalKey = messageLocalKey, expireTime = expireTime, key = key });

    /// <summary>Posts a line that stays until it is deleted.</summary>
    public void LogFixed(Sprite? icon, string messageLocalKey, string key) =>
        PostOrHold(new() { type = eLogType.Fixed, icon = icon, messageLocalKey = messageLocalKey, key = key });

    public void ShowLogFromWaitingList()
    {
        if (LiveLog is not null)
        {
            m_logWaitingList.ForEach(PostOrHold);
        }
    }

    public void DeleteLog(string key)
    {
        m_logWaitingList.RemoveAll(line => line.key == key);
        LiveLog?.DeleteLog(key);
    }

    private void PostOrHold(UI_LogItemData line)
    {
        if (LiveLog is not { } log)
        {
            m_logWaitingList.Add(line);
        }
        else if (line.type == eLogType.Timer)
        {
            log.LogTimer(line.icon, line.messageLocalKey, line.expireTime, line.key);
        }
        else
        {
            log.LogFixed(line.icon, line.messageLocalKey, line.key);
        }
    }
}
