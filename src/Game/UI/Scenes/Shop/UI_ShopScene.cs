/*
 * Runs the shop: it wires the panels to their click handlers, switches tabs, keeps the marks on
 * the toggles up to date and decides what closing means. OnInitialize hands over the handlers, and
 * OnSetup fills the currency strip, sets the toggle handler and focuses a tab. From there
 * OnToggleClick shows one panel and fills it, while OnUpdate keeps refreshing the marks. GameMgr
 * holds the flags that say the free box or free Ruby has been seen.
 */
namespace Velmo.Game.UI;

public sealed class UI_ShopSceneParam : UIBaseParam
{
    /// <summary>The tab to show; the first one when there is none.</summary>
    public eShopMenuType? focusMenuType;
}

/// <summary>The shop: six tabs, each with a panel of its own.</summary>
[UIResourcePath("UI/Scene/UI_ShopScene")]
public sealed partial class UI_ShopScene : BlurredMenuScene
{
    private readonly List<Node> m_innerPopupList = [];
    private UI_TitleItem m_titleItem = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_ShopSpecialContainer m_specialContainer = null!;
    private UI_ShopSpecialContainer m_velmoContainer = null!;
    private UI_ShopIngameContainer m_ingameContainer = null!;
    private UI_ShopItemContainer m_itemContainer = null!;
    private UI_ShopRubyContainer m_rubyContainer = null!;
    private UI_ShopShellContainer m_shellContainer = null!;

    /// <summary>In the order of <see cref="eShopMenuType"/>.</summary>
    private UI_ShopContainer[] m_panels = [];

    /// <summary>
    /// Starts at 0, which is no tab, as the tabs count from 1; the first OnToggleClick is therefore
    /// not taken for a repeat.
    /// </summary>
    public eShopMenuType MenuType { get; private set; }

    private static GameMgr Game => GameMgr.Instance;

    public void Focus(eShopMenuType tab) => m_toggleContainer.Focus(ToggleOf(tab));

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_toggleContainer.SetData(OnToggleClick);
        if (param is UI_ShopSceneParam data)
        {
            Focus(data.focusMenuType ?? eShopMenuType.Special);
        }

        RefreshToggleNewNoti();
    }

    public override void OnPush() => StartRoutine(CoShowBackdrop());

    /// <summary>Closes a package's open panel, or else leaves for the main screen.</summary>
    public override void Close(Node? go = null)
    {
        // An open detail panel has hidden the root, so closing it has to bring the root back.
        if (m_innerPopupList.Find(panel => panel.IsActiveSelf) is { } open)
        {
            open.SetActive(false);
            CachedRootTransform?.SetActive(true);
            return;
        }

        base.Close(go);
    }

    public override void Escape()
    {
        if (!Game.GachaHandler.IsPlaying)
        {
            base.Escape();
        }
    }

    /// <summary>
    /// The panels pass the handler to their cards when SetData runs, so it has to be set before a
    /// tab is first shown.
    /// </summary>
    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_specialContainer.SetEventHandler(OnSpecialtemClick);
        m_velmoContainer.SetEventHandler(OnSpecialtemClick);
        m_ingameContainer.SetEventHandler(OnIngameItemClick);
        m_itemContainer.SetEventHandler(OnItemClick);
        m_rubyContainer.SetEventHandler(OnRubyItemClick);
        m_shellContainer.SetEventHandler(OnShellItemClick);
    }

    /// <summary>
    /// The shop gets no call when a cooldown ends or an advert has loaded, so the marks are polled.
    /// </summary>
    protected override void OnUpdate() => RefreshToggleNewNoti();

    private static int ToggleOf(eShopMenuType tab) => (int)tab - 1;

    /// <summary>Waits a frame, so that the screen that the shop replaces has put its own backdrop away.</summary>
    private IEnumerator<Wait> CoShowBackdrop()
    {
        yield return Wait.NextFrame;
        base.OnPush();
    }

    /// <summary>Whether a tab lists a package that the player has not yet looked at.</summary>
    private static bool HasNewPackage(eShopMenuType tab) =>
        User.newNoti.shopPackageNewNotiDataList.Exists(badge => !badge.isShown && Tables.Shop[badge.idx] is { IsVisible: true } row
            && row.Category == tab);

    /// <summary>
    /// A coupon stands in for a loaded advert: with the cooldown over, 1 coupon is enough, while 0
    /// coupons need an advert that is ready.
    /// </summary>
    private static bool CanWatchFor(int offerIdx) =>
        User.advertisingBM.IsReadyAdReward(offerIdx) && (User.wallet.adsCoupon > 0 || AdvertisementMgr.Instance.IsRewardedAdReady());

    private void OnToggleClick(string toggleName)
    {
        var index = m_toggleContainer.IndexOf(toggleName);
        var tab = (eShopMenuType)(index + 1);
        if (tab == MenuType)
        {
            return;
        }

        MenuType = tab;
        // The panel is shown before SetData, since OnEnable clears the advert panels' routine
        // flag; with the flag still set, the countdown would not start.
        foreach (var panel in m_panels)
        {
            panel.Node.SetActive(panel == m_panels[index]);
        }

        m_titleItem.SetData(new UI_TitleItemData { nameLocalKey = s_tabs[index].TitleKey });
        m_panels[index].SetData();

        // The free offer counts as seen only if its mark was lit when the tab opened. Opened
        // during the cooldown, the flag stays false and the mark can still light later; once the
        // flag is true, RefreshToggleNewNoti leaves the mark off.
        var wasLit = m_toggleContainer.GetNewNoti(index);
        Game.IsShowItemShop |= wasLit && tab == eShopMenuType.Item;
        Game.IsShowRubyShop |= wasLit && tab == eShopMenuType.Ruby;
    }

    private void RefreshToggleNewNoti()
    {
        var hasFreeBox = !Game.GachaHandler.IsEmptyPool && !Game.IsShowItemShop && CanWatchFor(UI_ShopItemContainer.OFFER_IDX);
        var hasFreeRuby = !Game.IsShowRubyShop && CanWatchFor(UI_ShopRubyContainer.OFFER_IDX);
        m_toggleContainer.SetNewNoti(ToggleOf(eShopMenuType.Special), HasNewPackage(eShopMenuType.Special));
        m_toggleContainer.SetNewNoti(ToggleOf(eShopMenuType.Velmo), HasNewPackage(eShopMenuType.Velmo));
        m_toggleContainer.SetNewNoti(ToggleOf(eShopMenuType.Item), hasFreeBox);
        m_toggleContainer.SetNewNoti(ToggleOf(eShopMenuType.Ruby), hasFreeRuby);
    }
}
