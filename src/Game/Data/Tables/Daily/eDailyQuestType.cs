/*
 * Numbers the quest kinds; DailyQuestTableRowData puts the number in its text key and matches 2 to
 * 7 as a range.
 */
namespace Velmo.Game.Data;

/// <summary>What a daily quest counts.</summary>
public enum eDailyQuestType
{
    None = 0,
    DAILY_QUEST_PLAY_TIME = 1,
    DAILY_QUEST_ADS_WATCH = 2,
    DAILY_QUEST_PHOTO_SHARE = 3,
    DAILY_QUEST_COMMUNE = 4,
    DAILY_QUEST_BUBBLE_TAP = 5,
    DAILY_QUEST_USE_SKILL = 6,
    DAILY_QUEST_FISH_BOWL = 7,
}
