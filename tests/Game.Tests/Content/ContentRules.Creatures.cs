/*
 * Tests the creature tables, and the tables of conditions, communes, visits, pets and groups that
 * point at them, against what the game relies on. CheckCreatures calls six checks one after
 * another; they read the loaded tables through Tables and pass their verdicts to the Require
 * helpers, which add a line to the shared breach list and go on, so one broken rule does not hide
 * the next. The checks can run in any order, but the tables must be loaded first. The small
 * queries at the top also serve the tutorial and achievement rules.
 */
using static Velmo.Game.Data.eUnlockConditionType;

namespace Velmo.Game.Tests.Content;

// Creatures of every sort, what unlocks them and how they gain their commune actions.
internal sealed partial class ContentRules
{
    private const int FIRST_FRIEND = 109001;

    /// <summary>
    /// Package kinds can share the event type None, so they are filtered out here. The query is
    /// lazy and runs again at each use.
    /// </summary>
    private static IEnumerable<FriendTableRowData> OrdinaryKinds => KindsOf(eFriendEventType.None).Where(kind => !kind.IsPackage);

    private static IEnumerable<FriendTableRowData> KindsOf(eFriendEventType type) =>
        Tables.Friend.TableRowDataList.Where(kind => kind.EventType == type);

    private static IReadOnlyList<FriendUnlockConditionTableRowData> ConditionsOf(int friendIdx) =>
        Tables.FriendUnlockCondition.ConditionsOf(friendIdx);

    /// <summary>
    /// The list pattern matches exactly one condition, so a login condition joined by a second one
    /// does not make a gift.
    /// </summary>
    private static bool IsGift(FriendTableRowData kind) =>
        ConditionsOf(kind.Index) is [{ ConditionType: LOGIN_DAY_COUNT or LOGIN_ELAPSED_TIME }];

    /// <summary>
    /// Both properties count: without IsCreationLimit the number in CreationLimitCount sets no
    /// bound, as the FRIEND_COUNT case below also assumes.
    /// </summary>
    private static bool IsOneOfAKind(FriendTableRowData kind) => kind is { IsCreationLimit: true, CreationLimitCount: 1 };

    /// <summary>
    /// Works on the interface so that creature and event conditions share it. FRIEND_COUNT must
    /// stay within the creation limit: with a limit of 3, an amount of 4 could not be reached. The
    /// commune, photo and bubble types must name an existing kind that is not the condition's own
    /// target, or it would wait for itself. Types not listed pass, so a new type that names a
    /// subject needs its own case here or in HasSubject.
    /// </summary>
    private static bool HasSharedSubject(IFriendUnlockCondition condition) => condition.ConditionType switch
    {
        FRIEND_COUNT =>
            Tables.Friend[condition.FriendIdx] is { } kind && (!kind.IsCreationLimit || condition.Amount <= kind.CreationLimitCount),
        COMMUNE_FRIEND_COUNT or TAKE_FRIEND_PHOTO or SHARE_FRIEND_PHOTO or COLLECT_FRIEND_BUBBLE or SPECIAL_COMMUNE_FRIEND_COUNT =>
            Tables.Friend[condition.FriendIdx] != null && condition.FriendIdx != condition.TargetIdx,
        SKILL_USE => Tables.Skill[condition.SkillIdx] != null,
        SKILL_LEVEL => condition.Amount <= Tables.SkillUpgrade.GetMaxLevel(condition.SkillIdx),
        ADS_REWARD_COUNT => condition.AdsIdx is LUCKY_BOX or LOVE_BOTTLE,
        _ => true,
    };

    /// <summary>
    /// Handles the types whose subject is read from the creature condition row itself and leaves
    /// the rest to HasSharedSubject. COMMUNE_FRIEND_TYPE_COUNT needs an ordinary kind of that class
    /// other than the one being unlocked. IN_APP_FRIEND needs its package to give this same
    /// creature; if the package has no such reward, the null differs from the index and the rule
    /// fails.
    /// </summary>
    private static bool HasSubject(FriendUnlockConditionTableRowData condition) => condition.ConditionType switch
    {
        UNLOCK_CORAL or CORAL_LEVEL or CORAL_RESEARCH_LEVEL => Tables.Coral[condition.CoralIdx] != null,
        COMMUNE_RESEARCH_LEVEL => condition.Amount <= Tables.CommuneUnlockLevel.MaxLevel,
        COMMUNE_FRIEND_TYPE_COUNT =>
            OrdinaryKinds.Any(kind => kind.ClassType == condition.FriendClassType && kind.Index != condition.UnlockFriendIdx),
        GROUP_FRIEND_LEVEL => Tables.GroupFriendLeveling.Find(condition.GroupFriendIdx, condition.Amount) != null,
        IN_APP_FRIEND => Tables.ShopPackageReward.Find(condition.PackageIdx, eRewardType.Friend)?.RewardIdx == condition.UnlockFriendIdx,
        _ => HasSharedSubject(condition),
    };

