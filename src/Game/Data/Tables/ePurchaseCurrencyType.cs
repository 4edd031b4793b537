namespace Velmo.Game.Data;

/// <summary>What a price is paid in. <c>Reward</c> marks things that are earned and never sold.</summary>
public enum ePurchaseCurrencyType
{
    None = 0,
    Moonpiece = 1,
    Heart = 2,
    Ruby = 3,
    Shell = 4,
    Reward = 5,
    InApp = 6,
    Ads_reward = 7,
    Weather_piece = 101,
    Cube_A = 201,
}
