/*
 * Pictures the shop's tabs, then some of them again with a short purse, then packages, an advert's
 * offer and both shows. One save serves throughout, so what is bought or spent carries over to the
 * later steps. VisitBoxPopup reads the results in the GachaHandler, so it comes after the box has
 * been opened. WatchShow has to follow the start of a show at once, because its pictures are timed
 * from there.
 */
namespace Velmo.Playtest;

/// <summary>Every tab of the shop, two packages, and both shows with their results.</summary>
public sealed class ShopLeg : TourLeg
{
    private const int HAMPER = 120013;
    private const int SWING_JELLY = 120004;
    private const int FREE_RUBY = 123001;
    private const int SHELL_BOX = 122003;

    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich, user => user.purchaseHistory.SetPackagePurchaseData(120003)).EnterTank();
        // GetValues sorts by value, so Skip(1) leaves out the lowest member; a new one placed
        // below it would be skipped instead.
        foreach (var tab in Enum.GetValues<eShopMenuType>().Skip(1))
        {
            Player.OpenShop(tab);
            Visit<UI_ShopScene>($"{tab}");
        }

        VisitShortPurse();

        VisitPackage(eShopMenuType.Special, HAMPER, "hamper");
        VisitPackage(eShopMenuType.Velmo, SWING_JELLY, "creature");

        Player.OpenShop(eShopMenuType.Ruby);
        Player.TakeOffer(FREE_RUBY);
        Player.Wait(1f);
        // The offer is paid for by an advert, which must run to its end before the cooldown can be
        // pictured.
        Player.Platform.Adverts.WatchToEnd();
        Visit<UI_ShopScene>("cooldown");

        Player.OpenShop(eShopMenuType.Item);
        Player.TakeOffer(SHELL_BOX);
        WatchShow("box");
        Visit<UI_GachaRewardPopup>();
        Player.CloseAll();

        VisitBoxPopup();

        GameMgr.Instance.WeatherHandler.GachaHandler.Gacha(eGachaType.Shell, null);
        WatchShow("wish");
        Visit<UI_GachaRewardPopup2>();
    }

    /// <summary>A purse that reaches the cheaper goods and the Ruby box, but not the dearest goods nor the Shell box.</summary>
    private void VisitShortPurse()
    {
        // Read before Hold overwrites the wallet, because the same pair is put back at the end for
        // the purchases that follow.
        var purse = (User.wallet.ruby, User.wallet.shell);
        Hold((350, 20));
        foreach (var tab in (eShopMenuType[])[eShopMenuType.Goods, eShopMenuType.Item])
        {
            Player.OpenShop(tab);
            Visit<UI_ShopScene>($"{tab}-short");
        }

        Hold(purse);

        static void Hold((long Ruby, long Shell) purse)
        {
            (User.wallet.ruby, User.wallet.shell) = purse;
            // The counters on screen are told separately from the fields, so a change of the purse
            // takes both steps.
            UserWalletData.ShowRuby(purse.Ruby);
            UserWalletData.ShowShell(purse.Shell);
        }
    }

    private void VisitPackage(eShopMenuType tab, int shopIdx, string view)
    {
        Player.OpenShop(tab);
        Player.OpenPackage(shopIdx);
        Visit<UI_ShopScene>(view);
        Player.Click("Close_Btn");
    }

    /// <summary>Nothing in the game leads to this popup, so it is opened directly.</summary>
    private void VisitBoxPopup()
    {
        var results = GameMgr.Instance.GachaHandler.GachaResultDataList;
        UIMgr.Instance.Create<UI_GachaPopup>(new UI_GachaPopupParam { gachaType = eGachaType.Shell, gachaRewardDataList = results });
        Player.Click("Touch_Btn");
        Visit<UI_GachaPopup>();
        Player.Click("Skip_Btn");
    }

    private void WatchShow(string name)
    {
        // Each wait starts where the last picture ended, so the three moments lie about 1.9, 3.25
        // and 4.75 s into the show.
        foreach (var (seconds, moment) in ((float, string)[])[(1.9f, "suspense"), (1.35f, "opening"), (1.5f, "prizes")])
        {
            Player.Wait(seconds);
            Player.Picture($"show-{name}-{moment}");
        }
    }
}
