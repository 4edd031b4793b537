/*
 * Plays the offers that pay for an advert, a coupon or time away. Each journey enters the tank,
 * brings an offer up with Player.Offer, works out the expected reward from Formula, and then
 * answers the offer's popup. StartAdvert carries an offer as far as a running advert, and the
 * journey decides how that ends. Balances and readiness are read from User, in some journeys after
 * a kill, to show that they were saved.
 */
namespace Velmo.Journeys;

public sealed class OfferJourneys : Journey
{
    /// <summary>
    /// 2 × 3600 seconds, the most that the hourglass pays although the player was away for three
    /// hours.
    /// </summary>
    private const int TWO_HOURS_SEC = 7200;

    private static BigInteger WatchedAdverts => Progress.Achievements.Get(eAchievementType.WATCH_ADS_TOTAL);

    [Theory]
    [InlineData("Take", 1)]
    [InlineData("Multiply", 2)]
    public void AfterThreeHoursAwayTheHourglassPaysTwoHoursEarningsOnce(string button, int multiple)
    {
        Player.WithSave(Saves.Graduate, user => user.wallet.adsCoupon = 1).EnterTank();
        Player.Restart(away: TimeSpan.FromHours(3));
        // Worked out after the restart, from the production rate that the offer itself will use.
        var earnings = Formula.Core.TotalProductPerSec * TWO_HOURS_SEC;
        var hourglass = Player.Offer(eAdvertisingBMType.Hourglass);

        Player.Click(hourglass);
        Assert.True(Player.Sees(earnings.ToString()));
        // Read before the button is pressed, as the reward is judged by the difference and not by
        // the balance.
        var before = User.wallet.moonpiece;
        Player.Click(button);
        Player.WaitUntil(() => !hourglass.IsShown);

        Player.Kill();
        Player.EnterTank();
        // The ratio may exceed the multiple by 0.01, which is 72 seconds of production, because
        // the tank goes on earning meanwhile. Without that room the check would fail on a correct
        // payment.
        Assert.InRange((User.wallet.moonpiece - before).ToLong() / (double)earnings.ToLong(), multiple, multiple + 0.01);
        Assert.False(User.advertisingBM.IsReadyOfflineReward());
    }

    [Fact]
    public void AnOfferPaysAfterTheAdvertButNotAfterOneClosedEarly()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var bottle = Player.Offer(eAdvertisingBMType.LoveBottle);
        var reward = Formula.Core.LoveBottleReward(Tables.AdReward[AdvertisingBM.LOVE_BOTTLE]!.RewardValue);

        StartAdvert(bottle);
        // An advert closed early pays nothing, is not counted as watched, and leaves the offer
        // standing to be tried again.
        Player.Platform.Adverts.Skip();
        Player.Wait(1f);
        Assert.True(bottle.IsShown);
        Assert.True(User.wallet.heart < reward);
        Assert.Equal(0, WatchedAdverts);

        StartAdvert(bottle);
        // Twelve seconds is longer than the main screen takes to fade when idle. The opacity check
        // below shows that watching an advert does not leave the display hidden.
        Player.Wait(12f);
        Player.Platform.Adverts.WatchToEnd();
        Player.Wait(2f);
        Assert.False(bottle.IsShown);
        Assert.True(User.wallet.heart >= reward);
        Assert.Equal(1, WatchedAdverts);
        Assert.Equal(1f, Player.Find("UI_MainScene/Root")!.Opacity);
        Assert.True(CameraController.Main!.IsDefaultTargeting);

        // Moving the clock on by the whole cooldown must bring the same offer back.
        Player.MoveClock(TimeSpan.FromSeconds(Tables.AdReward[AdvertisingBM.LOVE_BOTTLE]!.Cooltime));
        Assert.True(bottle.IsShown);
    }

    [Fact]
    public void ACouponStandsInForTheAdvertAndIsSavedAsSpentWithTheReward()
    {
        Player.WithSave(Saves.Graduate, user => user.wallet.adsCoupon = 2).EnterTank();
        var reward = Formula.Core.LuckyBoxReward(Tables.AdReward[AdvertisingBM.LUCKY_BOX]!.RewardValue);

        Player.Click(Player.Offer(eAdvertisingBMType.LuckyBox));
        Player.Click("Ticket_Btn");
        Player.Wait(0.5f);
        // The kill comes half a second after the coupon is used, so the spent coupon and the
        // reward must both have been saved by then.
        Player.Kill();
        Player.EnterTank();

        Assert.Null(Player.Platform.Adverts.Showing);
        Assert.Equal(1, User.wallet.adsCoupon);
        Assert.True(User.wallet.moonpiece >= reward);
        Assert.False(User.advertisingBM.IsReadyAdReward(AdvertisingBM.LUCKY_BOX));
    }

    [Fact]
    public void WithoutTheNetworkTheCouponIsKeptAndTheOffersLeave()
    {
        Player.WithSave(Saves.Graduate, user => user.wallet.adsCoupon = 1).EnterTank();
        var box = Player.Offer(eAdvertisingBMType.LuckyBox);
        Player.Click(box);

        // The network goes only after the popup is open, so the failure strikes at the moment of
        // paying.
        Player.Platform.Web.IsReachable = false;
        Player.Click("Ticket_Btn");

        Player.WaitFor<UI_ConfirmPopup>();
        Assert.Equal(1, User.wallet.adsCoupon);
        Assert.False(box.IsShown);
    }

    [Fact]
    public void FiveAdvertsEarnCubes()
    {
        // Four views are already on record, so the one advert watched below completes the five.
        Player.WithSave(Saves.Graduate, user => user.advertisingBM.adViewHistoryList = [.. new DateTime[4]]).EnterTank();
        StartAdvert(Player.Offer(eAdvertisingBMType.LuckyBox));
        Player.Platform.Adverts.WatchToEnd();
        Player.Wait(3f);

        Player.Click(Player.Offer(eAdvertisingBMType.LoveBottle));
        Player.Click("Mileage_Btn");

        Assert.True(User.exploration.IsEnough(eRewardType.Cube_A, AdvertisingBM.AD_VIEW_MILEAGE_REWARD_CUBE_AMOUNT));
        // Taking the cubes uses up all five views, and the count starts again from zero.
        Assert.True(Player.Sees("0/5"));
    }

    /// <summary>
    /// Returns while the advert is still showing. The caller has to end it with Skip or WatchToEnd.
    /// </summary>
    private void StartAdvert(AdvertisingBM offer)
    {
        Player.Click(offer);
        Player.Click("Ads_Btn");
        Player.WaitUntil(() => Player.Platform.Adverts.Showing is not null);
    }
}
