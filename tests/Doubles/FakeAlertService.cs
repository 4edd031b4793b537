namespace Velmo.Doubles;

/// <summary>Lists the alerts that were shown.</summary>
public sealed class FakeAlertService : IAlertService
{
    public List<(string Title, string Message)> Shown { get; } = [];

    public void Show(string title, string message) => Shown.Add((title, message));
}
