/*
 * Describes one quest that a visitor can set and words it with the player's progress. ToString
 * reads the saved quest for this Index, limits its amount to the goal, and chooses the text key
 * and arguments by VisitQuestType.
 */
using static Velmo.Game.Data.eVisitQuestType;

namespace Velmo.Game.Data;

/// <summary>A visitor's quest.</summary>
public sealed class FriendVisitQuestTableRowData : TableRowData<FriendVisitQuestTableRowData>
{
    /// <summary>
    /// Both advert quests for a currency use this key and differ only in the reward name put into
    /// it, so QUEST_ADS_HEART does not use a key ending in 02.
    /// </summary>
    private const string KEY_ADS_QUEST = "surprise_quest_desc_01";

    public eVisitQuestType VisitQuestType { get; private set; }

    public string VisitQuestDesc { get; private set; } = "";

    public string VisitQuestIcon { get; private set; } = "";

    /// <summary>The goal; seconds for play time.</summary>
    public int Amount { get; private set; }

    public int EarnPoint { get; private set; }

    /// <summary>The quest's text with the player's progress.</summary>
    public override string ToString()
    {
        UserFriendVisitQuestData? quest = DataMgr.Instance.userData.friendVisit.GetQuestData(Index);
        // No saved quest counts as 0. Math.Clamp throws when its maximum is below its minimum, so
        // Amount must not be negative.
        int current = Math.Clamp(quest?.amount ?? 0, 0, Amount);
        // The enum's number, padded to two digits, ends the key: QUEST_SKILL_WALRUS is 3 and gives
        // surprise_quest_desc_03.
        string key = $"surprise_quest_desc_{(int)VisitQuestType:00}";
        return VisitQuestType switch
        {
            QUEST_ADS_MOONPIECE => Texts.Format(KEY_ADS_QUEST, Texts.Get("name_ads_reward1"), current, Amount),
            QUEST_ADS_HEART => Texts.Format(KEY_ADS_QUEST, Texts.Get("name_ads_reward2"), current, Amount),
            QUEST_SKILL_WALRUS => Texts.Format(key, Texts.Get("name_skill1"), current, Amount),
            QUEST_SKILL_WELL => Texts.Format(key, Texts.Get("name_skill2"), current, Amount),
            QUEST_PHOTO_SAVE or QUEST_PHOTO_SHARE or QUEST_BUBBLE_TAP or QUEST_GOLD_BUBBLE_TAP =>
                Texts.Format(key, TargetName(quest), current, Amount),
            QUEST_PLAY_TIME => Texts.Format(key, current / TimeSpan.SecondsPerMinute, Amount / TimeSpan.SecondsPerMinute),
            QUEST_ADS_FREE_RUBY or QUEST_FRIEND_COMMUNE or QUEST_COSTUME_CHANGE or QUEST_CORAL_LEVEL => Texts.Format(key, current, Amount),
            _ => "None",
        };
    }

    /// <summary>
    /// The creature comes from the saved quest, not from this row, so without a quest or a matching
    /// creature the name is "unknown".
    /// </summary>
    private static string TargetName(UserFriendVisitQuestData? quest) =>
        quest != null && TableMgr.Instance.Friend[quest.targetFriendIdx] is { } target ? Texts.Get(target.TextcodeName) : "unknown";
}
