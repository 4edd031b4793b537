/*
 * Follows screens through their life under the screen manager: creation, reuse, the back key,
 * broadcasts and the exit popup. The constructor registers the screens of this test assembly by
 * their UIResourcePath attribute and then spawns the root, both of which Create needs. Private
 * screens below stand in for real ones, and LoggingScene records its callbacks so that their order
 * can be compared. Several effects of closing or broadcasting are checked only after Step has run
 * a frame.
 */
namespace Velmo.Game.Tests;

public sealed class ScreenStackTests : UIFixture
{
    public ScreenStackTests()
    {
        UIResourcePathAttribute.RegisterScreens(Runtime.Resources, typeof(ScreenStackTests).Assembly);
        UIRoot.Build().Spawn();
    }

    [Fact]
    public void AnOpenScreenIsOnlySetUpAgainAndAParkedOneIsReused()
    {
        var scene = Screens.Create<LoggingScene>(new ReusableParam())!;
        Assert.Same(scene, Screens.Create<LoggingScene>(new ReusableParam()));
        scene.Close();
        // Closing twice must give a single "pop".
        scene.Close();
        Step();
        Assert.False(scene.Node.IsActive);
        Assert.Null(Screens.CurrentScene);

        Assert.Same(scene, Screens.Create<LoggingScene>(new UIBaseParam()));
        scene.Close();
        Step();

        // The first Create gives init, setup and push, and the second, on the open scene, only
        // setup. After the pop, the parked scene is set up and pushed again without init. Its last
        // parameter is not reusable, so the final close destroys it.
        Assert.Equal(["init", "setup", "push", "setup", "pop", "setup", "push", "pop"], scene.Calls);
        Assert.True(scene.IsDestroyed);
        // Without a UIResourcePath attribute there is nothing to load, and Create returns null
        // instead of throwing.
        Assert.Null(Screens.Create<PathlessPopup>(new UIBaseParam()));
    }

    [Fact]
    public void TheBackKeyClosesFromTheTopUnlessBusyOrInTheTutorial()
    {
        var scene = Screens.Create<LoggingScene>(new UIBaseParam())!;
        Screens.Create<CoveringPopup>(new UIBaseParam());
        Screens.Create<UI_ExitPopup>(new UIBaseParam());
        Assert.False(scene.Node.IsActive);

        PressBack();
        // CurrentPopup is null although CoveringPopup is still open, so it cannot be used to ask
        // whether any popup is left.
        Assert.Null(Screens.CurrentPopup);
        Assert.NotNull(Screens.GetPopup<CoveringPopup>());
        PressBack();
        Screens.ShowIndicator();
        // The scene is the only screen left here. Had this press or the one in tutorial mode got
        // through, the scene would have closed and the check on it below would fail.
        PressBack();
        Screens.HideIndicator();
        Screens.TutorialMode = true;
        PressBack();
        Assert.True(scene.Node.IsActive);

        Screens.TutorialMode = false;
        PressBack();
        Assert.Null(Screens.GetScene<LoggingScene>());
    }

    [Fact]
    public void ABroadcastReachesEvenParkedScreensButNeverInline()
    {
        var scene = Screens.Create<LoggingScene>(new ReusableParam())!;
        scene.Close();
        UIMgr.Broadcast(nameof(UIComponent.OnLocalize));
        // Broadcast only queues the call; it arrives with the next step, even at a scene that has
        // been closed and parked.
        Assert.DoesNotContain("localize", scene.Calls);
        Step();

        Assert.Contains("localize", scene.Calls);
    }

    [Fact]
    public void TheExitPopupStopsTimeUntilItIsCancelledAndQuitsWhenConfirmed()
    {
        var popup = Screens.Create<UI_ExitPopup>(new UIBaseParam())!;
        Run(0.2f);
        Assert.Equal(0f, Runtime.Time.Scale);
        Assert.Empty(UIAudit.Inspect());

        // A click on the popup's content must not count as a click outside it and close it.
        Click(popup.Node.Find("Root/Content")!);
        Assert.True(Screens.IsPopup);
        // Must work while the time scale is 0, so the popup's buttons cannot depend on scaled
        // time.
        Click(popup.Node.FindDescendant("Cancel_Btn")!);
        Assert.Equal((false, 1f), (Screens.IsPopup, Runtime.Time.Scale));

        Boot();
        Click(Screens.Create<UI_ExitPopup>(new UIBaseParam())!.Node.FindDescendant("Ok_Btn")!);
        Assert.True(Runtime.IsQuitRequested);
    }

    private sealed class ReusableParam : UIBaseParam
    {
        public override bool IsReusable => true;
    }

    private sealed class PathlessPopup : UIPopup;

    [UIResourcePath("UI/Popup/CoveringPopup")]
    private sealed class CoveringPopup : UIPopup
    {
        /// <summary>
        /// Set in the constructor, so the flag is in place before Create opens the popup and hides
        /// the scene beneath it.
        /// </summary>
        public CoveringPopup() => m_hideBackground = true;
    }

    [UIResourcePath("UI/Scene/LoggingScene")]
    private sealed class LoggingScene : UIScene
    {
        /// <summary>
        /// Holds one word per callback in the order of arrival, and tests compare the exact
        /// sequence, so logging a further callback here changes their expected lists.
        /// </summary>
        public List<string> Calls { get; } = [];

        public override void OnSetup(UIBaseParam param)
        {
            base.OnSetup(param);
            Calls.Add("setup");
        }

        public override void OnPush() => Calls.Add("push");

        public override void OnPop() => Calls.Add("pop");

        public override void OnLocalize() => Calls.Add("localize");

        protected override void OnInitialize() => Calls.Add("init");
    }
}
