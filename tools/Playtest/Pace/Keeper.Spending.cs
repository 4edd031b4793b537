/*
 * Decides what the simulated player buys. Shop runs every second on the main screen and spends
 * Moonpiece and Hearts on the offers from Upgrades and Creatures, holding one savings goal per
 * currency in m_nextPurchase. SpendTreasures runs once a stretch and spends Rubies, Shells and
 * cubes, mostly through Spare, which holds back a reserve. Its steps depend on their order, since
 * boxes wait for costumes and skills. Purchases that start a show are followed by Settle.
 */
namespace Velmo.Playtest;

// What the keeper buys, and in which order.
public sealed partial class Keeper
{
    private const int PURCHASES_PER_SEC = 4;

    /// <summary>Something new is saved up for as if it cost this share of its price.</summary>
    private const float NOVELTY = 0.2f;
    /// <summary>
    /// At 0.5 a further copy for 100 competes on equal terms with an upgrade for 50.
    /// </summary>
    private const float ANOTHER_COPY = 0.5f;

    private const int RUBY_BOX_IDX = 122002;
    private const int SHELL_BOX_IDX = 122003;

    /// <summary>Kept for eggs.</summary>
    private const int RUBY_RESERVE = 120;
    private const int SHELL_RESERVE = 40;
    private const int CUBE_RESERVE = 100;

    /// <summary>
    /// Limits each kind of box, and the weather draws, separately.
    /// </summary>
    private const int MOST_DRAWS_A_STRETCH = 3;

    /// <summary>What is being saved up for in each currency; null when that has to be worked out anew.</summary>
    private List<Purchase>? m_nextPurchase;

    /// <summary>
    /// Prices are worked out as the sequence is read, so the offers hold only until the next
    /// purchase.
    /// </summary>
    private static IEnumerable<Purchase> Upgrades()
    {
        const ePurchaseCurrencyType MOONPIECE = ePurchaseCurrencyType.Moonpiece;
        const ePurchaseCurrencyType HEART = ePurchaseCurrencyType.Heart;
        yield return new(MOONPIECE, Formula.CharacterNextCost(), () => Game.ActorHandler.LevelUpgrade());
        if (!User.commune.IsMaxLevel)
        {
            yield return new(HEART, Formula.CommuneNextCost(), () => Game.ActorHandler.FriendshipLevelUpgrade());
        }

        foreach (var idx in Tables.Coral.TableRowDataList.Where(row => row.UnlockLevel <= User.actor.Avatar.level).Select(row => row.Index))
        {
            if (User.coral.IsOwned(idx))
            {
                yield return new(MOONPIECE, Formula.CoralNextCost(idx), () => Game.CoralHandler.LevelUpgrade(idx));
                yield return new(HEART, Formula.CoralResearchNextCost(idx), () => Game.CoralHandler.ResearchLevelUpgrade(idx));
            }
            else
            {
                yield return new(MOONPIECE, Formula.CoralNextCost(idx), () => Game.CoralHandler.Create(idx), NOVELTY);
            }
        }
    }

    /// <summary>
    /// Event creatures are left out here; WelcomeEventCreatures buys them.
    /// </summary>
    private IEnumerable<Purchase> Creatures() =>
        from row in Tables.Friend.TableRowDataList
        where row.EventType == eFriendEventType.None && !row.IsOwnedToLimit && row.IsUnlocked
        let keenness = row.IsOwned ? ANOTHER_COPY : NOVELTY
        select new Purchase(row.PurchaseCurrency, Formula.FriendNextCost(row.Index), () => Create(row), keenness);

    /// <summary>A second's worth of buying with Moonpiece and Hearts. False when what is wanted is still too dear.</summary>
    private bool Shop()
    {
        for (var bought = 0; bought < PURCHASES_PER_SEC; bought++)
        {
            // Keeps the lowest-ranked offer of each currency. A new creature for 1000 ranks as 200
            // and beats an upgrade for 300, so the keeper saves until the wallet holds the full
            // 1000 and passes the upgrade by.
            m_nextPurchase ??= [.. Upgrades().Concat(Creatures()).GroupBy(offer => offer.Currency, (_, offers) => offers.Min()!)];
            if (m_nextPurchase.Find(offer => User.wallet.IsEnough(offer.Currency, offer.Price)) is not { } purchase)
            {
                // The goals stay cached while nothing is affordable, which spares working out all
                // the prices every second.
                return bought > 0;
            }

            purchase.Buy();
            // A purchase changes prices, levels and what is unlocked, so the goals must be found
            // again.
            m_nextPurchase = null;
            Settle();
        }

        return true;
    }

