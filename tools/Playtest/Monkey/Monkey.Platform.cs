/*
 * Disturbs the game from outside by resizing, absences, clock changes, failing services and
 * restarts, and answers when the game waits on its platform. The disturbances are antics of a
 * spree, while AnswerForPlatform runs after each antic and each step towards home, so that a
 * requested quit or an advert does not hold up play. A service fault lasts until MendServices
 * clears it, which UpsetServices does before making a new one and GoHome before setting out. The
 * counters raised here end up in the summary.
 */
namespace Velmo.Playtest;

// What the monkey does to the window, the process, the clock and the services.
public sealed partial class Monkey
{
    private FakePlatform Platform => player.Platform;

    /// <summary>
    /// Scales the drawn minutes by a half to one, so 20 means 10 to 20 minutes; the range runs from
    /// 3 seconds to almost 35 days. Every read is a new draw.
    /// </summary>
    private TimeSpan AnyAbsence => TimeSpan.FromMinutes(OneOf(0.1, 4, 20, 180, 900, 1500, 3000, 50_000) * Between(0.5f, 1f));

    private void Resize()
    {
        var (width, height) = OneOf((1280, 720), (1920, 1080), (1024, 768), (3440, 1440), (800, 600), (900, 1200));
        Note($"resizes the window to {width} x {height}");
        player.Runtime.Display.Resize(width, height);
        player.Step();
    }

    private void Minimise()
    {
        var away = AnyAbsence;
        Note($"minimises for {away:g}");
        // Counted before the call, so the summary of a failure inside it includes this absence.
        m_minimisings++;
        player.Minimise(away);
    }

    private void MoveClock()
    {
        // One move in three goes backwards.
        var by = AnyAbsence * OneOf(1, 1, -1);
        Note($"moves the clock by {by:g}");
        CountClockMove(by);
        player.MoveClock(by);
    }

    private void CountClockMove(TimeSpan by)
    {
        m_clockMoves++;
        m_clockMovesBack += by < TimeSpan.Zero ? 1 : 0;
    }

    private void UpsetServices()
    {
        // Starts from working services, so the faults below replace one another and do not pile
        // up.
        MendServices();
        var (news, upset) = OneOf<(string, Action)>(
            ("the network goes down", () => Platform.Web.IsReachable = false),
            ("the time service refuses", () => Platform.Web.Replies[WebEndpoints.SERVER_TIME] = new WebReply(false, "Refused.")),
            ("the time service babbles", () => Platform.Web.Replies[WebEndpoints.SERVER_TIME] = new WebReply(true, "<html>")),
            ("the web service is slow", SlowWebDown),
            ("the cloud and the gallery fail", () => Platform.Cloud.IsFailing = Platform.Gallery.IsFailing = true),
            ("every service works", MendServices));
        Note(news);
        upset();
    }

    private void SlowWebDown() => Platform.Web.Latency = TimeSpan.FromSeconds(Between(0.2f, 3f));

    private void MendServices()
    {
        Platform.Web.IsReachable = true;
        Platform.Web.Replies.Clear();
        Platform.Web.Latency = TimeSpan.Zero;
        Platform.Cloud.IsFailing = Platform.Gallery.IsFailing = false;
    }

    private void Relaunch() => Relaunch(isKilled: Chance(0.5f));

    private void Relaunch(bool isKilled)
    {
        // One restart in four finds the clock earlier than when the game stopped.
        var away = AnyAbsence * OneOf(1, 1, 1, -1);
        Note($"{(isKilled ? "kills" : "quits")} the game, and starts it {away:g} later");
        if (isKilled)
        {
            player.Kill();
        }
        else
        {
            player.Quit();
        }

        // An advert can still be on show after the game has gone; it is dismissed before the next
        // launch.
        if (Platform.Adverts.Showing is not null)
        {
            Platform.Adverts.Skip();
        }

        // The clock moves while the game is not running, so the game meets the whole absence at
        // launch.
        Platform.Clock.AdjustTime(Platform.Clock.GetUtcNow() + away);
        CountClockMove(away);
        m_restarts++;
        m_kills += isKilled ? 1 : 0;
        if (Chance(0.1f))
        {
            MeetDemandForUpdate();
        }

        player.Launch();
    }

    /// <summary>
    /// Makes a launch of its own and quits it again, so Relaunch can go on to its own launch from a
    /// stopped game. Mending first leaves the web reachable and without delay when the version is
    /// demanded.
    /// </summary>
    private void MeetDemandForUpdate()
    {
        MendServices();
        Platform.Web.RequireVersion(int.MaxValue);
        player.Launch().WaitFor<UI_UpdatePopup>();
        PressControl();
        PressEscape();
        player.Quit();
        MendServices();
    }

    /// <summary>Plays the part of whatever the game is waiting for: an advert, a video's encoder, the loop that ends the process.</summary>
    private void AnswerForPlatform()
    {
        if (player.Runtime.IsQuitRequested)
        {
            // Checked before the relaunch, which would otherwise replace a game that quit because
            // it had failed with a fresh one.
            player.Expect(!player.Runtime.HasFailed, "the game can go on");
            Relaunch(isKilled: false);
        }

        if (Platform.Adverts.Showing is not null)
        {
            SitThroughAdvert();
        }

        // FindAll gathers the matches in a list of their own, so the body can remove from
        // Recordings. A recording that is passed over gets another chance at the next call; of
        // those picked, two in three complete and the rest fail.
        foreach (var recording in Platform.Video.Recordings.FindAll(recording => recording.Length > TimeSpan.Zero && Chance(0.3f)))
        {
            Platform.Video.Recordings.Remove(recording);
            OneOf<Action>(recording.Complete, recording.Complete, recording.Fail)();
        }
    }

    private void SitThroughAdvert()
    {
        player.Wait(OneOf(0.2f, 1f, 5f));
        if (Chance(0.1f))
        {
            // Sometimes the player is away, or the clock jumps, while the advert is still showing.
            OneOf<Action>(Minimise, MoveClock)();
        }

        var isWatched = Chance(0.8f);
        Note(isWatched ? "watches the advert" : "skips the advert");
        (isWatched ? (Action)Platform.Adverts.WatchToEnd : Platform.Adverts.Skip)();
        player.Step();
    }
}
