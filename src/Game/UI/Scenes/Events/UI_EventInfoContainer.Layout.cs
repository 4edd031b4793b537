/*
 * Builds the model view and the card beside it, and fills the fields that the rest of the class
 * writes to. The reward and purchase panels are both built into the one card, and Refresh later
 * shows one of them according to the offer. The two static builders store their elements in the
 * panel object they are given, so those objects must exist before Layout runs.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_EventInfoContainer
{
    private const int CONDITION_LINES = 3;
    /// <summary>
    /// Shared by the price button, the lock and the limit notice. They take turns in one place, so
    /// equal widths keep the limit text beside them from shifting.
    /// </summary>
    private const float BUY_WIDTH = 320f;

    protected override Element Layout() =>
        Kit.Row(
            Kit.Widget(out m_modelViewItem).Grown(),
            Kit.Card(
                Kit.Row(Kit.Heading().As(out m_nameText).Grown(), Swimming()),
                Kit.Body().Tinted(Theme.QuietText).TopAligned().As(out m_descText).Grown(),
                Reward(m_popup1),
                Purchase(m_popup2)).Named("Root").Sized(Sizes.DIALOG, Sizes.DETAIL_CARD).At(Anchor.Center).As<Element>(out m_cardObj));

    // The figure is how many of those owned swim in the tank, which the fish says as it does in the top bar; without it, "0/3"
    // beside "All collected" would read as none of three collected.
    private Element Swimming() =>
        Kit.Amount(Kit.Icon(Icons.Friend, Sizes.ICON_SMALL), Kit.Value().Tinted(Theme.Action).As(out m_amountText)).As(out m_amountObj);

    /// <summary>
    /// The progress row and the done row have the same height and are shown in turn, so the panel
    /// keeps its size when the reward is earned.
    /// </summary>
    private static Element Reward(RewardPanel panel) =>
        Kit.Column(
            Kit.Well(
                Kit.Icon(Icons.Gift, Sizes.ICON_LARGE),
                Kit.Lines(Kit.Name("event_reward_title").Tinted(Theme.Moonpiece), Kit.Note().As(out panel.goalText)).Grown())
                .InRow(Gap.LARGE),
            Kit.Row(Kit.Icon(Icons.CubeBlue, Sizes.ICON_SMALL), Kit.Layers(Kit.Widget(out panel.sliderItem).At(Anchor.Across)).Grown())
                .Tall(Sizes.BUTTON).As(out panel.inProgressObj),
            Kit.Row(
                Kit.CheckMark(),
                Kit.Name().As(out panel.doneText).Grown(),
                Kit.Button("Reward_Btn", "btn_get_reward", Tone.Gold, out panel.doneBtn)).Tall(Sizes.BUTTON).As(out panel.doneObj))
            .Named("Reward").As(out panel.obj);

    private static Element Purchase(PurchasePanel panel) =>
        Kit.Column(
            Kit.Well(Kit.Widgets(CONDITION_LINES, panel.missionItemList)).InColumn(Gap.SMALL),
            Kit.Row(
                Kit.Note().As(out panel.limitText).Grown(),
                Kit.PriceButton("Buy_Btn", Icons.CubeBlue, out panel.buyBtn, out panel.buyBtnPriceText).Wide(BUY_WIDTH),
                Kit.Refusal("Lock", Glyphs.Lock, "catalogue_locked").Wide(BUY_WIDTH).As(out panel.lockBtnObj),
                Kit.Refusal("Max", Glyphs.Check, "btn_friend_max").Wide(BUY_WIDTH).As(out panel.maxBtnObj)))
            .Named("Purchase").As(out panel.obj);
}
