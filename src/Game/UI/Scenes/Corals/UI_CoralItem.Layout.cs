/*
 * Builds both faces of a coral card, the grown one and the offer, inside one padded card. Both
 * exist from the start, and Refresh activates one and deactivates the other.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_CoralItem
{
    protected override Element Layout() => Kit.Root(Kit.Card(Grown(), Offer()).Padded(Gap.LARGE));

    /// <summary>
    /// Used by both faces, each with its own image, so a tint on the offer's picture doesn't touch
    /// the grown one.
    /// </summary>
    private static Element Portrait(out Image icon) =>
        Kit.Layers(Kit.Glow(Theme.Water).Spaced(-Gap.MEDIUM), Kit.Picture().As(out icon)).Grown();

    private Element Grown() =>
        Kit.Column(
            new CoralFace(
                Portrait(out m_openIconTex),
                Kit.Heading().Wrapping().As(out m_openNameText),
                Kit.Name().Tinted(Theme.Moonpiece).As(out m_openProductText)),
            Kit.Widget(new UI_CoralRowItem(Icons.Moonpiece, Theme.Moonpiece), out m_upgradeItem).Named("Level"),
            Kit.Widget(new UI_CoralRowItem(Icons.Heart, Theme.Heart), out m_upgradeResearchItem).Named("Research"))
            .Named("Open").Grown().As(out m_openContentObj);

    /// <summary>
    /// The requirement, the price and the button share a row of fixed height, so the card keeps its
    /// shape whichever of them are showing.
    /// </summary>
    private Element Offer() =>
        Kit.Column(
            Portrait(out m_iconTex),
            Kit.Heading().Centered().As(out m_nameText),
            Kit.CenteredRow(
                Kit.Pill(Kit.Icon(Glyphs.Lock, 36f).Tinted(Theme.QuietText), Kit.Name().As(out m_unlockBtnMessageText)).At(Anchor.Center),
                Kit.Pill(Kit.Icon(Icons.Moonpiece, Sizes.ICON_SMALL), Kit.Value().As(out m_unlockBtnAmountText)).At(Anchor.Center),
                Kit.Button("Unlock_Btn", "btn_coral_unlock", Tone.Primary, out m_unlockBtn)).Tall(Sizes.BUTTON_ROUND))
            .Named("Lock").Grown().As(out m_lockContentObj);
}
