/*
 * Plays out the daily board and every row of the visit quest table through the game's own screens.
 * Enter prepares a rich, high-level save with skills unlocked and a visit under way. WayToMeet
 * turns a quest type into an action, and Play runs such actions one at a time and returns to the
 * main screen's default view after each, which the next one relies on. The small methods below are
 * the single deeds, and those that touch something in the tank or watch an advert share
 * ClickWhenInReach and WatchAdvert.
 */
using static Velmo.Game.Data.eVisitQuestType;

namespace Velmo.Journeys;

/// <summary>Every quest that the tables ship can be met with the pointer alone, in the feature that it sends the player to.</summary>
public sealed class QuestPlayJourneys : Journey
{
    private const int GOLDFISH = 109201;
    private const int FREE_RUBY = 123001;
    private const int PETAL_FROCK = 114004;
    /// <summary>
    /// Bounds the repeats for one quest. A try may add only part of the amount, or nothing, so one
    /// try is not enough to judge by.
    /// </summary>
    private const int MOST_TRIES = 30;
    private const string MOON_DROP = "UI_SkillItem";
    private const string WISHING_WELL = "UI_SkillItem (1)";

    private static FriendHandler Tank => GameMgr.Instance.FriendHandler;

    [Fact]
    public void ADayOfPlayFillsTheWholeBoardAndEarnsItsFinalReward()
    {
        Enter(user => Saves.RaisePet(user, GOLDFISH, eFriendPetLevelType.Adult_1, share: 1f));
        var shells = User.wallet.shell;

        Play(() => UseSkill(MOON_DROP), () => UseSkill(WISHING_WELL), SellPet, Commune, Commune, Commune);
        Play(TakeFreeRuby, () => WatchOffer(eAdvertisingBMType.LoveBottle), () => TakePhoto("Share_Btn"));
        // The earlier deeds take play time as well, so only the remainder is idled away, in whole
        // minutes. The loop also ends if the board has no such quest.
        while (User.dailyQuest.GetQuestData(eDailyQuestType.DAILY_QUEST_PLAY_TIME) is { IsComplete: false })
        {
            IdleAMinute();
        }

        // Selecting index and amount makes a failure list which quests fell short and how far each
        // got.
        Assert.Empty(User.dailyQuest.questDataList.Where(quest => !quest.IsComplete).Select(quest => (quest.questIdx, quest.amount)));
        Player.Click("UI_NoticeItem");
        // The path stays at Cell 0 for each quest, which works because a claimed quest makes way
        // for the next unclaimed one.
        User.dailyQuest.questDataList.ForEach(_ => Player.Click("Cell 0/Reward_Btn"));
        Player.Wait(0.5f);
        Player.Click("FinalReward_Btn");
        // An exact sum: after the first reading of the purse, the final reward must be the only
        // thing that changed the shells.
        Assert.Equal(shells + DailyQuestHandler.SHELL_REWARD_AMOUNT, User.wallet.shell);
    }

    [Fact]
    public void EveryVisitQuestIsMetByDoingWhatItAsks()
    {
        Enter();
        foreach (var row in Tables.FriendVisitQuest.TableRowDataList)
        {
            // Restarts the visit with this one quest and the same visitor, so progress made for an
            // earlier row cannot count and the quest is at index 0.
            User.friendVisit.Initialize(User.friendVisit.visitFriendIdx, [row.Index]);
            var quest = User.friendVisit.questDataList[0];
            for (var tries = 0; !quest.IsComplete; tries++)
            {
                Assert.True(tries < MOST_TRIES, $"{row.VisitQuestType} has stopped at {quest.amount}.");
                Play(WayToMeet(row.VisitQuestType));
            }
        }
    }

    /// <summary>
    /// A type in the table without an arm here throws, so a new kind of quest fails the test by
    /// name until it gets a way to be met.
    /// </summary>
    private Action WayToMeet(eVisitQuestType quest) => quest switch
    {
        QUEST_ADS_MOONPIECE => () => WatchOffer(eAdvertisingBMType.LuckyBox),
        QUEST_ADS_HEART => () => WatchOffer(eAdvertisingBMType.LoveBottle),
        QUEST_SKILL_WALRUS => () => UseSkill(MOON_DROP),
        QUEST_SKILL_WELL => () => UseSkill(WISHING_WELL),
        QUEST_ADS_FREE_RUBY => TakeFreeRuby,
        QUEST_FRIEND_COMMUNE => Commune,
        QUEST_PHOTO_SAVE => () => TakePhoto("Save_Btn"),
        QUEST_PHOTO_SHARE => () => TakePhoto("Share_Btn"),
        QUEST_BUBBLE_TAP => PopBubble,
        QUEST_PLAY_TIME => IdleAMinute,
        QUEST_COSTUME_CHANGE => BuyCostume,
        QUEST_CORAL_LEVEL => LevelCoral,
        _ => throw new PlaytestException($"Nothing here meets {quest}."),
    };

