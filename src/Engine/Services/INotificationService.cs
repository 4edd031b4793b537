namespace Quorbelin.Engine.Services;

/// <summary>Reminders that the device shows while the player is away.</summary>
public interface INotificationService
{
    bool IsInitialized { get; }

    void Initialize();

    void Schedule(Notification notification, TimeSpan delay);

    /// <summary>Cancels every pending reminder, and clears the badge where the app's icon has one.</summary>
    void CancelAll();
}

public sealed record Notification(string CategoryId, string Title, string Body);
