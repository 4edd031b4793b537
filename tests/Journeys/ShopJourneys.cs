/*
 * Buys through the shop's tabs and panels and checks prices, limits, rewards and what the cards
 * show. A test sets the purse in the save, enters the tank, opens a tab and takes offers by their
 * table index. Expected amounts are mostly worked out from the tables and formulas, while a few
 * are fixed numbers that must change with the shipped tables. Hearts and moonpieces also grow
 * through play, so those are compared as ratios with a little room above, whereas rubies and
 * shells are compared exactly.
 */
namespace Velmo.Journeys;

public sealed class ShopJourneys : Journey
{
    private const int WELCOME_BASKET = 120001;
    private const int SPINNER = 120002;
    private const int PUPPY_SHARK = 120003;
    private const int HAMPER = 120013;
    private const int ANGLERFISH = 120015;
    private const int COUPON = 122011;
    private const int FREE_RUBY = 123001;
    private const int RUBY_BOX = 122002;
    private const int SHELL_BOX = 122003;

    private UI_ShopScene Shop => Player.WaitFor<UI_ShopScene>();

    /// <summary>
    /// Pairs looks with offers by position, so both lists need the same order and length.
    /// </summary>
    private void AssertLooks(Tone[] looks, params int[] offers) =>
        Assert.Equal(looks.Select(look => (PanelStyle?)Panels.Of(look)), offers.Select(offer => Player.OfferButton(offer).CachedButton.Style));

    [Theory]
    [InlineData(121001)]
    [InlineData(121013)]
    public void GoodsAreSoldOnceForEachClick(int shopIdx)
    {
        Player.WithSave(Saves.Graduate, user => user.wallet.ruby = 1000).EnterTank();
        Player.OpenShop(eShopMenuType.Goods);
        var row = Tables.Shop[shopIdx]!;
        // Worked out before the purchase, from the same state as the amount that the card shows.
        var value = ShopGrants.GoodsValue(row.RewardType, row.RewardQuantity);
        var before = Balance();
        Assert.True(Player.Sees(value.ToString()));

        Player.TakeOffer(shopIdx);
        // Killed straight after the click, so the purchase must already be saved by then.
        Player.Kill();
        Player.EnterTank();

        Assert.Equal(1000 - row.Price, User.wallet.ruby);
        // A ratio of 1 means one delivery. The 2 percent above it leaves room for what the tank
        // earns meanwhile, and a second delivery would come out near 2.
        Assert.InRange((Balance() - before).ToLong() / (double)value.ToLong(), 1, 1.02);

        // Reads the user afresh at each call, which matters because the game is reopened between
        // the two calls.
        BigInteger Balance() => row.RewardType == eRewardType.Heart ? User.wallet.heart : User.wallet.moonpiece;
    }

