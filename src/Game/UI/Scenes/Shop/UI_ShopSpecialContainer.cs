/*
 * Keeps one ItemData per listed package, which owns its card, its detail panel and the state of
 * both. Layout makes them, SetData wires the buttons, and Refresh sets the faces, prices and
 * stock. Opening a package hides the shop's root and shows the panel beside it; Refresh or the
 * scene's Close puts the root back. A press on the panel's buy button reports the row index to the
 * scene's handler.
 */
namespace Velmo.Game.UI;

/// <summary>A tab of packages. Each has a card, which opens a panel that takes the place of the rest of the shop.</summary>
public sealed partial class UI_ShopSpecialContainer(eShopMenuType tab, string hintKey, UIScene shop) : UI_ShopContainer(tab)
{
    private ItemData[] m_itemDataList = [];

    /// <summary>The shop places these beside its "Root", and closes them.</summary>
    public IEnumerable<Node> DetailPanels => m_itemDataList.Select(item => item.PopupObj);

    public override void SetData()
    {
        foreach (var item in m_itemDataList)
        {
            item.SetData(m_clickEventHandler);
        }

        Refresh();
    }

    public void Refresh()
    {
        shop.CachedRootTransform?.SetActive(true);
        foreach (var item in m_itemDataList)
        {
            item.Refresh();
        }
    }

    protected override Element Layout()
    {
        m_itemDataList = [.. Rows.Where(row => !row.IsHidden).OrderBy(row => row.UnlockLevel).Select(row => new ItemData(row, shop))];
        Node[] cards = [.. m_itemDataList.Select(item => item.Card)];
        // A gap is counted for each card, and a row that exactly fills the screen scrolls: with
        // cards of 300, gaps of 20 and a screen of 1920, 5 cards take 1600 and stay centred, while
        // 6 take 1920 and scroll.
        var fitsScreen = cards.Length * (ShopCards.PACKAGE_WIDTH + Gap.MEDIUM) < Canvas.ReferenceSize.X;
        return Page(hintKey, fitsScreen ? Kit.CenteredRow(cards) : Kit.ScrollRow(cards).Tall(ShopCards.HEIGHT + Gap.WIDE));
    }

    /// <summary>One package: its card, which is locked, open or done, and its panel.</summary>
    private sealed partial class ItemData
    {
        private readonly ShopTableRowData m_row;
        private readonly UIScene m_shop;
        private readonly List<Label> m_priceTexts = [];
        private readonly List<Label> m_stockTexts = [];
        private Element m_lockObj = null!;
        private Element m_openObj = null!;
        private Element m_doneObj = null!;
        private Element m_newImg = null!;
        private UIButton m_button = null!;
        private UIButton m_popupButton = null!;
        private UIButton m_popupCloseBtn = null!;
        private UIButton m_popupBackgroundBtn = null!;
        private UI_ModelViewItem? m_modelViewItem;
        private OnShopItemClickEventHandler? m_popupBtnClickEventHandler;

        public ItemData(ShopTableRowData row, UIScene shop)
        {
            m_row = row;
            m_shop = shop;
            // Both layouts read m_row, and so need it set before.
            Card = CardLayout();
            PopupObj = PanelLayout();
        }

        public Element Card { get; }

        public Element PopupObj { get; }

        /// <summary>
        /// The first creature in the package. With none, the lookup uses the default value, and a
        /// null result tells the panel to show a picture instead.
        /// </summary>
        private FriendTableRowData? Creature => Tables.Friend[ShopGrants.CreaturesOf(m_row.Index).FirstOrDefault()];

        public void SetData(OnShopItemClickEventHandler? handler)
        {
            m_popupBtnClickEventHandler = handler;
            m_button.SetClickEvent(OnBtnClick);
            m_popupButton.SetClickEvent(OnPopupBtnClick);
            // Close finds the active detail panel and hides that, rather than leaving the shop.
            m_popupCloseBtn.SetClickEvent(m_shop.Close);
            m_popupBackgroundBtn.SetClickEvent(m_shop.Close);
        }

        public void Refresh()
        {
            var isOpen = m_row.IsVisible;
            // A BuyLimit of 0 means the package is never done. With a limit of 2, one purchase is
            // not enough and the second makes it done; a package neither visible nor done is
            // locked.
            var isDone = m_row.BuyLimit > 0 && User.purchaseHistory.GetHistoryPackageCount(m_row.Index) >= m_row.BuyLimit;
            PopupObj.SetActive(false);
            m_openObj.SetActive(isOpen);
            m_doneObj.SetActive(isDone);
            m_lockObj.SetActive(!isOpen && !isDone);
            m_priceTexts.ForEach(label => label.Text = ShopCards.PriceOf(m_row));
            m_stockTexts.ForEach(label => label.ShowIfAny(ShopCards.StockOf(m_row)));
            RefreshNewMark();
        }

        private void RefreshNewMark() => m_newImg.SetActive(User.newNoti.IsNew(eNewNotiType.ShopPackage, m_row.Index));

        private void OnBtnClick(Node go)
        {
            User.newNoti.Check(eNewNotiType.ShopPackage, m_row.Index);
            RefreshNewMark();
            m_shop.CachedRootTransform?.SetActive(false);
            PopupObj.SetActive(true);
            if (Creature is { } creature)
            {
                m_modelViewItem?.SetData(creature, silhouette: false);
            }
        }

        private void OnPopupBtnClick(Node go) => m_popupBtnClickEventHandler.SafeInvoke(m_row.Index);
    }
}
