/*
 * Sells, raises and removes the pets of a fishbowl by changing their saved records first and the
 * swimmers on show second. An operation that changes a pet calls TryBegin, so that time not yet
 * counted becomes growth before the bowl's stamp is moved forward. It then checks the bowl, the
 * pet and the table row, takes any payment, edits the record and calls StampAndSave.
 * CurrentFishbowl is told last and may be null, in which case the records alone change and the
 * swimmers are made when the bowl is next opened. Sale and export both end in TakeOut.
 */
namespace Velmo.Game.Features;

// A pet's life, from the egg that is bought to the adult that leaves.
public sealed partial class FishbowlHandler
{
    /// <summary>What an adult fetches in Moonpiece or Heart, whose worth rises with the tank. Null for any other currency.</summary>
    public static BigInteger? ScaledSellValue(FriendPetTableRowData row) => row.SellCurrency switch
    {
        ePurchaseCurrencyType.Moonpiece => Formula.Core.TotalProductPerSec_NotSkillEffect * row.SellAmount,
        ePurchaseCurrencyType.Heart => Formula.Core.BubbleValue * row.SellAmount,
        _ => default(BigInteger?),
    };

    /// <summary>False, with an error in the log, for a bowl or a slot that does not exist.</summary>
    public bool IsEmptySlot(int fishbowlIdx, int slotNum)
    {
        // Slot numbers start at 1 and include the capacity, so a capacity of 5 admits 1 to 5 and
        // refuses 0 and 6.
        if (Tables.FriendPetManagement[fishbowlIdx] is not { } row || slotNum < 1 || slotNum > row.Capacity)
        {
            Log.Error($"어항({fishbowlIdx})의 슬롯번호({slotNum})가 유효하지 않습니다.");
            return false;
        }

        if (User.friendPet.GetFishbowlData(fishbowlIdx) is not { } bowl)
        {
            Log.Error($"유저 데이터에서 어항({fishbowlIdx})을 찾을 수 없습니다.");
            return false;
        }

        return bowl.GetFriendPetData(slotNum) is null;
    }

    /// <summary>Buys an egg for a free slot. A player who is short of Ruby or Shell is offered the shop.</summary>
    public void BuyFriendPet(int fishbowlIdx, int slotNum, int friendIdx, Action<bool>? result)
    {
        // Held until the method returns, so the save made by the payment and the one that follows
        // the new egg both fall inside it.
        using var transaction = DataMgr.Instance.Transaction();
        // Payment stands last because it is the one condition that takes something; placed
        // earlier, a taken slot or a missing table row could refuse the purchase after the price
        // was spent.
        if (!TryBegin()
            || !IsEmptySlot(fishbowlIdx, slotNum)
            || User.friendPet.GetFishbowlData(fishbowlIdx) is not { } bowl
            || Tables.FriendPet[friendIdx] is not { } row
            || !TryPayForEgg(row))
        {
            return;
        }

        var egg = new FriendPetData(slotNum, friendIdx);
        bowl.friendPetDataList.Add(egg);
        StampAndSave(bowl);
        CurrentFishbowl?.Create([egg]);
        result.SafeInvoke(true);
    }

    /// <summary>Moves a pet that has finished a stage on to the next.</summary>
    public void Evolution(FishbowlData? fishbowlData, FriendPetData? friendPetData, Action<bool>? result)
    {
        if (!TryBegin()
            || fishbowlData is null
            || friendPetData is not { IsGrowthComplete: true, IsMaxLevel: false }
            || Tables.FriendPet[friendPetData.idx] is not { } row)
        {
            return;
        }

        // The level must move before the show starts, since the show reads it for the size to
        // swell to and for the swimmer that replaces the old one. Growth restarts at zero, and
        // points beyond the finished stage are not carried over.
        friendPetData.level = row.GetNextLevelType(friendPetData.level);
        friendPetData.growthPoint = 0f;
        StampAndSave(fishbowlData);
        // The record has advanced and been saved by now, whether or not a swimmer is found. The
        // result is reported only when the shown bowl has one for this slot.
        if (CurrentFishbowl?.FindLivePet(friendPetData) is not null)
        {
            CurrentFishbowl.Evolution(friendPetData);
            result.SafeInvoke(true);
        }
    }

    /// <summary>Buys growth up to a percent of the present stage. The result is false when Shell is short.</summary>
    public void GrowthUpgrade(FishbowlData? fishbowlData, FriendPetData? friendPetData, int percent, Action<bool>? result)
    {
        if (!TryBegin()
            || fishbowlData is null
            || friendPetData is not { IsGrowthComplete: false }
            || friendPetData.GrowthPointPercent >= percent
            || Tables.FriendPet[friendPetData.idx] is not { } row)
        {
            return;
        }

        // The gap is in percentage points and sets both price and growth. From 40 to 100 it is 60,
        // which costs 60 times BoostPricing; if the stage needs 500 points, the pet gains 60 * 500
        // / 100 = 300.
        var gap = percent - friendPetData.GrowthPointPercent;
        long cost = row.BoostPricing * gap;
        if (!User.wallet.TryUse(ePurchaseCurrencyType.Shell, cost))
        {
            result.SafeInvoke(false);
            return;
        }

        // Dividing by 100f keeps fractions: a gap of 7 in a stage of 50 points gives 3.5.
        friendPetData.AddGrowthPoint(gap * row.GetGrowthGrade(friendPetData.level) / 100f);
        StampAndSave(fishbowlData, eUserDataType.Wallet);
        result.SafeInvoke(true);
    }

