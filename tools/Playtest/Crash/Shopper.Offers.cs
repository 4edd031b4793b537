/*
 * Draws up a candidate purchase of each kind from the tables and the player's present state, for
 * Shop to choose among. Each pairs a Buy that runs later with the exact set of holdings it
 * changes. Make compares that set with what really changed, and FindFault accepts a save killed
 * while buying only if it differs by nothing or by the whole set, so a missing or surplus entry
 * shows up as a failure.
 */
namespace Velmo.Playtest;

// What there is to buy. An offer is null when there is no more of its kind to be had.
internal sealed partial class Shopper
{
    /// <summary>
    /// Apart from Cube_A, a currency must have the same name as a Holding, or Enum.Parse throws.
    /// </summary>
    private static Holding Purse(ePurchaseCurrencyType currency) =>
        currency == ePurchaseCurrencyType.Cube_A ? Holding.Cubes : Enum.Parse<Holding>($"{currency}");

    private static Purchase Level() =>
        new("a level", [Holding.Moonpiece, Holding.Level], Formula.CharacterNextCost(), () => Hub.ActorHandler.LevelUpgrade());

    private static Purchase? Friendship() => User.commune.IsMaxLevel
        ? null
        : new(
            "friendship",
            [Holding.Heart, Holding.Friendship],
            Formula.CommuneNextCost(),
            () => Hub.ActorHandler.FriendshipLevelUpgrade());

    private static Purchase CoralLevel(int idx) => new(
        "a coral level",
        [Holding.Moonpiece, Holding.CoralLevels],
        Formula.CoralNextCost(idx),
        () => Hub.CoralHandler.LevelUpgrade(idx));

    private static Purchase Research(int idx) => new(
        "research",
        [Holding.Heart, Holding.CoralResearch],
        Formula.CoralResearchNextCost(idx),
        () => Hub.CoralHandler.ResearchLevelUpgrade(idx));

    private Purchase?[] Offers()
    {
        // One draw serves both coral offers. It picks a place in the list, while the offers need
        // the coral's own idx.
        var coral = User.coral.coralDataList[m_rng.Range(0, User.coral.coralDataList.Count)].idx;
        return [Level(), Friendship(), CoralLevel(coral), Research(coral), NewCoral(), Creature(), Goods(), Box(), Egg()];
    }

    /// <summary>
    /// A new coral also adds to the total of coral levels, hence the third holding.
    /// </summary>
    private Purchase? NewCoral() =>
        Pick(Tables.Coral.TableRowDataList, row => !User.coral.IsOwned(row.Index) && row.UnlockLevel <= User.actor.Avatar.level)
            is { } coral
            ? new(
                "a coral",
                [Holding.Moonpiece, Holding.Corals, Holding.CoralLevels],
                Formula.CoralNextCost(coral.Index),
                () => Hub.CoralHandler.Create(coral.Index))
            : null;

    private Purchase? Creature()
    {
        if (Pick(Tables.Friend.TableRowDataList, row => User.friend.GetFriendCount(row.Index) > 0 && !row.IsOwnedToLimit) is not { } kind)
        {
            return null;
        }

        // In a full tank another creature makes room.
        Holding[] tank = User.tank.FriendTotalCount < Hub.TankCapacity ? [Holding.CreaturesInTank] : [];
        return new(
            "a creature",
            [Purse(kind.PurchaseCurrency), Holding.Creatures, .. tank],
            Formula.FriendNextCost(kind.Index),
            () => Hub.CreateFriend(eCreateType.Create, [kind.Index], returnCurrentScene: false));
    }

    private Purchase? Goods() => Pick(Tables.Shop.GroupDict[eShopMenuType.Goods], _ => true) is { } row
        ? ShopOffer("goods", row, Enum.Parse<Holding>($"{row.RewardType}"), ShopGrants.GoodsValue(row.RewardType, row.RewardQuantity))
        : null;

    /// <summary>
    /// A worth of 0 makes Make empty both the Moonpiece and the Heart balance, so the price must be
    /// in another currency.
    /// </summary>
    private Purchase? Box() =>
        Pick(Tables.Shop.TableRowDataList, row => row.RewardType is eRewardType.Box_ruby or eRewardType.Box_shell) is { } box
        && !Hub.GachaHandler.IsEmptyPool
            ? ShopOffer("a box", box, Holding.Pieces, worth: 0)
            : null;

    private Purchase ShopOffer(string name, ShopTableRowData row, Holding gain, BigInteger worth) => new(
        name,
        [Purse(row.PurchaseCurrency), gain],
        worth,
        () => player.TakeOffer(row.Index),
        Approach: () =>
        {
            // Runs before Make pauses the game, so the shop has time to open.
            player.OpenShop(row.Category);
            player.Wait(1f);
        });

    private Purchase? Egg()
    {
        // A bowl without a Row is passed over, since comparing with a null capacity is false.
        if (Pick(User.friendPet.fishbowlDataList, bowl => bowl.friendPetDataList.Count < bowl.Row?.Capacity) is not { } bowl
            || Pick(Tables.FriendPet.TableRowDataList, row => row.PetPlaceType == bowl.FishbowlType && row.PurchaseAmount > 0)
                is not { } pet)
        {
            return null;
        }

        // Slots count from 1 and are taken to be filled without gaps: a bowl with two pets gets
        // slot 3.
        var slot = bowl.friendPetDataList.Count + 1;
        return new(
            "an egg",
            [Purse(pet.PurchaseCurrency), Holding.Eggs],
            Worth: 0,
            () => Hub.FishbowlHandler.BuyFriendPet(bowl.idx, slot, pet.Index, null));
    }

    /// <summary>
    /// With nothing eligible this returns null without drawing a random number, so the state of the
    /// save affects which later picks a seed leads to.
    /// </summary>
    private T? Pick<T>(IEnumerable<T> candidates, Func<T, bool> isEligible) where T : class =>
        candidates.Where(isEligible).ToList() is { Count: > 0 } eligible ? eligible[m_rng.Range(0, eligible.Count)] : null;
}
