/*
 * Drives a button made of several stacked faces, of which at most one shows at a time. The SetData
 * overloads mostly store the kind, currency, cost and wording and then call Refresh, which picks
 * the face, shows it and writes its label. A reward is drawn directly and stores only its handler.
 * A press on any face calls the current handler with the result of CanPay. The button itself takes
 * no payment; that is left to the handler.
 */
global using OnButtonItemEventHandler = System.Action<bool>;

namespace Velmo.Game.UI;

public enum eButtonItemType
{
    /// <summary>
    /// Selects no face, so Refresh returns early and leaves the faces as they are.
    /// </summary>
    None = 0,
    PurchaseCurrency = 1,
    Text = 2,
    Ads = 3,
    Ticket = 4,
}

/// <summary>The action button of popups, lists and cards. It shows the face that fits, and tells whether the player can pay.</summary>
public sealed partial class UI_ButtonItem : UIComponent
{
    private ButtonData m_moonBtnData = null!;
    private ButtonData m_heartBtnData = null!;
    private ButtonData m_gemBtnData = null!;
    private ButtonData m_shellBtnData = null!;
    private ButtonData m_rewardBtnData = null!;
    private ButtonData m_inAppBtnData = null!;
    private ButtonData m_txtBtnData = null!;
    private AdsButtonData m_adsBtnData = null!;
    private ButtonData m_ticketBtnData = null!;
    /// <summary>
    /// Holds all the faces built by Layout. Show and OnInitialize go through this array, so a face
    /// left out of it would be neither hidden nor given a click handler.
    /// </summary>
    private ButtonData[] m_faces = [];

    private eButtonItemType m_buttonItemType;
    private ePurchaseCurrencyType m_purchaseCurrencyType;
    private BigInteger m_cost;
    private string m_priceString = "";
    private bool m_isActiveBtn;
    private OnButtonItemEventHandler? m_buttonItemEventHandler;

    public void SetData(
        eButtonItemType buttonItemType,
        ePurchaseCurrencyType currencyType,
        BigInteger cost,
        string priceString,
        bool isActiveBtn,
        OnButtonItemEventHandler? handler)
    {
        m_buttonItemType = buttonItemType;
        m_purchaseCurrencyType = currencyType;
        m_cost = cost;
        m_priceString = priceString;
        m_isActiveBtn = isActiveBtn;
        m_buttonItemEventHandler = handler;
        Refresh();
    }

    public void SetData(ePurchaseCurrencyType currencyType, BigInteger cost, bool isActiveBtn, OnButtonItemEventHandler? handler) =>
        SetData(eButtonItemType.PurchaseCurrency, currencyType, cost, "", isActiveBtn, handler);

    public void SetData(eButtonItemType buttonItemType, bool isActiveBtn, OnButtonItemEventHandler? handler) =>
        SetData(buttonItemType, "", isActiveBtn, handler);

    /// <summary>
    /// The currency None is harmless here: for kinds other than PurchaseCurrency, CanPay is true
    /// and Wording does not look at the currency.
    /// </summary>
    public void SetData(eButtonItemType buttonItemType, string priceString, bool isActiveBtn, OnButtonItemEventHandler? handler) =>
        SetData(buttonItemType, ePurchaseCurrencyType.None, 0, priceString, isActiveBtn, handler);

    /// <summary>Shows a reward to claim on the face of its currency. Nothing is stored but the handler.</summary>
    public void SetData(eRewardType rewardType, long amount, bool isActiveBtn, OnButtonItemEventHandler? handler)
    {
        m_buttonItemEventHandler = handler;
        // The cast needs both enums to give the same numbers to the currencies from Moonpiece to
        // Shell. A reward outside that range has no face, and Show then hides them all. As the
        // kind and cost are not stored, a later Refresh draws what the last storing call
        // described.
        var face = rewardType is >= eRewardType.Moonpiece and <= eRewardType.Shell ? FaceOf((ePurchaseCurrencyType)rewardType) : null;
        Show(face, isActiveBtn);
        face?.SetText($"{amount}");
    }

    /// <summary>Offers a coupon while the player has one, and otherwise an advert. The handler runs the <see cref="AdvertFlow"/>.</summary>
    public void SetAdvertOffer(OnButtonItemEventHandler? handler)
    {
        // With 3 coupons the ticket face shows "3" and can be pressed at once. With none, the
        // advert face can be pressed only if an advert was ready at this moment; call again to
        // update it.
        if (User.wallet.adsCoupon > 0)
        {
            SetData(eButtonItemType.Ticket, $"{User.wallet.adsCoupon}", isActiveBtn: true, handler);
        }
        else
        {
            SetData(eButtonItemType.Ads, AdvertisementMgr.Instance.IsRewardedAdReady(), handler);
        }
    }

    /// <summary>
    /// This and Show both set whether the advert face can be pressed, so the later call wins. Apply
    /// a cooldown after SetData or Refresh, not before.
    /// </summary>
    public void SetCooldownState(bool isCooldown) => m_adsBtnData.SetCooldownState(isCooldown);

    public void SetAdsBtnCooldownTimeText(TimeSpan span) => m_adsBtnData.SetCooldownTimeText(span);

