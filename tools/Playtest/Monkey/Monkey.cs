namespace Velmo.Playtest;

/// <summary>
/// Plays at random, and badly, while an <see cref="Inspector"/> watches. Everything follows from the player's seed, the save it starts
/// from too, so a run that fails will fail again in the same way.
/// </summary>
public sealed partial class Monkey(Player player)
{
    public const int USUAL_HISTORY = 40;

    private const float SHORTEST_SPREE_SEC = 30f;
    private const float LONGEST_SPREE_SEC = 150f;

    private static readonly (string Name, Action<UserData>[] Edits)[] s_starts =
    [
        ("middling", [Saves.Regular]),
        ("new", []),
        ("late", [Saves.Veteran, Saves.Rich, Saves.Collector]),
        ("rich", [Saves.Regular, Saves.Rich]),
    ];

    private readonly Random m_random = new(player.Seed);
    private readonly Inspector m_inspector = new(player);
    private readonly Pupil m_pupil = new(player);
    private readonly Queue<string> m_lastActions = [];
    private int m_actionCount;
    private int m_restarts;
    private int m_kills;
    private int m_minimisings;
    private int m_clockMoves;
    private int m_clockMovesBack;
    private float m_longestPause;

    /// <summary>Would rather try everything on a screen than leave it.</summary>
    private bool m_isLingering;

    /// <summary>How many of the last actions a failure lists.</summary>
    public int History { get; init; } = USUAL_HISTORY;

    public HashSet<Type> ScreensSeen { get; } = [];

    public string Summary =>
        $"{m_actionCount} actions on {ScreensSeen.Count} screens, {m_restarts} restarts ({m_kills} after a kill), {m_minimisings} "
        + $"minimisings, {m_clockMoves} clock moves ({m_clockMovesBack} back), from a {Start.Name} save";

    private (string Name, Action<UserData>[] Edits) Start => s_starts[(uint)player.Seed % s_starts.Length];

    private static bool IsInTutorial => GameMgr.Existing is { Initialized: true, IsTutorialCompleted: false };

    /// <summary>Plays in sprees. After each, the way back to the main screen must be open and the tank in order.</summary>
    /// <exception cref="PlaytestException">Something went wrong; the message ends with what led up to it.</exception>
    public void Play(TimeSpan length)
    {
        try
        {
            if (Start.Edits.Length > 0)
            {
                player.WithSave(Start.Edits);
            }

            player.Launch();
            while (player.TimePlayed < length)
            {
                GoOnSpree(until: player.TimePlayed + TimeSpan.FromSeconds(Between(SHORTEST_SPREE_SEC, LONGEST_SPREE_SEC)));
                GoHome();
                m_inspector.InspectAtRest();
            }
        }
        catch (Exception exception)
        {
            var cause = exception is PlaytestException ? exception.Message : exception.ToString();
            throw new PlaytestException($"Seed {player.Seed} failed after {Summary}. {cause}\n{string.Join('\n', m_lastActions)}");
        }
    }

    private void GoOnSpree(TimeSpan until)
    {
        var antics = ChooseMood();
        while (player.TimePlayed < until)
        {
            if (IsInTutorial && Chance(0.4f))
            {
                Note("does as the tutorial says");
                m_pupil.DoAsTold();
            }
            else
            {
                Weighted(antics, antic => antic.Weight).Act();
            }

            // Often no time at all: the faults are in what happens before the last thing has finished.
            player.Wait(m_longestPause * OneOf(0f, 0f, 0.1f, 0.3f, 0.3f, 0.6f, 1f));
            AnswerForPlatform();
            m_inspector.Inspect();
        }
    }

    /// <summary>Each spree has habits of its own, which gets further into the game's corners than the same mixture all the time.</summary>
    private List<(Action Act, float Weight)> ChooseMood()
    {
        player.FrameSeconds = 1f / OneOf(10, 15, 30, 60);
        m_longestPause = OneOf(0.1f, 1f, 1f);
        m_isLingering = Chance(0.4f);
        if (Chance(0.3f))
        {
            SlowWebDown();
        }

        (Action Act, float Weight)[] usual =
        [
            (TapThing, 14f), (ClickAnywhere, 3f), (DragSomething, 6f), (TurnWheel, 5f), (PressEscape, 4f), (Idle, 2f),
            (Resize, 0.3f), (Minimise, 0.7f), (MoveClock, 0.6f), (UpsetServices, 0.7f), (Relaunch, 0.08f),
        ];
        return [(PressControl, 100f), .. usual.Select(antic => (antic.Act, antic.Weight * OneOf(0f, 1f, 1f, 1f, 6f)))];
    }

    /// <summary>Does what a sensible player would to get back to the main screen.</summary>
    private void GoHome()
    {
        const float PATIENCE_SEC = 240f;
        const float SETTLING_SEC = 1f;

        Note("heads for the main screen");
        MendServices();
        var deadline = player.TimePlayed + TimeSpan.FromSeconds(PATIENCE_SEC);
        while (!IsHome() || player.Await(() => !IsHome(), SETTLING_SEC))
        {
            player.Expect(player.TimePlayed < deadline, "the main screen can be reached");
            StepTowardsHome();
            player.Wait(0.5f);
            AnswerForPlatform();
        }
    }

    private bool IsHome() =>
        UIMgr.Existing is { IsPopup: false } && !IsInTutorial && player.IsOpen<UI_MainScene>() && !Inspector.IsShowPlaying;

    private void StepTowardsHome()
    {
        if (!IsInTutorial)
        {
            player.Press(Key.Escape);
        }
        else if (player.Find("UI_ConfirmPopup/UI_ButtonItem") is { } button && player.FreePixel(button) is { } pixel)
        {
            player.Click(pixel);
        }
        else
        {
            m_pupil.DoAsTold();
        }
    }

    private void Note(string action)
    {
        var open = OpenScreens();
        ScreensSeen.UnionWith(open);
        m_actionCount++;
        m_lastActions.Enqueue($@"  {player.TimePlayed:h\:mm\:ss\.f} [{string.Join(' ', open.Select(type => type.Name))}] {action}");
        if (m_lastActions.Count > History)
        {
            m_lastActions.Dequeue();
        }
    }

    private static List<Type> OpenScreens() =>
        [.. UIMgr.Existing?.Node.GetAllInChildren<UIBase>().Select(screen => screen.GetType()) ?? []];

    private bool Chance(float probability) => m_random.NextSingle() < probability;

    private float Between(float least, float most) => float.Lerp(least, most, m_random.NextSingle());

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[m_random.Next(choices.Length)];

    private T Weighted<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var roll = Between(0f, choices.Sum(weightOf));
        return choices.FirstOrDefault(choice => (roll -= weightOf(choice)) < 0f, choices[^1]);
    }
}
