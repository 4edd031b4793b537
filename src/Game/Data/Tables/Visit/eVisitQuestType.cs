/*
 * Numbers the quest kinds; FriendVisitQuestTableRowData builds text keys from these numbers, so
 * changing one would point its quest at another text.
 */
namespace Velmo.Game.Data;

/// <summary>What a visitor's quest counts.</summary>
public enum eVisitQuestType
{
    None = 0,
    QUEST_ADS_MOONPIECE = 1,
    QUEST_ADS_HEART = 2,
    QUEST_SKILL_WALRUS = 3,
    QUEST_SKILL_WELL = 4,
    QUEST_ADS_FREE_RUBY = 5,
    QUEST_FRIEND_COMMUNE = 6,
    QUEST_PHOTO_SAVE = 7,
    QUEST_PHOTO_SHARE = 8,
    QUEST_BUBBLE_TAP = 9,
    QUEST_GOLD_BUBBLE_TAP = 10,
    QUEST_PLAY_TIME = 11,
    QUEST_COSTUME_CHANGE = 12,
    QUEST_CORAL_LEVEL = 13,
}
