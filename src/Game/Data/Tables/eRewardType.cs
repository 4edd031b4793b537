/*
 * Numbers the kinds of reward; 0 to 4 match ePurchaseCurrencyType, but 101 is Friend here and
 * Weather_piece there, so don't cast between them.
 */
namespace Velmo.Game.Data;

/// <summary>What a reward grants.</summary>
public enum eRewardType
{
    None = 0,
    Moonpiece = 1,
    Heart = 2,
    Ruby = 3,
    Shell = 4,
    Package = 100,
    Friend = 101,
    Research_discount = 102,
    Friendship_discount = 103,
    Creation_discount = 104,
    Tank_expand = 105,
    Cube_double = 106,
    Ads_coupon = 200,
    Box_free = 300,
    Box_ruby = 301,
    Box_shell = 302,
    Cube_A = 401,
    Cube_B = 402,
    Cube_C = 403,
    Weather_piece = 501,
}
