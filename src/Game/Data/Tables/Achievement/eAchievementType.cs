/*
 * Names the counts that achievements can follow, each with an explicit number so that reordering
 * the members does not change their values.
 */
namespace Velmo.Game.Data;

/// <summary>What an achievement counts.</summary>
public enum eAchievementType
{
    None = 0,
    ACTOR_LEVEL = 1,
    CORAL_RESEARCH_LEVEL_TOTAL = 2,
    OWN_MOONPIECE = 3,
    FRIEND_COLLECT_COUNT = 4,
    VIDEO_RECORD_COUNT = 5,
    OWN_HEART = 6,
    COMMUNE_TOTAL_COUNT = 7,
    OWN_AVATAR_COSTUME = 8,
    GACHA_OPEN_COUNT = 9,
    SKILL_USE_TOTAL = 10,
    WATCH_ADS_TOTAL = 11,
    BUBBLE_COLLECT_TOTAL = 12,
    GROUP_FRIEND_LEVEL_TOTAL = 13,
    WEATHER_COLLECT_TOTAL = 14,
}
