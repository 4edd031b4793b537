/*
 * Plays the fishbowl as a player would, by clicks, waits and restarts, and then checks both the
 * save data and the live scene. A test usually starts with Visit, which prepares a save, enters
 * the tank and opens the bowl; the button helpers take over from there. The static properties look
 * up the handler and the save again at each use, so after a restart they read the reloaded state,
 * while a value kept in a local stays as it was. Tests that end with a kill and a new entry into
 * the tank prove that the result was saved, not just shown.
 */
namespace Velmo.Journeys;

public sealed class FishbowlJourneys : Journey
{
    private const int GOLDFISH = 109201;
    private const int GUPPY = 109202;
    private const int BETTA = 109203;
    private const int KOI = 109207;

    private static FishbowlHandler Handler => GameMgr.Instance.FishbowlHandler;

    /// <summary>
    /// Throws while no bowl is open, so a test has to go through OpenBowl first and can't use this
    /// after leaving for another scene such as the shop.
    /// </summary>
    private static Fishbowl Bowl => Handler.CurrentFishbowl ?? throw new InvalidOperationException("No bowl is shown.");

    private static FishbowlData Small => User.friendPet.fishbowlDataList[0];

    /// <summary>
    /// Takes the first record in the first bowl, so it means one particular pet only while that
    /// bowl holds a single pet.
    /// </summary>
    private static FriendPetData Pet => Small.friendPetDataList[0];

    /// <summary>
    /// The position in the list decides which property this is: 0 is oxygen and 1 is temperature.
    /// Reordering the saved list would swap the two without any error here.
    /// </summary>
    private static FishbowlPropertyData Oxygen => Small.propertyDataList[0];

    private static FishbowlPropertyData Temperature => Small.propertyDataList[1];

    /// <summary>
    /// Covers growth in both ways: ten seconds on screen, then three absences of an hour, each of
    /// which must bring exactly the next stage.
    /// </summary>
    [Fact]
    public void An_egg_grows_while_watched_and_while_away_and_passes_through_every_stage()
    {
        Visit();
        Player.Wait(2f);
        Assert.False(Small.IsAvailable);

        ClickSlot(1);
        Player.ClickText("Free");
        Player.Wait(10f);
        // 20 points in 10 seconds is two a second, half the rate expected of the fed adult in the
        // next test. The tolerance of 1 allows half a second of drift.
        Assert.Equal(20f, Pet.growthPoint, tolerance: 1f);

        eFriendPetLevelType[] stages = [eFriendPetLevelType.Juvenile_1, eFriendPetLevelType.Juvenile_2, eFriendPetLevelType.Adult_1];
        foreach (var stage in stages)
        {
            Player.Restart(TimeSpan.FromHours(1));
            OpenBowl();
            ClickSlot(1);
            // Both clicks land while the pet is still evolving, and neither may open a popup. The
            // stage is checked only once the list of evolving slots has emptied.
            ClickSlot(1);
            Assert.False(UIMgr.Instance.IsPopup);

            Player.WaitUntil(() => Handler.EvolutionSlotNumList.Count == 0);
            var swimmer = Assert.Single(Bowl.LiveFriendPetList);
            Assert.Equal(stage, Pet.level);
            Assert.EndsWith(swimmer.Node.Name, swimmer.FriendPetTableRowData?.GetResourcesPath(stage));
        }
    }

    /// <summary>
    /// Ten minutes away and two waits of 35 seconds make at least 670 seconds. Counting the absence
    /// twice would miss by about 600 and losing it would do the same, both far outside the
    /// tolerance of 4.
    /// </summary>
    [Fact]
    public void Time_away_is_counted_once_even_when_the_clock_is_slow_to_answer()
    {
        Visit(user => Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Adult_1, share: 0f));
        var (oxygen, start) = (Oxygen.duration, Player.Platform.Clock.GetUtcNow());
        // The time request fails from before the absence until 35 seconds after it, so the time
        // away has to be settled later, when an answer finally comes.
        Player.Platform.Web.Replies["getservertime"] = new WebReply(false, "");
        Player.Minimise(TimeSpan.FromMinutes(10));
        Player.Wait(35f);
        Player.Platform.Web.Replies.Clear();
        Player.Wait(35f);
        Player.Restart();
        OpenBowl();

