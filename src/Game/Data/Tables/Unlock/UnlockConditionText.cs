using static Velmo.Game.Data.eUnlockConditionType;

namespace Velmo.Game.Data;

/// <summary>Words a condition with the player's progress. A text uses as many of its arguments as it needs.</summary>
internal readonly struct UnlockConditionText(IUnlockCondition condition, int count)
{
    public const string SECRET = "???";
    public const string UNKNOWN = "None";

    private static Localization Texts => Runtime.Current.Texts;

    private int Current => Math.Min(Math.Max(count, 0), condition.Amount);

    /// <summary>{0} the goal, then {1} of {2}.</summary>
    public string Counted(string key) => Texts.Format(key, condition.Amount, Current, condition.Amount);

    /// <summary>{0} the subject's name, {1} the goal, then {2} of {3}.</summary>
    public string Named(string key, string? nameKey) =>
        Texts.Format(key, Texts.Get(nameKey ?? ""), condition.Amount, Current, condition.Amount);

    /// <summary>The kinds of condition that ordinary and event creatures share.</summary>
    public string OfAnyCreature(IFriendUnlockCondition subject)
    {
        TableMgr tables = TableMgr.Instance;
        string? friendName = tables.Friend[subject.FriendIdx]?.TextcodeName;
        return condition.ConditionType switch
        {
            FRIEND_COUNT => Named("friend_unlock_criteria7", friendName),
            COMMUNE_FRIEND_COUNT => Named("friend_unlock_criteria9", friendName),
            TAKE_FRIEND_PHOTO => Named("friend_unlock_criteria14", friendName),
            SHARE_FRIEND_PHOTO => Named("friend_unlock_criteria15", friendName),
            SKILL_USE => Named("friend_unlock_criteria16", tables.Skill[subject.SkillIdx]?.TextcodeName),
            COLLECT_FRIEND_BUBBLE => Named("friend_unlock_criteria20", friendName),
            COLLECT_FRIEND_TOTAL_BUBBLE => Counted("friend_unlock_criteria21"),
            ADS_WATCH_COUNT => Counted("unlock_condition_ads_watch"),
            ADS_REWARD_COUNT => Named("friend_unlock_criteria26", tables.AdReward[subject.AdsIdx]?.TextcodeName),
            FREE_RUBY_COUNT => Counted("friend_unlock_criteria30"),
            _ => UNKNOWN,
        };
    }
}
