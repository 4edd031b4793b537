using System.Diagnostics;
using Quorbelin.Desktop.UI;
using Quorbelin.Desktop.Window;
using Velmo.Art.Avatar;
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>Measures the frames of a full tank: the whole reef in view, every coral, the main screen up, the default options.</summary>
internal sealed class BenchCommand : Command
{
    private const float FRAME_SEC = 1f / 60f;
    private const float BYTES_PER_MB = 1024 * 1024;

    /// <summary>Long enough for the schools to spread out and for the hot code to be compiled in earnest.</summary>
    private const float SETTLE_SEC = 40f;

    private const int WARM_UP_FRAMES = 60;

    public override string Name => "bench";

    public override string Usage => "[--creatures N] [--groups N] [--frames N] [--out DIR]";

    public override int Run(Options options)
    {
        var newcomerArt = Stopwatch.StartNew();
        ShapeNewcomersArt();
        newcomerArt.Stop();
        var startup = Stopwatch.StartNew();
        Groundwork.Begin();
        Drawings.ReadAhead(new RuntimeOptions().AssetFolder);
        using var screen = new OffscreenScreen();
        var folder = options.Has("--out") ? options.Text("--out") : null;
        using var player = new Player { Screen = screen, FrameSeconds = FRAME_SEC, PictureFolder = folder };
        var creatures = options.Number("--creatures", 300);
        var groups = options.Number("--groups", 0);
        player.WithSave(Saves.Veteran, user => OwnFullShoals(user, groups)).Launch().Step();
        FillTank(creatures);
        screen.Renderer.DrawOffscreen();
        startup.Stop();

        player.EnterTank().Wait(SETTLE_SEC);
        Measure(player, screen, WARM_UP_FRAMES);
        var busy = Environment.CpuUsage.TotalTime;
        var frames = Measure(player, screen, Math.Max(1, options.Number("--frames", 180)));
        busy = Environment.CpuUsage.TotalTime - busy;
        Report("creatures", GameMgr.Instance.FriendHandler.TankSetCount);
        Report("groups", GameMgr.Instance.GroupFriendHandler.TankSetCount);
        Report("update_ms", Median(frames, frame => frame.UpdateMs));
        Report("frame_ms", Median(frames, frame => frame.TotalMs));
        Report("cpu_ms_per_frame", busy.TotalMilliseconds / frames.Length);
        Report("draw_calls", Median(frames, frame => frame.DrawCalls));
        Report("triangles", Median(frames, frame => frame.Triangles));
        Report("alloc_bytes_per_frame", Median(frames, frame => frame.AllocatedBytes));
        Report("newcomer_art_ms", newcomerArt.Elapsed.TotalMilliseconds);
        Report("start_ms", startup.Elapsed.TotalMilliseconds);
        Report("rss_mb", Environment.WorkingSet / BYTES_PER_MB);
        player.Picture($"bench-{creatures}");
        return 0;
    }

    /// <summary>
    /// What a new player's first frame shows: the reef as it is at level 1, the avatar and a bubble. It is shaped here on one thread,
    /// before anything has been compiled or made, which is harder than a start, where it is shared among the spare cores.
    /// </summary>
    private static void ShapeNewcomersArt()
    {
        Reef.Build(stage: 2);
        AvatarModel.Build();
        Bubbles.Heart();
    }

    /// <summary>Shares the places out among the ordinary kinds as a collector would have them: many fish and few whales.</summary>
    private static void FillTank(int count)
    {
        var places = Tables.Friend.TableRowDataList
            .Where(row => row is { IsHidden: false, IsPackage: false })
            .SelectMany(row => Enumerable.Repeat(row.Index, Math.Max(1, row.CreationLimitCount)))
            .ToList();
        var handler = GameMgr.Instance.FriendHandler;
        handler.ReleaseAll();
        foreach (var (idx, copies) in Enumerable.Range(0, count).CountBy(i => places[i * places.Count / count]))
        {
            handler.SetFriend(idx, copies);
        }
    }

    private static void OwnFullShoals(UserData user, int count)
    {
        user.groupFriend.groupFriendSlotDataList.ForEach(slot => slot.isUnlock = true);
        foreach (var row in Tables.GroupFriend.TableRowDataList.Take(count))
        {
            Saves.OwnShoal(user, row.Index, UserGroupFriendData.MAX_LEVEL);
        }
    }

    private static Frame[] Measure(Player player, OffscreenScreen screen, int count)
    {
        var hider = player.WaitFor<UI_MainScene>().CanvasHider;
        var frames = new Frame[count];
        for (var i = 0; i < count; i++)
        {
            // The main screen fades when it is left alone.
            hider.SetState(true);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            player.Step();
            var update = Stopwatch.GetElapsedTime(start);
            screen.Renderer.DrawOffscreenAsTheWindowDoes();
            var total = Stopwatch.GetElapsedTime(start);
            var stats = screen.Renderer.Stats;
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames[i] = new Frame(update.TotalMilliseconds, total.TotalMilliseconds, stats.DrawCalls, stats.Triangles, allocated);
        }

        return frames;
    }

    private static double Median(Frame[] frames, Func<Frame, double> figure) => frames.Select(figure).Order().ElementAt(frames.Length / 2);

    private static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    private readonly record struct Frame(double UpdateMs, double TotalMs, int DrawCalls, int Triangles, long AllocatedBytes);
}
