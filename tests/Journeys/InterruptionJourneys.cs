/*
 * Starts a second action while a first is still under way, and checks which of them wins. The
 * overlap comes either from input given between a press and its release, or from a web latency of
 * two seconds that keeps a reply outstanding.
 */
namespace Velmo.Journeys;

/// <summary>One thing happens before another has finished.</summary>
public sealed class InterruptionJourneys : Journey
{
    private static readonly TimeSpan s_slowReply = TimeSpan.FromSeconds(2);

    [Fact]
    public void APressThatAPopupInterruptsTapsNothingInTheTank()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        var golem = GameMgr.Instance.ExplorationHandler.Golem.Node;
        // The golem can be tapped only once its collider is enabled.
        Player.WaitUntil(() => golem.Get<Collider>() is { Enabled: true });

        Player.PressDown(Player.ReachablePixel(golem)!.Value);
        // Escape falls between press and release, so the release must not count as a tap on the
        // golem. The exit popup has to be the only one open.
        Player.Press(Key.Escape);
        Player.Release();

        Assert.IsType<UI_ExitPopup>(Assert.Single(Player.All<UIPopup>()));
    }

    [Fact]
    public void EscDoesNothingWhileAReplyIsAwaited()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Player.OpenExploration();
        // Latency is raised only now, so that opening the exploration is not slowed as well.
        Player.Platform.Web.Latency = s_slowReply;

        Player.Click("Free_Btn");
        Player.Press(Key.Escape);

        Assert.True(Player.IsOpen<UI_ExplorationPopup>());
    }

    [Fact]
    public void TheScreensStayBlockedUntilTheLastOfTwoRepliesHasCome()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Player.Platform.Web.Latency = s_slowReply;
        Player.OpenMenu(eMenuType.Fishbowl);

        // The second request is answered at once and overtakes the first, which is still due after
        // the half second below.
        Player.Platform.Web.Latency = TimeSpan.Zero;
        Dialogs.AfterTimeSync(() => { });
        Player.Wait(0.5f);

        Assert.True(UIMgr.Instance.Indicator?.IsActiveSelf);
        Player.WaitFor<UI_FishbowlScene>();
        Assert.False(UIMgr.Instance.IsPopup);
    }
}
