/*
 * Covers the rules that the saved records keep for themselves, from wallet, tank and costumes to
 * quests, limits and badges. A test drives a record through its methods and reads back its lists
 * and counters. Some then call Progress.Validation or Initialize, or restart, as that is when
 * stale or finished entries are put right. Waits are made with Pass, and many assertions depend on
 * the order of list entries.
 */
namespace Velmo.Game.Tests.Saves;

public sealed class RecordTests : SaveFixture
{
    [Fact]
    public void TheWalletAnnouncesSpendingAndIdleGainsButLeavesPremiumGainsToTheirEffect()
    {
        UserWalletData wallet = Progress.wallet;
        List<string> shown = [];
        void OnRuby(long amount) => shown.Add($"ruby {amount}");
        void OnHeart(BigInteger amount) => shown.Add($"heart {amount}");
        // The events are static, so the handlers must come off again below, or they would go on
        // hearing other wallets.
        UserWalletData.OnRubyRefreshEventHandler += OnRuby;
        UserWalletData.OnHeartRefreshEventHandler += OnHeart;

        wallet.Add(eRewardType.Ruby, 100);
        wallet.Add(eRewardType.Ruby, 50);
        // The balance is 150, so 151 is refused without an event; the 30 after it leaves 120, the
        // amount announced. Hearts announce their gain too, but neither the empty gain nor the
        // refused 21.
        wallet.Use(ePurchaseCurrencyType.Ruby, 151);
        wallet.Use(ePurchaseCurrencyType.Ruby, 30);
        wallet.Add(eRewardType.Heart, new BigInteger(0));
        wallet.Add(eRewardType.Heart, 20);
        wallet.Use(ePurchaseCurrencyType.Heart, 21);
        wallet.Use(ePurchaseCurrencyType.Heart, 20);
        UserWalletData.OnRubyRefreshEventHandler -= OnRuby;
        UserWalletData.OnHeartRefreshEventHandler -= OnHeart;

        Assert.Equal(["ruby 120", "heart 20", "heart 0"], shown);
        // This is the balance before the last gain; spending 30 did not move it to 150.
        Assert.Equal(100, wallet.prevRuby);
        Assert.False(wallet.IsEnough(ePurchaseCurrencyType.Ads_reward, 1));
    }

    [Fact]
    public void ABigNumberPriceInRubyIsChargedLikeAnyOther()
    {
        var wallet = new UserWalletData { ruby = 50 };

        Assert.True(wallet.TryUse(ePurchaseCurrencyType.Ruby, new BigInteger(30)));
        Assert.False(wallet.TryUse(ePurchaseCurrencyType.Ruby, new BigInteger(30)));
        Assert.Equal(20, wallet.ruby);
    }

    [Theory]
    [InlineData("1:6 2:3", 3, "1:6 2:3 3:1", "")]
    [InlineData("1:6 2:4", 3, "1:5 2:4 3:1", "1:5")]
    [InlineData("1:1 2:9", 1, "1:1 2:9", "1:1")]
    [InlineData("1:1 2:2 3:11", 3, "3:10", "1:0 2:0 3:10")]
    public void AFullTankLetsItsEarliestKindsGo(string before, int added, string after, string report)
    {
        Progress.tank.Current.friendDataList.AddRange(before.Split(' ').Select(entry => entry.Split(':'))
            .Select(entry => new FriendReleaseData { idx = int.Parse(entry[0]), count = int.Parse(entry[1]) }));
        string? reported = null;

        // The rows imply room for 10. With 1:1 2:2 3:11 the newcomer makes 15, so five go from the
        // front: 1 and 2 are emptied and 3 drops from 12 to 10. The report keeps the zeros, while
        // the tank drops the empty kinds. It is called even when nothing is trimmed.
        Progress.tank.AddFriend(added, trimmed => reported = string.Join(' ', trimmed.Select(kind => $"{kind.idx}:{kind.count}")));

        Assert.Equal(after, string.Join(' ', Progress.tank.Current.friendDataList.Select(kind => $"{kind.idx}:{kind.count}")));
        Assert.Equal(report, reported);
    }

