/*
 * Runs the fishbowls once a stretch. For each bowl TendPets moves grown pets on, fills the empty
 * slots with eggs and then restores and feeds the bowl; that order lets a slot freed by a sale be
 * filled on the same visit. The handler works on one current bowl, which is chosen before Create
 * and let go by Release at the end.
 */
namespace Velmo.Playtest;

// The fishbowls: every kind is raised once for the tank, and after that pets are raised to be sold.
public sealed partial class Keeper
{
    private static FishbowlHandler Bowls => Game.FishbowlHandler;

    private void TendPets()
    {
        foreach (var bowl in User.friendPet.fishbowlDataList)
        {
            Bowls.latestFishbowlIndex = bowl.idx;
            Bowls.Create();
            // MoveOn can take pets out of the bowl, so it works through the copy that FindAll
            // makes.
            bowl.friendPetDataList.FindAll(pet => pet.IsGrowthComplete).ForEach(pet => MoveOn(bowl, pet));
            BuyEggs(bowl);
            CareFor(bowl);
        }

        Bowls.Release();
        ChooseSwimmers();
    }

    /// <summary>
    /// A grown pet evolves until its top level. Then it is sold if its kind is already owned, and
    /// otherwise moved to the tank, which needs Settle to see the show through.
    /// </summary>
    private void MoveOn(FishbowlData bowl, FriendPetData pet)
    {
        if (!pet.IsMaxLevel)
        {
            Bowls.Evolution(bowl, pet, result: null);
        }
        else if (User.friendPet.IsOwnedFriend(pet.idx))
        {
            Bowls.SellFriendPet(bowl, pet, result: null);
        }
        else
        {
            Bowls.ExportFriendPet(bowl, pet, result: null);
            Settle();
        }
    }

    private static void BuyEggs(FishbowlData bowl)
    {
        // Lazy, so each slot sees the money and pets that the previous purchase left.
        var eggs = Tables.FriendPet.TableRowDataList.Where(row => row.PetPlaceType == bowl.FishbowlType);
        foreach (var slot in Enumerable.Range(1, bowl.Row!.Capacity).Where(slot => Bowls.IsEmptySlot(bowl.idx, slot)))
        {
            // Slots count from 1. An affordable new kind wins over one raised for sale, and with
            // neither the slot stays empty.
            if ((eggs.FirstOrDefault(row => IsNew(row) && CanPay(row)) ?? eggs.FirstOrDefault(IsWorthSelling)) is { } egg)
            {
                Bowls.BuyFriendPet(bowl.idx, slot, egg.Index, result: null);
            }
        }

        // Looking in the bowl too keeps two slots from getting the same new kind.
        bool IsNew(FriendPetTableRowData row) =>
            !User.friendPet.IsOwnedFriend(row.Index) && !bowl.friendPetDataList.Exists(pet => pet.idx == row.Index);

        // Once the weather needs no more cubes, pets turn them into Rubies.
        static bool IsWorthSelling(FriendPetTableRowData row) => row.PurchaseAmount == 0
            || (row is { PurchaseCurrency: ePurchaseCurrencyType.Cube_A, SellCurrency: ePurchaseCurrencyType.Ruby }
                && Game.WeatherHandler.GachaHandler.IsEmptyPool && CanPay(row));

        // Cubes are kept in the exploration data, not in the wallet.
        static bool CanPay(FriendPetTableRowData row) => row.PurchaseCurrency == ePurchaseCurrencyType.Cube_A
            ? User.exploration.IsEnough(eRewardType.Cube_A, row.PurchaseAmount)
            : User.wallet.IsEnough(row.PurchaseCurrency, (long)row.PurchaseAmount);
    }

    private void CareFor(FishbowlData bowl)
    {
        if (bowl.friendPetDataList.Count == 0)
        {
            return;
        }

        foreach (var property in bowl.propertyDataList.Where(property => property.duration <= 0f))
        {
            Bowls.RecoveryPropertyImmediately(bowl, property.propertyType, result: null);
            WatchAdvert();
        }

        if (bowl.foodData.amount == 0)
        {
            Bowls.BuyFeed(bowl, result: null);
            WatchAdvert();
        }

        Bowls.Feed(bowl, result: null);
    }
}
