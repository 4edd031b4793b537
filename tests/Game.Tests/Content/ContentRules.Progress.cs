/*
 * Tests that the tutorial can be finished with what it gives, and that the economy, skills,
 * achievements, calendar and daily quests hold together. CheckProgress calls the five checks,
 * which read the loaded tables and GameConfig and add breaches to the shared list. The tutorial
 * rules depend on level 3 as its end: rows that should wait must need more than that, while the
 * first coral and first creature must be within reach. Several rules span tables, so changing one
 * table can report a row of another.
 */
using static Velmo.Game.Data.eUnlockConditionType;

namespace Velmo.Game.Tests.Content;

// The tutorial, the economy's settings, skills, achievements and the daily things.
internal sealed partial class ContentRules
{
    /// <summary>
    /// The one coral that may unlock by level 3, and the one whose unlocking gives the first
    /// creature.
    /// </summary>
    private const int FIRST_CORAL = 105001;

    /// <summary>
    /// The highest total the tables allow for a type, or null where no bound is worked out. Base
    /// parts are left out of the costume and weather counts. Group levels are counted as rows, one
    /// to each level of each group.
    /// </summary>
    private static int? MostThatCanBeHad(eAchievementType type) => type switch
    {
        eAchievementType.FRIEND_COLLECT_COUNT => KindsOf(eFriendEventType.None).Count(),
        eAchievementType.OWN_AVATAR_COSTUME => Tables.ActorItem.TableRowDataList.Count(item => !item.IsBaseParts),
        eAchievementType.GROUP_FRIEND_LEVEL_TOTAL => Tables.GroupFriendLeveling.Dict.Count,
        eAchievementType.WEATHER_COLLECT_TOTAL => Tables.WeatherItem.TableRowDataList.Count(item => !item.IsBaseParts),
        _ => null,
    };

    /// <summary>Whether a condition may already hold for a player who has done only what the tutorial asks.</summary>
    private static bool IsMetInTutorial(FriendUnlockConditionTableRowData condition) => condition.ConditionType switch
    {
        ACTOR_LEVEL => condition.Amount <= 3,
        UNLOCK_CORAL or CORAL_LEVEL => condition is { CoralIdx: FIRST_CORAL, Amount: 1 },
        LOGIN_ELAPSED_TIME or LOGIN_DAY_COUNT or IN_APP_FRIEND => false,
        _ => condition.Amount <= 1,
    };

    private void CheckProgress()
    {
        CheckTutorial();
        CheckEconomy();
        CheckSkills();
        CheckAchievements();
        CheckDailyThings();
    }

    private void CheckTutorial()
    {
        // The budget for the avatar's first two payments: InitCost, then InitCost times the level
        // 2 ratio. An InitCost of 600 with a ratio of 1.2 gives 600 + 720 = 1320 and passes; a
        // ratio of 1.4 gives 1440 and fails.
        const int STARTING_MOONPIECE = 1400;
        RequireRows(Tables.Actor,
            actor => actor.InitCost + (actor.InitCost * Tables.ActorBalance.Find(2)!.UpgradeRatio) <= STARTING_MOONPIECE, 101001);
        // The comparison with 3 binds before ==, so this is an equivalence: a second coral at
        // level 3 fails, and so does the first coral at level 4.
        RequireAll(Tables.Coral, coral => coral.UnlockLevel <= 3 == (coral.Index == FIRST_CORAL),
            "the tutorial offers the first coral alone");
        // The first creature must head the list by ListOrder, cost Moonpiece and have the first
        // coral as its sole condition, or the tutorial could not lead to it.
        RequireRows(Tables.Friend,
            kind => kind == Tables.Friend.TableRowDataList.MinBy(other => other.ListOrder)
                && kind.PurchaseCurrency == ePurchaseCurrencyType.Moonpiece
                && ConditionsOf(kind.Index) is [{ ConditionType: UNLOCK_CORAL, CoralIdx: FIRST_CORAL, Amount: 1 }],
            FIRST_FRIEND);
        // One condition that the tutorial cannot meet is enough to hold a creature back. A kind
        // without conditions fails, because All is true for an empty list.
        RequireAll(OrdinaryKinds, kind => kind.Index == FIRST_FRIEND || !ConditionsOf(kind.Index).All(IsMetInTutorial),
            "waits for the tutorial's end");
        RequireAll(Tables.Skill, skill => skill.UnlockLevel > 3, "waits for the tutorial's end");
        Require(GameConfig.Balance.CommuneStartCost <= GameConfig.Balance.BubbleStartValue,
            "the tutorial's one bubble pays for commune level 1");
        // A missing level 1 gives null, which is not the index, so it is reported like a wrong
        // creature.
        Require(Tables.CommuneUnlockLevel.Find(1)?.FriendIdx == FIRST_FRIEND, "commune level 1 gives the tutorial's creature an action");
    }