    /// <summary>Quick create offers a guide's creature without asking whether it is unlocked.</summary>
    private static bool IsUnlockedByThen(FriendCreationGuideTableRowData guide) =>
        Tables.Coral[guide.CoralIdx] is { } coral
        && ConditionsOf(guide.FriendIdx) is { Count: > 0 } conditions
        && conditions.All(condition => condition.ConditionType switch
        {
            UNLOCK_CORAL => condition.CoralIdx == coral.Index,
            ACTOR_LEVEL => condition.Amount <= coral.UnlockLevel,
            _ => false,
        });

    private void CheckCreatures()
    {
        CheckKinds();
        CheckConditions();
        CheckCommunes();
        CheckVisitorsAndEvent();
        CheckPets();
        CheckGroups();
    }

    private void CheckKinds()
    {
        FriendTable kinds = Tables.Friend;
        // These are lower bounds: new kinds may be added freely, but removing some can break the
        // rule.
        Require(OrdinaryKinds.Count() >= 76 && kinds.TableRowDataList_Package.Count >= 10, "76 ordinary and 10 package kinds ship");
        // GetValues sorts by value, so [1..] drops the lowest member, which stands for no species.
        Require(Enum.GetValues<eFriendClassType>()[1..].All(species => kinds.GetFriendIdxList([species]).Count > 0), "every species ships");
        // The predicate accepts every row, so this asks only that the four rows exist.
        RequireRows(kinds, _ => true, FIRST_FRIEND, 109058, 109121, 109150);
        RequireRows(kinds, kind => kind.ClassType == eFriendClassType.Whale, 109171);
        RequireRows(kinds, kind => ConditionsOf(kind.Index) is [{ ConditionType: LOGIN_ELAPSED_TIME, Amount: 86400 }], 109008);
        // Takes KindsOf rather than OrdinaryKinds so that package kinds without an event are held
        // to the same currencies.
        RequireAll(KindsOf(eFriendEventType.None),
            kind => kind.PurchaseCurrency is ePurchaseCurrencyType.Moonpiece or ePurchaseCurrencyType.Heart,
            "costs Moonpiece or Heart; any other currency makes it free");
        // Reads as an implication: a kind with a permanent commune, or one given for logging in,
        // must be limited to a single copy. A gift with a limit of 2 fails.
        RequireAll(kinds, kind => IsOneOfAKind(kind) || !(kind.IsPermanentCommune || IsGift(kind)), "a gift has a creation limit of 1");
        // One comparison covers both halves: a nearest distance of 10 with a farthest of 11
        // passes, while 12 with 20 fails because 12 is not below 12.
        RequireAll(kinds, kind => kind.MinDistance < Math.Min(12, kind.MaxDistance), "the camera can come nearer than 12 and move away");
        RequireAll(kinds, kind => kind.IngameScaleMin > 0 && kind.IngameScaleMin <= kind.IngameScaleMax, "has a size");
        RequireAll(Tables.FriendAnimation, swim => kinds[swim.Index] != null && swim.Swim2Count > 0, "belongs to a kind");
        // Each guide's creature needs at least one condition, and its conditions may ask only for
        // the guide's coral or for an avatar level up to that coral's unlock level. For a coral
        // unlocked at level 10, ACTOR_LEVEL 10 passes and 11 fails.
        RequireAll(Tables.FriendCreationGuide, IsUnlockedByThen, "names a kind that is unlocked by then");
        // Rises is strict, so two bands with the same FriendCount fail as well as bands out of
        // order.
        Require(Rises(Tables.FriendBalance.TableRowDataList.Select(band => band.FriendCount)), "friend_balance: bands ascend");
        Require(Rises(Tables.FriendBalanceBonus.TableRowDataList.Select(band => band.FriendCount)), "friend_balance_bonus: bands ascend");
        RequireAll(Tables.FriendBalance, band => Enumerable.Range(1, 7).All(tier => band.GetFactor(tier) >= 1), "prices never fall");
        RequireAll(Tables.FriendBalanceBonus, band => band.CreationBonus > 1, "the bonus is a factor above 1");
    }

