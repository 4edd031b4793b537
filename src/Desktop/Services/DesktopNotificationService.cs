namespace Quorbelin.Desktop.Services;

/// <summary>
/// Reminders kept by timers of this process, since frames stop while the game is minimised. They end with the process.
/// </summary>
/// <param name="show">Puts a reminder on the screen; called on a timer's thread.</param>
public sealed class DesktopNotificationService(TimeProvider clock, Action<Notification> show) : INotificationService, IDisposable
{
    /// <summary>Timers take no longer wait.</summary>
    private static readonly TimeSpan MAX_DELAY = TimeSpan.FromDays(49);

    private readonly List<ITimer> m_timers = [];

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void Schedule(Notification notification, TimeSpan delay)
    {
        if (delay >= TimeSpan.Zero && delay <= MAX_DELAY)
        {
            m_timers.Add(clock.CreateTimer(_ => show(notification), null, delay, Timeout.InfiniteTimeSpan));
        }
    }

    public void CancelAll()
    {
        m_timers.ForEach(timer => timer.Dispose());
        m_timers.Clear();
    }

    public void Dispose() => CancelAll();
}
