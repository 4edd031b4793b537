/*
 * Collects the simulated player's income: bubbles, cubes, daily gifts, adverts, free shop offers
 * and finished quests. While the keeper tends the main screen, the wishing well, bubbles and cubes
 * are served after each one-second step; gifts, offers, skills and claims are called at set points
 * of a stretch. Handlers are called directly where they hold the rule, and clicks go through
 * OnScreen or Briefly. Settle, WatchAdvert and AwaitServer let popups, adverts and server replies
 * finish before play goes on.
 */
namespace Velmo.Playtest;

// Everything that the keeper collects.
public sealed partial class Keeper
{
    private const int FREE_BOX_IDX = 122001;
    private const int FREE_RUBY_IDX = 123001;
    private const int SECONDS_PER_CUBE = 4;
    private const int WELL_PAYMENTS_PER_SEC = 10;

    /// <summary>
    /// Measured on the clock of Now. It starts at 0, so the first cube needs no wait.
    /// </summary>
    private double m_nextCubeTime;

    private static void PopBubbles()
    {
        var bubbles = Game.FriendHandler.FriendBubbleController;
        if (bubbles.BubbleCount + bubbles.GoldBubbleCount > 0)
        {
            Game.FriendHandler.LiveFriendList.ForEach(friend => friend.PopBubble());
        }
    }

    /// <summary>The skill pays at most once a frame, so frames of a second would lose nine payments in ten.</summary>
    private static void MakeUpForWishingWell()
    {
        if (User.skill.Find(SkillHandler.WISHING_WELL_IDX) is { IsDuration: true } well)
        {
            var share = Tables.SkillUpgrade.Find(well.idx, well.level)!.Multiplier;
            User.wallet.Add(eRewardType.Heart, Formula.Core.BubbleValue * (share * (WELL_PAYMENTS_PER_SEC - 1)));
        }
    }

    /// <summary>
    /// False sorts before true, so the one skill that fails the inequality comes first and the
    /// others keep their order.
    /// </summary>
    private static void UseSkills()
    {
        // The boost goes first, because it multiplies the instant payout.
        foreach (var skill in User.skill.skillDataList.OrderBy(skill => skill.idx != SkillHandler.SPRING_TIDE_IDX))
        {
            Game.SkillHandler.UseSkill(skill.idx);
        }
    }

    private void SearchForCubes()
    {
        Game.ExplorationHandler.Operate(ExplorationHandler.eOperateType.Free, result: null);
        AwaitServer();
    }

    private void PickUpCube()
    {
        if (Now >= m_nextCubeTime)
        {
            // The wait restarts even if no cube is active: a look at second 10 puts the next one
            // at 14, whatever it found.
            m_nextCubeTime = Now + SECONDS_PER_CUBE;
            Game.ExplorationHandler.ItemList.FirstOrDefault(cube => cube.IsActive)?.Pickup();
        }
    }

    private void TakeDailyGifts()
    {
        if (User.attendanceReward.IsCanAttendance)
        {
            OnScreen(eMenuType.Attendance, () => player.Click("Receive_Btn"));
        }

        if (!User.friend.IsOwnedFriend(UI_2DayRewardPopup.GIFT_FRIEND_IDX))
        {
            // Create opens the popup even when there is nothing to take yet, so the Settle below
            // runs in both cases to close it.
            if (UIMgr.Instance.Create<UI_2DayRewardPopup>(new UI_2DayRewardPopupParam()) is { IsCanReward: true })
            {
                Briefly(() => player.Click("UI_2DayRewardPopup/Reward_Btn"));
                AwaitServer();
            }

            Settle();
        }

        if (Game.ExplorationHandler.IsCanRewardAnglerfish)
        {
            Game.ExplorationHandler.GetRewardAnglerfish();
        }
    }

