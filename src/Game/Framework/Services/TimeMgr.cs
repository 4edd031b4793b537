namespace Quorbelin.Framework;

/// <summary>The clock that every rule reads: the web service's last reported time, advanced by the device's clock since.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    public const int REPEAT_SEC = 300;

    /// <summary>The pause after an automatic synchronisation has failed.</summary>
    public const float RETRY_SEC = 30f;

    private static readonly TimeSpan REPEAT = TimeSpan.FromSeconds(REPEAT_SEC);

    /// <summary>The start of the year 9000. Later times leave the rules no room to add to them.</summary>
    private const long MAX_TIMESTAMP = 221_845_392_000;

    private DateTime m_serverTime = DateTime.SpecifyKind(default, DateTimeKind.Utc);
    private DateTime m_lastUpdateTime;
    private DateTime m_nextUpdateTime;
    private bool m_waitingForResponse;
    private float m_retryTimer;

    /// <summary>Keeps the clock synchronised without being asked.</summary>
    public bool EnableCheckEveryFrame { get; set; }

    /// <summary>The device's own time until the first synchronisation.</summary>
    public DateTime CurrentTimeUtc => m_serverTime + (DeviceTimeUtc - m_lastUpdateTime);

    public DateTime CurrentTime => TimeZoneInfo.ConvertTimeFromUtc(CurrentTimeUtc, Runtime.Clock.LocalTimeZone);

    private static DateTime DeviceTimeUtc => Runtime.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Due when its time has come, and when that lies further ahead than it can unless the device's clock was set back.</summary>
    private bool IsCanUpdate
    {
        get
        {
            var remaining = m_nextUpdateTime - CurrentTimeUtc;
            return remaining <= TimeSpan.Zero || remaining > REPEAT;
        }
    }

    /// <summary>Asks the web service for the time. Unless forced or due, <paramref name="result"/> is never called.</summary>
    /// <param name="timeout">In seconds. Giving one means that the player is waiting, so the busy indicator shows.</param>
    public void SyncServerTime(bool force, int? timeout, Action<bool>? result)
    {
        if (force || IsCanUpdate)
        {
            Request(timeout, result);
        }
    }

    protected override void OnUpdate()
    {
        if (m_retryTimer > 0f)
        {
            m_retryTimer -= Time.UnscaledDelta;
        }
        else if (EnableCheckEveryFrame && !m_waitingForResponse && IsCanUpdate && ServerMgr.Instance.IsInternetConnected)
        {
            m_waitingForResponse = true;
            Request(timeout: null, OnAutomaticReply);
        }
    }

    private void OnAutomaticReply(bool isSuccess)
    {
        m_waitingForResponse = false;
        m_retryTimer = isSuccess ? 0f : RETRY_SEC;
    }

    private void Request(int? timeout, Action<bool>? result)
    {
        if (timeout is not null)
        {
            UIMgr.Instance.ShowIndicator();
        }

        ServerMgr.Instance.GetServerTime(timeout, (isSuccess, text) =>
        {
            if (timeout is not null)
            {
                UIMgr.Instance.HideIndicator();
            }

            result.SafeInvoke(isSuccess && TryAdopt(text));
        });
    }

    private bool TryAdopt(string reply)
    {
        if (ServerMgr.ReadInteger(reply, "timestamp") is not (>= 0 and <= MAX_TIMESTAMP and var timestamp))
        {
            return false;
        }

        m_serverTime = Util.Time.FromUnixTimestamp(timestamp, DateTimeKind.Utc);
        m_lastUpdateTime = DeviceTimeUtc;
        m_nextUpdateTime = m_serverTime + REPEAT;
        return true;
    }
}