    [Fact]
    public void AGroupWithoutASlotTakesThatOfTheOldestAndNeverALockedOne()
    {
        Array.ForEach([11, 12, 13, 14], group => Progress.tank.SetGroupFriend(group));
        // 14 already holds slot 1, taken from 11 as the oldest, and asking for slot 2 must not
        // push out 12. 15 then replaces 13 in slot 3.
        Progress.tank.SetGroupFriend(14, slotNum: 2);
        Progress.tank.SetGroupFriend(15, slotNum: 3);

        Assert.Equal([(2, 12), (3, 15), (1, 14)], Progress.tank.Current.groupFriendDataList.Select(group => (group.slotNum, group.idx)));
    }

    [Fact]
    public void TheAllInOneAccessoryAndTheSingleOnesExcludeEachOther()
    {
        ActorData avatar = Progress.actor.Avatar;
        // A new avatar wears 112001, 113016, 114001 and 115001. The first single accessory drives
        // out the all-in-one 115001, and the hair replaces 112001. Once the last single accessory
        // goes, 115001 returns at the end of the list.
        avatar.Equip(ePartsType.Acc_Glasses, 1);
        avatar.Equip(ePartsType.Acc_Nose, 2);
        avatar.Equip(ePartsType.Hair, 3);
        avatar.UnEquip(1);
        Assert.Equal([113016, 114001, 2, 3], avatar.actorEquipList.Select(worn => worn.idx));

        avatar.UnEquip(2);
        Assert.Equal([113016, 114001, 3, 115001], avatar.actorEquipList.Select(worn => worn.idx));
    }

    [Fact]
    public void ConditionsAddOrOverwriteAndCountOnlyWhileTheTableHasThem()
    {
        UserFriendUnlockData unlocks = Progress.friend.friendUnlock;
        IReadOnlyList<FriendUnlockConditionTableRowData> rows = TableMgr.Instance.FriendUnlockCondition.GroupDict[SHARK];
        var entry = new FriendUnlockData(SHARK);
        unlocks.unlockDataList.Add(entry);
        entry.SetUnlockConditionDataList(rows);

        // Setting 3 and then 2 shows both kinds: condition 1 adds up to 5 but reads 4, and
        // condition 2 keeps the last value, 2.
        entry.unlockConditionDataList.ForEach(condition => condition.SetCount(3));
        entry.unlockConditionDataList.ForEach(condition => condition.SetCount(2));
        Assert.Equal((4, 2, false), (unlocks.GetCount(1), unlocks.GetCount(2), entry.IsAllComplete));

        // An empty list must not count as complete, though a plain check over no conditions would
        // say yes.
        entry.SetUnlockConditionDataList([]);
        Assert.False(entry.IsAllComplete);

        // Only the condition already met remains, so Validation moves SHARK to the unlocked list
        // and drops its entry. From then on condition 2 reads 10 instead of the 2 entered.
        entry.SetUnlockConditionDataList([rows[0]]);
        Progress.Validation();
        Assert.Equal([SHARK], unlocks.unlockIdxList);
        Assert.Empty(unlocks.unlockDataList);
        Assert.Equal(10, unlocks.GetCount(2));
    }

    [Fact]
    public void UnlockedCostumesAreGrantedUnlessTheyAreRewardsToClaim()
    {
        Progress.actor.actorItemUnlockData.unlockIdxList = [RUBY_HAIR, REWARD_HAIR];

        Progress.Validation();

        Assert.Equal((true, false), (Progress.actor.IsOwnedActorItem(RUBY_HAIR), Progress.actor.IsOwnedActorItem(REWARD_HAIR)));
        // The count leaves out the items a new player starts with.
        Assert.Equal(1, Progress.actor.OwnedActorItemCount);
    }

