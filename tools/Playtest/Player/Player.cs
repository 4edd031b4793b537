using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>
/// A scripted player. It runs the real game on fake services and a fake clock, and works it through the engine's input alone,
/// so a button that is covered or disabled stops it as it would stop a person. So does any error in the log.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const float PATIENCE_SEC = 30f;

    private readonly List<string> m_errors = [];
    private Runtime? m_runtime;
    private int m_launches;

    public Player() => Log.Written += OnLogged;

    public FakePlatform Platform { get; } = new();

    /// <summary>Keeps the save in place of the platform's memory.</summary>
    public IKeyValueStore? Store { get; init; }

    public int Seed { get; init; } = 1;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Real text measuring and pictures. Without one the game runs unseen.</summary>
    public OffscreenScreen? Screen { get; init; }

    /// <summary>Real text measuring for a game that runs unseen. Without it the widths of texts are estimates.</summary>
    public ITextMeasurer? Measurer { get; set; }

    /// <summary>Where <see cref="Picture"/> writes.</summary>
    public string? PictureFolder { get; init; }

    public float FrameSeconds { get; set; } = 1f / 30f;

    /// <summary>How long the player looks at the title before starting.</summary>
    public float TitleSeconds { get; init; }

    /// <summary>The frames stepped so far, over all launches.</summary>
    public TimeSpan TimePlayed { get; private set; }

    /// <summary>Called after every frame with the real time that it took.</summary>
    public Action<TimeSpan>? Stepped { get; init; }

    /// <summary>Logged errors that contain any of these do not fail the run.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public Runtime Runtime => m_runtime ?? throw new PlaytestException("The game is not running.");

    public void Dispose()
    {
        Log.Written -= OnLogged;
        m_runtime?.Dispose();
    }

    /// <summary>Changes the save before the game is started. With no save yet, it starts from a new player's.</summary>
    public Player WithSave(params ReadOnlySpan<Action<UserData>> edits)
    {
        using var workshop = CreateRuntime(Seed);
        Tables.Initialize();
        DataMgr.Instance.Load();
        foreach (var edit in edits)
        {
            Formula.Cache.UpdateAll();
            edit(User);
        }

        DataMgr.Instance.Save(eUserDataType.All);
        return this;
    }

    /// <summary>Starts the game and waits for its first screen.</summary>
    public Player Launch()
    {
        Open(GameEntry.Start);
        WaitUntil(() => Runtime.Scenes.GetLoaded(AppMgr.SceneNameConst.Game) is not null);
        return this;
    }

    /// <summary>Makes a runtime for the player to work, and has <paramref name="start"/> put something in it.</summary>
    public void Open(Action<Runtime> start)
    {
        m_runtime = CreateRuntime(Seed + m_launches++);
        m_runtime.Display.Resize(Size.Width, Size.Height);
        Screen?.Attach(m_runtime);
        if (Measurer is not null)
        {
            m_runtime.Services.Provide(Measurer);
        }

        start(m_runtime);
    }

    /// <summary>
    /// Starts the game if need be, goes past the title, closes whatever greets the player in the tank, and looks at the whole
    /// tank: a title that was watched for a while hands over a camera that still follows one of the creatures.
    /// </summary>
    public Player EnterTank()
    {
        const string DEFAULT_VIEW = "UI_NoticeDefaultView";
        PassTitle();
        Wait(1f);
        CloseAll();
        if (Find(DEFAULT_VIEW) is not null)
        {
            Click(DEFAULT_VIEW);
            WaitUntil(() => Find(DEFAULT_VIEW) is null, what: "the camera to come back to the whole tank");
        }

        return this;
    }

    /// <summary>Starts the game if need be, and goes past the title. An intro is watched to its end.</summary>
    public void PassTitle()
    {
        if (m_runtime is null)
        {
            Launch();
        }

        WaitUntil(() => UIMgr.Existing is { CurrentScene: not null } or { CurrentPopup: not null }, seconds: 90f);
        if (UIMgr.Instance.CurrentScene is UI_TitleScene { IsIntroAction: false })
        {
            Wait(TitleSeconds);
            Click("Start_Btn");
        }

        WaitUntil(() => UIMgr.Existing is { CurrentScene: not (null or UI_TitleScene) } or { CurrentPopup: not null }, seconds: 90f);
    }

    /// <summary>Goes back with Esc until the main screen is all there is.</summary>
    public void CloseAll()
    {
        const int MOST_PRESSES = 40;
        for (var presses = 0; UIMgr.Instance.IsPopup || !IsOpen<UI_MainScene>(); presses++)
        {
            Expect(presses < MOST_PRESSES, "Esc leads back to the main screen");
            Press(Key.Escape);
            Wait(0.5f);
        }
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Runtime.Quit();
        m_runtime = null;
    }

    /// <summary>Ends the process with no warning: only what was saved survives.</summary>
    public void Kill()
    {
        Runtime.Dispose();
        m_runtime = null;
        Platform.Saves.Kill();
    }

    /// <summary>Quits, stays away for a time, and comes back to the tank.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Platform.Clock.Advance(away);
        EnterTank();
    }

    public void Minimise(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Platform.Clock.Advance(away);
        Runtime.SetPaused(false);
        Step(2);
    }

    /// <summary>Moves the wall clock, forwards or back, while the game stays open.</summary>
    public void MoveClock(TimeSpan by)
    {
        Platform.Clock.AdjustTime(Platform.Clock.GetUtcNow() + by);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Platform.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            TimePlayed += TimeSpan.FromSeconds(FrameSeconds);
            var start = Stopwatch.GetTimestamp();
            Runtime.Step(FrameSeconds);
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
            if (m_errors is [var error, ..])
            {
                m_errors.Clear();
                throw Failure($"The game logged an error: {error}");
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition, float seconds = PATIENCE_SEC, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Await(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw Failure($"Expected that {what}.");
        }
    }

    /// <summary>Saves the screen as NAME.png. It does nothing when the game runs unseen.</summary>
    public void Picture(string name)
    {
        if (Screen is null || PictureFolder is null)
        {
            return;
        }

        Screen.Renderer.CaptureScreen();
        Step();
        Directory.CreateDirectory(PictureFolder);
        Screen.Renderer.CaptureScreen().SavePng(Path.Combine(PictureFolder, $"{name}.png"));
    }

    /// <summary>Waits until a condition holds or the time is up, and says whether it held.</summary>
    public bool Await(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    private Runtime CreateRuntime(int seed)
    {
        var runtime = Platform.CreateRuntime(seed);
        runtime.Services.Provide(Store ?? Platform.Saves);
        return runtime;
    }

    private PlaytestException Failure(string message)
    {
        var open = m_runtime?.Scenes.FindAll<UIBase>().Select(screen => screen.GetType().Name) ?? [];
        return new PlaytestException($"{message} On screen: {string.Join(", ", open)}.");
    }

    private void OnLogged(LogLevel level, string line)
    {
        if (level == LogLevel.Error && !ExpectedErrors.Exists(line.Contains))
        {
            m_errors.Add(line);
        }
    }
}
