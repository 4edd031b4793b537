/*
 * Answers device queries with fixed text and grants tracking consent at once, so that results do
 * not depend on the machine. Only the language can be set, and review requests are just counted.
 */
namespace Velmo.Doubles;

/// <summary>A device that agrees to everything.</summary>
public sealed class FakeDeviceService : IDeviceService
{
    public string? AppVersion => "1.0.0";

    public string DeviceModel => "Test device";

    public string GraphicsDevice => "Test graphics";

    public string OperatingSystem => "Test system";

    public string SystemLanguage { get; set; } = "English";

    public int ReviewRequestCount { get; private set; }

    public void InitializeSocial()
    {
    }

    public void RequestReview() => ReviewRequestCount++;

    public Task<bool> RequestTrackingConsentAsync() => Task.FromResult(true);
}
