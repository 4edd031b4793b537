namespace Velmo.Game.Tests;

/// <summary>The base of a test class: each test gets a headless runtime that knows the game's resources, on fake services.</summary>
public abstract class GameFixture : IDisposable
{
    protected const float FRAME_SECONDS = 1f / 30f;

    protected GameFixture()
    {
        Runtime = Platform.CreateRuntime();
        GameEntry.Register(Runtime);
    }

    protected FakePlatform Platform { get; } = new();

    protected Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames, with the wall clock keeping pace.</summary>
    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Platform.Clock.Advance(TimeSpan.FromSeconds(FRAME_SECONDS));
            Runtime.Step(FRAME_SECONDS);
        }
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FRAME_SECONDS));

    /// <summary>Loads "Init" in place of whatever is there, and steps until "Game" has been handed over to.</summary>
    protected void Boot()
    {
        Runtime.Scenes.Load(AppMgr.SceneNameConst.Init);
        Step(frames: 3);
    }

    /// <summary>Wakes a component on a node of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component => new Node(typeof(T).Name).Spawn().Add(component);
}