    [Fact]
    public void ASkillCoolsDownAfterItRunsAndARechargeWorksOnceInTenMinutes()
    {
        const int SKILL = 103003;
        UserSkillData skills = Progress.skill;
        int upgradesWhileRunning = 0;
        skills.Unlock(SKILL);

        Assert.True(skills.Use(SKILL));
        skills.LevelUpgrade(SKILL, () => upgradesWhileRunning++);
        Assert.Equal(40, skills.skillDataList[0].RemainDurationTime);
        // 40 seconds of running and 300 of cooling end at 340, and that instant still counts as
        // cooling; a millisecond more frees the skill.
        Pass(340);
        Assert.False(skills.Use(SKILL));
        Pass(0.001);
        skills.LevelUpgrade(SKILL, () => upgradesWhileRunning++);
        Assert.True(skills.Use(SKILL));

        // A running skill stays unusable after a recharge, but 51 seconds later it is free instead
        // of after 340. The second recharge comes within ten minutes of the first and does
        // nothing, so 51 seconds no longer suffice.
        skills.Recharge();
        Assert.False(skills.Use(SKILL));
        Pass(51);
        Assert.True(skills.Use(SKILL));
        skills.Recharge();
        Pass(51);
        Assert.False(skills.Use(SKILL));
        Assert.Equal(1, upgradesWhileRunning);
    }

    [Fact]
    public void AttendanceMovesOnAtMidnightUntilTheCalendarEnds()
    {
        UserAttendanceRewardData calendar = Progress.attendanceReward;
        Assert.True(calendar.IsCanAttendance);
        calendar.CheckAttendanceReward(1);

        Pass((Now.Date.AddDays(1) - Now).TotalSeconds - 1);
        Assert.False(calendar.IsCanAttendance);
        Pass(1);
        Assert.True(calendar.IsCanAttendance);
        Assert.True(calendar.IsCanCheckAttendanceReward(2));

        calendar.CheckAttendanceReward(2);
        Pass(TimeSpan.SecondsPerDay);
        Assert.False(calendar.IsCanAttendance);
    }

    [Fact]
    public void ADailyQuestDayGivesItsCreaturesSpecialActionOnce()
    {
        UserDailyQuestData day = Progress.dailyQuest;
        Assert.Equal(COMMON_FISH, day.Generate(Now, keepQuest: false, watchVideoAds: false));
        Assert.Equal("\"2027-03-01T23:59:59\"", Compact(day.expireTime));
        // An amount of 5 finishes this quest, but its own reward is not claimed, which is why the
        // counts below are 0 and 1.
        day.questDataList[0].amount = 5;

        day.ObtainReward(out bool first);
        day.Generate(Now, keepQuest: true, watchVideoAds: true);
        day.ObtainReward(out bool second);

        Assert.Equal((true, false), (first, second));
        Assert.True(Progress.commune.OwnedCommune(COMMON_FISH, 19));
        Assert.Equal((0, 1), (day.QuestCompleteCount, day.QuestCompleteNotObtainRewardCount));
        Assert.False(day.IsCanChangeWatchAds(Now.AddDays(1)));
    }

    [Fact]
    public void AnUnfinishedQuestOfTheRetiredKindIsReplaced()
    {
        Progress.dailyQuest.questDataList = [new(5) { amount = 40 }, new(1)];

        Progress.Initialize();

        Assert.Equal([1, 7], Progress.dailyQuest.questDataList.Select(quest => quest.questIdx));
    }

    [Fact]
    public void DrawsFollowTheWeightsAndTheExclusions()
    {
        Progress.friend.AddFriend(SHARK);
        // SHARK is the only creature owned, so it is drawn even though it is excluded.
        Assert.Equal(SHARK, Progress.friend.GetOwnedFriendIdxRandom(appearanceRate: true, [SHARK]));
        Progress.friendVisit.Initialize(109141, [1, 2]);
        Assert.Equal([COMMON_FISH, SHARK], Progress.friendVisit.questDataList.Select(quest => quest.targetFriendIdx));

        Progress.friend.AddFriend(UNPRICED_FISH);
        Progress.friend.AddFriend(COMMON_FISH);
        ILookup<int, int> draws = Enumerable.Range(0, 1000).ToLookup(_ => Progress.friend.GetOwnedFriendIdxRandom(appearanceRate: true));
        // The band lies around 750, a split of 3 to 1; over 1000 draws the standard deviation is
        // about 14, so a stray failure is rare.
        Assert.InRange(draws[SHARK].Count(), 700, 800);
        Assert.Empty(draws[UNPRICED_FISH]);
    }

