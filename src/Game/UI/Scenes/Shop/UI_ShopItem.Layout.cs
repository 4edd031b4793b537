/*
 * Builds the card's elements and hands them to the fields that SetData later writes to, so it has
 * to run first. Both shapes of card use the same picture, words and button; IsWide settles the
 * arrangement and the picture's size.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ShopItem
{
    /// <summary>Puts the picture beside the words, for a tab with two rows of cards.</summary>
    public bool IsWide { get; init; }

    protected override Element Layout()
    {
        var picture = Kit.Layers(
            Kit.Glow(Theme.Water).Spaced(-Gap.LARGE).As(out m_glow),
            Kit.Icon(size: IsWide ? Sizes.PORTRAIT : Sizes.CELL).As(out m_iconTex)).At(Anchor.Center);
        Node[] words =
        [
            Kit.Name().Centered().As(out m_nameText),
            Kit.Amount(Kit.Icon(size: Sizes.ICON_SMALL).As(out m_amountIcon), Kit.Heading().As(out m_amountText)),
            Kit.Note().Centered().As(out m_noteText),
        ];
        var button = Kit.Widget(new UI_ButtonItem { ShowsShortfall = true }, out m_buttonItem).At(Anchor.Across);

        // The upright card puts a spacer before the button, which pushes it to the foot, so
        // buttons line up across cards with longer or shorter notes.
        var card = IsWide
            ? Kit.Card(picture, Kit.Column([.. words, button]).InColumn(Gap.LARGE, justify: 0.5f).Grown())
                .InRow().Sized(ShopCards.WIDE_WIDTH, Sizes.CELL_LARGE).Padded(Gap.LARGE)
            : Kit.Card([picture, .. words, Kit.Spacer(), button])
                .Sized(Sizes.FIELD, ShopCards.HEIGHT).Padded(new Insets(Gap.WIDE, Gap.HUGE));
        return card.With(Kit.Tag("shop_double_bonus", Theme.Moonpiece).Pinned(Anchor.TopRight, Gap.LARGE).As<Element>(out m_bonusObj));
    }
}
