namespace Velmo.Game.UI;

/// <summary>What the popups of the tank's offers share: the gauge of watched adverts, and the way out.</summary>
public abstract class UI_OfferPopup : UIPopup
{
    private UIButton m_closeBtn = null!;
    private UI_SliderItem m_mileageSliderItem = null!;
    private UIButton m_mileageRewardBtn = null!;
    private Panel m_mileageRewardBtnAvailableObj = null!;
    private Label m_mileageRewardBtnAmountText = null!;

    public void Refresh()
    {
        m_mileageSliderItem.SetData(AdvertisingBM.AdViewCount, AdvertisingBM.AD_VIEW_MILEAGE_COUNT);
        m_mileageRewardBtn.SetInteractable(AdvertisingBM.IsReadyAdViewMileage());
        m_mileageRewardBtnAvailableObj.SetActive(AdvertisingBM.IsReadyAdViewMileage());
        m_mileageRewardBtnAmountText.Text = $"{AdvertisingBM.AD_VIEW_MILEAGE_REWARD_CUBE_AMOUNT}";
    }

    /// <summary>A reward's line: its currency and a large figure.</summary>
    protected static Element AmountLine(Sprite currency, Color color, out Label amount) =>
        Kit.Tile(Kit.Icon(currency), Kit.Heading().Tinted(color).As(out amount)).InRow(justify: 0.5f).Padded(Gap.MEDIUM).Grown();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
        m_mileageRewardBtn.SetClickEvent(OnRewardBtnClick);
    }

    /// <summary>The dialog: the popup's own content over the gauge.</summary>
    protected Element OfferDialog(params ReadOnlySpan<Node> content) =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG, [.. content, Mileage(), Kit.CornerClose("Close_Btn", out m_closeBtn)]);

    /// <summary>A button's handler that closes the popup, frees the camera and hands over to the offer.</summary>
    protected OnButtonItemEventHandler Accepting(OnEventHandler? action) => _ =>
    {
        Close();
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: false);
        action.SafeInvoke();
    };

    private Panel Mileage() =>
        Kit.Well(
            Kit.Column(Kit.Caption("popup_offer_mileage"), Kit.Widget(out m_mileageSliderItem)).InColumn(Gap.SMALL).Grown(),
            Kit.PriceButton("Mileage_Btn", Icons.CubeBlue, out m_mileageRewardBtn, out m_mileageRewardBtnAmountText, Tone.Gold).Compact()
                .With(Kit.Badge().Spaced(-4f).As(out m_mileageRewardBtnAvailableObj))).InRow(Gap.LARGE);

    private void OnRewardBtnClick(Node go)
    {
        if (AdvertisingBM.IsReadyAdViewMileage())
        {
            AdvertisingBM.ObtainAdViewMileage();
            Refresh();
        }
    }
}
