/*
 * Builds the view that OnItemSelected fills: the model before its rays, the name and the
 * conditions, then the strip of creatures to choose from.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FriendUnlockPopup
{
    /// <summary>
    /// Gives both the cell size and, with Gap.MEDIUM added, the strip's height.
    /// </summary>
    private const float STRIP_CELL = 112f;

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Name("unlock_title").Tinted(Theme.Moonpiece),
            Kit.Layers(Kit.Rays(Theme.Moonpiece).Spaced(-Gap.HUGE), Kit.Widget(out m_modelViewItem)).Tall(Sizes.HERO),
            Kit.Column(Kit.Title().Centered().As(out m_nameText), Kit.Note().Centered().As(out m_contentText)).InColumn(Gap.SMALL),
            Kit.Widget(new UI_ListSmallContainer { CellSize = STRIP_CELL }, out m_listSmallContainer).Tall(STRIP_CELL + Gap.MEDIUM),
            Kit.Button("Go_Btn", "unlock_go", Tone.Primary, out m_goBtn),
            Kit.CornerClose("Exit_Btn", out m_exitBtn));
}
