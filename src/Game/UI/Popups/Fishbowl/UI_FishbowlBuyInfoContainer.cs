/*
 * Shows the details of one chosen pet kind and passes on the wish to buy it. SetData stores the
 * row and the handler and then calls Refresh, which fills the texts and the model from the row and
 * takes the sell value and price from the matching Tables.FriendPet entry. ShowPrice picks one of
 * two buttons by currency, and both end in Buy, which reports the row's index.
 */
global using OnFishbowlBuyInfoContainerBuyBtnEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>The chosen kind of pet: how it will look when grown, what it will sell for, and what its egg costs.</summary>
public sealed class UI_FishbowlBuyInfoContainer : UIComponent
{
    private Label m_nameText = null!;
    private Label m_descText = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private UI_PetSellValue m_sellValue = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton m_cubeBtn = null!;
    private Label m_cubeAmountText = null!;
    private FriendTableRowData? m_friendTableRowData;
    private OnFishbowlBuyInfoContainerBuyBtnEventHandler? m_buyBtnClickEventHandler;

    /// <summary>
    /// Blanks the two texts for the time before a kind is chosen. The row and the handler come only
    /// with SetData.
    /// </summary>
    public void Initialize() => m_nameText.Text = m_descText.Text = "";

    public void SetData(FriendTableRowData row, OnFishbowlBuyInfoContainerBuyBtnEventHandler handler)
    {
        m_friendTableRowData = row;
        m_buyBtnClickEventHandler = handler;
        Refresh();
    }

    public void Refresh()
    {
        // Before the first SetData there is no row, and a refresh does nothing.
        if (m_friendTableRowData is not { } row)
        {
            return;
        }

        m_nameText.Text = Texts.Get(row.TextcodeName);
        m_descText.Text = Texts.Get(row.TextcodeDesc);
        m_modelViewItem.SetData(row, silhouette: false);
        // Value and price live in a second table under the same index. UI_FishbowlBuyPopup lists
        // only kinds found in both tables, so its choices have an entry here.
        if (Tables.FriendPet[row.Index] is { } pet)
        {
            m_sellValue.SetData(pet);
            ShowPrice(pet.PurchaseCurrency, pet.PurchaseAmount);
        }
    }

    protected override Element Layout() =>
        Kit.Row(
            Kit.Widget(out m_modelViewItem).Grown(),
            Kit.Tile(
                Kit.Row(
                    Kit.Heading().Grown().As(out m_nameText),
                    Kit.Amount(Kit.Icon(Icons.Star, Sizes.ICON_TINY), Kit.Caption("name_growth_grade_1"))),
                Kit.Note().TopAligned().Grown().As(out m_descText),
                Kit.Divider(),
                Kit.Row(
                    Kit.Lines(Kit.Caption("fishbowl_sell_value"), Kit.Widget(out m_sellValue).At(Anchor.Left)).Grown(),
                    Kit.Widget(new UI_ButtonItem { ShowsShortfall = true }, out m_buttonItem),
                    Kit.PriceButton("Cube_Btn", Icons.CubeBlue, out m_cubeBtn, out m_cubeAmountText).Hidden()))
                .Padded(Gap.WIDE).Wide(Sizes.PANEL));

    protected override void OnInitialize() => m_cubeBtn.SetClickEvent(_ => Buy());

    private void ShowPrice(ePurchaseCurrencyType currency, int price)
    {
        // Cubes have a button of their own, and the other currencies share m_buttonItem, so just
        // one of the two is visible.
        m_cubeBtn.Node.SetActive(currency == ePurchaseCurrencyType.Cube_A);
        m_buttonItem.Node.SetActive(currency != ePurchaseCurrencyType.Cube_A);
        switch (currency)
        {
            case ePurchaseCurrencyType.None:
                m_buttonItem.SetData(eButtonItemType.Text, Texts.Get("txt_free"), isActiveBtn: true, _ => Buy());
                break;
            case ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell:
                m_buttonItem.SetData(currency, price, isActiveBtn: true, _ => Buy());
                break;
            case ePurchaseCurrencyType.Cube_A:
                m_cubeAmountText.Text = $"{price}";
                // The cube button is switched off here when the player has too few cubes. The Ruby
                // and Shell cases pass isActiveBtn as true whatever the player owns.
                m_cubeBtn.SetInteractable(User.exploration.IsEnough(eRewardType.Cube_A, price));
                break;
        }
    }

    private void Buy()
    {
        if (m_friendTableRowData is not null)
        {
            // No payment is taken here. Only the index goes out, and the handler decides what
            // follows.
            m_buyBtnClickEventHandler.SafeInvoke(m_friendTableRowData.Index);
        }
    }
}
