using System.Diagnostics;
using Quorbelin.Desktop.UI;
using SkiaSharp;

namespace Velmo.Playtest;

/// <summary>
/// Watches the intro, follows the tutorial's hand, takes the gift and the first day's reward, and then works the widgets that
/// are dragged and wheeled. It looks before every click and learns from the save what came of it, so a slow machine only makes
/// it take longer.
/// </summary>
/// <param name="pictureFolder">Where to keep what it saw after each step, if anywhere.</param>
internal sealed partial class Newcomer(RunningGame game, string? pictureFolder)
{
    private static readonly Vector2 WindowSize = new(1280f, 720f);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(3);

    /// <summary>The side of the grid of points by which pictures are compared.</summary>
    private const int GLANCE_GRID = 12;

    /// <summary>How far apart two colours must be, in any channel, for a glance to see a difference.</summary>
    private const int NOTICEABLE = 12;

    private Milestones m_saved = new(0, 0, 0, 0, 0);
    private SKColor[]? m_lastGlance;
    private bool m_hasChanged;

    public void Play()
    {
        var (thankButton, collectButton, widgets) = Rehearse();
        AwaitAPicture();
        Expect(game.IconSize() == (256, 256), $"the window shows the game's icon, not {game.IconSize()?.ToString() ?? "none"}");
        while (m_saved.TutorialStep < GameMgr.MAX_TUTORIAL_STEP)
        {
            var done = m_saved.TutorialStep;
            ClickUntil($"tutorial-{done + 1:D2}", WhereTheTutorialAsks, () => m_saved.TutorialStep > done);
        }

        Expect(m_saved is { Ruby: 1000, Shell: 300, Coupons: 10 }, $"the welcome gift is in {m_saved}");
        Thread.Sleep(Glance);
        game.Click(thankButton);
        ClickUntil("attendance", _ => collectButton, () => m_saved.AttendanceDay == 1);
        WalkThroughWidgets(widgets);

        Expect(m_hasChanged, "the picture changes as the game is played");
        var beforeClosing = m_saved;
        Expect(game.Close() == 0, "the game closes with exit code 0");
        Expect(game.ReadSave() == beforeClosing, "the save outlives the game");
        Expect(!game.ReadLog().Contains($" {LogLevel.Error}: "), "no error is logged");
    }

    /// <summary>No hand points at the two gifts' buttons or the widgets, so the scripted player finds out where they will be.</summary>
    private static (Vector2 Thank, Vector2 Collect, WidgetPlaces Widgets) Rehearse()
    {
        using var fonts = new TextShaper();
        using var player = new Player { Measurer = fonts };
        player.PassTitle();
        new Pupil(player).Finish();
        var (thank, collect) = (Click("UI_PreorderRewardPopup/UI_ButtonItem"), Click("UI_DailyRewardPopup/Receive_Btn"));
        var calendarExit = Click("UI_DailyRewardPopup/Exit_Btn");
        player.WaitUntil(() => !UIMgr.Instance.IsPopup && player.IsOpen<UI_MainScene>());
        player.Wait(1f);
        return (thank, collect, WidgetPlaces.Rehearse(player, ToWindow) with { CalendarExit = calendarExit });

        Vector2 Click(string path)
        {
            player.Wait(1f);
            player.Click(path);
            return ToWindow(player.Runtime.Input.PointerPosition);
        }

        static Vector2 ToWindow(Vector2 pixel) => pixel with { Y = WindowSize.Y - pixel.Y };
    }

    /// <summary>Without a hand, a click anywhere goes on. One in the middle is also harmless to the popups that follow.</summary>
    private static Vector2 WhereTheTutorialAsks(SKBitmap picture) => HandFinder.TargetIn(picture) ?? WindowSize / 2f;

    private static void Expect(bool condition, string what)
    {
        if (!condition)
        {
            throw new PlaytestException($"Expected that {what}.");
        }
    }

    private void ClickUntil(string name, Func<SKBitmap, Vector2> aim, Func<bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        var clicks = 0;
        for (; !isDone(); clicks++)
        {
            Expect(clock.Elapsed < LongestStep, $"{name} ends");
            using var picture = game.Screenshot();
            Look(picture);
            game.Click(aim(picture));
            Keep(picture, name);
            Thread.Sleep(Glance);
            m_saved = game.ReadSave() ?? m_saved;
        }

        Console.WriteLine($"{name}: {clicks} clicks in {clock.Elapsed.TotalSeconds:F1} s");
    }

    /// <summary>
    /// The window opens on open water and the title fades in from white, so a first look may find one colour for a moment; one
    /// that stays so fails.
    /// </summary>
    private void AwaitAPicture()
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            using var picture = game.Screenshot();
            if (!IsOneColour(GlanceAt(picture)))
            {
                return;
            }

            Expect(clock.Elapsed < LongestStep, "the window shows a picture, not one colour");
            Thread.Sleep(Glance);
        }
    }

    /// <summary>A window that stays one colour, or never changes, would let the clicks and the save pass without anything drawn.</summary>
    private void Look(SKBitmap picture)
    {
        var glance = GlanceAt(picture);
        Expect(!IsOneColour(glance), "the window shows a picture, not one colour");
        m_hasChanged |= m_lastGlance is not null && glance.Where((color, i) => !AreAlike(color, m_lastGlance[i])).Any();
        m_lastGlance = glance;
    }

    /// <summary>A grid of points over the picture, by which pictures are compared.</summary>
    private static SKColor[] GlanceAt(SKBitmap picture) =>
    [
        .. from y in Enumerable.Range(1, GLANCE_GRID)
           from x in Enumerable.Range(1, GLANCE_GRID)
           select picture.GetPixel(x * picture.Width / (GLANCE_GRID + 1), y * picture.Height / (GLANCE_GRID + 1)),
    ];

    private static bool IsOneColour(SKColor[] glance) => glance.All(color => AreAlike(color, glance[0]));

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < NOTICEABLE && Math.Abs(a.Green - b.Green) < NOTICEABLE && Math.Abs(a.Blue - b.Blue) < NOTICEABLE;

    private void Keep(SKBitmap picture, string name)
    {
        const int QUALITY = 90;
        if (pictureFolder is not null)
        {
            using var file = File.Create(Path.Combine(Directory.CreateDirectory(pictureFolder).FullName, $"{name}.jpg"));
            picture.Encode(file, SKEncodedImageFormat.Jpeg, QUALITY);
        }
    }
}
