namespace Quorbelin.Engine.Services;

/// <summary>Analytics that never leave the machine: each event is a line in the log.</summary>
public sealed class LogAnalyticsService : IAnalyticsService
{
    public void EnableCollection() => Log.Info("Analytics: events go to this log only");

    public void LogEvent(string name) => Log.Info($"Analytics: {name}");

    public void LogAttribution(string token, Revenue? revenue = null) =>
        Log.Info(revenue is null ? $"Attribution: {token}" : $"Attribution: {token}, {revenue}");
}
