/*
 * Shows the earnings of an absence on a time gauge and offers two ways to take them. OnSetup fills
 * the gauge, the amounts and both buttons from the parameter, then calls the base's Refresh for
 * the gauge of watched adverts. The popup pays out nothing itself: either button closes it through
 * Accepting and runs the handler that the opener passed in.
 */
namespace Velmo.Game.UI;

public sealed class UI_AdRewardOfflinePopupParam : UIBaseParam
{
    public int currentTimeSec;
    public int minTimeSec;

    /// <summary>The longest absence that is paid for.</summary>
    public int maxTimeSec;
    /// <summary>
    /// The amounts come as finished text and are shown unchanged.
    /// </summary>
    public string moonpieceAmount = "";
    public string heartAmount = "";
    public OnEventHandler? adBtnEventHandler;
    public OnEventHandler? okBtnEventHandler;
}

/// <summary>What the reef earned while the player was away, to take as it is or multiplied for an advert.</summary>
[UIResourcePath("UI/Popup/UI_AdRewardOfflinePopup")]
public sealed class UI_AdRewardOfflinePopup : UI_OfferPopup
{
    public const string ICON_NAME = "hourglass";

    private UI_SliderItem m_sliderItem = null!;
    private Label m_minSecText = null!;
    private Label m_maxSexText = null!;
    private Label m_moonpieceText = null!;
    private Label m_heartText = null!;
    private Label m_multipleText = null!;
    private UI_ButtonItem m_adBtnItem = null!;
    private UI_ButtonItem m_okBtnItem = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_AdRewardOfflinePopupParam data)
        {
            return;
        }

        m_sliderItem.SetData(data.currentTimeSec, data.maxTimeSec);
        // Caps the time in the text at what is paid for: with 10000 seconds away and a maximum of
        // 7200, it reads 120 minutes.
        var paidSec = Math.Min(data.currentTimeSec, data.maxTimeSec);
        m_sliderItem.SetText(Texts.Format("popup_offline_minutes", paidSec / TimeSpan.SecondsPerMinute));
        m_minSecText.Text = $"{data.minTimeSec}";
        m_maxSexText.Text = $"{data.maxTimeSec / TimeSpan.SecondsPerMinute}";
        m_moonpieceText.Text = data.moonpieceAmount;
        m_heartText.Text = data.heartAmount;
        // The factor on the advert button's tag is read from the reward table, not from the
        // parameter.
        m_multipleText.Text = $"×{Tables.OfflineReward.Find(eOfflineRewardType.OFFLINE_AD_MULTIPLE)}";
        m_adBtnItem.SetAdvertOffer(Accepting(data.adBtnEventHandler));
        m_okBtnItem.SetData(eButtonItemType.Text, Texts.Get("popup_offline_take"), isActiveBtn: true, Accepting(data.okBtnEventHandler));
        // The base class refreshes its advert gauge by itself after a mileage claim, not on setup,
        // so this call is needed to fill it.
        Refresh();
    }

    protected override Element Layout() =>
        OfferDialog(
            Kit.DialogTitle("popup_offline_title"),
            Kit.Showcase(Kit.Icon(IconUtils.AdReward.GetSprite(ICON_NAME), Sizes.CELL_SMALL)),
            Kit.Note("popup_offline_desc"),
            Kit.Row(Kit.Caption().As(out m_minSecText), Kit.Widget(out m_sliderItem).Grown(), Kit.Caption().As(out m_maxSexText)),
            Kit.Row(
                AmountLine(Icons.Moonpiece, Theme.Moonpiece, out m_moonpieceText),
                AmountLine(Icons.Heart, Theme.Heart, out m_heartText)),
            Kit.Row(
                Kit.Widget(out m_okBtnItem).Named("Take").Grown(),
                Kit.Widget(out m_adBtnItem).Named("Multiply").Grown()
                    .With(Kit.Tag(Kit.Caption().As(out m_multipleText), Theme.Heart).Pinned(Anchor.TopRight, -Gap.SMALL))));
}
