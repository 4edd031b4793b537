using System.Collections.Concurrent;

namespace Quorbelin.Engine;

/// <summary>What a runtime takes from outside. The defaults suit a real run; tests inject a clock and a seed.</summary>
public sealed record RuntimeOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Lets an exception in a hook escape from <see cref="Runtime.Step"/> instead of being logged, so that it fails a test.
    /// </summary>
    public bool RethrowExceptions { get; init; }
}

/// <summary>
/// One running world: its scenes, time, input and services, advanced a frame at a time by <see cref="Step"/>.
/// It knows no window, so a test can step it as fast as the processor allows.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    private readonly ConcurrentQueue<Action> m_posted = new();
    private readonly List<RuntimeSystem> m_systems = [];
    private readonly Dictionary<Type, RuntimeSystem> m_systemsByType = [];

    /// <summary>Makes a runtime and makes it <see cref="Current"/>, disposing of the one before.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        s_current?.Dispose();
        s_current = this;

        options ??= new RuntimeOptions();
        Clock = options.Clock;
        Rng = new Rng(options.Seed);
        Resources = new ResourceLibrary(options.AssetFolder);
        Texts = new Localization(Resources);
        RethrowsExceptions = options.RethrowExceptions;
        Hooks = new HookScheduler();
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        Scenes = new SceneLoader(this);
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime has been made.");

    /// <summary>The wall clock. Frames are timed by <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }

    public FrameTime Time { get; } = new();

    public Rng Rng { get; }

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    public SceneLoader Scenes { get; }

    public ResourceLibrary Resources { get; }

    public Localization Texts { get; }

    public ServiceRegistry Services { get; } = new();

    /// <summary>Draws the frame. Unset when there is nothing to draw to.</summary>
    public Action? Draw { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the loop that steps the runtime answers by calling <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether the quit was requested because the run could not go on.</summary>
    public bool HasFailed { get; private set; }

    internal bool RethrowsExceptions { get; }

    internal HookScheduler Hooks { get; }

    internal RoutineScheduler Routines { get; }

    internal DelayedCallScheduler DelayedCalls { get; }

    /// <summary>The one system of this type, made on first use.</summary>
    public T System<T>() where T : RuntimeSystem, new()
    {
        if (!m_systemsByType.TryGetValue(typeof(T), out var system))
        {
            system = new T { Runtime = this };
            m_systemsByType.Add(typeof(T), system);
            m_systems.Add(system);
        }

        return (T)system;
    }

    /// <summary>Runs an action on the main thread at the start of a later frame. Safe to call from any thread.</summary>
    public void Post(Action action) => m_posted.Enqueue(action);

    /// <summary>Runs one frame that is <paramref name="seconds"/> of real time long.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Scenes.ApplyRequests();
        RunPosted();
        RunPhase(FramePhase.Input);

        DelayedCalls.RunDue();
        RunPhase(FramePhase.Physics);
        RunPhase(FramePhase.Update);
        Routines.ResumeAfterUpdate();
        RunPhase(FramePhase.Animation);
        RunPhase(FramePhase.Constraints);
        RunPhase(FramePhase.LateUpdate);

        RunPhase(FramePhase.BeforeDraw);
        Draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        Scenes.CompleteDestruction();
    }

    /// <summary>Tells every active component that the app went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            NotifyActiveComponents(paused ? Hook.AppPause : Hook.AppResume);
        }
    }

    public void RequestQuit(bool hasFailed = false)
    {
        IsQuitRequested = true;
        HasFailed |= hasFailed;
    }

    /// <summary>Tells every active component that the app is closing, then tears the world down.</summary>
    public void Quit()
    {
        NotifyActiveComponents(Hook.AppQuit);
        Dispose();
    }

    /// <summary>Destroys every object without a quit notice.</summary>
    public void Dispose()
    {
        if (s_current != this)
        {
            return;
        }

        try
        {
            Scenes.DestroyEverything();
            foreach (var system in m_systems)
            {
                (system as IDisposable)?.Dispose();
            }
        }
        finally
        {
            s_current = null;
        }
    }

    /// <summary>Runs a callback from outside the engine as a hook is run: an exception is logged and the frame goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (!RethrowsExceptions)
        {
            Log.Exception(exception);
        }
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var due = m_posted.Count; due > 0 && m_posted.TryDequeue(out var action); due--)
        {
            Guard(action);
        }
    }

    private void RunPhase(FramePhase phase)
    {
        if (phase != FramePhase.Input)
        {
            Hooks.StartNewcomers();
        }

        Hooks.Run(phase);
        for (var i = 0; i < m_systems.Count; i++)
        {
            try
            {
                m_systems[i].Run(phase);
            }
            catch (Exception exception) when (!RethrowsExceptions)
            {
                Log.Exception(exception);
            }
        }
    }

    private void NotifyActiveComponents(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            component.Call(hook);
        }
    }
}