    private void CheckEconomy()
    {
        Require(Tables.Coral.Dict.Count == 19, "there is one coral for each of the 19 timers");
        RequireAll(Tables.Actor, actor => actor.ProductTime > 0 && !actor.InitProduct.IsZero, "produces");
        RequireAll(Tables.Coral, coral => coral.ProductTime > 0 && !coral.InitProduct.IsZero, "produces");
        // Looks for the tier's key; the loop below then tests the bands found under each key.
        RequireAll(Tables.Coral, coral => Tables.CoralBalance.TableRowDataDict.ContainsKey(coral.BalanceTier), "its tier has bands");
        RequireBands(Tables.ActorBalance.TableRowDataList.Select(band => band.StartLevel), "actor_balance");
        foreach (var (tier, bands) in Tables.CoralBalance.TableRowDataDict)
        {
            RequireBands(bands.Select(band => band.StartLevel), $"coral_balance tier {tier}");
        }

        Require(GameConfig.Friend.Bubble.GenerationTime > 0, "bubbles take time");
        // A factor of 1 would change nothing and a smaller one would turn the bonus into a loss.
        Require(GameConfig.Balance.ResearchLevelBonus > 1 && GameConfig.Balance.FriendBubbleBonus > 1
            && GameConfig.Balance.FriendVisitMoonpieceBonus > 1,
            "the research, bubble and visitor bonuses are factors above 1");
        Require(GameConfig.Balance.CommuneLevelBonus is > 0 and < 1, "the commune bonus is a fraction");

        // Adds up the expansions as if each is received once, which holds because packages with
        // lasting contents have a BuyLimit of 1.
        int expansion =
            Tables.ShopPackageReward.TableRowDataList.Where(item => item.RewardType == eRewardType.Tank_expand)
                .Sum(item => item.RewardQuantity);
        // A start of 20, 5 for each of 19 corals and 10 from packages would make 20 + 95 + 10 =
        // 125. The total must equal the configured maximum exactly, so a new coral or expansion
        // calls for a new maximum.
        int capacity =
            GameConfig.Friend.Tank.StartTankCapacity + (GameConfig.Friend.Tank.AddTankCapacity * Tables.Coral.Dict.Count) + expansion;
        Require(capacity == GameConfig.Friend.Tank.MaxTankCapacity,
            "the start, the corals and the packages add up to the greatest tank capacity");
    }

    private void CheckSkills()
    {
        // Ties the index to the enum: row 103003 must have the skill type whose value is 3.
        RequireRows(Tables.Skill, skill => (int)skill.SkillType == skill.Index - 103000, 103001, 103003, 103004);
        RequireAll(Tables.Skill, skill => skill.SkillType != eSkillType.PRODUCT_CORAL_IMMEDIATELY, "has a button");
        RequireAll(Tables.Skill, skill => skill.Cooltime is > 0 and < 3600, "recharges within the hour");
        // Applied to each row, this leaves no gaps: level 4 needs 3, which needs 2, which needs 1.
        RequireAll(Tables.SkillUpgrade, level => level.Level == 1 || Tables.SkillUpgrade.Find(level.SkillIndex, level.Level - 1) != null,
            "follows a level");
        // A skill that takes effect at once must have no duration; others need one. A level whose
        // skill is missing falls into the second branch.
        RequireAll(Tables.SkillUpgrade,
            level => Tables.Skill[level.SkillIndex]?.SkillType == eSkillType.PRODUCT_AVATAR_IMMEDIATELY
                ? level.Duration == 0
                : level.Duration is > 0 and < 3600,
            "is instant or lasts under an hour");
    }

