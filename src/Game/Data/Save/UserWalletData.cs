global using OnBigBudgetRefreshEventHandler = System.Action<Quorbelin.Numerics.BigInteger>;
global using OnBudgetRefreshEventHandler = System.Action<long>;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The currency balances. Every price and reward goes through here; the caller saves.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserWalletData : IJsonRecord
{
    [JsonProperty("moonpiece")] public BigInteger moonpiece;
    [JsonProperty("heart")] public BigInteger heart;
    [JsonProperty("ruby")] public long ruby;
    [JsonProperty("shell")] public long shell;
    [JsonProperty("ads_coupon")] public long adsCoupon;

    /// <summary>The balance before the latest gain, from which the counter climbs as the gain's particles arrive.</summary>
    public long prevRuby;

    /// <inheritdoc cref="prevRuby"/>
    public long prevShell;

    public static event OnBigBudgetRefreshEventHandler? OnMoonpieceRefreshEventHandler;

    public static event OnBigBudgetRefreshEventHandler? OnHeartRefreshEventHandler;

    public static event OnBudgetRefreshEventHandler? OnRubyRefreshEventHandler;

    public static event OnBudgetRefreshEventHandler? OnShellRefreshEventHandler;

    /// <summary>Has the Ruby counters show an amount. A gain does not do so by itself: its effect steps them up.</summary>
    public static void ShowRuby(long amount) => OnRubyRefreshEventHandler.SafeInvoke(amount);

    /// <summary>Has the Shell counters show an amount. A gain does not do so by itself: its effect steps them up.</summary>
    public static void ShowShell(long amount) => OnShellRefreshEventHandler.SafeInvoke(amount);

    /// <summary>Adds Moonpiece or Heart; the other currencies are counted in whole numbers.</summary>
    public void Add(eRewardType type, BigInteger amount)
    {
        if (!amount.IsZero)
        {
            AddLarge(type, amount);
        }
    }

    public void Add(eRewardType type, long amount)
    {
        switch (type)
        {
            case eRewardType.Moonpiece or eRewardType.Heart:
                AddLarge(type, amount);
                break;
            case eRewardType.Ruby:
                prevRuby = ruby;
                ruby += amount;
                break;
            case eRewardType.Shell:
                prevShell = shell;
                shell += amount;
                break;
            case eRewardType.Ads_coupon:
                adsCoupon += amount;
                break;
        }
    }

    /// <summary>For Moonpiece and Heart only: any other currency is reported and passes.</summary>
    public bool IsEnough(ePurchaseCurrencyType type, BigInteger cost)
    {
        switch (type)
        {
            case ePurchaseCurrencyType.Moonpiece:
                return cost <= moonpiece;
            case ePurchaseCurrencyType.Heart:
                return cost <= heart;
            default:
                Log.Warning($"{type} 정의 필요");
                return true;
        }
    }

    /// <summary>A currency that the wallet does not hold passes: the feature that takes it tests it.</summary>
    public bool IsEnough(ePurchaseCurrencyType type, long cost) => type switch
    {
        ePurchaseCurrencyType.Moonpiece or ePurchaseCurrencyType.Heart => IsEnough(type, new BigInteger(cost)),
        ePurchaseCurrencyType.Ruby => ruby >= cost,
        ePurchaseCurrencyType.Shell => shell >= cost,
        ePurchaseCurrencyType.Ads_reward => adsCoupon >= cost,
        _ => true,
    };

    /// <summary>Spends Moonpiece or Heart; does nothing when the balance is short.</summary>
    public void Use(ePurchaseCurrencyType type, BigInteger cost)
    {
        if (!IsEnough(type, cost))
        {
            return;
        }

        switch (type)
        {
            case ePurchaseCurrencyType.Moonpiece:
                SetMoonpiece(moonpiece - cost);
                break;
            case ePurchaseCurrencyType.Heart:
                SetHeart(heart - cost);
                break;
        }
    }

    /// <summary>Spends a currency; does nothing when the balance is short.</summary>
    public void Use(ePurchaseCurrencyType type, long cost)
    {
        if (!IsEnough(type, cost))
        {
            return;
        }

        switch (type)
        {
            case ePurchaseCurrencyType.Moonpiece or ePurchaseCurrencyType.Heart:
                Use(type, new BigInteger(cost));
                break;
            case ePurchaseCurrencyType.Ruby:
                ruby -= cost;
                ShowRuby(ruby);
                break;
            case ePurchaseCurrencyType.Shell:
                shell -= cost;
                ShowShell(shell);
                break;
            case ePurchaseCurrencyType.Ads_reward:
                adsCoupon -= cost;
                break;
        }
    }

    /// <summary>Pays a price if the balance covers it, and says whether it did.</summary>
    public bool TryUse(ePurchaseCurrencyType type, BigInteger cost)
    {
        if (type is not (ePurchaseCurrencyType.Moonpiece or ePurchaseCurrencyType.Heart))
        {
            return TryUse(type, cost.ToLong());
        }

        var isEnough = IsEnough(type, cost);
        Use(type, cost);
        return isEnough;
    }

    /// <inheritdoc cref="TryUse(ePurchaseCurrencyType, BigInteger)"/>
    public bool TryUse(ePurchaseCurrencyType type, long cost)
    {
        var isEnough = IsEnough(type, cost);
        Use(type, cost);
        return isEnough;
    }

    public string ToJson() => SaveJson.Write(this);

    /// <summary>Takes the balances that the object names and keeps the others.</summary>
    public void FromJson(JObject? json) => SaveJson.Populate(this, json);

    /// <summary>Adds to Moonpiece or Heart, even nothing: the counters and the achievements hear of the balance all the same.</summary>
    private void AddLarge(eRewardType type, BigInteger amount)
    {
        switch (type)
        {
            case eRewardType.Moonpiece:
                SetMoonpiece(moonpiece + amount);
                break;
            case eRewardType.Heart:
                SetHeart(heart + amount);
                break;
        }
    }

    private void SetMoonpiece(BigInteger balance)
    {
        moonpiece = balance;
        OnMoonpieceRefreshEventHandler.SafeInvoke(balance);
        UserAchievementData.Report(eAchievementType.OWN_MOONPIECE, balance);
    }

    private void SetHeart(BigInteger balance)
    {
        heart = balance;
        OnHeartRefreshEventHandler.SafeInvoke(balance);
        UserAchievementData.Report(eAchievementType.OWN_HEART, balance);
    }
}