    /// <summary>
    /// Pays for a fully grown adult and takes it out of its bowl. A pet that is not ready, or has
    /// no table row, reports false, while a missing bowl or pet reports nothing.
    /// </summary>
    public void SellFriendPet(FishbowlData? fishbowlData, FriendPetData? friendPetData, Action<bool>? result)
    {
        if (!TryBegin() || fishbowlData is null || friendPetData is null)
        {
            return;
        }

        if (friendPetData is not { IsMaxLevel: true, IsGrowthComplete: true } || Tables.FriendPet[friendPetData.idx] is not { } row)
        {
            result.SafeInvoke(false);
            return;
        }

        using var transaction = DataMgr.Instance.Transaction();
        User.friendPet.AddFriendSell(friendPetData.idx);
        PayForAdult(row);
        TakeOut(fishbowlData, friendPetData);
        result.SafeInvoke(true);
    }

    /// <summary>Moves a grown pet into the tank, where it arrives with a creation show.</summary>
    public void ExportFriendPet(FishbowlData? fishbowlData, FriendPetData? friendPetData, Action<bool, eErrorCode>? result)
    {
        // Unlike a sale, a pet that is not ready ends this without a report.
        if (!TryBegin() || fishbowlData is null || friendPetData is not { IsMaxLevel: true, IsGrowthComplete: true })
        {
            return;
        }

        using var transaction = DataMgr.Instance.Transaction();
        GameMgr.Instance.CreateFriendFishbowl(friendPetData.idx, returnCurrentScene: true, (isSuccess, code) =>
        {
            // The pet leaves the bowl only once the tank has accepted it, so a failed creation
            // leaves its record and swimmer in place.
            if (isSuccess)
            {
                TakeOut(fishbowlData, friendPetData);
            }

            result.SafeInvoke(isSuccess, code);
        });
    }

    /// <summary>
    /// An egg priced in None is free, and a currency without a case here refuses the purchase.
    /// </summary>
    private static bool TryPayForEgg(FriendPetTableRowData row) => row.PurchaseCurrency switch
    {
        ePurchaseCurrencyType.None => true,
        ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell => TryPayFromWallet(row.PurchaseCurrency, row.PurchaseAmount),
        ePurchaseCurrencyType.Cube_A => TryPayCubes(row.PurchaseAmount),
        _ => false,
    };

    private static bool TryPayFromWallet(ePurchaseCurrencyType currency, long price)
    {
        if (!User.wallet.TryUse(currency, price))
        {
            // The buy popup closes before the shortage dialog opens; it may not be open at all,
            // hence the null check.
            UIMgr.Instance.GetPopup<UI_FishbowlBuyPopup>()?.Close();
            Dialogs.ShortCurrency(currency);
            return false;
        }

        DataMgr.Instance.Save(eUserDataType.Wallet);
        return true;
    }

    private static bool TryPayCubes(int price)
    {
        // Too few cubes refuse the egg without a dialog, unlike Ruby and Shell.
        if (!User.exploration.IsEnough(eRewardType.Cube_A, price))
        {
            return false;
        }

        User.exploration.UseItem(eRewardType.Cube_A, price);
        DataMgr.Instance.Save(eUserDataType.Exploration);

        // The cubes on the sand are hidden while the player can hold no more.
        GameMgr.Instance.ExplorationHandler.ExplorationItemVisibleUpdate();
        return true;
    }

    private static void PayForAdult(FriendPetTableRowData row)
    {
        // The cast relies on both enums giving a currency the same number. Moonpiece and Heart pay
        // the scaled value, Ruby and Shell the plain table amount, and any other currency adds
        // nothing to the wallet.
        var reward = (eRewardType)row.SellCurrency;
        if (ScaledSellValue(row) is { } value)
        {
            User.wallet.Add(reward, value);
        }
        else if (reward is eRewardType.Ruby or eRewardType.Shell)
        {
            User.wallet.Add(reward, (long)row.SellAmount);
        }

        UI_BudgetContainer.Current?.ShowExplosionEffect(reward, UIMgr.Instance.CurrentScene?.CachedRect.CanvasPosition ?? Vector2.Zero);
        DataMgr.Instance.Save(eUserDataType.Wallet);
    }

    /// <summary>
    /// Removes the record before saving, so the stored bowl no longer holds the pet, and counts one
    /// step of the daily quest in the same save. The swimmer goes last and is found by the pet's
    /// slot number.
    /// </summary>
    private void TakeOut(FishbowlData bowl, FriendPetData pet)
    {
        bowl.friendPetDataList.Remove(pet);
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_FISH_BOWL, 1);
        StampAndSave(bowl, eUserDataType.DailyQuest);
        CurrentFishbowl?.Remove(pet);
    }
}
