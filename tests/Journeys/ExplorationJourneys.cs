/*
 * Runs searches for cubes and checks how they are placed, collected, limited, paid for and saved.
 * StartRun enters the tank and starts a free search, which leaves cubes to be picked up by hand,
 * by the steered avatar or by the anglerfish. The helper properties read the current game on each
 * use, so they still hold after a restart. Time is passed by waiting, or by being away when a
 * cooldown, a trial or a day has to end.
 */
namespace Velmo.Journeys;

public sealed class ExplorationJourneys : Journey
{
    private const int CUBE_DOUBLE_PACKAGE = 120014;
    private const int WELCOME_BASKET = 120001;

    private static ExplorationHandler Exploration => GameMgr.Instance.ExplorationHandler;

    private static int Cubes => User.exploration.GetOwnedCount(eRewardType.Cube_A);

    /// <summary>
    /// A new list on each read. After a pickup, entry 0 is therefore the next cube still showing.
    /// </summary>
    private static List<ExplorationItem> Showing => [.. Exploration.ItemList.Where(item => item.IsActive)];

    [Fact]
    public void ARunPlacesCubesThatTheAvatarCanReachAndThatSurviveARestart()
    {
        StartRun(Saves.Graduate);
        // Counting distinct places shows that there are 50 cubes and that no two share a spot.
        Assert.Equal(50, Showing.Select(item => item.Node.Position).Distinct().Count());
        Assert.True(Exploration.Golem is { AntenaEffect.IsActive: true, Bubble.Node.IsActive: false });

        SwimThroughCubes(untilLeft: 20);
        // Copied before the kill, to be compared place by place and in order with what is
        // restored.
        var left = Showing.ConvertAll(item => item.Node.Position);
        Player.Kill();
        Player.EnterTank();
        Assert.Equal(left, Showing.Select(item => item.Node.Position));
        // Reckoned from the cubes left and not from a fixed 30, as more than one may be caught in
        // a single move.
        Assert.Equal(50 - left.Count, Cubes);

        SwimThroughCubes(untilLeft: 0);
        Player.Wait(3f);
        Assert.Equal(50, Cubes);
        Assert.True(Exploration.Golem is { AntenaEffect.IsActive: false, Bubble.Node.IsActive: true });
    }

    [Fact]
    public void EveryPlaceForACubeIsInOpenWaterWithinTheGrownTank()
    {
        Player.WithSave(Saves.Veteran).EnterTank();
        List<Collider> obstacles = [];
        foreach (var point in Exploration.PointList)
        {
            Assert.Equal(ExplorationHandler.GENERATE_ITEM_COUNT, point.GetList().Count);
            Assert.All([.. point.pos1List, .. point.pos2List, .. point.pos3List], (Vector3 place) =>
            {
                // Half a unit around each place must be free of ground and boundary, or a cube
                // could end up inside them.
                PhysicsWorld.Current.OverlapSphere(place, 0.5f, LayerMask.Of(Layers.GROUND, Layers.BOUNDARY), obstacles);
                Assert.Empty(obstacles);
            });
        }
    }

    [Fact]
    public void DuringTheCooldownARunCostsRubiesAndReplacesTheLast()
    {
        // Enough for one paid search at 20 rubies, but the 5 left are too few for a second.
        StartRun(Saves.Graduate, user => user.wallet.ruby = 25);
        var cooldownEnd = User.exploration.expireCooldownTime;
        // One cube is taken, so that 50 showing after the paid search proves a fresh set and not
        // cubes added to the remaining 49.
        Showing[0].Pickup();

        Player.OpenExploration();
        // The text stops before the last digit, so any time from 19:50 to 19:59 will do.
        Assert.True(Player.Sees("00:19:5") && Player.Sees("49/50"));
        Player.Search("Paid_Btn");
        // A paid search leaves the end of the cooldown where it was.
        Assert.Equal((5, 50, cooldownEnd), (User.wallet.ruby, Showing.Count, User.exploration.expireCooldownTime));

        Player.OpenExploration();
        Player.Click("Paid_Btn");
        Player.Confirm();
        Assert.True(Player.IsOpen<UI_ShopScene>());
        Assert.Equal(5, User.wallet.ruby);

        // Twenty minutes away outlast the cooldown, so the next search is free again.
        Player.Restart(away: TimeSpan.FromMinutes(20));
        Player.OpenExploration();
        Player.Search("Free_Btn");
        Assert.Equal(5, User.wallet.ruby);
    }