    private void Create(FriendTableRowData row)
    {
        Game.CreateFriend(eCreateType.Create, [row.Index], returnCurrentScene: true);
        Settle();
        ChooseSwimmers();
    }

    /// <summary>Rubies, Shells and cubes go on what lasts, cheapest first; boxes get what is left over.</summary>
    private void SpendTreasures()
    {
        RaiseSkills();
        GetCostumes();
        OpenBoxes(RUBY_BOX_IDX);
        OpenBoxes(SHELL_BOX_IDX);
        GrowShoals();
        WelcomeEventCreatures();
        DrawWeather();
    }

    /// <summary>
    /// Negative below the reserve: 100 Rubies give -20, and no price fits. A currency without a
    /// reserve gives 0, so nothing that costs anything in it is bought.
    /// </summary>
    private static long Spare(ePurchaseCurrencyType currency) => currency switch
    {
        ePurchaseCurrencyType.Ruby => User.wallet.ruby - RUBY_RESERVE,
        ePurchaseCurrencyType.Shell => User.wallet.shell - SHELL_RESERVE,
        ePurchaseCurrencyType.Cube_A => User.exploration.GetOwnedCount(eRewardType.Cube_A) - CUBE_RESERVE,
        _ => 0,
    };

    /// <summary>
    /// Read afresh at each enumeration, so a costume just bought is gone from the next look.
    /// </summary>
    private static IEnumerable<ActorItemTableRowData> MissingCostumes() =>
        Tables.ActorItem.TableRowDataList.Where(row => !User.actor.IsOwnedActorItem(row.Index)).OrderBy(row => row.Price);

    private static int? CheapestCostume(ePurchaseCurrencyType currency) =>
        MissingCostumes().FirstOrDefault(row => row.PurchaseCurrency == currency)?.Price;

    private static void RaiseSkills()
    {
        foreach (var skill in User.skill.skillDataList)
        {
            // A level must fit what is spare and cost no more than the cheapest missing costume in
            // its currency. With 500 spare and a costume at 300, a level for 300 is bought and one
            // for 350 waits. With no costume missing, int.MaxValue lifts the second limit. Each
            // skill rises by one level at most per call.
            if (Tables.SkillUpgrade.Find(skill.idx, skill.level + 1) is { } next
                && next.Price <= Math.Min(Spare(next.PurchaseCurrency), CheapestCostume(next.PurchaseCurrency) ?? int.MaxValue))
            {
                Game.SkillHandler.LevelUpgrade(skill.idx, success: null);
            }
        }
    }

    private void GetCostumes()
    {
        while (MissingCostumes().FirstOrDefault(IsWithinReach) is { } costume)
        {
            OnScreen(eMenuType.Actor, () =>
            {
                player.TryCostume(costume.Index);
                player.PressPrice();
                // A Shell costume takes a second press, on the card that is topmost by then.
                if (costume.PurchaseCurrency == ePurchaseCurrencyType.Shell)
                {
                    player.PressPrice();
                }
            });
            // The loop relies on this: a costume that was not handed over would be chosen again
            // without end.
            player.Expect(User.actor.IsOwnedActorItem(costume.Index), $"costume {costume.Index} is handed over");
        }

        // Reward costumes are earned by conditions, so their price is not looked at.
        static bool IsWithinReach(ActorItemTableRowData row) => row.PurchaseCurrency == ePurchaseCurrencyType.Reward
            ? User.actor.actorItemUnlockData.IsCompleteUnlockConditionAll(row.Index)
            : row.Price <= Spare(row.PurchaseCurrency);
    }

    private void OpenBoxes(int shopIdx)
    {
        var box = Tables.Shop[shopIdx]!;
        // Boxes wait while a costume in the same currency is missing, and Ruby boxes also until
        // each skill is at its top level.
        var isSaving = CheapestCostume(box.PurchaseCurrency) is not null
            || (box.PurchaseCurrency == ePurchaseCurrencyType.Ruby && !User.skill.skillDataList.TrueForAll(skill => skill.IsMaxLevel));
        // Spare is read before each box. At 50 a box, 240 Rubies open two: 120 are spare, then 70,
        // then only 20.
        for (var opened = 0; !isSaving && opened < MOST_DRAWS_A_STRETCH && box.Price <= Spare(box.PurchaseCurrency); opened++)
        {
            Game.GachaHandler.Gacha(shopIdx, finishedEventHandler: null);
            Settle();
        }
    }

