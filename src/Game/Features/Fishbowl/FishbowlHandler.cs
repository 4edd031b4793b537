namespace Velmo.Game.Features;

/// <summary>What a player can do with the fishbowls and their pets. Offline, an operation ends at once and reports nothing.</summary>
public sealed partial class FishbowlHandler : Component
{
    public const int DEFAULT_FISHBOWL_INDEX = FishbowlData.FIRST_IDX;

    /// <summary>The stock that the food advert leaves, whatever there was before.</summary>
    public const int FOOD_PURCHASE_AMOUNT = 5;

    /// <summary>The taps in a row that refill a property by one percent.</summary>
    public const int RECOVERY_TAP_COUNT = 4;

    /// <summary>The bowl that was shown last.</summary>
    public int latestFishbowlIndex { get; set; }

    public Fishbowl? CurrentFishbowl { get; private set; }

    public bool IsFeeding => CurrentFishbowl?.IsFeeding ?? false;

    public IReadOnlyList<int> EvolutionSlotNumList => CurrentFishbowl?.EvolutionSlotNumList ?? [];

    public void Initialize() => latestFishbowlIndex = DEFAULT_FISHBOWL_INDEX;

    /// <summary>Refills a property by one percent, unless it is full.</summary>
    public void RecoveryProperty(FishbowlData? fishbowlData, eFishbowlPropertyType propertyType, Action<bool>? result)
    {
        if (!TryBegin()
            || fishbowlData?.GetPropertyRow(propertyType) is not { } row
            || fishbowlData.GetPropertyData(propertyType) is not { } property
            || property.duration >= row.Duration)
        {
            return;
        }

        property.duration = MathF.Min(property.duration + row.DurationOnePercent, row.Duration);
        StampAndSave(fishbowlData, eUserDataType.Wallet);
        result.SafeInvoke(true);
    }

    /// <summary>Fills a property beyond the brim, for an advert or a coupon.</summary>
    public void RecoveryPropertyImmediately(FishbowlData? fishbowlData, eFishbowlPropertyType propertyType, Action<bool>? result)
    {
        if (!TryBegin()
            || fishbowlData?.GetPropertyRow(propertyType) is not { } row
            || fishbowlData.GetPropertyData(propertyType) is not { } property)
        {
            return;
        }

        var moment = propertyType == eFishbowlPropertyType.Oxygen ? "fishbowl_oxygen" : "fishbowl_temperature";
        GrantForAdvert(fishbowlData, moment, () => property.duration = row.AdsRecovery * row.DurationOnePercent, result);
    }

    public bool IsHungryFish(int fishbowlIdx) =>
        User.friendPet.GetFishbowlData(fishbowlIdx)?.friendPetDataList.Exists(static pet => pet.IsHungry) ?? false;

    /// <summary>Spends one portion on every pet of the bowl.</summary>
    public void Feed(FishbowlData? fishbowlData, Action<bool, eErrorCode>? result)
    {
        if (!TryBegin())
        {
            return;
        }

        if (IsFeeding || fishbowlData is not { foodData.amount: > 0 })
        {
            var lack = fishbowlData is null ? eErrorCode.NotFoundData : eErrorCode.NotEnough;
            result.SafeInvoke(false, IsFeeding ? eErrorCode.TryAgainLater : lack);
            return;
        }

        fishbowlData.foodData.amount--;
        fishbowlData.friendPetDataList.ForEach(pet => pet.FoodDurationRecoveryFull());
        StampAndSave(fishbowlData);
        CurrentFishbowl?.Feed();
        result.SafeInvoke(true, eErrorCode.Ok);
    }

    /// <summary>Restocks the bowl's food, for an advert or a coupon.</summary>
    public void BuyFeed(FishbowlData? fishbowlData, Action<bool>? result)
    {
        if (!TryBegin())
        {
            return;
        }

        if (fishbowlData is null)
        {
            result.SafeInvoke(false);
            return;
        }

        GrantForAdvert(fishbowlData, "fishbowl_food", () => fishbowlData.foodData.amount = FOOD_PURCHASE_AMOUNT, result);
    }

    private static void Stamp(FishbowlData bowl) => bowl.lastUpdateTime = TimeMgr.Instance.CurrentTimeUtc;

    private static void StampAndSave(FishbowlData bowl, params ReadOnlySpan<eUserDataType> otherParts)
    {
        Stamp(bowl);
        DataMgr.Instance.Save([.. otherParts, eUserDataType.FriendPet]);
    }

    /// <summary>False when offline. Every change stamps the bowl, so time that it has yet to count is counted first.</summary>
    private bool TryBegin()
    {
        CurrentFishbowl?.CatchUp();
        return ServerMgr.Instance.IsInternetConnected;
    }

    private void GrantForAdvert(FishbowlData bowl, string moment, Action change, Action<bool>? result) => new AdvertFlow
    {
        Grant = () =>
        {
            CurrentFishbowl?.CatchUp();
            change();
            Stamp(bowl);
            return true;
        },
        Saves = [eUserDataType.FriendPet],
        Granted = () => result.SafeInvoke(true),
        Skipped = () => Attribution.Send(moment),
        AttributionMoment = moment,
    }.Run();
}
