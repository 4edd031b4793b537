/*
 * Presents one advert reward by name, picture and amount, in either moonpieces or hearts. Layout
 * builds a line for both currencies, and OnSetup shows the one that matches the reward type. The
 * advert button closes the popup through Accepting and then runs the opener's handler.
 */
namespace Velmo.Game.UI;

public sealed class UI_AdRewardPopupParam : UIBaseParam
{
    public string name = "";
    public string iconName = "";
    public eRewardType rewardType;
    public string amount = "";
    public OnEventHandler? okBtnEventHandler;
}

/// <summary>What the lucky box or the love bottle would give for an advert.</summary>
[UIResourcePath("UI/Popup/UI_AdRewardPopup")]
public sealed class UI_AdRewardPopup : UI_OfferPopup
{
    private Label m_nameText = null!;
    private Image m_iconTex = null!;
    private Label m_moonpieceText = null!;
    private Label m_haertText = null!;
    private UI_ButtonItem m_buttonItem = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_AdRewardPopupParam data)
        {
            return;
        }

        m_nameText.Text = data.name;
        m_iconTex.Sprite = IconUtils.AdReward.GetSprite(data.iconName);
        m_moonpieceText.Text = m_haertText.Text = data.amount;
        // The label's parent is the tile that AmountLine wraps around icon and figure, so
        // switching it off hides the whole line. Another element between the two would leave the
        // icon on screen. With a reward type other than these two, both lines are hidden.
        m_moonpieceText.Parent?.SetActive(data.rewardType == eRewardType.Moonpiece);
        m_haertText.Parent?.SetActive(data.rewardType == eRewardType.Heart);
        m_buttonItem.SetAdvertOffer(Accepting(data.okBtnEventHandler));
        Refresh();
    }

    protected override Element Layout() =>
        OfferDialog(
            Kit.DialogTitle().As(out m_nameText),
            Kit.Showcase(Kit.Layers(Kit.Rays(Theme.Moonpiece), Kit.Icon(size: Sizes.PORTRAIT).As(out m_iconTex))),
            Kit.Note("popup_offer_desc"),
            Kit.Row(
                AmountLine(Icons.Moonpiece, Theme.Moonpiece, out m_moonpieceText),
                AmountLine(Icons.Heart, Theme.Heart, out m_haertText)),
            Kit.Widget(out m_buttonItem));
}