    public void Refresh()
    {
        var face = m_buttonItemType switch
        {
            eButtonItemType.PurchaseCurrency => FaceOf(m_purchaseCurrencyType),
            eButtonItemType.Text => m_txtBtnData,
            eButtonItemType.Ads => m_adsBtnData,
            eButtonItemType.Ticket => m_ticketBtnData,
            _ => null,
        };
        if (face is null)
        {
            return;
        }

        Show(face, m_isActiveBtn);
        // An empty wording means that the face keeps the label it has, such as the reward text set
        // in Layout.
        if (Wording() is { Length: > 0 } label)
        {
            face.SetText(label);
        }

        // Comes after Show, and changes only how the price looks. Whether the button can be
        // pressed still follows m_isActiveBtn, so a press can reach the handler with false.
        if (ShowsShortfall && IsPriceFace(face))
        {
            face.ShowPayable(CanPay());
        }
    }

    protected override void OnInitialize()
    {
        foreach (var face in m_faces)
        {
            // Handler and wallet are both read at the moment of the press. One click handler per
            // face therefore serves every later SetData, and a balance that changed since the last
            // Refresh is still judged correctly.
            face.Normal.SetClickEvent(_ => m_buttonItemEventHandler.SafeInvoke(CanPay()));
        }
    }

    /// <summary>
    /// Reward and Weather_piece share one face, since neither shows a price on the button. A
    /// currency without a face gives null, which makes Refresh leave the faces alone.
    /// </summary>
    private ButtonData? FaceOf(ePurchaseCurrencyType currencyType) => currencyType switch
    {
        ePurchaseCurrencyType.Moonpiece => m_moonBtnData,
        ePurchaseCurrencyType.Heart => m_heartBtnData,
        ePurchaseCurrencyType.Ruby => m_gemBtnData,
        ePurchaseCurrencyType.Shell => m_shellBtnData,
        ePurchaseCurrencyType.Reward or ePurchaseCurrencyType.Weather_piece => m_rewardBtnData,
        ePurchaseCurrencyType.InApp => m_inAppBtnData,
        _ => null,
    };

    private bool IsPriceFace(ButtonData face) => face == m_moonBtnData || face == m_heartBtnData || face == m_gemBtnData || face == m_shellBtnData;

    /// <summary>Empty for a face that keeps its own wording.</summary>
    private string Wording() => (m_buttonItemType, m_purchaseCurrencyType) switch
    {
        (eButtonItemType.Text or eButtonItemType.Ticket, _) => m_priceString,
        (eButtonItemType.Ads, _) => "",
        (_, ePurchaseCurrencyType.Moonpiece or ePurchaseCurrencyType.Heart) => m_cost.ToString(),
        (_, ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell) => $"{m_cost.ToLong()}",
        (_, ePurchaseCurrencyType.InApp) => m_priceString,
        _ => "",
    };

    /// <summary>
    /// Only the four wallet currencies are checked. Everything else reports true, including
    /// Weather_piece, so a caller that sells for pieces has to count them itself, as the weather
    /// screen does.
    /// </summary>
    private bool CanPay() => m_buttonItemType != eButtonItemType.PurchaseCurrency || m_purchaseCurrencyType switch
    {
        ePurchaseCurrencyType.Moonpiece or ePurchaseCurrencyType.Heart => User.wallet.IsEnough(m_purchaseCurrencyType, m_cost),
        ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell => User.wallet.IsEnough(m_purchaseCurrencyType, m_cost.ToLong()),
        _ => true,
    };

    /// <summary>A face that stays is never switched off on the way, which would end a held press.</summary>
    private void Show(ButtonData? shown, bool isPressable)
    {
        // Each face is set straight to its final state in one pass, without hiding all of them
        // first. A null face matches none, so everything is hidden.
        foreach (var face in m_faces)
        {
            face.SetActive(face == shown);
        }

        shown?.SetState(isPressable);
    }

    /// <summary>
    /// Pairs a button with the label that SetText writes. For the coupon face that label is the
    /// small stock tag, so the count changes while the wording in the middle stays.
    /// </summary>
    private class ButtonData(UIButton normal, Label text)
    {
        public UIButton Normal => normal;

        protected Label Text => text;

        public void SetActive(bool isActive) => normal.Node.SetActive(isActive);

        public void SetState(bool isEnough) => normal.SetInteractable(isEnough);

        public void SetText(string msg) => text.Text = msg;

        public void ShowPayable(bool canPay) => Kit.ShowPayable(normal, canPay);
    }

    private sealed class AdsButtonData(UIButton normal, Label text, CountdownText cooldownTimeText) : ButtonData(normal, text)
    {
        /// <summary>
        /// The label and the countdown share one place, so exactly one of them shows. Ending the
        /// cooldown makes the button pressable again.
        /// </summary>
        public void SetCooldownState(bool isCooldown)
        {
            SetState(!isCooldown);
            Text.SetActive(!isCooldown);
            cooldownTimeText.Node.SetActive(isCooldown);
        }

        public void SetCooldownTimeText(TimeSpan span) => cooldownTimeText.Show(span.TotalSeconds);
    }
}