    private void CheckConditions()
    {
        FriendUnlockConditionTable conditions = Tables.FriendUnlockCondition;
        RequireAll(OrdinaryKinds, kind => !kind.IsHidden, "has a visible condition");
        // Exactly one condition is allowed, and it must be hidden; a second one would open another
        // way to the creature or hold it back after the package is taken.
        RequireAll(Tables.Friend.TableRowDataList_Package,
            kind => ConditionsOf(kind.Index) is [{ ConditionType: IN_APP_FRIEND, VisibleType: eVisibleType.HIDDEN }],
            "comes only with its package");
        // A missing kind gives null, which is not None, so this one test covers both a dangling
        // index and a kind that belongs to an event.
        RequireAll(conditions, condition => Tables.Friend[condition.UnlockFriendIdx]?.EventType == eFriendEventType.None, "unlocks a kind");
        RequireAll(conditions, condition => condition is { ActorIdx: 0, Amount: > 0 }, "has an amount and no avatar");
        // Progress on these two types is not reported, so a creature waiting for one would stay
        // locked.
        RequireAll(conditions, condition => condition.ConditionType is not (COMPLETE_QUEST_COUNT or SUPRISE_VISIT_FRIEND),
            "is ever reported");
        RequireAll(conditions, HasSubject, "its subject exists and can reach the amount");
        // Event rows are a different type from the one HasSubject takes, so they are tested
        // through the interface alone.
        RequireAll(Tables.EventUnlockCondition, HasSharedSubject, "its subject exists and can reach the amount");
        RequireAll(Tables.EventUnlockCondition, condition => Tables.EventCreation.FindByFriendIdx(condition.UnlockFriendIdx) != null,
            "unlocks an event kind");
    }

    private void CheckCommunes()
    {
        IReadOnlyList<CommuneUnlockLevelTableRowData> levels = Tables.CommuneUnlockLevel.TableRowDataList;
        // An index without a commune row becomes null instead of being dropped, so it spoils the
        // set comparison below.
        var offered =
            Tables.Friend.TableRowDataList.SelectMany(kind => kind.CommuneActionList).Select(idx => Tables.Commune[idx]?.CommuneActionType);
        // Set equality works in both directions: an action that no creature offers fails, and so
        // does a null from a dangling index. The cast to the nullable type lets the two sides be
        // compared.
        Require(offered.ToHashSet().SetEquals(Enum.GetValues<eCommuneActionType>()[1..].Cast<eCommuneActionType?>()),
            "every commune action exists and is offered by some creature");
        // The three lists are read by position, so action 2 takes its reward type and value from
        // place 2.
        RequireAll(Tables.Friend,
            kind => kind.CommuneActionList.Count == kind.CommuneRewardTypeList.Count
                && kind.CommuneActionList.Count == kind.CommuneRewardValueList.Count,
            "has a reward for each action");
        // Levels must stand in the table as 1, 2, 3 and so on; a gap, a repeat or a changed order
        // fails.
        Require(CountsFromOne(levels.Select(level => level.CommuneLevel)), "one row to a commune level");
        // A creature with actions A, B and C must have commune level rows for A and then B, in
        // that order, and none for C. A creature with one action must have no rows, since both
        // sides are then empty.
        RequireAll(OrdinaryKinds,
            kind => kind.CommuneActionList.SkipLast(1)
                .SequenceEqual(levels.Where(level => level.FriendIdx == kind.Index).Select(level => level.CommuneIdx)),
            "each action but the last has its commune level");
        // The last action has no commune level, so a kind with a rate of 0 could not come by it.
        RequireAll(OrdinaryKinds, kind => kind.AppearanceRate > 0, "can be the creature of the day, which gives its last action");
        // Event kinds without a permanent commune learn through copies: three actions need a
        // creation limit of at least 3. Kinds outside events learn through commune levels and are
        // let through.
        RequireAll(Tables.Friend,
            kind => kind.EventType == eFriendEventType.None || kind.IsPermanentCommune
                || (kind.IsCreationLimit && kind.CreationLimitCount >= kind.CommuneActionList.Count),
            "gains an action with each copy, so its limit covers its actions");
        RequireBands(Tables.CommuneBalance.TableRowDataList.Select(band => band.CommuneLevel), "commune_balance");
    }

    private void CheckVisitorsAndEvent()
    {
        RequireRoster(eFriendEventType.SURPRISE_EVENT, 12, Tables.FriendVisit.TableRowDataList.Select(visit => visit.FriendIdx));
        RequireAll(Tables.FriendVisit, visit => visit is { VisitRate: > 0, VisitPoint: > 0 }, "can visit and be won over");
        IReadOnlyList<FriendVisitQuestTableRowData> quests = Tables.FriendVisitQuest.TableRowDataList;
        // Equal counts after DistinctBy mean that no quest type occurs twice.
        Require(quests.Count >= 5 && quests.DistinctBy(quest => quest.VisitQuestType).Count() == quests.Count,
            "five visit quests, one to a type");

        IReadOnlyList<EventCreationTableRowData> creations = Tables.EventCreation.AvailableTableRowDataList;
        Require(Tables.Event.TableRowDataList.Count(row => row.IsLive) == 1, "one event is live");
        RequireRoster(eFriendEventType.CUBE_EVENT, 10, creations.Select(creation => creation.FriendIdx));
        // The most cubes that can be spent before the final reward: each price times its kind's
        // creation limit. Prices 10 and 20 with limits 3 and 2 give 30 + 40 = 70. A missing kind
        // adds 0, so it lowers the total instead of stopping the run.
        int spendable = creations.Where(creation => !creation.IsEventFinalReward)
            .Sum(creation => creation.Price * (Tables.Friend[creation.FriendIdx]?.CreationLimitCount ?? 0));
        // With 70 spendable cubes, a final reward priced 70 can be reached and one priced 71
        // cannot.
        RequireAll(creations, creation => creation.Price > 0 && creation.Price <= spendable, "enough cubes can be spent to reach it");
    }

