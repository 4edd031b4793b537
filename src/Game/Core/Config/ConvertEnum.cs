namespace Velmo.Game.Core;

/// <summary>Conversions between enumerations that name the same things.</summary>
public static class ConvertEnum
{
    /// <summary>None for a filter that names no species.</summary>
    public static eFriendClassType FilterTypeToFriendClassType(eFilterType filterType) =>
        filterType is >= eFilterType.Fish and <= eFilterType.Whale
            ? eFriendClassType.Fish + (filterType - eFilterType.Fish)
            : eFriendClassType.None;
}