        var elapsed = (Player.Platform.Clock.GetUtcNow() - start).TotalSeconds;
        Assert.Equal(elapsed, oxygen - Oxygen.duration, tolerance: 4);

        // A point a second from each property, and two from the food.
        Assert.Equal(4 * elapsed, Pet.growthPoint, tolerance: 16);
    }

    /// <summary>
    /// The goldfish starts with no food left and the tin with two portions. The second pet is an
    /// egg, there to show that eggs don't chase pellets.
    /// </summary>
    [Fact]
    public void Pellets_are_chased_and_eaten_and_an_empty_tin_is_refilled_for_a_coupon()
    {
        Visit(user =>
        {
            Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Juvenile_1, share: 0f).foodDuration = 0f;
            Saves.RaisePet(user, BETTA, eFriendPetLevelType.Egg, share: 0f);
            user.friendPet.fishbowlDataList[0].foodData.amount = 2;
            user.wallet.adsCoupon = 1;
        });
        Assert.NotNull(Player.Find("Cell 0/Hungry"));

        Player.Click("Food_Btn");
        // Only the first click may use a portion, taking the tin from 2 to 1; the second comes
        // when the pet is already fed and must cost nothing.
        Player.Click("Food_Btn");
        Assert.Equal(1, Small.foodData.amount);
        Assert.Null(Player.Find("Cell 0/Hungry"));

        Player.WaitUntil(() => Bowl.LiveFriendPetList[0].StateType == eSchoolChildStateType.Feeding);
        Assert.NotEmpty(Bowl.FeedController.LiveFeedList);
        Player.WaitUntil(() => Bowl.FeedController.LiveFeedList.Count == 0, seconds: 60f);
        Assert.Equal(eSchoolChildStateType.Swim, Bowl.LiveFriendPetList[1].StateType);

        // The first click is there to use up the last portion and the second to meet the empty
        // tin, which brings up the ticket button. The total must then equal the purchase amount
        // exactly.
        Player.Click("Food_Btn");
        Player.Click("Food_Btn");
        Player.Click("Ticket_Btn");
        Player.WaitUntil(() => Small.foodData.amount == FishbowlHandler.FOOD_PURCHASE_AMOUNT);
        Player.Kill();
        Player.EnterTank();
        Assert.Equal((FishbowlHandler.FOOD_PURCHASE_AMOUNT, 0), (Small.foodData.amount, User.wallet.adsCoupon));
    }

    /// <summary>
    /// Steps 2400 frames one by one and measures each pet's distance from the bowl's centre, so a
    /// pet that slips out for a single frame is caught. The food gives the pets something to chase
    /// meanwhile.
    /// </summary>
    [Fact]
    public void Pets_stay_inside_the_glass()
    {
        Visit(user => Array.ForEach([GOLDFISH, GUPPY, BETTA], idx => Saves.RaisePet(user, idx, eFriendPetLevelType.Adult_1, share: 0f)));
        Player.Click("Food_Btn");
        for (var frame = 0; frame < 2400; frame++)
        {
            Player.Step();
            Assert.All(Bowl.LiveFriendPetList, pet => Assert.InRange((pet.Node.Position - Bowl.Node.Position).Length(), 0f, 2.2f));
        }
    }

    [Fact]
    public void The_water_runs_down_and_is_restored_by_taps_and_by_an_advert()
    {
        Visit(user => Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Egg, share: 0f));
        Player.Minimise(TimeSpan.FromHours(7));
        Player.WaitUntil(() => Oxygen.duration == 0f && Temperature.duration == 0f);

        Player.Click("Manage_Btn");
        TapMachine("Temperature", times: 3);
        // Three taps on each machine make six in all, yet neither property may rise. Taps on one
        // property therefore don't count towards the other; if they did, the first tap on oxygen
        // would already have been the fourth.
        Player.Press(Key.Escape);
        TapMachine("Oxygen", times: 3);
        Assert.Equal(0f, Oxygen.duration + Temperature.duration);
        // This is the fourth tap on oxygen and the one that pays out, 144 seconds from zero. The
        // tolerance covers what runs down in the meantime.
        Player.Click("Machine");
        Assert.Equal(144f, Oxygen.duration, tolerance: 1f);

        Player.Press(Key.Escape);
        // Zero taps just opens the property's detail view, so the advert alone accounts for the
        // rise from 0 to 43200 seconds.
        TapMachine("Temperature", times: 0);
        var detail = (Element)Player.Find("UI_FishbowlPropertyManagePopup/DetailView")!;
        var offered = Height(detail);
        Player.Click("Ads_Btn");
        Player.WaitUntil(() => Player.Platform.Adverts.Showing is not null);
        Player.Platform.Adverts.WatchToEnd();
        Player.Wait(1f);
        Assert.Equal(2 * 21600f, Temperature.duration, tolerance: 2f);
        Assert.Null(Player.Find("UI_FishbowlPropertyManagePopup/Ads_Btn"));
        Assert.True(offered - Height(detail) >= Sizes.BUTTON, "the offer's row gives up its room once the water is full");

        // Lays out the canvas before reading the size, because a row hidden since the last layout
        // would otherwise still be counted in the height.
        static float Height(Element element)
        {
            element.Canvas!.Layout();
            return element.Size.Y;
        }
    }

    /// <summary>
    /// Oxygen starts 60 seconds short of full, less than one round of taps restores, so the last
    /// tap fills it and removes the advert button. The machine must not shift when that happens, or
    /// the player's next tap would miss it.
    /// </summary>
    [Fact]
    public void Tapping_the_water_full_leaves_the_machine_under_the_pointer()
    {
        Visit(user => Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Egg, share: 0f));
        Oxygen.duration = Small.GetPropertyRow(eFishbowlPropertyType.Oxygen)!.Duration - 60f;
        Player.Click("Manage_Btn");
        TapMachine("Oxygen", times: 0);
        var machine = Player.Find("UI_FishbowlPropertyManagePopup/Machine")!;
        var before = machine.ScreenCenter;
        Assert.NotNull(Player.Find("UI_FishbowlPropertyManagePopup/Ads_Btn"));

        for (var tap = 0; tap < FishbowlHandler.RECOVERY_TAP_COUNT; tap++)
        {
            Player.Click("Machine");
        }

        Assert.Null(Player.Find("UI_FishbowlPropertyManagePopup/Ads_Btn"));
        // Gives the layout a frame to react to the missing button; comparing at once could pass
        // before anything had moved.
        Player.Step();
        Assert.Equal(before, machine.ScreenCenter);
    }

    /// <summary>
    /// Growth starts at 30 percent with 68 shells in the wallet. Two steps down ask for 68 shells,
    /// which lift growth to 30 + 68 = 98 percent, two short of full.
    /// </summary>
    [Fact]
    public void A_boost_costs_its_price_and_nothing_when_declined()
    {
        Visit(user =>
        {
            Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Adult_1, share: 0.3f);
            user.wallet.shell = 68;
        });
        AskForBoost(stepsDown: 2);
        Player.Press(Key.Escape);
        AskForBoost(stepsDown: 2);
        // Clicks near the lower left corner, outside the popup, as a second way to decline besides
        // Escape. Both must leave shells and growth untouched.
        Player.Click(new Vector2(40f, Player.Size.Height - 40f));
        Assert.False(Player.IsOpen<UI_ConfirmIconPopup>());
        Assert.Equal((68, 30), (User.wallet.shell, Pet.GrowthPointPercent));

        AskForBoost(stepsDown: 2);
        Assert.True(Player.Sees("68 Shell"));
        Player.Click("UI_ConfirmIconPopup/Text_Btn");
        Assert.Equal((0, 98), (User.wallet.shell, Pet.GrowthPointPercent));

        // The wallet is now at 0, so accepting leads through a second popup to the shop. Leaving
        // the bowl's scene also clears the current bowl.
        AskForBoost(stepsDown: 0);
        Player.Click("UI_ConfirmIconPopup/Text_Btn");
        Player.Click("UI_ConfirmPopup/Text_Btn");
        Player.WaitFor<UI_ShopScene>();
        Assert.Null(Handler.CurrentFishbowl);
        Assert.False(Pet.IsGrowthComplete);
    }

    [Fact]
    public void One_adult_is_sold_and_another_is_set_free_in_the_tank()
    {
        Visit(user => Array.ForEach([109204, GOLDFISH], idx => Saves.RaisePet(user, idx, eFriendPetLevelType.Adult_1, share: 1f)));
        var ruby = User.wallet.ruby;
        ClickSlot(1);
        Player.Click("Sell_Btn");
        // Both pets are still there after the first click, so selling takes a second one. Keeping
        // a pet is clicked twice in the same way.
        Assert.Equal(2, Small.friendPetDataList.Count);
        Player.Click("Sell_Btn");
        Assert.Equal(ruby + 30, User.wallet.ruby);

        // The second pet is still reached through slot 2 after the first is sold: slots keep their
        // numbers when a neighbour empties.
        ClickSlot(2);
        Player.Click("Keep_Btn");
        Player.Click("Keep_Btn");
        Player.Wait(4f);
        Player.Picture("export-show");
        Player.WaitUntil(() => !Handler.IsCreating);
        Player.Wait(1f);
        Player.Picture("export-result");
        Player.Click("UI_FriendCreatePopup/Close_Btn");
        Player.WaitFor<UI_FishbowlScene>();
        Assert.Empty(Bowl.LiveFriendPetList);
        // The bowl's target point must be back in view after the show, which means the camera has
        // returned to it.
        Assert.NotNull(Player.PixelOf(Bowl.DefaultTraget.Position));

        Player.Click("Exit_Btn");
        Player.Wait(1f);
        Player.Picture("back-in-tank");
        var freed = Assert.Single(GameMgr.Instance.FriendHandler.LiveFriendList, friend => friend.FriendTableRowData?.Index == GOLDFISH);
        Assert.InRange(freed.Node.Position.Length(), 0f, 30f);
        Assert.NotNull(Player.PixelOf(Vector3.Zero));

        Player.Kill();
        Player.EnterTank();
        Assert.Equal((1, 1), (User.friendPet.GetFriendSellCoint(109204), User.friendPet.GetFriendCount(GOLDFISH)));
        Assert.Empty(Small.friendPetDataList);
    }

    /// <summary>
    /// Previous and next both lead from the starting bowl to the roomy one, so the arrows wrap
    /// round. The egg takes 80 of the 100 cubes, leaving 20, and keeps slot 4 although it is the
    /// only pet there.
    /// </summary>
    [Fact]
    public void The_arrows_switch_bowls_and_what_was_bought_survives_a_restart()
    {
        Visit(
            user => user.exploration.AddItem(eRewardType.Cube_A, 100),
            user => Saves.RaisePet(user, GUPPY, eFriendPetLevelType.Egg, share: 0f));
        Player.Click("Prev_Btn");
        Assert.True(Player.Sees("Roomy Fishbowl"));
        ClickSlot(4);
        Player.Click("Cube_Btn");
        Player.Click("Next_Btn");
        Assert.Equal(GUPPY, Assert.Single(Bowl.LiveFriendPetList).FriendPetTableRowData?.Index);

        Player.Kill();
        Player.EnterTank();
        OpenBowl();
        Player.Click("Next_Btn");
        var koi = Assert.Single(Bowl.LiveFriendPetList);
        Assert.Equal((KOI, 4), (koi.FriendPetTableRowData?.Index, koi.SlotNum));
        Assert.Equal(20, User.exploration.GetOwnedCount(eRewardType.Cube_A));
    }

    /// <summary>
    /// Enters the tank without Visit, because exploration has to run at the cube limit before the
    /// bowl is opened.
    /// </summary>
    [Fact]
    public void Cubes_paid_for_an_egg_at_the_limit_bring_back_the_cubes_on_the_sand()
    {
        Player.WithSave(
            Saves.Graduate,
            user => user.actor.Avatar.level = 300,
            user => user.exploration.AddItem(eRewardType.Cube_A, ExplorationHandler.ITEM_LIMIT_COUNT)).EnterTank();
        var exploration = GameMgr.Instance.ExplorationHandler;
        exploration.Operate(ExplorationHandler.eOperateType.Free, null);
        Player.Wait(1f);
        // Needed because the next check, and the one after the purchase, would also pass on an
        // empty list.
        Assert.NotEmpty(exploration.ItemList);
        Assert.DoesNotContain(exploration.ItemList, cube => cube.IsActive);

        OpenBowl();
        Player.Click("Prev_Btn");
        ClickSlot(4);
        Player.Click("Cube_Btn");
        Assert.Equal(KOI, Assert.Single(Bowl.LiveFriendPetList).FriendPetTableRowData?.Index);
        Assert.All(exploration.ItemList, cube => Assert.True(cube.IsActive));
        Assert.False(exploration.IsMaxCount);
    }

    /// <summary>
    /// The same pet object is kept across both scenes, so its targeting flag can be seen going on
    /// with the photo screen and off on the way back.
    /// </summary>
    [Fact]
    public void A_tapped_pet_opens_the_photo_screen_which_leads_back_to_the_bowl()
    {
        Visit(user => Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Adult_1, share: 0f));
        var pet = Bowl.LiveFriendPetList[0];
        Player.Click(pet);
        Player.WaitFor<UI_CameraScene>();
        Assert.True(pet.IsTargeting);
        Player.Wait(3f);
        Player.Picture("close-up");
        Assert.True(Player.Sees($"({Player.Runtime.Texts.Get("name_growth_grade_4")})"));
        Assert.Null(Player.Find("Video_Btn"));

        Player.Press(Key.Escape);
        Assert.Same(Player.WaitFor<UI_FishbowlScene>(), UIMgr.Instance.CurrentScene);
        Assert.False(pet.IsTargeting);
        Assert.False(Player.IsOpen<UI_MainScene>());
    }

    /// <summary>
    /// Switching bowls gets a run of its own, since the tank's limit must survive a second bowl
    /// being set up before the player leaves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bowl_turns_down_no_further_than_level_and_the_tank_keeps_its_own_limit(bool switchesBowl)
    {
        Player.WithSave(Saves.Graduate, user => user.actor.Avatar.level = 300).EnterTank();
        var orbit = GameMgr.Instance.CameraHandler.Main.CameraController.OrbitCamera;
        var tankLowest = orbit.yMinLimit;
        OpenBowl();
        if (switchesBowl)
        {
            Player.Click("Next_Btn");
        }

        var screen = Player.Runtime.Display.Size;
        // Three long drags, each over 70 percent of the screen's height, push the camera against
        // its limit instead of merely near it.
        for (var i = 0; i < 3; i++)
        {
            Player.Wait(0.5f);
            Player.Drag(screen * new Vector2(0.5f, 0.2f), screen * new Vector2(0.5f, 0.9f));
        }

        Player.Wait(1f);
        // Wrapping turns an angle just below level, such as 359.99, into -0.01, so it falls inside
        // the range.
        Assert.InRange(Angles.Wrap180(orbit.Node.LocalEulerAngles.X), -0.01f, 1f);

        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();
        Assert.Equal(tankLowest, orbit.yMinLimit);
    }

    /// <summary>
    /// The edits run after the base save and the level, in the order given, so a test can override
    /// either of them.
    /// </summary>
    private void Visit(params ReadOnlySpan<Action<UserData>> edits)
    {
        Player.WithSave([Saves.Graduate, user => user.actor.Avatar.level = 300, .. edits]).EnterTank();
        OpenBowl();
    }

    private void OpenBowl()
    {
        Player.Click("UI_MenuItem (11)");
        Player.WaitFor<UI_FishbowlScene>();
    }

    /// <summary>
    /// Slots count from 1 and cells from 0, so slot 4 is "Cell 3".
    /// </summary>
    private void ClickSlot(int slotNum) => Player.Click($"UI_FishbowlScene/Cell {slotNum - 1}/Item_Btn");

    /// <summary>
    /// Selects the property by name first, because the machine button has the same name whichever
    /// property is shown.
    /// </summary>
    private void TapMachine(string property, int times)
    {
        Player.Click($"UI_FishbowlPropertyManagePopup/{property}/Text_Btn");
        for (var i = 0; i < times; i++)
        {
            Player.Click("Machine");
        }
    }

    /// <summary>
    /// Stops at the open confirmation without answering it, so the caller decides whether to pay or
    /// decline. Each step down lowers the amount offered.
    /// </summary>
    private void AskForBoost(int stepsDown)
    {
        ClickSlot(1);
        for (var i = 0; i < stepsDown; i++)
        {
            Player.Click("Down_Btn");
        }

        Player.Click("UI_FishbowlGrowthPopup/Text_Btn");
        Player.WaitFor<UI_ConfirmIconPopup>();
    }
}
