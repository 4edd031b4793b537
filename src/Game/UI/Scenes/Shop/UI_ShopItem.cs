/*
 * Turns a shop row into what a card shows, and passes presses on. A container makes a
 * UI_ShopItemData, overrides what differs from the row, and gives it to SetData with the click
 * handler. SetData sets up the button from that data, but looks the row up again in the table for
 * the words and pictures. A press comes back through OnClickEvent, which reports the index of the
 * row that the card holds at that moment.
 */
namespace Velmo.Game.UI;

/// <summary>A shop row as it is to be shown.</summary>
public sealed class UI_ShopItemData(ShopTableRowData row)
{
    public int shopItemIdx = row.Index;
    public bool isDoubleBonus = row.IsDoubleBonus;
    public eButtonItemType buttonItemType = eButtonItemType.PurchaseCurrency;
    public ePurchaseCurrencyType purchaseCurrencyType = row.PurchaseCurrency;
    public int price = row.Price;
    public string priceString = ShopCards.PriceOf(row);
    public bool isReadyAdRewardCooldown = true;

    /// <summary>Replaces the row's own quantity, where that counts seconds or bubbles rather than the currency.</summary>
    public string? rewardQuantity;
}

/// <summary>The card of one offer, with the button that takes it.</summary>
public sealed partial class UI_ShopItem : UIComponent
{
    private UI_ButtonItem m_buttonItem = null!;
    private Element m_bonusObj = null!;
    private Image m_glow = null!;
    private Image m_iconTex = null!;
    private Image m_amountIcon = null!;
    private Label m_nameText = null!;
    private Label m_amountText = null!;
    private Label m_noteText = null!;
    private OnShopItemClickEventHandler? m_clickEventHandler;

    public int ShopItemIdx { get; private set; }

    public UI_ButtonItem ButtonItem => m_buttonItem;

    public void SetData(UI_ShopItemData data, OnShopItemClickEventHandler? handler)
    {
        ShopItemIdx = data.shopItemIdx;
        m_clickEventHandler = handler;
        m_bonusObj.SetActive(data.isDoubleBonus);
        SetButton(data);
        if (Tables.Shop[ShopItemIdx] is { } row)
        {
            Describe(row, data.rewardQuantity);
        }
    }

    /// <summary>
    /// The number of draws is the numeric value of the eGachaType member, so changing those values
    /// changes the card's text. Zero stands for a row that is no box, and Describe then shows a
    /// quantity instead.
    /// </summary>
    private static int DrawsOf(ShopTableRowData row) => row.RewardType switch
    {
        eRewardType.Box_free => (int)eGachaType.Free,
        eRewardType.Box_ruby => (int)eGachaType.Ruby,
        eRewardType.Box_shell => (int)eGachaType.Shell,
        _ => 0,
    };

    /// <summary>
    /// The first match wins, so a coupon row shows the player's coupon count even if it is priced
    /// Ads_reward, and a box priced Ads_reward gets the advert note, not its box note.
    /// </summary>
    private static string NoteOn(ShopTableRowData row) => row switch
    {
        { RewardType: eRewardType.Ads_coupon } => Texts.Format("shop_note_coupon", User.wallet.adsCoupon),
        { PurchaseCurrency: ePurchaseCurrencyType.Ads_reward } => Texts.Get("shop_note_advert"),
        { RewardType: eRewardType.Box_ruby } => Texts.Get("shop_note_box_ruby"),
        { RewardType: eRewardType.Box_shell } => Texts.Get("shop_note_box_shell"),
        _ => ShopCards.StockOf(row),
    };

    /// <summary>
    /// While the advert is cooling down the button is inactive and has no handler; the container's
    /// countdown then writes the remaining time on it.
    /// </summary>
    private void SetButton(UI_ShopItemData data)
    {
        if (data.buttonItemType != eButtonItemType.Ads)
        {
            m_buttonItem.SetData(
                data.buttonItemType, data.purchaseCurrencyType, data.price, data.priceString, isActiveBtn: true, OnClickEvent);
        }
        else if (data.isReadyAdRewardCooldown)
        {
            m_buttonItem.SetAdvertOffer(OnClickEvent);
        }
        else
        {
            m_buttonItem.SetData(eButtonItemType.Ads, isActiveBtn: false, handler: null);
        }
    }

    private void Describe(ShopTableRowData row, string? quantity)
    {
        var color = ShopCards.ColorOf(row.RewardType);
        // The colour changes with the reward, but the glow keeps its own opacity.
        m_glow.Color = color.WithAlpha(m_glow.Color.A);
        m_iconTex.Sprite = IconUtils.Shop.GetSprite(row.Icon);
        m_nameText.Key = row.TextcodeName;
        m_amountIcon.Sprite = ShopCards.IconOf(row.RewardType);
        m_amountText.Color = color;
        m_amountText.Text = DrawsOf(row) switch
        {
            0 => quantity ?? $"{row.RewardQuantity}",
            var draws => Texts.Format("shop_draws", draws),
        };
        m_noteText.ShowIfAny(NoteOn(row));
    }

    /// <summary>The shop checks prices itself.</summary>
    private void OnClickEvent(bool isSuccess) => m_clickEventHandler.SafeInvoke(ShopItemIdx);
}