    private void GrowShoals()
    {
        foreach (var row in Tables.GroupFriend.TableRowDataList.Where(row => row.HasPiecesForLevel))
        {
            if (User.groupFriend.IsOwnedGroupFriend(row.Index))
            {
                Game.UpgradeGroupFriend(row.Index);
            }
            else
            {
                Game.CreateGroupFriend(row.Index);
            }

            Settle();
            // Comes after Settle, so that the show has ended before the shoals are let go.
            Game.GroupFriendHandler.ReleaseAll();
        }
    }

    /// <summary>New kinds come first, then more of them until the final reward is earned.</summary>
    private void WelcomeEventCreatures()
    {
        var offers = Tables.EventCreation.TableRowDataList;
        // Creatures with a count of 0 sort first.
        foreach (var offer in offers.OrderBy(offer => User.events.GetFriendCount(offer.FriendIdx)))
        {
            var row = Tables.Friend[offer.FriendIdx]!;
            // The final reward is measured against the cubes already spent on the event, not
            // against those in hand.
            var isWanted = offer.IsEventFinalReward
                ? offer.Price <= User.events.GetCubeConsumeCount(offer.EventIdx)
                : offer.Price <= Spare(offer.PurchaseCurrency) && (row.IsUnlocked || !offer.IsExistsUnlockConditions);
            if (isWanted && !row.IsOwnedToLimit)
            {
                var how = offer.IsEventFinalReward ? eCreateType.Reward : eCreateType.Create;
                Game.CreateFriendEvent(how, row.Index, returnCurrentScene: true);
                Settle();
                // One event creature a call; the next call sorts by the new counts.
                return;
            }
        }
    }

    /// <summary>The weather gets the cubes on every other day, and the event on those between.</summary>
    private void DrawWeather()
    {
        var draws = Game.WeatherHandler.GachaHandler;
        // Day 1 is the event's and day 2 the weather's. Once each event creature is owned, the
        // weather gets every day.
        var isEventsTurn = Diary.Day % 2 == 1
            && Tables.EventCreation.TableRowDataList.Any(offer => !User.events.IsOwnedFriend(offer.FriendIdx));
        for (var drawn = 0; !isEventsTurn && drawn < MOST_DRAWS_A_STRETCH; drawn++)
        {
            if (!draws.IsEmptyPool && WeatherGachaHandler.CUBE_COST <= Spare(ePurchaseCurrencyType.Cube_A))
            {
                // Shells are used only when no Shell costume is left to save for. Either kind of
                // draw needs spare cubes.
                var hasShells = CheapestCostume(ePurchaseCurrencyType.Shell) is null
                    && WeatherGachaHandler.SHELL_COST <= User.wallet.shell;
                draws.Gacha(hasShells ? eGachaType.Shell : eGachaType.Free, result: null);
                Settle();
            }
        }

        foreach (var row in Tables.WeatherItem.TableRowDataList.Where(IsPiecedTogether))
        {
            OnScreen(eMenuType.Environment, () =>
            {
                player.TryWeather(row.Index);
                player.PressPrice();
            });
        }

        // The price of a weather item counts pieces, so 10 pieces complete one priced at 10.
        static bool IsPiecedTogether(WeatherItemTableRowData row) =>
            !User.weather.IsOwnedItem(row.Index) && User.weather.GetPieceQuantity(row.Index) >= row.Price;
    }

    /// <param name="Keenness">The price is multiplied by this when purchases are compared.</param>
    private sealed record Purchase(ePurchaseCurrencyType Currency, BigInteger Price, Action Buy, float Keenness = 1f)
        : IComparable<Purchase>
    {
        /// <summary>
        /// Serves only for comparing; whether the wallet suffices is judged by the full Price.
        /// </summary>
        private readonly BigInteger m_rank = Price * Keenness;

        public int CompareTo(Purchase? other) => m_rank.CompareTo(other?.m_rank ?? default);
    }
}