    private void TakeOffer(eAdvertisingBMType type)
    {
        // Single throws unless the scenes hold exactly one offer of this type.
        player.Runtime.Scenes.FindAll<AdvertisingBM>().Single(offer => offer.AdvertisingBMType == type).OnTouched();
        if (UIMgr.Instance.CurrentPopup is UI_OfferPopup popup)
        {
            Briefly(() => player.Click(popup.Node.GetAllInChildren<UI_ButtonItem>().Last().Node.GetInChildren<UIButton>()!));
            WatchAdvert();
            Settle();
        }

        // Checked on every call, since the advert just watched may have completed the mileage.
        if (AdvertisingBM.IsReadyAdViewMileage())
        {
            AdvertisingBM.ObtainAdViewMileage();
        }
    }

    private void VisitShop()
    {
        InShop(eShopMenuType.Ruby, () =>
        {
            player.TakeOffer(FREE_RUBY_IDX);
            WatchAdvert();
            // Boxes draw from the gacha pool, so the free one is left alone once that is empty.
            if (!Game.GachaHandler.IsEmptyPool)
            {
                player.OpenShop(eShopMenuType.Item);
                player.TakeOffer(FREE_BOX_IDX);
                WatchAdvert();
            }
        });

        var gifts = Tables.Shop.TableRowDataList.Where(row => row is { PurchaseCurrency: ePurchaseCurrencyType.InApp, BuyLimit: > 0 });
        // The filter runs as the loop advances, so visibility is read after the previous gift was
        // taken. Without TakesGifts nothing passes.
        foreach (var gift in gifts.Where(gift => TakesGifts && gift.IsVisible))
        {
            Action<int> take = gift.RewardType == eRewardType.Package ? player.TakePackage : player.TakeOffer;
            InShop(gift.Category, () => take(gift.Index));
        }
    }

    private void InShop(eShopMenuType tab, Action errand) => OnScreen(eMenuType.Shop, () =>
    {
        player.OpenShop(tab);
        errand();
    });

    private void ClaimRewards()
    {
        ClaimVisitQuests();
        ClaimDailyQuests();
        foreach (var achievement in User.achievement.achievementDataList)
        {
            Game.AchievementHandler.ObtainReward(Tables.AchievementReward.Find(achievement.idx, achievement.step));
        }

        // The query is lazy: IsEarned is read just before each claim. Single creatures must be
        // owned to count, while shoals are asked about regardless.
        var rewards = Tables.Friend.TableRowDataList.Where(row => row.IsOwned).SelectMany(CollectionHandler.OpenRewardsOf)
            .Concat(Tables.GroupFriend.TableRowDataList.SelectMany(CollectionHandler.OpenRewardsOf));
        foreach (var reward in rewards.Where(reward => reward.IsEarned))
        {
            Game.CollectionHandler.ObtainReward(reward.Type, reward.Idx, reward.Key, reward.RewardType, reward.RewardValue);
        }

        Settle();
    }

    private void ClaimVisitQuests()
    {
        var visits = Game.FriendVisitHandler;
        // FindAll copies the matches, so clearing a quest cannot disturb the loop.
        foreach (var quest in User.friendVisit.questDataList.FindAll(quest => visits.IsVisiting && quest.IsComplete))
        {
            visits.QuestClear(quest.questIdx, completeHandler: null);
            Diary.NoteFinished(Tables.FriendVisitQuest[quest.questIdx]!.VisitQuestType);
        }

        // Read after the quests are cleared, because clearing them can make the visit's own reward
        // obtainable.
        if (visits.IsCanObtainable)
        {
            visits.GetReward(result: null);
            Settle();
        }
    }

    private void ClaimDailyQuests()
    {
        foreach (var quest in User.dailyQuest.questDataList.Where(quest => quest.IsComplete))
        {
            Game.DailyQuestHandler.ObtainHeart(quest.questIdx);
            Diary.NoteFinished(Tables.DailyQuest[quest.questIdx]!.DailyQuestType);
        }

        // Asked for on each call, whether or not a quest was complete.
        Game.DailyQuestHandler.ObtainReward(result: null);
    }
}