    [Fact]
    public void HoldingsAndHistoriesStopAtTheirLimits()
    {
        Progress.groupFriend.groupFriendDataList.Add(new GroupFriendData { idx = 1, level = 5 });
        var pet = new FriendPetData(slotNum: 1, idx: 109201);
        // Seven rounds overshoot the limits: 280 pieces stop at 150, 56 at 30, 28,000 cubes at
        // 14,999 and 49 growth points at 30. Ruby purchases stop at 5 while packages reach 7, and
        // the oldest ad view left is from day 2.
        for (int i = 0; i < 7; i++)
        {
            Progress.groupFriend.AddPiece(1, 40);
            Progress.weather.AddPiece(116002, 8);
            Progress.exploration.AddItem(eRewardType.Cube_A, 4000);
            Progress.purchaseHistory.SetRubyPurchaseData(1);
            Progress.purchaseHistory.SetPackagePurchaseData(1);
            Progress.advertisingBM.SetAdViewHistory(Now.AddDays(i));
            pet.AddGrowthPoint(7);
        }

        Assert.Equal((150, 30), (Progress.groupFriend.GetPieceCount(1), Progress.weather.GetPieceQuantity(116002)));
        Assert.Equal(14999, Progress.exploration.GetOwnedCount(eRewardType.Cube_A));
        Assert.Equal((5, 7), (Progress.purchaseHistory.GetHistoryRubyCount(1), Progress.purchaseHistory.GetHistoryPackageCount(1)));
        Assert.Equal(Now.AddDays(2), Progress.advertisingBM.adViewHistoryList[0]);
        Assert.Equal((30, 100, true), (pet.growthPoint, pet.GrowthPointPercent, pet.IsGrowthComplete));
    }

    [Fact]
    public void AchievementsCountTotalsOrEventsAndGradeTheirSteps()
    {
        var total = new AchievementData(1) { count = 9 };
        var events = new AchievementData(2) { count = 5 };
        List<bool> reached = [];

        // Achievement 1 takes the new total, 9 becoming 2; achievement 2 adds, 5 to 7 to 9, and
        // reports true only on the second call.
        total.SetCount(2);
        events.SetCount(2, reached.Add);
        events.SetCount(2, reached.Add);

        Assert.Equal((2, 9), (total.count.ToLong(), events.count.ToLong()));
        Assert.Equal([false, true], reached);
        // A grade spans five steps and stops at 6: step 25 is grade 5, while 26 and 40 are both 6.
        Assert.Equal([1, 1, 2, 5, 6, 6], new[] { 1, 5, 6, 25, 26, 40 }.Select(step => new AchievementData(1) { step = step }.StepGrade));
    }

    [Fact]
    public void ASeenBadgeStaysOffAndOneWithoutItsMarkGoesAtTheNextStart()
    {
        Assert.True(Progress.newNoti.IsNew(eNewNotiType.ActorItem, STORE_HAIR));
        Progress.newNoti.AddNewIdx(eNewNotiType.ActorItem, RUBY_HAIR);
        Progress.newNoti.Check(eNewNotiType.ActorItem, STORE_HAIR);

        // The seen entry must outlive the restart, as its shown flag keeps the badge off, while
        // the one added for RUBY_HAIR is dropped.
        KillAndStartAgain();

        Assert.Equal("""[{"idx":112002,"shown":true}]""", Compact(Progress.newNoti.actorItemNewNotiDataList));
    }
}
