/*
 * Checks two kinds of prize draw: the shop's boxes, which give friend pieces, and the weather
 * draws, which are paid in cubes and sometimes shells. The tests set up a wallet, start a draw
 * through the shop or straight on the handler, and look at the show, the reward popup and the
 * balances. Result lists live in the handlers and describe the latest draw, so they have to be
 * read before another draw or a restart. Several tests kill the game and enter again to compare
 * those results with the save.
 */
using Velmo.Art.Shows;

namespace Velmo.Journeys;

public sealed class GachaJourneys : Journey
{
    private const int FREE_BOX = 122001;
    private const int RUBY_BOX = 122002;
    private const int SHELL_BOX = 122003;

    private static GachaHandler Boxes => GameMgr.Instance.GachaHandler;

    private static WeatherGachaHandler Wishes => GameMgr.Instance.WeatherHandler.GachaHandler;

    private static int Pieces => User.groupFriend.groupFriendPieceDataList.Sum(pieces => pieces.pieceCount);

    private static int Cubes => User.exploration.GetOwnedCount(eRewardType.Cube_A);

    /// <summary>
    /// Each row gives the box, its number of draws and the balances left from 500 of each currency:
    /// the ruby box costs 100 rubies and the shell box 50 shells. The free box is paid with the one
    /// advert coupon, so no advert is played.
    /// </summary>
    [Theory]
    [InlineData(FREE_BOX, 1, 500, 500)]
    [InlineData(RUBY_BOX, 2, 400, 500)]
    [InlineData(SHELL_BOX, 3, 500, 450)]
    public void ABoxPlaysItsShowInSilenceAndGivesItsPieces(int box, int draws, long rubyLeft, long shellLeft)
    {
        EnterBoxShop(user => user.wallet.adsCoupon = 1);

        Player.TakeOffer(box);
        Player.Wait(1f);
        // Escape in the middle of the show must neither skip it nor close the shop behind it.
        Player.Press(Key.Escape);
        Assert.True(Player.IsOpen<UI_ShopScene>());
        Assert.True(AudioMixer.Current is { Music.IsPaused: true, Ambience.IsPaused: true });
        Assert.Equal(draws, ShownPrizes());
        Player.Wait(3.5f);
        Player.Picture($"box-{draws}");

        Player.WaitFor<UI_GachaRewardPopup>();
        Assert.Equal(draws, Player.All<UI_GachaRewardItem>().Count);
        Player.Click("Ok_Btn");
        Assert.True(AudioMixer.Current is { Music.IsPaused: false, Ambience.IsPaused: false });
        // Closing the popup has to undo the whole show: sound resumes, the show's scene is
        // unloaded and the interface is fully opaque again.
        Assert.Null(Player.Runtime.Scenes.GetLoaded(GachaHandler.GACHA_SCENE_NAME));
        Assert.Equal(1f, UIMgr.Instance.CachedCanvasRect.Opacity);

        // Added up before the kill, while the handler still holds the results. Comparing it with
        // the total in the save works because this save starts without pieces.
        var won = Boxes.GachaResultDataList.Sum(result => result.amount);
        Player.Kill();
        Player.EnterTank();
        Assert.Equal((won, rubyLeft, shellLeft), (Pieces, User.wallet.ruby, User.wallet.shell));
    }

    [Fact]
    public void NoSecondBoxIsPaidForWhileAShowPlays()
    {
        EnterBoxShop();

        // Holding the button tries to buy repeatedly, and the direct call then goes round the
        // button altogether. One payment, 500 - 100 = 400, and one show must be all that comes of
        // it.
        Player.Hold(Player.OfferButton(RUBY_BOX).Node, 2f);
        Boxes.Gacha(RUBY_BOX, null);

        Assert.Equal(400, User.wallet.ruby);
        Assert.Single(Player.Runtime.Scenes.FindAll<GachaEnvironment>());
    }