    private void CheckAchievements()
    {
        // Both sides are sorted, so a missing type and a repeated one both fail. [1..] leaves out
        // the lowest enum member.
        Require(Tables.Achievement.TableRowDataList.Select(row => row.AchievementType).Order()
            .SequenceEqual(Enum.GetValues<eAchievementType>()[1..]),
            "one achievement to a type");
        // An achievement without a reward group fails on the null. Goals must rise strictly, as a
        // repeated goal would complete two steps at once.
        RequireAll(Tables.Achievement,
            row => Tables.AchievementReward.GroupDict.GetValueOrDefault(row.Index) is { Count: <= 30 } steps
                && CountsFromOne(steps.Select(step => step.Step))
                && Rises(steps.Select(step => step.Goal)),
            "has up to 30 rising steps");
        // Where MostThatCanBeHad gives null, the comparison is false and the negation lets the
        // step pass. With 90 creatures in the tables, a goal of 90 passes and 91 fails.
        RequireAll(Tables.AchievementReward,
            step => Tables.Achievement[step.AchievementIdx] is { } row && !(step.GoalValue > MostThatCanBeHad(row.AchievementType)),
            "asks for no more than the tables hold");
    }

    private void CheckDailyThings()
    {
        AttendanceRewardTable days = Tables.AttendanceReward;
        // The keys are read in the dictionary's own order, so the days must also come out
        // ascending.
        Require(days.Dict.Count == 40 && CountsFromOne(days.Dict.Keys), "the calendar has days 1 to 40");
        // Day 20 closes season 1 and day 21 opens season 2.
        RequireAll(days, day => day.LoginDays == day.Index && day.AttendanceSeason == (day.Index <= 20 ? 1 : 2), "is in its place");
        RequireAll(days,
            day => day.RewardTypeList.Count == day.RewardQuantityList.Count && day.RewardTypeList.Count == day.RewardIdxList.Count,
            "its lists are parallel");
        // The pattern needs a first entry, so a day without rewards fails as well.
        RequireAll(days, day => day.RewardTypeList is [not eRewardType.Ads_coupon, ..], "does not start with a coupon, which has no icon");
        // A creature is expected in the first reward place, and its single condition must ask for
        // exactly this day's login count; otherwise the calendar would show it on a day that does
        // not unlock it.
        RequireAll(days,
            day => !day.IsFriendReward
                || (ConditionsOf(day.RewardIdxList[0]) is [{ ConditionType: LOGIN_DAY_COUNT } gift] && gift.Amount == day.Index),
            "its creature is unlocked by that day alone");
        // Each season of 20 days has four pages of 5. Day 7 gives 6 / 5 + 1 = page 2 and day 20
        // gives 19 / 5 + 1 = page 4; day 21 starts again at page 1, in season 2.
        RequireAll(days, day => days.FindFishRewardPageByPage(5, day.AttendanceSeason, ((day.Index - 1) % 20 / 5) + 1) != null,
            "its page gives a creature");
        RequireAll(Tables.DailyQuest.LiveTableRowDataList, quest => quest.DailyQuestType != eDailyQuestType.DAILY_QUEST_BUBBLE_TAP,
            "is not retired");
        RequireRows(Tables.DailyQuest, quest => quest.DailyQuestType == eDailyQuestType.DAILY_QUEST_FISH_BOWL, 7);
    }
}