    private void CheckPets()
    {
        RequireRoster(eFriendEventType.FISH_BOWL, 12, Tables.FriendPet.Dict.Keys);
        // The lists are read by growth stage, so they must all have the same five places.
        RequireAll(Tables.FriendPet,
            pet => (pet.IconList.Count, pet.ResourceList.Count, pet.SizeList.Count, pet.GrowthGradeList.Count) is (5, 5, 5, 5),
            "its stage lists fill all five places");
        // A pet needs at least two levels to grow at all, and each of them must map to a growth
        // grade above 0.
        RequireAll(Tables.FriendPet, pet => pet.LevelList.Count > 1 && pet.LevelList.All(stage => pet.GetGrowthGrade(stage) > 0), "grows");
        RequireAll(Tables.FriendPet,
            pet => pet.PurchaseCurrency
                is ePurchaseCurrencyType.None or ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell or ePurchaseCurrencyType.Cube_A,
            "its egg costs nothing, Ruby, Shell or cubes");
        RequireAll(Tables.FriendPet, pet => Tables.FriendPetManagement.Find(pet.PetPlaceType) != null, "has a fishbowl");
        RequireRows(Tables.FriendPetManagement, bowl => bowl.Capacity > 0 && bowl.PropertyDict.Count == bowl.PropertyIdxList.Count, 1, 2);
        RequireAll(Tables.FriendPetManagementProperty, property => property is { Duration: > 0, AdsRecovery: > 100 },
            "an advert overfills it");
    }

    private void CheckGroups()
    {
        IReadOnlyList<GroupFriendTableRowData> groups = Tables.GroupFriend.TableRowDataList;
        // The group count is a lower bound but the number of effects is exact, so a seventh effect
        // type needs a change here.
        Require(groups.Count >= 16 && groups.DistinctBy(group => group.EffectType).Count() == 6, "16 groups ship, with every effect");
        // Find gives one row for an effect and target, so when two rows share both, at least one
        // of them is not its own answer and is reported.
        RequireAll(groups, group => Tables.GroupFriend.Find(group.EffectType, group.TargetIdx) == group,
            "only an effect's first row counts");
        RequireAll(groups, group => Tables.ShopGachaList.TableRowDataList.Any(entry => entry.GroupIdx == group.Index), "comes in boxes");
        // A group without levels yields null and fails the pattern. Otherwise the first level must
        // fill Group_1 alone, the count must be MAX_LEVEL, and the levels must run from 1 without
        // a gap.
        RequireAll(groups,
            group => Tables.GroupFriendLeveling.TableRowDataDict.GetValueOrDefault(group.Index)
                is [{ Group_1: > 0, Group_2: 0, Group_3: 0 }, ..] and { Count: GroupFriendLevelingTable.MAX_LEVEL } levels
                && CountsFromOne(levels.Select(level => level.Level)),
            "has 20 levels and starts with one school");
        // Level 1 has no predecessor and passes. From then on each school is compared separately,
        // so growth in one does not make up for a loss in another.
        RequireAll(Tables.GroupFriendLeveling,
            level => Tables.GroupFriendLeveling.Find(level.GroupIdx, level.Level - 1) is not { } previous
                || (level.Group_1 >= previous.Group_1 && level.Group_2 >= previous.Group_2 && level.Group_3 >= previous.Group_3),
            "schools never shrink");
    }

    /// <summary>
    /// Sorting both sides compares them as lists with repeats, not as sets: kinds 1 and 2 against
    /// rows 1, 2 and 2 fail, as does a kind without a row or a row without a kind. Too few kinds
    /// give the same message.
    /// </summary>
    private void RequireRoster(eFriendEventType type, int atLeast, IEnumerable<int> listed) => Require(
        KindsOf(type).Count() >= atLeast && KindsOf(type).Select(kind => kind.Index).Order().SequenceEqual(listed.Order()),
        $"{atLeast} {type} kinds ship, each with one row in its own table");
}