    /// <summary>A young tank with one kind of fish, so that it is every quest's target, and a visit under way.</summary>
    private void Enter(params ReadOnlySpan<Action<UserData>> edits)
    {
        // The caller's edits come last and can override the common ones.
        Player.WithSave([Saves.Graduate, OpenEverything, Saves.Rich, .. edits]).EnterTank();

        static void OpenEverything(UserData user)
        {
            user.actor.Avatar.level = 300;
            // A coupon would be spent in place of the advert, and WatchAdvert would then wait for
            // one that never shows.
            user.wallet.adsCoupon = 0;
            Tables.Skill.TableRowDataList.ToList().ForEach(skill => user.skill.Unlock(skill.Index));
            user.friendVisit.Initialize(Tables.FriendVisit.TableRowDataList[0].FriendIdx, []);
        }
    }

    /// <summary>Does each thing from the main screen's default view, and comes back to it.</summary>
    private void Play(params ReadOnlySpan<Action> deeds)
    {
        foreach (var deed in deeds)
        {
            deed();
            Player.CloseAll();
            Player.Wait(2f);
            // Closes what opened during the wait, such as a popup that follows the deed.
            Player.CloseAll();
            // The button is there only when the camera has left its default view, for instance
            // after a fish was clicked.
            if (Player.Find("UI_NoticeDefaultView") is { } defaultView)
            {
                Player.Click(defaultView);
                Player.Wait(2f);
            }
        }
    }

    private void UseSkill(string item)
    {
        Player.Click(item);
        Player.Click("Use_Btn");
    }

    private void SellPet()
    {
        Player.OpenMenu(eMenuType.Fishbowl);
        Player.Click("UI_FishbowlScene/Cell 0/Item_Btn");
        Player.Click("Sell_Btn");
        Player.Click("Sell_Btn");
    }

    private void Commune()
    {
        var fish = Tank.LiveFriendList[0];
        // A feeding fish is left to finish before it is clicked for its activity.
        Player.WaitUntil(() => fish.StateType != eSchoolChildStateType.Feeding, seconds: 90f);
        ClickWhenInReach(fish);
        Player.Click("UI_ActivityContainer/Item_Btn");
        // Communing runs on after the click. Returning earlier would let Play close screens in the
        // middle of it.
        Player.WaitUntil(() => !GameMgr.Instance.IsProcessing, seconds: 60f);
    }

    private void TakePhoto(string button)
    {
        Player.OpenMenu(eMenuType.Camera);
        ClickWhenInReach(Tank.LiveFriendList[0]);
        Player.Click("Picture_Btn");
        Player.Click(button);
    }

    private void PopBubble()
    {
        // A gold one does not count, but its carrier gets no other until it is gone.
        var bubbles = Tank.FriendBubbleController.BubbleEffectList.Concat(Tank.FriendBubbleController.GoldBubbleEffectList);
        Player.WaitUntil(bubbles.Any, seconds: 90f);
        ClickWhenInReach(bubbles.First());
    }

    private void TakeFreeRuby()
    {
        Player.OpenShop(eShopMenuType.Ruby);
        Player.TakeOffer(FREE_RUBY);
        WatchAdvert();
    }

    private void WatchOffer(eAdvertisingBMType type)
    {
        ClickWhenInReach(Player.Offer(type));
        Player.Click("Ads_Btn");
        WatchAdvert();
    }

    private void BuyCostume()
    {
        Player.OpenMenu(eMenuType.Actor);
        Player.TryCostume(PETAL_FROCK);
        Player.PressPrice();
        Player.Click("UI_ConfirmIconPopup/UI_ButtonItem");
    }

    private void LevelCoral()
    {
        Player.OpenMenu(eMenuType.Coral);
        Player.Hold("UI_CoralContainer/Cell 0/Level/Upgrade_Btn", 3f);
    }

    private void IdleAMinute()
    {
        var usual = Player.FrameSeconds;
        // Longer frames make the minute cheap to run: 60 seconds at 0.2 each are about 300 frames.
        // The usual length is put back for the deeds that follow.
        Player.FrameSeconds = 0.2f;
        Player.Wait(60f);
        Player.FrameSeconds = usual;
    }

    private void WatchAdvert()
    {
        Player.WaitUntil(() => Player.Platform.Adverts.Showing is not null);
        Player.Platform.Adverts.WatchToEnd();
        // The reward comes a little after the advert closes, so the caller goes on only once it
        // has had time to arrive.
        Player.Wait(2.5f);
    }

    private void ClickWhenInReach(Component thing)
    {
        Player.Stir();
        // Fish and bubbles move and can be covered or out of view. The click waits until the
        // pointer can hit the thing itself, for up to 90 seconds.
        Player.WaitUntil(() => Player.CanReach(thing.Node), seconds: 90f);
        Player.Click(thing);
    }
}
