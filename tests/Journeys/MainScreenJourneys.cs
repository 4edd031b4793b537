/*
 * Plays from the main screen: its menu, quick items, fading display, reward counters, log and
 * banner, and the dialogs that open over it. Input goes through Player, while the results are read
 * from the live UI objects, the User data and the texts on show. Many checks depend on time, so
 * the waits are chosen to fall just before or just after a change. Journeys about what is
 * remembered kill the game and enter the tank again.
 */
namespace Velmo.Journeys;

public sealed class MainScreenJourneys : Journey
{
    private Element Display => Player.Find("UI_MainScene/Root")!;

    [Fact]
    public void EveryMenuEntryLeadsToItsScreenAndBackToTheSameMainScreen()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        var main = Player.WaitFor<UI_MainScene>();
        List<Type> opened = [];

        foreach (var entry in Player.All<UI_MenuItem>())
        {
            Player.Click(entry);
            Player.WaitUntil(() => !UI_MainScene.IsOpened);
            // The first UIBase in the list is taken for the screen that the entry led to.
            opened.Add(Player.All<UIBase>()[0].GetType());
            Player.Wait(1f);
            Player.CloseAll();
        }

        // Distinct types are counted, so two entries leading to the same screen would fail here.
        Assert.Equal(12, opened.Distinct().Count());
        // The main screen must be the very same object, not one rebuilt on each return.
        Assert.Same(main, Player.WaitFor<UI_MainScene>());
    }

    [Fact]
    public void TheQuickUpgradeRepeatsWhileHeldAndShutsOnceThePointerHasLeftIt()
    {
        // The wallet holds fourteen times the first price, so that money does not run out during
        // the hold even if the price climbs.
        Player.WithSave(Saves.Graduate, user => user.wallet.moonpiece = Formula.CharacterNextCost() * 14f).EnterTank();
        var item = Opened<UI_QuickUpgradeItem>();
        var price = Formula.CharacterNextCost();
        Assert.True(Player.Sees(price.ToString()));

        Player.Click("UI_QuickUpgradeItem/Upgrade_Btn");
        Assert.Equal(4, User.actor.Avatar.level);

        Player.Hold("UI_QuickUpgradeItem/Upgrade_Btn", 0.8f);
        // The single click gave level 4. A hold that did not repeat would end at 5, so 6 to 8
        // shows two to four upgrades in 0.8 seconds.
        Assert.InRange(User.actor.Avatar.level, 6, 8);

        // The pointer still rests on the button, so the item must outlast its closing time. Once
        // the pointer has moved away, the same wait has to close it.
        Player.Wait(UI_QuickItem.AUTO_CLOSE_TIME + 0.1f);
        Assert.True(item.IsOpen);

        Player.MoveTo(Player.Find("UI_MenuItem (6)")!.ScreenCenter);
        Player.Wait(UI_QuickItem.AUTO_CLOSE_TIME + 0.1f);
        Assert.False(item.IsOpen);
    }

    [Fact]
    public void TheQuickCreateBuysTheSuggestedCreatureAndIsHiddenWhenNoneIsAffordable()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Assert.Empty(Player.All<UI_QuickCreateItem>());

        // Exactly the price of the first creature is added, which turns the hidden item into one
        // that can be bought from.
        User.wallet.Add(eRewardType.Moonpiece, Formula.FriendNextCost(UserFriendData.FIRST_FRIEND_IDX));
        Opened<UI_QuickCreateItem>();
        Player.Click("UI_QuickCreateItem/Upgrade_Btn");

        Assert.Equal(2, User.friend.OwnedFriendCountAll);
        Player.WaitUntil(() => !GameMgr.Instance.FriendHandler.IsCreating);
        Player.CloseAll();
        Assert.True(Player.Sees($"2/{GameMgr.Instance.TankCapacity}"));
    }

    [Fact]
    public void TheDisplayFadesWhenIdleAndAClickBringsItBackWithoutPressingAnything()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        // Stir starts the idle time afresh, so that the time spent entering the tank does not
        // count. The display is still full after 9.5 seconds and gone by 11.5.
        Player.Stir();
        Player.Wait(9.5f);
        Assert.Equal(1f, Display.Opacity);

        Player.Wait(2f);
        Assert.Equal((0f, 0f), (Display.Opacity, Bubble.NORMALIZED_SCALE));

        // The click lands where a menu entry lies, but on a faded display it may only wake it. The
        // main screen must therefore still be open afterwards.
        Player.Click(Player.Find("UI_MenuItem (6)")!.ScreenCenter);
        Player.Wait(1f);
        Assert.True(UI_MainScene.IsOpened);
        Assert.Equal((1f, 1f), (Display.Opacity, Bubble.NORMALIZED_SCALE));
    }

    [Fact]
    public void LeavingInMidFadeGivesTheBubblesTheirSizeBack()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        // Waits until the shared bubble scale is well below 1 but the fade is not over. The scale
        // is static, so a value left behind would shrink bubbles on other screens.
        Player.WaitUntil(() => Bubble.NORMALIZED_SCALE < 0.6f);

        Player.Click("UI_MenuItem (2)");

        Assert.False(UI_MainScene.IsOpened);
        Assert.Equal(1f, Bubble.NORMALIZED_SCALE);
    }

    [Fact]
    public void EscClosesTheTopPopupThenTheScreenThenAsksAboutLeaving()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.Click("UI_MenuItem (2)");
        // Puts a dialog over the coral screen, which gives Escape three layers to work through,
        // one for each press.
        Dialogs.ShortCurrency(ePurchaseCurrencyType.Ruby);

        Player.Press(Key.Escape);
        Assert.False(Player.IsOpen<UI_ConfirmPopup>());
        Assert.True(Player.IsOpen<UI_CoralScene>());

        Player.Press(Key.Escape);
        Assert.True(UI_MainScene.IsOpened);

        Player.Press(Key.Escape);
        Assert.True(Player.IsOpen<UI_ExitPopup>());
        // The exit popup stops game time, and closing it must set the scale back to 1.
        Assert.Equal(0f, Player.Runtime.Time.Scale);

        Player.Press(Key.Escape);
        Assert.False(UIMgr.Instance.IsPopup);
        Assert.Equal(1f, Player.Runtime.Time.Scale);
    }

    [Fact]
    public void TheShortCurrencyDialogLeadsToTheShopInPlaceOfTheScreen()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Dialogs.ShortCurrency(ePurchaseCurrencyType.Shell);

        Player.Click("UI_ConfirmPopup/Text_Btn");

        // The dialog passes its currency on, so the shop opens at the Shell section and not at its
        // default one.
        Assert.Equal(eShopMenuType.Shell, Assert.IsType<UI_ShopSceneParam>(Player.WaitFor<UI_ShopScene>().Param).focusMenuType);
        Assert.False(Player.IsOpen<UI_MainScene>());
    }

    [Fact]
    public void ATooOldClientSeesTheUpdatePopupAndStartsWhenItIsDismissed()
    {
        const string STORE_PAGE = "https://example.com/velmo";
        // Requiring the highest int makes any client version too old. This and the store link have
        // to be in place before Launch.
        Player.Platform.Web.RequireVersion(int.MaxValue);
        var settings = Player.Platform.Settings;
        Player.Platform.Settings = settings with { Links = settings.Links.Add(eLinkType.Store, STORE_PAGE) };
        Player.WithSave(Saves.Graduate).Launch();

        Player.Click("UI_UpdatePopup/Text_Btn");
        Assert.Equal([STORE_PAGE], Player.Platform.Links.Opened);
        // Opening the store page does not dismiss the popup, and the game must not have started
        // behind it.
        Assert.False(GameMgr.Instance.Initialized);

        Player.Click("Later_Btn");

        Player.EnterTank();
        Assert.True(GameMgr.Instance.Initialized);
    }

    [Fact]
    public void RewardEffectsLeaveEveryCounterAtItsBalanceEvenAfterTheirStripHasGone()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var main = Player.WaitFor<UI_MainScene>();
        // A second strip stands in front of the main screen's own, so the effects begin while two
        // exist and then lose one of them.
        var popupStrip = UIComponent.Build<UI_BudgetContainer>();
        popupStrip.Node.Spawn(UIMgr.Instance.CachedPopupRootTransform);
        popupStrip.SetData(UI_BudgetContainer.AllBudgets);

        // The two ruby gifts overlap and must add up to 700 + 77 = 777 on the counter, with
        // neither lost.
        foreach (var (currency, amount) in new[] { (eRewardType.Ruby, 700L), (eRewardType.Shell, 321L), (eRewardType.Ruby, 77L) })
        {
            User.wallet.Add(currency, amount);
            UI_BudgetContainer.Current!.ShowExplosionEffect(currency, Vector2.Zero);
        }

        popupStrip.Node.Destroy();
        // One step lets the destruction take effect. The wallet already holds the full sum, but
        // the counter must not show it before the effects arrive.
        Player.Step();
        Assert.Same(main.BudgetContainer, UI_BudgetContainer.Current);
        Assert.DoesNotContain("777", Player.VisibleTexts);

        Player.Wait(3f);
        Assert.Contains("777", Player.VisibleTexts);
        Assert.Contains("321", Player.VisibleTexts);
        Assert.Empty(Player.All<UI_BudgetExplosionItem>());
    }

    [Fact]
    public void AGiftStillFlyingWhenAFullScreenOpensLandsAtOnceInsteadOfCrossingIt()
    {
        // Clearing the date brings up the daily reward when the title is passed.
        Player.WithSave(Saves.Graduate, user => user.attendanceReward.forceOpenDate = default).PassTitle();
        Player.WaitFor<UI_DailyRewardPopup>();
        Player.Click("Receive_Btn");
        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();
        // Makes sure that the gift is in flight; otherwise the empty list below would prove
        // nothing.
        Assert.NotEmpty(Player.All<UI_BudgetExplosionItem>());

        Player.OpenMenu(eMenuType.Setting);
        Player.WaitFor<UI_OptionScene>();
        Assert.Empty(Player.All<UI_BudgetExplosionItem>());

        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();
        Player.Wait(1f);
        Assert.Contains($"{User.wallet.ruby}", Player.VisibleTexts);
    }

    [Fact]
    public void TheLogPushesOutPassingLinesButKeepsCountdownsAndFixedLines()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var game = GameMgr.Instance;
        game.LogTimer(null, "menu_shop", TimeMgr.Instance.CurrentTimeUtc.AddSeconds(7.5), "sale");
        game.LogFixed(null, "menu_event", "bonus");
        // The same line is fixed twice under one id, yet it must show only once.
        game.LogFixed(null, "menu_event", "bonus");
        foreach (var key in (string[])["menu_actor", "menu_fish", "menu_coral", "menu_camera", "menu_setting"])
        {
            game.Log(null, key);
        }

        // Five passing lines were logged but only the last four remain, as the fixed line and the
        // countdown keep their places. The 7.5 seconds left are shown as 7.
        Assert.Equal(["Event", "Friends", "Corals", "Photo", "Options", "Shop - 0:00:07"], LogLines());

        // After 7.8 seconds the passing lines have expired. The countdown has run out but still
        // stands for a moment at zero.
        Player.Wait(7.8f);
        Assert.Equal(["Event", "Shop - 0:00:00"], LogLines());

        Player.Wait(0.5f);
        // "bonus" was fixed twice and is deleted once, and its line is still expected right after.
        game.DeleteLog("bonus");
        Assert.Equal(["Event"], LogLines());

        IEnumerable<string> LogLines() =>
            Player.All<Label>().Where(label => label.GetInParents<UI_LogItem>() is not null).Select(label => label.Text);
    }

    [Fact]
    public void TheBannerAnnouncesANewPackageOnce()
    {
        const int PACKAGE_IDX = 120007;
        Player.WithSave(Saves.Graduate, user => user.promotion.Add(PACKAGE_IDX)).EnterTank();

        Player.WaitUntil(() => Player.Sees(Player.Runtime.Texts.Get(Tables.Shop[PACKAGE_IDX]!.TextcodeName)));

        Player.Kill();
        Player.EnterTank();
        // The announcement must have been saved as seen, for the game was killed and not left in
        // the usual way.
        Assert.DoesNotContain(PACKAGE_IDX, GameMgr.Instance.GetPromotionData().packageIdxList);
    }

    /// <summary>
    /// Gives back a quick item that is open. It waits a second for the item to open by itself and
    /// clicks only if it has not. The click finds the node by the type's name, so the two must
    /// match.
    /// </summary>
    private T Opened<T>() where T : UI_QuickItem
    {
        var item = Player.WaitFor<T>();
        Player.Wait(1f);
        if (!item.IsOpen)
        {
            Player.Click($"{typeof(T).Name}/Item_Btn");
        }

        Player.Wait(0.3f);
        return item;
    }
}
