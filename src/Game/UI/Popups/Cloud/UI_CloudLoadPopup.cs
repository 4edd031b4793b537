/*
 * Lays out the dialog that confirms a load: one summary tile, an OK button and a corner close. The
 * fields set here through out are the ones the base class fills and wires to clicks.
 */
namespace Velmo.Game.UI;

public sealed class UI_CloudLoadPopupParam : UI_CloudPopupParam;

/// <summary>The cloud copy that is about to replace this device's progress.</summary>
[UIResourcePath("UI/Popup/UI_CloudLoadPopup")]
public sealed class UI_CloudLoadPopup : UI_CloudPopup
{
    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle("noti_data_load"),
            Kit.Note("cloud_load_desc"),
            Kit.Widget(new UI_SaveSummaryItem("cloud_copy"), out m_cloudData),
            Kit.CenteredRow(Kit.Button("Ok_Btn", "btn_cloud_load", Tone.Primary, out m_okBtn)),
            Kit.CornerClose("Close_Btn", out m_closeBtn));
}
