/*
 * Builds the skill popup's elements and stores them in the fields that the rest of the class
 * fills. The use button holds three faces, its name, a running time and a cooldown time, of which
 * Refresh shows one.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_SkillPopup
{
    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle().As(out m_nameText),
            Kit.Showcase(Kit.Icon(size: Sizes.PORTRAIT).As(out m_iconTex)),
            Kit.Tag(Kit.Caption().As(out m_subText), Theme.Moonpiece),
            Kit.Body().As(out m_contentText),
            Kit.Name().Tinted(Theme.Moonpiece).As(out m_upgradeMaxText),
            Kit.Tile(
                Kit.Lines(Kit.Caption("popup_skill_next_level"), Kit.Value().As(out m_upgradeEffectText)).Grown(),
                Kit.Widget(new UI_ButtonItem { IsCompact = true, Tone = Tone.Quiet }, out m_upgradeBtnItem))
                .InRow().As(out m_upgradeViewObj),
            Kit.Button("Use_Btn", Tone.Primary, out m_useBtn,
                Kit.ButtonText(Tone.Primary, "btn_skill_use").As(out m_useBtnNameText),
                TimeFace("popup_skill_running", Theme.Moonpiece, out m_useBtnDurationTimeText).As(out m_useBtnDurationObj),
                TimeFace("popup_skill_cooling", Theme.Text, out m_useBtnCooldownTimeText).As(out m_useBtnCooldownObj)).Wide(Sizes.FIELD),
            Kit.CornerClose("Close_Btn", out m_closeBtn));

    /// <summary>
    /// Starts hidden, since Refresh decides which face to show. The countdown is attached to the
    /// value label and handed out, so that Refresh can set its time.
    /// </summary>
    private static Element TimeFace(string key, Color color, out CountdownText time) =>
        Kit.Row(Kit.Name(key).Tinted(Theme.QuietText), Kit.Value().Tinted(color).With(new CountdownText(), out time)).Hidden();
}
