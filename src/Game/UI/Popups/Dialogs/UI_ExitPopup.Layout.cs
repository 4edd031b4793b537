/*
 * Builds the quit question as a picture, two texts and a row of two buttons that share the width,
 * and fills the button fields that OnInitialize wires to their clicks.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ExitPopup
{
    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Showcase(Kit.Icon(Icons.Moonpiece, Sizes.ICON_HUGE)),
            Kit.Heading("popup_exit_title"),
            Kit.Body("popup_exit_desc"),
            Kit.Row(
                Kit.Button("Cancel_Btn", "btn_cancel", Tone.Quiet, out m_cancelBtn).Grown(),
                Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_okBtn).Grown()));
}
