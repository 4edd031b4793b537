/*
 * Builds the page's element tree: the model on one side, and on the other a card with the name,
 * the figure and both views. The views are built together, and Refresh later activates at most one
 * of them. While building, each piece that the code must reach again is stored through an out
 * argument, either in a field of the page or in the NormalView or SpecialView it belongs to. Both
 * views end in the same Buy line, so ViewBase can switch the button's faces without knowing which
 * view it is.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FriendInfoContainer
{
    /// <summary>
    /// The number of condition widgets built in advance, which ShowMissions then fills.
    /// </summary>
    private const int CONDITION_LINES = 3;
    /// <summary>
    /// The number of bonus items, and with it how many levels ShowNextLevels shows at a time.
    /// </summary>
    private const int BONUS_LINES = 3;
    private const float BUY_WIDTH = 320f;

    /// <summary>Room under the model for the filter that the catalogue pins to the bottom left, so that no fin reaches over it.</summary>
    private const float FILTER_ROOM = Sizes.TARGET + 3 * Gap.SMALL;

    /// <summary>
    /// The two view objects must exist before this runs, since the builders write into their
    /// fields; the field initialisers see to that.
    /// </summary>
    protected override Element Layout() =>
        Kit.Row(
            Kit.Widget(out m_modelViewItem).Padded(new Insets(0f, 0f, 0f, FILTER_ROOM)).Grown(),
            Kit.Card(
                Kit.Row(Kit.Heading().As(out m_nameText).Grown(), Figure()),
                FriendView(m_normalView),
                GroupView(m_specialView)).InColumn(Gap.SMALL).Named("Root").Sized(Sizes.DIALOG, Sizes.DETAIL_CARD).At(Anchor.Center));

    // A creature's figure is how many of those owned swim in the tank, which the fish says as it does in the top bar; a group's
    // figure is its level, and goes without it.
    private Element Figure() =>
        Kit.Amount(Kit.Icon(Icons.Friend, Sizes.ICON_SMALL).As(out m_swimmingIcon), Kit.Value().Tinted(Theme.Action).As(out m_amountText));

    /// <summary>
    /// The missions well and the gains row are kept as elements of their own because ShowFriend
    /// hides each as a whole.
    /// </summary>
    private static Element FriendView(NormalView view) =>
        View("Friend", view,
            Kit.Body().Tinted(Theme.QuietText).TopAligned().As(out view.descText),
            Kit.Divider(),
            Kit.Row(
                Gain(Icons.Moonpiece, "catalogue_gain_moonpiece", Theme.Moonpiece, out view.moonpieceGainText),
                Gain(Icons.Heart, "catalogue_gain_heart", Theme.Heart, out view.heartGainText)).As(out view.gainsObj),
            Kit.Well(Kit.Widgets(CONDITION_LINES, view.missionItemList))
                .InColumn(Gap.NONE).Padded(new Insets(Gap.LARGE, 12f)).As(out view.missionsObj),
            Kit.Spacer(),
            Buy(view, Kit.Tag(Kit.Caption().As(out view.speciesText), Theme.Water).At(Anchor.Left)));

    /// <summary>
    /// The gauge row runs from level, slider, to level, star; the star is activated only at the top
    /// level.
    /// </summary>
    private static Element GroupView(SpecialView view) =>
        View("GroupFriend", view,
            Kit.Row(Kit.Note().As(out view.descText).Grown(), Kit.Value().Tinted(Theme.Moonpiece).As(out view.bonusText)),
            Kit.Row([.. Kit.Widgets(BONUS_LINES, view.bonusItemList).Cast<Element>().Select(item => item.Grown())]).Grown(),
            Kit.Row(
                Kit.Caption().As(out view.gaugeFromLevelText),
                Kit.Widget(out view.gaugeSlider).Grown(),
                Kit.Caption().Tinted(Theme.Action).As(out view.gaugeToLevelText),
                Kit.Icon(Icons.Star, Sizes.ICON_TINY).As(out view.gaugeMaxObj)),
            Buy(view, Kit.Note("catalogue_pieces_hint")));

    /// <summary>
    /// Stores the outermost element as viewObj, so switching that one element shows or hides the
    /// whole view with its button.
    /// </summary>
    private static Element View(string name, ViewBase view, params ReadOnlySpan<Node> children) =>
        Kit.Layers(Kit.Column(children).InColumn(12f).Named("Root")).Named(name).Grown().As(out view.viewObj);

    /// <summary>
    /// Only the factor is handed out, since the icon and the caption stay the same for every
    /// creature.
    /// </summary>
    private static Element Gain(Sprite icon, string key, Color color, out Label factor) =>
        Kit.Tile(Kit.Icon(icon, 40f), Kit.Caption(key).Tinted(Theme.Text).Grown(), Kit.Name().Tinted(color).As(out factor))
            .InRow(12f).Padded(new Insets(Gap.LARGE, 0f)).Tall(Sizes.BUTTON_SMALL).Grown();

    /// <summary>The bottom line: a note, and whichever of the button's faces is showing.</summary>
    private static Element Buy(ViewBase view, Element note) =>
        Kit.Row(
            Kit.Layers(note).Grown(),
            Face("Buy_Btn", out view.buyBtn, out view.buyBtnIcon, out view.buyBtnAmountText),
            Face("Gray", out _, out view.buyBtnGrayIcon, out view.buyBtnGrayAmountText).Set(Disable).As<Element>(out view.buyBtnGrayObj),
            Kit.Refusal("Lock", Glyphs.Lock, "catalogue_locked").Wide(BUY_WIDTH).As<Element>(out view.buyBtnLockObj)).Named("Buy");

    /// <summary>
    /// Both faces come from here, so they have the same width and parts and the line keeps its
    /// shape when one replaces the other.
    /// </summary>
    private static Button Face(string name, out UIButton button, out Image icon, out Label text)
    {
        var face = Kit.PriceButton(name, null, out button, out text);
        // PriceButton does not hand out its icon, so it is found as the first Image in the tree,
        // the face itself included. An Image placed ahead of the icon would be taken instead.
        icon = face.SelfAndDescendants().OfType<Image>().First();
        return face.Wide(BUY_WIDTH);
    }

    /// <summary>
    /// The gray face takes no clicks. Its UIButton is discarded in Buy, and only the live one gets
    /// a click handler.
    /// </summary>
    private static void Disable(Button button) => button.Interactable = false;
}