    [Fact]
    public void NoRunStartsWithoutTheServersTime()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.OpenExploration();
        // Cut off only once the popup is open, so that it is the start of the search that meets
        // the failure.
        Player.Platform.Web.IsReachable = false;
        Player.Click("Free_Btn");
        Player.WaitFor<UI_ConfirmPopup>();
        Assert.False(Exploration.IsOperating || Exploration.IsCooldown);
    }

    [Fact]
    public void OnTrialTheAnglerfishCollectsForItsTimeAndNoLonger()
    {
        StartRun(Saves.Graduate);
        Player.OpenExploration();
        Player.Click("Trial");
        Player.Wait(1f);
        Player.Platform.Adverts.WatchToEnd();
        // The popup closes and then comes back, so both have to be awaited; looking only for an
        // open one could find the old.
        Player.WaitUntil(() => !Player.IsOpen<UI_ExplorationPopup>());
        Player.WaitFor<UI_ExplorationPopup>();
        Assert.True(Player.Sees("00:14:5"));

        Player.Restart();
        Assert.True(Player.Sees("Gathering cubes"));
        Player.WaitUntil(() => Cubes >= 10, seconds: 60f);

        // Being away for the whole quarter of an hour uses up the trial.
        Player.Minimise(away: TimeSpan.FromMinutes(15));
        Player.Wait(1f);
        var gathered = Cubes;
        Player.Wait(15f);
        Assert.Equal(gathered, Cubes);
        // The anglerfish stays in the tank when its time is over, though it no longer collects.
        // Only the restart removes it.
        Assert.True(Exploration is { IsOperating: true, Anglerfish.IsCreated: true });

        Player.Restart();
        Assert.False(Exploration.Anglerfish.IsCreated);
    }

    [Fact]
    public void AnOwnedAnglerfishClearsTheRunAndPaysItsBonusOnceADay()
    {
        StartRun(Saves.Graduate, user => user.purchaseHistory.SetPackagePurchaseData(ExplorationAnglerfishData.PACKAGE_IDX));
        // It has to clear all 50 cubes by itself within this time.
        Player.WaitUntil(() => !Exploration.IsOperating, seconds: 180f);
        Assert.Equal(50, Cubes);

        Player.OpenExploration();
        Player.Click("Bonus_Btn");
        Player.WaitFor<UI_ConfirmIconPopup>();
        Player.Click("UI_ConfirmIconPopup/UI_ButtonItem");
        Assert.True(Player.Sees("Next bonus in"));

        Player.Kill();
        Player.EnterTank();
        // 50 cubes from the search and 300 from the bonus.
        Assert.Equal((350, false), (Cubes, Exploration.IsCanRewardAnglerfish));
        Player.Restart(away: TimeSpan.FromDays(1));
        Assert.True(Exploration.IsCanRewardAnglerfish);
    }

    [Fact]
    public void DoubledCubesStopAtTheLimitAndComeBackOnceSomeAreSpent()
    {
        // Three below the limit: the first doubled cube leaves one to go, and the second is cut
        // from two to one.
        StartRun(Saves.Graduate, user => user.exploration.AddItem(eRewardType.Cube_A, ExplorationHandler.ITEM_LIMIT_COUNT - 3));
        Player.OpenShop(eShopMenuType.Special);
        Player.TakePackage(CUBE_DOUBLE_PACKAGE);
        Player.TakePackage(WELCOME_BASKET);
        Player.CloseAll();
        // Refreshed once more after two packages, yet the notice may appear only once.
        Exploration.RefreshCubeDoubleEffect();
        Player.Wait(1f);
        Player.CloseAll();
        Assert.Single(Player.VisibleTexts, text => text == "Cubes count double");

        Showing[0].Pickup();
        Assert.Equal(ExplorationHandler.ITEM_LIMIT_COUNT - 1, Cubes);
        Showing[0].Pickup();
        // Reaching the limit hides the other 48 cubes without removing them.
        Assert.Equal((ExplorationHandler.ITEM_LIMIT_COUNT, 0), (Cubes, Showing.Count));

        Player.OpenExploration();
        Assert.False(Player.Sees("Search now"));
        Player.Click("WeatherFree_Btn");
        Player.WaitFor<UI_GachaRewardPopup2>();
        // The wish has spent cubes, so there is room again and the 48 hidden ones return.
        Assert.Equal(48, Showing.Count);
    }

    [Fact]
    public void TheGolemStaysBuriedDuringTheTutorial()
    {
        Player.Launch().PassTitle();
        Player.Wait(5f);
        // Neither the bubble nor the golem itself may take a click that would lead out of the
        // tutorial.
        Assert.False(Exploration.Golem.Bubble.Node.IsActive || Exploration.Golem.Node.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void TheBubbleOpensThePopupAndTheBackKeyClosesOnePanelAtATime()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.Wait(3f);
        Player.Click(Exploration.Golem.Bubble);
        Player.Click("Question_Btn");

        // The first Escape closes the help and leaves the search popup open beneath it.
        Player.Press(Key.Escape);
        Assert.True(Player.Sees("Each search finds 50 cubes"));
        Player.Press(Key.Escape);
        Assert.False(UIMgr.Instance.IsPopup);
    }

    /// <summary>
    /// Adds no save of its own, unlike Enter in the dressing room, so the caller passes the base
    /// save first. The search has to be free at that point.
    /// </summary>
    private void StartRun(params ReadOnlySpan<Action<UserData>> edits)
    {
        Player.WithSave(edits).EnterTank();
        Player.OpenExploration();
        Player.Search("Free_Btn");
        Player.Wait(1.5f);
    }

    /// <summary>Leads the steered avatar to one cube after another, as near as her own limits let her come.</summary>
    private void SwimThroughCubes(int untilLeft)
    {
        GameMgr.Instance.SetActorControlMode(true);
        var avatar = GameMgr.Instance.ActorHandler[eActorType.User]!.Actor!;
        // Counts again on each round, so cubes caught on the way to another are not visited.
        while (Showing.Count > untilLeft)
        {
            var cube = Showing[0];
            avatar.Node.Position = cube.Node.Position;
            // Waits for the pickup itself, so a cube that she cannot reach from here within a
            // second makes the test fail.
            Player.WaitUntil(() => !cube.IsActive, seconds: 1f);
        }
    }
}