    [Theory]
    [InlineData(eShopMenuType.Goods, 121001, eShopMenuType.Ruby)]
    [InlineData(eShopMenuType.Item, 122002, eShopMenuType.Ruby)]
    [InlineData(eShopMenuType.Item, 122003, eShopMenuType.Shell)]
    public void AShortPurseLeadsToTheTabOfItsCurrency(eShopMenuType tab, int shopIdx, eShopMenuType expected)
    {
        Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.shell) = (9, 9)).EnterTank();
        Player.OpenShop(tab);

        Player.TakeOffer(shopIdx);
        // The popup's button leads to the tab that sells the missing currency, which is not always
        // the tab of the offer: 122003 is paid in shells.
        Player.Click("UI_ConfirmPopup/Text_Btn");

        Assert.Equal(expected, Shop.MenuType);
        Assert.Equal((9, 9), (User.wallet.ruby, User.wallet.shell));
        Assert.Empty(User.groupFriend.groupFriendPieceDataList);
    }

    [Fact]
    public void PricesThatThePurseDoesNotHoldLookOutOfReachAndFollowItsBalance()
    {
        int[] handfulJarChest = [121001, 121002, 121003];
        Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.shell) = (450, 49)).EnterTank();
        Player.OpenShop(eShopMenuType.Goods);
        // 450 rubies cover the handful and the jar but not the chest.
        AssertLooks([Tone.Primary, Tone.Primary, Tone.Quiet], handfulJarChest);

        Player.TakeOffer(121002);
        // Buying the jar must leave less than its own price, which holds because it costs more
        // than half of 450. The handful stays within reach.
        AssertLooks([Tone.Primary, Tone.Quiet, Tone.Quiet], handfulJarChest);

        Player.OpenShop(eShopMenuType.Item);
        // The first box is paid from the rubies left over, the second from the 49 shells, which
        // are not enough.
        AssertLooks([Tone.Primary, Tone.Quiet], RUBY_BOX, SHELL_BOX);
    }

    [Theory]
    [InlineData(eShopMenuType.Ruby)]
    [InlineData(eShopMenuType.Shell)]
    public void GiftsRunOutAtTheirLimitsAndLeaveNoCardBehind(eShopMenuType tab)
    {
        Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.shell) = (0, 0)).EnterTank();
        Player.OpenShop(tab);
        // Rows without a limit are left out, because they would not run out.
        var gifts = Tables.Shop.GroupDict[tab].Where(row => row.BuyLimit > 0).ToList();

        foreach (var gift in gifts)
        {
            for (var i = 0; i < gift.BuyLimit; i++)
            {
                Player.TakeOffer(gift.Index);
            }

            Assert.Null(Player.FindOffer(gift.Index));
        }

        Player.Restart();
        Player.OpenShop(tab);
        // The purse began at zero, so it must hold limit times quantity, summed over the gifts.
        // Adding both currencies lets one line serve both tabs.
        Assert.Equal(gifts.Sum(gift => gift.BuyLimit * gift.RewardQuantity), User.wallet.ruby + User.wallet.shell);
        // On a tab without the free ruby no item may be left at all, and then this passes on an
        // empty list.
        Assert.All(Player.All<UI_ShopItem>(), item => Assert.Equal(FREE_RUBY, item.ShopItemIdx));
    }

    [Fact]
    public void CurrencyPackagesPayUntilTheirLimitsAndEscClosesTheirPanelFirst()
    {
        Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.shell, user.wallet.adsCoupon) = (0, 0, 0)).EnterTank();
        Player.OpenShop(eShopMenuType.Velmo);
        Assert.NotNull(Player.Find($"Package {PUPPY_SHARK}/Lock"));
        Player.OpenShop(eShopMenuType.Special);

        Player.OpenPackage(WELCOME_BASKET);
        // Escape closes the panel alone. Having been opened is enough to clear this package's
        // mark, while the hamper, not opened yet, keeps its own.
        Player.Press(Key.Escape);
        Assert.Null(Player.Find("Buy_Btn"));
        Assert.Null(Player.Find($"Package {WELCOME_BASKET}/New_Img"));
        Assert.NotNull(Player.Find($"Package {HAMPER}/New_Img"));

        Player.TakePackage(WELCOME_BASKET);
        Assert.Equal((200, 50, 5), (User.wallet.ruby, User.wallet.shell, User.wallet.adsCoupon));
        Assert.NotNull(Player.Find($"Package {WELCOME_BASKET}/Done"));

        // The worth of one hamper: 300 bubbles at their present value. Three hampers must
        // therefore give a ratio of 3, with up to 0.2 more from play.
        var hearts = Formula.Core.BubbleValue * 300;
        Assert.True(Player.Sees(hearts.ToString()));
        for (var i = 0; i < 3; i++)
        {
            Player.TakePackage(HAMPER);
        }

        Assert.InRange(User.wallet.heart.ToLong() / (double)hearts.ToLong(), 3, 3.2);
        // Three is the hamper's limit, after which it can no longer be opened.
        Assert.Null(Player.Find($"Package {HAMPER}/Open"));

        // With no panel open, Escape now closes the shop itself.
        Player.Press(Key.Escape);
        Assert.False(Player.IsOpen<UI_ShopScene>());
        Assert.True(Player.IsOpen<UI_MainScene>());
    }

    [Fact]
    public void ATabIsMarkedForItsOwnNewPackagesAlone()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.OpenShop(eShopMenuType.Velmo);
        var tabs = Player.WaitFor<UI_ToggleContainer>();
        // Tabs count from 0 and the menu types from 1.
        var (special, rare) = ((int)eShopMenuType.Special - 1, (int)eShopMenuType.Velmo - 1);
        Assert.Equal((true, false), (tabs.GetNewNoti(special), tabs.GetNewNoti(rare)));

        // Reaching the unlock level is enough: the mark must appear while the shop stays open.
        User.actor.Avatar.level = Tables.Shop[PUPPY_SHARK]!.UnlockLevel;
        Player.Wait(0.1f);
        Assert.True(tabs.GetNewNoti(rare));
    }

    [Fact]
    public void APackagesCreaturesArriveAndItsRoomAndDiscountTakeEffect()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        // Both are read before any package is bought, as the base for the comparison at the end.
        var (capacity, cost) = (GameMgr.Instance.TankCapacity, Formula.CommuneNextCost());

        foreach (var (tab, package) in new[] { (eShopMenuType.Special, SPINNER), (eShopMenuType.Velmo, PUPPY_SHARK) })
        {
            Player.OpenShop(tab);
            Player.TakePackage(package);
            Assert.Equal(1, User.friend.GetFriendCount(ShopGrants.CreaturesOf(package).Single()));
            Player.WaitFor<UI_FriendCreatePopup>();
            // Clears the arrival popup, so the next package starts from the main screen and its
            // own popup is the one waited for.
            Player.CloseAll();
        }

        Assert.Equal(capacity + 10, GameMgr.Instance.TankCapacity);
        // A discount of a tenth gives 0.9, and the margin of 0.01 on either side takes up
        // rounding.
        Assert.InRange(Formula.CommuneNextCost().ToLong() / (double)cost.ToLong(), 0.89, 0.91);
    }

    [Fact]
    public void TheCreaturesOfOnePackageAppearOneAfterAnother()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        var second = ShopGrants.CreaturesOf(PUPPY_SHARK).Single();
        // Turns the package's extra room into a second creature, so that one purchase brings two.
        // Reflection sets the row's properties even where their setters are closed to this code.
        var room = Tables.ShopPackageReward.Find(SPINNER, eRewardType.Tank_expand)!;
        room.GetType().GetProperty(nameof(room.RewardType))!.SetValue(room, eRewardType.Friend);
        room.GetType().GetProperty(nameof(room.RewardIdx))!.SetValue(room, second);
        Player.OpenShop(eShopMenuType.Special);

        Player.TakePackage(SPINNER);

        foreach (var idx in ShopGrants.CreaturesOf(SPINNER))
        {
            var name = Player.Runtime.Texts.Get(Tables.Friend[idx]!.TextcodeName);
            // The name must be on show too, since an open popup could still belong to the creature
            // before. Closing it brings the next one.
            Player.WaitUntil(() => Player.IsOpen<UI_FriendCreatePopup>() && Player.Sees(name));
            Player.Click("UI_FriendCreatePopup/Close_Btn");
        }

        Assert.Equal(1, User.friend.GetFriendCount(second));
    }

    [Fact]
    public void TheAnglerfishIsIntroducedAndLeadsToTheExploration()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Player.OpenShop(eShopMenuType.Special);

        Player.TakePackage(ANGLERFISH);
        Player.Click("UI_ConfirmIconPopup/Text_Btn");

        Assert.True(User.exploration.anglerfish.Owned);
        Assert.True(Player.IsOpen<UI_ExplorationPopup>());
        Assert.False(Player.IsOpen<UI_ShopScene>());
    }

    [Fact]
    public void TheFreeRubyCountsDownAndReturnsAndACouponStandsInForItsAdvert()
    {
        Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.adsCoupon) = (0, 0)).EnterTank();
        Player.OpenShop(eShopMenuType.Ruby);
        Assert.True(GameMgr.Instance.IsShowRubyShop);

        Player.TakeOffer(FREE_RUBY);
        Player.Wait(1f);
        // A skipped advert pays nothing and uses nothing up: the offer can be taken again at once,
        // and 20 rubies come from the second advert alone.
        Player.Platform.Adverts.Skip();
        Player.TakeOffer(FREE_RUBY);
        Player.Wait(1f);
        Player.Platform.Adverts.WatchToEnd();
        Player.Wait(2.5f);
        Assert.Equal(20, User.wallet.ruby);
        // 30 minutes less the 2.5 seconds waited leave 29:57.5, shown as 29:57.
        Assert.True(Player.Sees("00:29:57"));
        Assert.False(Player.OfferButton(FREE_RUBY).CachedButton.Interactable);

        Player.OpenShop(eShopMenuType.Item);
        // Taken only now, as an earlier coupon would have replaced the adverts above.
        Player.TakeOffer(COUPON);
        Player.OpenShop(eShopMenuType.Ruby);
        // Moves past the countdown, so the offer is open again.
        Player.MoveClock(TimeSpan.FromMinutes(30));
        Player.Wait(1f);
        Player.TakeOffer(FREE_RUBY);
        Player.Wait(1f);

        // No advert is watched this time. The coupon is spent instead, and the same 20 rubies
        // arrive: 20 + 20 = 40.
        Assert.Equal((40, 0), (User.wallet.ruby, User.wallet.adsCoupon));
    }
}
