/*
 * Holds one goal for a costume item and words it with the player's progress. ToString fetches the
 * count saved under this row's Index and passes it with the row to UnlockConditionText, while
 * ConditionType picks the text key.
 */
using static Velmo.Game.Data.eUnlockConditionType;

namespace Velmo.Game.Data;

/// <summary>One condition of a costume item.</summary>
public sealed class ActorItemUnlockConditionTableRowData : TableRowData<ActorItemUnlockConditionTableRowData>, IUnlockCondition
{
    public int UnlockItemIdx { get; private set; }

    public eUnlockConditionType ConditionType { get; private set; }

    public int ActorIdx { get; private set; }

    public int Amount { get; private set; }

    int IUnlockCondition.TargetIdx => UnlockItemIdx;

    /// <summary>The condition's text with the player's progress.</summary>
    public override string ToString()
    {
        var text = new UnlockConditionText(this, DataMgr.Instance.userData.actor.actorItemUnlockData.GetCount(Index));
        // Counted fills in goal, progress, goal: an Amount of 10 and a saved count of 12 give 10,
        // 10, 10, since progress is capped at the goal.
        return ConditionType switch
        {
            ACTOR_LEVEL => text.Counted("unlock_condition_avatar_level_2"),
            COMMUNE_RESEARCH_LEVEL => text.Counted("friend_unlock_criteria6"),
            TOTAL_NORMAL_FRIEND_COUNT => text.Counted("unlock_condition_friends_create"),
            ADS_WATCH_COUNT => text.Counted("unlock_condition_ads_watch"),
            _ => UnlockConditionText.UNKNOWN,
        };
    }
}
