/*
 * Claims achievement and friendship rewards through the achievement scene, then compares the
 * wallet, the claim counts and the tabs' dots with the reward tables. Open prepares the save and
 * brings up the scene, and User gives the live data behind it. Several tests change that data
 * directly to set up a case, so the order of change and redraw matters. The last test goes on into
 * the collection, where Escape must close one layer at a time.
 */
namespace Velmo.Journeys;

public sealed class AwardJourneys : Journey
{
    [Fact]
    public void AnAchievementPaysEachStepOnceHoweverFastItIsClicked()
    {
        Open(Saves.Regular);
        var record = User.achievement.Find(Tables.Achievement.TableRowDataList[0].Index)!;
        // Keeps the steps whose goal the saved count already meets; these are the ones that can be
        // claimed.
        var reached = Tables.AchievementReward.TableRowDataList
            .Where(row => row.AchievementIdx == record.idx && row.Goal <= record.count).ToList();
        // The claims must run past the end of a grade, so the save needs more reached steps than
        // one grade holds.
        Assert.True(reached.Count > AchievementData.STEPS_PER_GRADE);

        Player.Wait(1f);
        // The point is taken once and clicked four times for each reached step. The spare clicks
        // keep landing on the same place after everything is claimed.
        var button = Player.Find("Cell 0/UI_ButtonItem")!.ScreenCenter;
        for (var click = 0; click < 4 * reached.Count; click++)
        {
            Player.Click(button);
        }

        // Starting again from the stored save shows that the claims were written, not just held in
        // memory.
        Player.Kill();
        Player.Launch();
        Assert.Equal(reached.Count, User.achievement.Find(record.idx)?.rewardObtainCount);
        // Adding the two currencies spares the test from knowing which one each row pays in. A
        // step paid twice would push the sum too high.
        Assert.Equal(reached.Sum(row => row.RewardValue), User.wallet.ruby + User.wallet.shell);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACountPastItsGoalShowsAsTheGoalReached(bool isComplete)
    {
        Open(Saves.Regular);
        var record = User.achievement.Find(Tables.Achievement.TableRowDataList[0].Index)!;
        var last = Tables.AchievementReward.GetMaxStep(record.idx);
        // The count is set to twice the last step's goal. With a goal of 50, the count of 100 has
        // to read 50/50 and not 100/50, whether or not the last reward has been claimed.
        var goal = Tables.AchievementReward.Find(record.idx, last)!.GoalValue;
        (record.step, record.rewardObtainCount, record.count) = (last, isComplete ? last : last - 1, goal * 2);
        // The screen is closed and opened again so that it is built from the changed record.
        Player.Press(Key.Escape);
        Player.OpenMenu(eMenuType.Achievement);

        Assert.True(Player.Sees($"{goal}/{goal}"));
        Assert.False(Player.Sees($"{goal * 2}/{goal}"));
    }

    [Fact]
    public void TheDotSurvivesLeavingTheTabWhileAMedalChanges()
    {
        Open(Saves.Regular);
        var record = User.achievement.Find(Tables.Achievement.TableRowDataList[0].Index)!;
        // With the other counts at zero, the first tab's dot depends on this record alone.
        User.achievement.achievementDataList.FindAll(other => other != record).ForEach(other => other.count = 0);
        var tabs = Player.All<UI_ToggleContainer>()[0];

        // Claims one whole grade, so the last click sets off the change of medal that the next
        // click then leaves behind.
        for (var step = 0; step < AchievementData.STEPS_PER_GRADE; step++)
        {
            Player.Click("Cell 0/UI_ButtonItem");
        }

        Player.Click(Player.Find("Header/UI_ToggleItem (2)")!.ScreenCenter);

        Assert.Equal(AchievementData.STEPS_PER_GRADE, record.rewardObtainCount);
        // This save has reached more steps than one grade holds, so a reward still waits and the
        // dot must stay.
        Assert.True(tabs.GetNewNoti(0));
    }

    [Fact]
    public void AFriendshipRewardIsClaimedOnceAndTakesItsDotWithIt()
    {
        Open(Saves.Graduate);
        var tabs = Player.All<UI_ToggleContainer>()[0];
        Assert.True(tabs.GetNewNoti(1));

        Player.Click("Header/UI_ToggleItem (1)");
        Player.Click("Cell 0/UI_ButtonItem");
        // Clicks once more where the pointer already is. The wallet check below allows for one
        // payment only.
        Player.Click(Player.Runtime.Input.PointerPosition);

        Assert.Equal(Tables.Friend[UserFriendData.FIRST_FRIEND_IDX]!.CommuneRewardValueList[0], User.wallet.ruby + User.wallet.shell);
        Assert.False(tabs.GetNewNoti(1));
    }

    [Fact]
    public void TheFriendshipTabOpensAtTheFirstRewardThatWaits()
    {
        // Filled in while the save is being prepared, since the tables are read there; it is set
        // by the time Open returns.
        FriendTableRowData far = null!;
        Open(Saves.Graduate, user =>
        {
            var first = Tables.Friend[UserFriendData.FIRST_FRIEND_IDX]!;
            far = Tables.Friend.TableRowDataList.Where(row => CollectionHandler.BookOf(row) == eCollectionType.Friend).MaxBy(row => row.ListOrder)!;
            // Recording each action of the first friend as collected leaves nothing waiting there.
            // An index of 0 is an empty slot and is left out.
            first.CommuneActionList.Where(action => action != 0).ToList().ForEach(action => user.collection.SetFriendData(first.Index, action));
            // One owned action gives the creature with the highest list order a reward that waits,
            // so the list has to open far from its start.
            user.commune.SetCommune(far.Index, far.CommuneActionList[0]);
        });

        Player.Click("Header/UI_ToggleItem (1)");
        Player.Wait(1f);
        var list = Player.WaitFor<UI_CommuneAchievementContainer>().Node.SelfAndDescendants().OfType<RecyclingList>().Single();
        var name = Assert.Single(Player.All<Label>(), label => label.Text == Player.Runtime.Texts.Get(far.TextcodeName));
        // The corners of the list are asked for as shares of its size, (0, 0) and (1, 1), and the
        // name must lie between its left and right edges.
        Assert.InRange(name.ScreenCenter.X, list.ToScreen(Vector2.Zero).X, list.ToScreen(Vector2.One).X);
    }

    [Fact]
    public void APackageCreatureEarnsNothingUntilItIsOwned()
    {
        Open(Saves.Graduate);
        var row = Tables.Friend.TableRowDataList_Package[0];
        Assert.DoesNotContain(CollectionHandler.OpenRewardsOf(row), reward => reward.IsEarned);

        // The same rewards are worked out again after the purchase, so ownership is the only thing
        // that changed.
        Saves.Own(User, row.Index, count: 1);
        Assert.All(CollectionHandler.OpenRewardsOf(row), reward => Assert.True(reward.IsEarned));
    }

    [Fact]
    public void TheCollectionCountsEveryKindThatIsOwnedAndEscClosesOneThingAtATime()
    {
        Open(Saves.Graduate, user =>
        {
            user.events.AddFriend(FirstOf(eFriendEventType.CUBE_EVENT));
            user.friendPet.AddFriend(FirstOf(eFriendEventType.FISH_BOWL));
            user.groupFriend.SetGroupFriend(Tables.GroupFriend.TableRowDataList[0].Index);
        });
        // The three kinds added above and the friend the save has make 4. The friends' own count
        // leaves out the group and reads 3.
        var everyone = $"4/{Tables.Friend.TableRowDataList.Count + Tables.GroupFriend.TableRowDataList.Count}";
        var friends = $"3/{Tables.Friend.TableRowDataList_Default.Count}";

        Player.Click("Collection_Btn");
        Assert.True(Player.Sees(everyone) && Player.Sees(friends));
        Player.Click("More_Btn");
        Assert.True(Player.Sees($"({everyone})") && Player.Sees($"({friends})"));

        // Opens a collection popup over the collection, so that there are three layers for Escape
        // to take away: popup, collection, achievements.
        Player.Click("Menu01 (2)");
        Player.Click(Player.All<UI_FriendListItem>()[0]);
        Player.WaitFor<UI_CollectionPopup>();
        Player.Press(Key.Escape);
        Assert.True(!Player.IsOpen<UI_CollectionPopup>() && Player.IsOpen<UI_FriendCollectionScene>());
        Player.Press(Key.Escape);
        Assert.True(!Player.IsOpen<UI_FriendCollectionScene>() && Player.IsOpen<UI_AchievementScene>());
        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();

        static int FirstOf(eFriendEventType type) => Tables.Friend.TableRowDataList.First(row => row.EventType == type).Index;
    }

    /// <summary>
    /// Applies the save actions in the order given, enters the tank and opens the achievement menu.
    /// </summary>
    private void Open(params ReadOnlySpan<Action<UserData>> save) => Player.WithSave(save).EnterTank().OpenMenu(eMenuType.Achievement);
}
