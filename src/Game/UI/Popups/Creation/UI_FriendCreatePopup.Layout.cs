/*
 * Builds the card and, outside it, the button that closes or skips, so that the button remains
 * when OnSetup hides the card. The type label sits in a tag and the second bonus in an amount
 * group, and the popup's other half hides those through the Parent of the label and of the heart
 * icon. Wrapping either in one more element would change what gets hidden.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FriendCreatePopup
{
    // No dim layer: the newcomer is the picture, and the player may look all round it.
    protected override Element Layout() =>
        Kit.Overlay(
            Kit.Card(
                Kit.Tag(Kit.Caption().As(out m_typeText), Theme.Moonpiece).Pinned(Anchor.Top, -18f),
                Kit.CenteredRow(Sparkle(), Kit.Title().As(out m_nameText), Sparkle()),
                Kit.Note().Centered().As(out m_contentText),
                Kit.CenteredRow(
                    Kit.Amount(
                        Kit.Icon(Icons.Moonpiece, 40f).As(out m_bonus1MoonpieceIconObj),
                        Bonus(Theme.Moonpiece).As(out m_bonus1Text)),
                    Kit.Amount(Kit.Icon(Icons.Heart, 40f).As(out m_bonus2HeartIconObj), Bonus(Theme.Heart).As(out m_bonus2Text)))
                    .InRow(Gap.WIDE, justify: 0.5f).Spaced(new Insets(0f, Gap.SMALL)))
                .InColumn(Gap.SMALL).Set(card => card.Style = Panels.Dialog)
                .Named("Content").Wide(Sizes.DIALOG_WIDE).At(Anchor.Bottom).Appearing().As(out m_contentObj),
            Kit.Button("Close_Btn", Tone.Primary, out m_closeBtn, Kit.ButtonText(Tone.Primary).As(out m_closeText)).At(Anchor.BottomRight));

    /// <summary>
    /// Makes a new image on each call, as the heading row holds two.
    /// </summary>
    private static Image Sparkle() => Kit.Icon(Glyphs.Sparkle, 40f).Tinted(Theme.Moonpiece).Pulsing();

    private static Label Bonus(Color color) => Kit.Name().Tinted(color);
}
