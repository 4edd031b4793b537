namespace Velmo.Game.Data;

/// <summary>A setting of the offline reward.</summary>
public enum eOfflineRewardType
{
    None = 0,
    OFFLINE_BASIC_TIME = 1,
    OFFLINE_AD_MULTIPLE = 2,
    OFFLINE_MIN_TIME = 3,
}
