/*
 * Holds one goal for unlocking a creature and words it for the player. ToString first decides
 * whether the condition may be read at all, then Describe picks a text key by ConditionType and
 * looks up the subject's name in the table that the type calls for. Types that Describe does not
 * list go on to UnlockConditionText.OfAnyCreature, which event creatures use too.
 */
using static Velmo.Game.Data.eUnlockConditionType;

namespace Velmo.Game.Data;

/// <summary>One condition of a creature. Its type says which of the index columns names its subject.</summary>
public sealed class FriendUnlockConditionTableRowData : TableRowData<FriendUnlockConditionTableRowData>, IFriendUnlockCondition
{
    public int UnlockFriendIdx { get; private set; }

    public eUnlockConditionType ConditionType { get; private set; }

    public eVisibleType VisibleType { get; private set; }

    public int EventIdx { get; private set; }

    public int BoosterIdx { get; private set; }

    public int SkillIdx { get; private set; }

    public int ActorIdx { get; private set; }

    public int CoralIdx { get; private set; }

    public int FriendIdx { get; private set; }

    public eFriendClassType FriendClassType { get; private set; }

    public int CommuneIdx { get; private set; }

    public int GroupFriendIdx { get; private set; }

    public int PackageIdx { get; private set; }

    public int AdsIdx { get; private set; }

    /// <summary>
    /// The unit depends on ConditionType: LOGIN_ELAPSED_TIME reads it as seconds, LOGIN_DAY_COUNT
    /// as days, and the others as a count or level.
    /// </summary>
    public int Amount { get; private set; }

    int IUnlockCondition.TargetIdx => UnlockFriendIdx;

    /// <summary>The condition's text with the player's progress.</summary>
    public override string ToString()
    {
        UserFriendUnlockData record = DataMgr.Instance.userData.friend.friendUnlock;
        // A HIDDEN condition reads "???" until the record marks it complete for this creature and
        // Index; after that its real text appears. Other visibility values, None included, show
        // the text from the start.
        return VisibleType == eVisibleType.HIDDEN && !record.IsCompleteUnlockCondition(UnlockFriendIdx, Index)
            ? UnlockConditionText.SECRET
            : Describe(new UnlockConditionText(this, record.GetCount(Index)), TableMgr.Instance);
    }

    /// <summary>
    /// Both login types share one text that takes a day number. Elapsed seconds are divided as
    /// whole numbers and raised by one, so 86400 gives day 2 and 3600 gives day 1, while
    /// LOGIN_DAY_COUNT passes Amount unchanged. An index without a row gives a null name key, which
    /// Named replaces with an empty one before the lookup.
    /// </summary>
    private string Describe(UnlockConditionText text, TableMgr tables) => ConditionType switch
    {
        UNLOCK_CORAL => text.Named("friend_unlock_criteria1", tables.Coral[CoralIdx]?.TextcodeName),
        CORAL_LEVEL => text.Named("friend_unlock_criteria2", tables.Coral[CoralIdx]?.TextcodeName),
        CORAL_LEVEL_TOTAL => text.Counted("unlock_condition_custom_garden"),
        CORAL_RESEARCH_LEVEL => text.Named("friend_unlock_criteria3", tables.Coral[CoralIdx]?.TextcodeName),
        CORAL_RESEARCH_LEVEL_TOTAL => text.Counted("unlock_condition_custom_velmo"),
        ACTOR_LEVEL => text.Counted("friend_unlock_criteria4"),
        COMMUNE_RESEARCH_LEVEL => text.Counted("friend_unlock_criteria6"),
        TOTAL_NORMAL_FRIEND_COUNT => text.Counted("friend_unlock_criteria8"),
        COMMUNE_FRIEND_TYPE_COUNT => text.Named("friend_unlock_criteria10", FriendClassType.ToString().ToLowerInvariant()),
        COMMUNE_TOTAL_COUNT => text.Counted("friend_unlock_criteria11"),
        GROUP_FRIEND_TOTAL_COUNT => text.Counted("friend_unlock_criteria12"),
        GROUP_FRIEND_LEVEL => text.Named("friend_unlock_criteria13", tables.GroupFriend[GroupFriendIdx]?.TextcodeName),
        SKILL_LEVEL => text.Named("friend_unlock_criteria17", tables.Skill[SkillIdx]?.TextcodeName),
        COMPLETE_ACHIEVEMENT_COUNT => text.Counted("friend_unlock_criteria18"),
        COMPLETE_QUEST_COUNT => text.Counted("friend_unlock_criteria19"),
        SUPRISE_VISIT_FRIEND => Texts.Get("friend_unlock_criteria22"),
        IN_APP_FRIEND => text.Named("friend_unlock_criteria23", tables.Shop[PackageIdx]?.TextcodeName),
        FRIEND_SPECIES_COUNT => text.Counted("friend_unlock_criteria24"),
        SPECIAL_COMMUNE_FRIEND_COUNT => text.Named("friend_unlock_criteria27", tables.Friend[FriendIdx]?.TextcodeName),
        SPECIAL_COMMUNE_TOTAL_COUNT => text.Counted("friend_unlock_criteria28"),
        CREATE_MAX_COUNT => text.Counted("friend_unlock_criteria29"),
        LOGIN_ELAPSED_TIME => Texts.Format("friend_unlock_criteria31", (Amount / TimeSpan.SecondsPerDay) + 1),
        LOGIN_DAY_COUNT => Texts.Format("friend_unlock_criteria31", Amount),
        _ => text.OfAnyCreature(this),
    };
}
