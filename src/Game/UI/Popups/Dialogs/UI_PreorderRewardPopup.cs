/*
 * Shows the amounts of a gift in three tiles and runs a callback when it is dismissed. It only
 * displays the numbers it is given and credits nothing itself. OnSetup fills the labels that
 * Layout created through Gift, and the thank-you button leads to the Close override, which plays
 * the currency effects, closes, calls back and reports the event.
 */
namespace Velmo.Game.UI;

public sealed class UI_PreorderRewardPopupParam : UIBaseParam
{
    public int ruby;
    public int shell;
    public int adsCoupon;
    public OnEventHandler? closeEventHandler;
}

/// <summary>Announces the welcome gift, which is in the wallet already.</summary>
[UIResourcePath("UI/Popup/UI_PreorderRewardPopup")]
public sealed class UI_PreorderRewardPopup : UIPopup
{
    private Label m_rubyAmountText = null!;
    private Label m_shellAmountText = null!;
    private Label m_adsCouponAmountText = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private OnEventHandler? m_closeEventHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_PreorderRewardPopupParam data)
        {
            return;
        }

        m_rubyAmountText.Text = $"{data.ruby}";
        m_shellAmountText.Text = $"{data.shell}";
        m_adsCouponAmountText.Text = $"{data.adsCoupon}";
        m_closeEventHandler = data.closeEventHandler;
        // The lambda calls the override below, not base.Close, so the button also gets the
        // effects, the callback and the report.
        m_buttonItem.SetData(eButtonItemType.Text, Texts.Get("btn_thank_you"), isActiveBtn: true, _ => Close());
    }

    /// <summary>
    /// Starts the Ruby and Shell effects from this popup's own canvas position, before base.Close
    /// takes it down. With no current budget container they are skipped, and the rest still runs.
    /// The callback comes after the closing, so whatever it opens does not compete with this popup.
    /// </summary>
    public override void Close(Node? go = null)
    {
        UI_BudgetContainer.Current?.ShowExplosionEffect(eBudgetType.Ruby, CachedRect.CanvasPosition);
        UI_BudgetContainer.Current?.ShowExplosionEffect(eBudgetType.Shell, CachedRect.CanvasPosition);
        base.Close(go);
        m_closeEventHandler.SafeInvoke();
        Attribution.Send("tutorial_reward");
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Showcase(Kit.Layers(Kit.Rays(Theme.Moonpiece), Kit.Icon(Icons.Gift, Sizes.ICON_HUGE))),
            Kit.Heading("popup_welcome_gift_title"),
            Kit.Body("popup_welcome_gift_desc"),
            Kit.Row(
                Gift(Icons.Ruby, "name_currency_ruby", out m_rubyAmountText),
                Gift(Icons.Shell, "name_currency_shell", out m_shellAmountText),
                Gift(Icons.Coupon, "popup_welcome_gift_coupons", out m_adsCouponAmountText)),
            Kit.Widget(new UI_ButtonItem { Tone = Tone.Gold }, out m_buttonItem));

    /// <summary>
    /// Hands the amount label out so that OnSetup can fill it; the name below it is fixed by its
    /// key.
    /// </summary>
    private static Element Gift(Sprite icon, string nameKey, out Label amount) =>
        Kit.Tile(Kit.Icon(icon, Sizes.ICON_LARGE), Kit.Heading().Centered().As(out amount), Kit.Caption(nameKey).Centered())
            .InColumn(Gap.NONE).Grown();
}
