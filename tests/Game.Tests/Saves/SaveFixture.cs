/*
 * Sets up what the save tests start from: a config and table rows held here go into the runtime's
 * resources, the tables are read from them, the save is loaded and the formula cache is filled.
 * The constructor runs that chain, and because xUnit creates a new instance for each test case, it
 * runs again before every one. Derived tests then reach the shared DataMgr and TimeMgr singletons
 * through the short properties, move the clock with Pass and go through a restart with
 * KillAndStartAgain.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Tests.Saves;

/// <summary>A new player's progress over a few small tables with round figures, so that tuning the shipped rows moves no test.</summary>
public abstract class SaveFixture : GameFixture
{
    /// <summary>
    /// These ids must match the index cells in s_rows, and other rows point at them too: 109002 is
    /// the UnlockFriendIdx of both unlock conditions, and 105001 is the TargetIdx of group 1. What
    /// sets each creature apart is in its row, such as InitCostString '0' for UNPRICED_FISH.
    /// </summary>
    protected const int COMMON_FISH = 109001;
    protected const int SHARK = 109002;
    protected const int UNPRICED_FISH = 109003;
    protected const int PACKAGE_FISH = 109121;
    protected const int CORAL = 105001;
    /// <summary>
    /// The three differ by PurchaseCurrency in their actor_item rows: InApp, Ruby and Reward. A
    /// cloud load keeps a local InApp item and drops a Ruby one, so changing a row's currency
    /// changes what those tests prove.
    /// </summary>
    protected const int STORE_HAIR = 112002;
    protected const int RUBY_HAIR = 112003;
    protected const int REWARD_HAIR = 112004;

    private const string CONFIG = """
        { "startTankCapacity": 10, "addTankCapacity": 5, "maxTankCapacity": 40, "friendBubbleBonus": 2, "researchLevelBonus": 1.5,
          "communeStartCost": "1.500A", "communeLevelBonus": 0.25, "bubbleStartValue": "100", "friendVisitMoonpieceBonus": 3 }
        """;

    /// <summary>
    /// Each value holds one table's rows without the enclosing brackets, which the constructor
    /// adds. The text is the relaxed form that Json.NET reads, with bare keys and single quotes.
    /// Cell names may be PascalCase or snake_case, since the loader ignores case and underscores.
    /// </summary>
    private static readonly Dictionary<string, string> s_rows = new()
    {
        ["actor"] = "{ index: 101001, InitProductString: '100', ProductTime: 4, InitCostString: '500' }",
        ["actor_balance"] = """
            { index: 1, StartLevel: 1, ProductRate: 2, UpgradeRatio: 3 }, { index: 2, StartLevel: 4, ProductRate: 5, UpgradeRatio: 10 }
            """,
        ["actor_item"] = """
            { index: 112001, ListOrder: 1 }, { index: 112002, PurchaseCurrency: 'InApp', IsNew: true },
            { index: 112003, PurchaseCurrency: 'Ruby' }, { index: 112004, PurchaseCurrency: 'Reward' }
            """,
        ["friend"] = """
            { index: 109001, InitCostString: '1.000A', BalanceTier: 2, ClassType: 'Fish', AppearanceRate: 1,
              commune_action_list_1: 11, commune_action_list_2: 19 },
            { index: 109002, InitCostString: '1', BalanceTier: 9, ClassType: 'Shark', AppearanceRate: 3 },
            { index: 109003, InitCostString: '0', BalanceTier: 1 }, { index: 109121, IsPackage: true }
            """,
        ["friend_balance"] = "{ index: 1, FriendCount: 1, BalanceTier2: 1.5 }, { index: 2, FriendCount: 5, BalanceTier2: 2 }",
        ["friend_balance_bonus"] = "{ index: 1, FriendCount: 1, CreationBonus: 2 }, { index: 2, FriendCount: 9, CreationBonus: 1.5 }",
        ["friend_unlock_condition"] = """
            { index: 1, UnlockFriendIdx: 109002, ConditionType: 'SKILL_USE', Amount: 4 },
            { index: 2, UnlockFriendIdx: 109002, ConditionType: 'ACTOR_LEVEL', Amount: 10 }
            """,
        ["friend_visit_quest"] = "{ index: 1, VisitQuestType: 'QUEST_BUBBLE_TAP' }, { index: 2, VisitQuestType: 'QUEST_PHOTO_SAVE' }",
        ["friend_pet"] = "{ index: 109201, growth_grade_list_1: 30, FoodDuration: 600 }",
        ["friend_pet_management"] = "{ index: 1, property_idx_list_1: 1 }",
        ["friend_pet_management_property"] = "{ index: 1, PropertyType: 'Oxygen', Duration: 3600 }",
        ["coral"] = """
            { index: 105001, BalanceTier: 1, InitProductString: '80', ProductTime: 8, InitCostString: '200', ResearchCostString: '1.000A' }
            """,
        ["coral_balance"] = "{ index: 1, BalanceTier: 1, StartLevel: 1, ProductRate: 2, UpgradeRatio: 4, ResearchRatio: 10 }",
        ["group_friend"] = """
            { index: 1, EffectType: 1, TargetIdx: 105001 }, { index: 2, EffectType: 2 }, { index: 3, EffectType: 3 },
            { index: 4, EffectType: 4 }, { index: 5, EffectType: 5 }, { index: 6, EffectType: 6 }
            """,
        ["group_friend_leveling"] = """
            { index: 1, GroupIdx: 1, Level: 1, Bonus: 0.25 }, { index: 2, GroupIdx: 2, Level: 1, BonusTime: 30 },
            { index: 3, GroupIdx: 3, Level: 1, Bonus: 0.5 }, { index: 4, GroupIdx: 4, Level: 1, Bonus: 0.75 },
            { index: 5, GroupIdx: 5, Level: 1, Bonus: 1 }, { index: 6, GroupIdx: 6, Level: 1, Bonus: 3 }
            """,
        ["commune_balance"] = "{ index: 1, CommuneLevel: 1, CommuneCostRatio: 2 }",
        ["commune_unlock_level"] = "{ index: 1, CommuneLevel: 1, FriendIdx: 109001, CommuneIdx: 11 }",
        ["skill"] = "{ index: 103003, Cooltime: 300 }",
        ["skill_upgrade"] = """
            { index: 1, SkillIndex: 103003, Level: 1, Duration: 30 }, { index: 2, SkillIndex: 103003, Level: 2, Duration: 40 },
            { index: 3, SkillIndex: 103003, Level: 3, Duration: 50 }
            """,
        ["achievement"] = "{ index: 1, AchievementType: 'ACTOR_LEVEL' }, { index: 2, AchievementType: 'SKILL_USE_TOTAL' }",
        ["achievement_reward"] = "{ index: 1, AchievementIdx: 2, Step: 1, GoalValue: 8 }",
        ["shop_package_reward"] = """
            { index: 1, ShopIdx: 120001, RewardType: 'Research_discount', RewardQuantity: 50 },
            { index: 2, ShopIdx: 120002, RewardType: 'Research_discount', RewardQuantity: 75 },
            { index: 3, ShopIdx: 120002, RewardType: 'Creation_discount', RewardQuantity: 50 },
            { index: 4, ShopIdx: 120002, RewardType: 'Tank_expand', RewardQuantity: 27 }
            """,
        ["ad_reward"] = "{ index: 124001, Cooltime: 120 }",
        ["offline_reward"] = "{ index: 1, Type: 'OFFLINE_MIN_TIME', Value: 60 }",
        ["attendance_reward"] = "{ index: 1, LoginDays: 1 }, { index: 2, LoginDays: 2 }",
        ["weather_item"] = "{ index: 116002, Price: 30 }",
        ["daily_quest"] = """
            { index: 1, DailyQuestType: 1, IsLive: true, Amount: 5 }, { index: 5, DailyQuestType: 5, Amount: 50 },
            { index: 7, DailyQuestType: 7, IsLive: true, Amount: 1 }
            """,
    };

    protected SaveFixture()
    {
        Runtime.Resources.Register(GameConfig.PATH, CONFIG);
        // A table without an entry in s_rows gives null, which interpolates to nothing, so the
        // result is "[]": an empty table and not a missing file. A misspelt key therefore shows up
        // only as a table with no rows.
        Runtime.Resources.RegisterFolder("Table/Game/", table => $"[{s_rows.GetValueOrDefault(table)}]");
        // Must follow both registrations, or the tables would be read before these rows exist. The
        // progress is loaded after the rows, and the cache is updated once both are in place.
        TableMgr.Instance.Initialize();
        Saver.Load();
        Formula.Cache.UpdateAll();
    }

    protected static DataMgr Saver => DataMgr.Instance;

    /// <summary>
    /// Asks the manager on each access, so it still gives the current object if a load has replaced
    /// it. Prefer it to a local copy held across a load.
    /// </summary>
    protected static UserData Progress => Saver.userData;

    protected static DateTime Now => TimeMgr.Instance.CurrentTimeUtc;

    /// <summary>
    /// Without a Formatting argument the JSON comes out on one line with no spaces, so tests can
    /// compare it with a literal. A date keeps its surrounding quotes.
    /// </summary>
    protected static string Compact(object record) => JsonConvert.SerializeObject(record);

    /// <summary>
    /// Moves only the platform's clock; it runs no frame and neither saves nor reloads.
    /// </summary>
    protected void Pass(double seconds) => Platform.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Loads into the same DataMgr singleton after killing the store, and returns Load's own
    /// result. The tables and the formula cache are not set up again here, so this is a restart of
    /// the saved progress only.
    /// </summary>
    protected bool KillAndStartAgain()
    {
        Platform.Saves.Kill();
        return Saver.Load();
    }
}
