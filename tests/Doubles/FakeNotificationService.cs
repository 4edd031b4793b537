/*
 * Records reminders with their delays but delivers none, so an entry stays in Pending until
 * CancelAll, even once its delay has passed.
 */
namespace Velmo.Doubles;

/// <summary>Lists the reminders that are pending.</summary>
public sealed class FakeNotificationService : INotificationService
{
    public bool IsInitialized { get; private set; }

    public List<(Notification Notification, TimeSpan Delay)> Pending { get; } = [];

    public void Initialize() => IsInitialized = true;

    public void Schedule(Notification notification, TimeSpan delay) => Pending.Add((notification, delay));

    public void CancelAll() => Pending.Clear();
}
