using Microsoft.Extensions.Time.Testing;

namespace Velmo.Doubles;

/// <summary>The whole outside world, in memory. It outlives a runtime, so a second one finds what the first has saved.</summary>
public sealed class FakePlatform
{
    /// <summary>A Monday morning, far from any midnight.</summary>
    public static readonly DateTimeOffset START_TIME = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public FakePlatform()
    {
        Web = new FakeWebService(Clock);
        Cloud = new FakeCloudService(Clock);
    }

    public FakeTimeProvider Clock { get; } = new(START_TIME);

    public AppSettings Settings { get; set; } = new() { SavePassPhrase = "onlyeverusedintests" };

    public MemoryKeyValueStore Saves { get; } = new();

    public FakeWebService Web { get; }

    public FakeCloudService Cloud { get; }

    public FakeAdvertService Adverts { get; } = new();

    public FakeNotificationService Notifications { get; } = new();

    public FakeAlertService Alerts { get; } = new();

    public FakeLinkService Links { get; } = new();

    public FakeAnalyticsService Analytics { get; } = new();

    public FakeStoreService Store { get; } = new();

    public FakeDeviceService Device { get; } = new();

    public FakeGalleryService Gallery { get; } = new();

    public FakeVideoService Video { get; } = new();

    /// <summary>An empty runtime on these services, in which an exception in a hook escapes from the frame.</summary>
    public Runtime CreateRuntime(int seed = 1)
    {
        var runtime = new Runtime(new RuntimeOptions { Clock = Clock, Seed = seed, RethrowExceptions = true });
        var services = runtime.Services;
        services.Provide(Settings);
        services.Provide<IKeyValueStore>(Saves);
        services.Provide<IWebService>(Web);
        services.Provide<ICloudService>(Cloud);
        services.Provide<IAdvertService>(Adverts);
        services.Provide<INotificationService>(Notifications);
        services.Provide<IAlertService>(Alerts);
        services.Provide<ILinkService>(Links);
        services.Provide<IAnalyticsService>(Analytics);
        services.Provide<IStoreService>(Store);
        services.Provide<IDeviceService>(Device);
        services.Provide<IGalleryService>(Gallery);
        services.Provide<IShareService>(Gallery);
        services.Provide<IVideoService>(Video);
        return runtime;
    }
}
