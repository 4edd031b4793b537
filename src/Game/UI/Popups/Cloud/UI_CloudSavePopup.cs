/*
 * Sets two summary tiles side by side, this device on the left and the cloud on the right, with an
 * arrow pointing at the one to be overwritten. The base class fills the cloud tile and wires both
 * buttons.
 */
namespace Velmo.Game.UI;

public sealed class UI_CloudSavePopupParam : UI_CloudPopupParam;

/// <summary>This device's progress beside the cloud copy that it is about to replace.</summary>
[UIResourcePath("UI/Popup/UI_CloudSavePopup")]
public sealed class UI_CloudSavePopup : UI_CloudPopup
{
    private UI_SaveSummaryItem m_currentData = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // Runs whatever the parameter's type, as the left tile needs only the present time and the
        // player's own data.
        m_currentData.SetData(TimeMgr.Instance.CurrentTime, CloudSummary.Of(User));
    }

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG_WIDE,
            Kit.DialogTitle("noti_data_save"),
            Kit.Note("cloud_save_desc"),
            Kit.Row(
                Kit.Widget(new UI_SaveSummaryItem("cloud_this_device"), out m_currentData).Grown(),
                Kit.Icon(Glyphs.Right, Sizes.ICON_SMALL).Tinted(Theme.Action).At(Anchor.Center),
                Kit.Widget(new UI_SaveSummaryItem("cloud_copy"), out m_cloudData).Grown()),
            Kit.CenteredRow(Kit.Button("Ok_Btn", "btn_cloud_save", Tone.Primary, out m_okBtn)),
            Kit.CornerClose("Close_Btn", out m_closeBtn));
}