    /// <summary>
    /// Without a coupon the box needs an advert. After 29 minutes away less than a minute is left,
    /// so the countdown starts with "00:00:" and the button must unlock within the 60 seconds
    /// waited.
    /// </summary>
    [Fact]
    public void TheFreeBoxCountsDownAndReturns()
    {
        EnterBoxShop(user => user.wallet.adsCoupon = 0);
        Player.TakeOffer(FREE_BOX);
        Player.Wait(1f);
        Player.Platform.Adverts.WatchToEnd();
        Player.WaitFor<UI_GachaRewardPopup>();

        Player.Restart(away: TimeSpan.FromMinutes(29));
        Player.OpenShop(eShopMenuType.Item);
        Assert.True(Player.Sees("00:00:"));
        Assert.False(Player.OfferButton(FREE_BOX).CachedButton.Interactable);

        Player.WaitUntil(() => Player.OfferButton(FREE_BOX).CachedButton.Interactable, seconds: 60f);
        Assert.False(Player.Sees("00:00:"));
    }

    /// <summary>
    /// Fills each group except one, which lacks a single piece. The box must draw only that group
    /// and the count must stop at FULL, even if the box gives more pieces than were missing.
    /// </summary>
    [Fact]
    public void BoxesDrawOnlyWhatIsStillWantedAndGoOnceNothingIs()
    {
        const int FULL = UserGroupFriendData.MAX_LEVEL * UserGroupFriendData.PIECES_PER_LEVEL;
        const int WANTED = 111005;
        EnterBoxShop(user =>
        {
            foreach (var row in Tables.ShopGachaList.TableRowDataList)
            {
                user.groupFriend.AddPiece(row.GroupIdx, row.GroupIdx == WANTED ? FULL - 1 : FULL);
            }
        });

        Player.TakeOffer(SHELL_BOX);
        Player.WaitFor<UI_GachaRewardPopup>();

        Assert.All(Boxes.GachaResultDataList, result => Assert.Equal(WANTED, result.idx));
        Assert.Equal(FULL, User.groupFriend.GetPieceCount(WANTED));
        // With nothing left to draw, the boxes leave the shop at once, while the reward popup is
        // still open.
        Assert.Single(Player.All<UI_ShopItem>());
        Assert.NotNull(Player.Find("UI_ShopItemContainer/Empty"));
        Player.Click("Ok_Btn");
        Player.Picture("boxes-empty");
    }

    [Theory]
    [InlineData(eGachaType.Free, 3, 100)]
    [InlineData(eGachaType.Shell, 5, 70)]
    public void AWeatherDrawShowsItsBallsAndTheNextOnePaysWhatWasSaved(eGachaType kind, int prizes, long shellLeft)
    {
        EnterWith(cubes: 100, shells: 100);

        Wishes.Gacha(kind, null);
        // The repeat comes while the first show plays and must be ignored: the cubes end at 100 -
        // 40 = 60, not 20.
        Wishes.Gacha(kind, null);
        Player.Wait(1f);
        Player.Press(Key.Escape);
        Assert.False(UIMgr.Instance.IsPopup);
        Assert.Equal(prizes, ShownPrizes());
        var dummy = Player.Runtime.Scenes.Find<Gacha2Environment>()!.Node.GetInChildren<Actor>()!.Node;

        Player.WaitFor<UI_GachaRewardPopup2>();
        Assert.Equal(prizes, Player.All<UI_GachaRewardItem>().Count);
        // Prizes can include shells, so those won are added to what the price left: 100 - 30 = 70
        // for the shell draw.
        Assert.Equal((60, shellLeft + Won(eRewardType.Shell)), (Cubes, User.wallet.shell));
        Assert.Equal(Won(eRewardType.Weather_piece), User.weather.pieceDataList.Sum(pieces => pieces.pieceQuantity));
        Player.Click("Ok_Btn");
        Assert.True(Player.IsOpen<UI_ExplorationPopup>());
        // The actor borrowed for the show must outlive its scene: detached, inactive and on the
        // parked layer, but not destroyed.
        Assert.True(dummy.IsAlive() && dummy is { IsActiveSelf: false, Parent: null, Layer: Layers.PARKED });

        // The next draw's prizes are already in the save, in a separate list for each kind. The
        // copy is taken before the restart, and the draw after it must give the same prizes in the
        // same order.
        var stored = (kind == eGachaType.Free ? User.weather.gachaData1List : User.weather.gachaData2List).ToList();
        Player.Kill();
        Player.EnterTank();
        Wishes.Gacha(kind, null);
        Assert.Equal(
            stored.Select(prize => (Tables.WeatherGachaReward[prize.idx]!.RewardType, prize.weatherPieceIdx)),
            Wishes.GachaResultDataList.Select(result => (result.itemType, result.pieceIdx)));

        // Reads the handler's current results, so it is only right until the next draw replaces
        // them.
        static int Won(eRewardType type) =>
            Wishes.GachaResultDataList.Where(result => result.itemType == type).Sum(result => result.quantity);
    }

