/*
 * Appends events and attributions to two lists in call order, whether or not collection was
 * enabled, so a test can read them back.
 */
namespace Velmo.Doubles;

/// <summary>Lists what was reported.</summary>
public sealed class FakeAnalyticsService : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public List<(string Token, Revenue? Revenue)> Attributions { get; } = [];

    public void EnableCollection()
    {
    }

    public void LogEvent(string name) => Events.Add(name);

    public void LogAttribution(string token, Revenue? revenue = null) => Attributions.Add((token, revenue));
}
