namespace Quorbelin.Engine.Services;

/// <summary>Takes note of what players do.</summary>
public interface IAnalyticsService
{
    void EnableCollection();

    void LogEvent(string name);

    void LogAttribution(string token, Revenue? revenue = null);
}

/// <summary>What a purchase brought in.</summary>
public sealed record Revenue(double Amount, string Currency, string TransactionId);