    /// <summary>
    /// Each row is one unit short: 39 cubes of 40, or 29 shells of 30. Only the missing shells
    /// bring up a popup, since cubes aren't offered for sale here.
    /// </summary>
    [Theory]
    [InlineData(39, 100, false)]
    [InlineData(40, 29, true)]
    public void AWeatherDrawThatCannotBePaidTakesNothing(int cubes, long shells, bool offersShop)
    {
        Player.ExpectedErrors.Add("가챠 실패");
        EnterWith(cubes, shells);

        // The callback runs when a draw succeeds, so reaching it fails the test.
        Wishes.Gacha(eGachaType.Shell, () => Assert.Fail("The draw took place."));
        Player.Step();

        Assert.Equal((cubes, shells), (Cubes, User.wallet.shell));
        Assert.Equal(offersShop, Player.IsOpen<UI_ConfirmPopup>());
    }

    /// <summary>
    /// 40 cubes are just enough, so the shells alone decide the button's look on either side of the
    /// price of 30.
    /// </summary>
    [Theory]
    [InlineData(29, Tone.Quiet)]
    [InlineData(30, Tone.Primary)]
    public void TheThreefoldWishLooksOutOfReachWithoutItsShells(long shells, Tone look)
    {
        EnterWith(cubes: 40, shells);
        Player.OpenExploration();

        Assert.Equal(Panels.Of(look), ((Button)Player.Find("WeatherShell_Btn")!).Style);
    }

    [Fact]
    public void TheLastWeatherPieceEndsTheDraws()
    {
        Player.WithSave(user =>
        {
            var items = Tables.WeatherItem.TableRowDataList
                .Where(row => row.PurchaseCurrency == ePurchaseCurrencyType.Weather_piece).ToList();
            // Leaves a single piece missing among all the items bought with weather pieces, so one
            // draw can complete the set.
            items.ForEach(row => user.weather.AddPiece(row.Index, row == items[0] ? row.Price - 1 : row.Price));
            // A stored paid draw is planted so that the final check proves both lists are cleared,
            // not just the one that was used.
            user.weather.gachaData2List.Add(new WeatherGachaData { idx = 1 });
        });
        // EnterWith calls WithSave again, and the test relies on that adding to the edits above
        // rather than replacing them.
        EnterWith(cubes: 100, shells: 0);

        Wishes.Gacha(eGachaType.Free, null);
        Player.WaitFor<UI_GachaRewardPopup2>();
        Wishes.Gacha(eGachaType.Free, null);

        // The first draw costs 40 of the 100 cubes. The second finds nothing left to win and must
        // cost nothing.
        Assert.Equal(60, Cubes);
        Assert.False(User.weather.HasGachaDataFree || User.weather.HasGachaDataPaid);
    }

    /// <summary>
    /// Works only while a show is on, because the fan of prizes is looked up in the loaded scenes.
    /// </summary>
    private int ShownPrizes() => Player.Runtime.Scenes.Find<PrizeFan>()!.Node.Children.Count(prize => prize.IsActiveSelf);

    /// <summary>
    /// The optional edit runs last, so it can override the 500 rubies and 500 shells.
    /// </summary>
    private void EnterBoxShop(Action<UserData>? edit = null)
    {
        Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.shell) = (500, 500), user => edit?.Invoke(user)).EnterTank();
        Player.OpenShop(eShopMenuType.Item);
    }

    private void EnterWith(int cubes, long shells) =>
        Player.WithSave(Saves.Graduate, user => user.wallet.shell = shells, user => user.exploration.AddItem(eRewardType.Cube_A, cubes))
            .EnterTank();
}
