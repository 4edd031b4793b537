/*
 * Builds the overlay's element tree and hands its parts to Helper's fields, which the rest of the
 * class then fills, switches and moves.
 */
namespace Velmo.Game.Core;

public sealed partial class Helper
{
    /// <summary>
    /// Given to the tapping hand alone. Helper.Rim counts on that hand pointing left when unturned.
    /// </summary>
    private const float POINTS_LEFT = 90f;

    /// <summary>
    /// Both hands share one pointer of zero size, so a single position, turn and mirroring serves
    /// either.
    /// </summary>
    protected override Element Layout() =>
        Kit.Layers(
            Kit.Dim(out m_dimBtn),
            new Element("Lifted").As(out m_rootTransform),
            Kit.Speech(
                Kit.Body().As(out m_messageText),
                Kit.Note().As(out m_tipText),
                Kit.Value().Tinted(Theme.Moonpiece).As(out m_statusText),
                Kit.Caption("tutorial_continue").Tinted(Theme.Action).RightAligned().As(out m_continueHint)).As(out m_displayObj),
            new Element("Pointer").Sized(0f).At(Anchor.Center).As(out m_pointerObj).With(
                Kit.Hand(Icons.TappingHand, Kit.TappingFingertip, POINTS_LEFT).As(out m_tapHand),
                Kit.Hand(Icons.PointingHand, Kit.PointingFingertip).As(out m_showHand)),
            Kit.Button("Skip_Btn", "tutorial_skip", Tone.Quiet, out m_skipBtn).Compact().Pinned(Anchor.Top, Gap.WIDE));
}
