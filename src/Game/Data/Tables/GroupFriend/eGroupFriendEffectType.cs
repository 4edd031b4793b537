namespace Velmo.Game.Data;

/// <summary>The lasting bonus that a group creature gives.</summary>
public enum eGroupFriendEffectType
{
    None = 0,
    INCREASE_CORAL_MOONPIECE = 1,
    EXPAND_OFFLINE_LIMIT = 2,
    INCREASE_TREASURE_REWARD = 3,
    INCREASE_HEART_LETTER_REWARD = 4,
    INCREASE_ALL_MOONPIECE = 5,
    INCREASE_AVATAR_MOONPIECE = 6,
}
