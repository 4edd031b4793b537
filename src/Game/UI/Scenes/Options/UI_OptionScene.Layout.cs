/*
 * Lays the options out as four cards, for picture, sound, general and cloud, above a row of link
 * buttons. Building the tree fills the control fields that OnInitialize wires and OnSetup sets to
 * the saved choices, so it has to come first. The link buttons are the exception: LinkButtons
 * finds their addresses in AppSettings and wires each click on the spot, so no field keeps them.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_OptionScene
{
    private const float FULL_VOLUME = 100f;

    /// <summary>
    /// The order here is the order of the buttons on the screen. An entry without an address in the
    /// settings is skipped, so a new link needs both a line here and an address there.
    /// </summary>
    private static readonly (eLinkType Link, string Key)[] LINKS =
    [
        (eLinkType.Facebook, "option_link_facebook"),
        (eLinkType.Instagram, "option_link_instagram"),
        (eLinkType.Twitter, "option_link_twitter"),
        (eLinkType.Youtube, "option_link_youtube"),
        (eLinkType.MoreGames, "option_link_more_games"),
        (eLinkType.Terms, "option_link_terms"),
        (eLinkType.Privacy, "option_link_privacy"),
    ];

    protected override Element Layout() =>
        Kit.Screen(
            Kit.Header(Kit.MenuTitle(eMenuType.Setting, "option_title"), Version(), ExitButton()),
            Kit.Column(
                Kit.Row(Picture(), Sound()).InRow(Gap.LARGE),
                Kit.Row(General(), Cloud()).InRow(Gap.LARGE),
                Kit.CenteredRow([.. LinkButtons()])).InColumn(Gap.LARGE, justify: 0.5f).Grown().NoWiderThanContent());

    /// <summary>
    /// Puts the glyph, the heading and a divider above the given rows, so that each card opens
    /// alike and callers pass only their settings.
    /// </summary>
    private static Panel Section(Sprite glyph, string key, params ReadOnlySpan<Node> rows) =>
        Kit.Card([Kit.Row(Kit.Icon(glyph, Sizes.ICON_SMALL).Tinted(Theme.Action), Kit.Heading(key)), Kit.Divider(), .. rows]).Grown();

    private Panel Version() =>
        Kit.Pill(Kit.Icon(Icons.Moonpiece, Sizes.ICON_SMALL), Kit.Name().Saying("Velmo"), Kit.Caption().As(out m_appVersionText));

    /// <summary>
    /// The saved option is a position in these toggles, as the handlers store IndexOf and OnSetup
    /// focuses by the same number. Reordering them would change what existing saves mean.
    /// </summary>
    private Panel Picture() =>
        Section(Glyphs.Eye, "option_picture",
            Kit.SettingRow("option_quality", Kit.Widget(new("option_low", "option_medium", "option_high"), out m_screenSize)),
            Kit.SettingRow("option_effects", Kit.Widget(new("option_off", "option_some", "option_all"), out m_postEffect)),
            Kit.SettingRow("option_frame_rate", Kit.Widget(new("option_30_frames", "option_60_frames"), out m_frame)));

    /// <summary>
    /// Slider values go to the option record and back unscaled, so FULL_VOLUME is also the scale of
    /// the saved volumes.
    /// </summary>
    private Panel Sound() =>
        Section(Glyphs.Music, "option_sound",
            Kit.SettingRow("option_music", Kit.Slider(out m_soundBGM, FULL_VOLUME, wholeNumbers: true).Named("Music")),
            Kit.SettingRow("option_sound_effects", Kit.Slider(out m_soundEffect, FULL_VOLUME, wholeNumbers: true).Named("Effects")));

    private Panel General() =>
        Section(Glyphs.Sparkle, "option_general",
            Kit.SettingRow("option_language", Kit.Dropdown(out m_localization)),
            Kit.SettingRow("option_reminders", Kit.Switch(out m_localPush)));

    private Panel Cloud() =>
        Section(Glyphs.Save, "option_cloud",
            Kit.Note("option_cloud_note"),
            Kit.Row(
                Captioned("Save_Btn", Glyphs.Upload, "btn_cloud_save", out m_saveBtn).Grown(),
                Captioned("Load_Btn", Glyphs.Download, "btn_cloud_load", out m_loadBtn).Grown()));

    private static Button Captioned(string name, Sprite glyph, string key, out UIButton button) =>
        Kit.Button(name, Tone.Quiet, out button, Kit.ButtonGlyph(Tone.Quiet, glyph), Kit.ButtonText(Tone.Quiet, key));

    /// <summary>A button for each address that this installation has been given.</summary>
    private static IEnumerable<Node> LinkButtons()
    {
        // Runs while Layout spreads the sequence into its row, so the addresses and the device
        // details in the support mail are those of the moment the screen is built.
        var settings = Runtime.Services.Get<AppSettings>();
        if (settings.SupportMail is { } address)
        {
            yield return LinkButton("CS_Btn", "option_link_support", SupportMail.Link(address));
        }

        // Filtering by key first is what lets the loop index Links directly without meeting a
        // missing entry.
        foreach (var (link, key) in LINKS.Where(each => settings.Links.ContainsKey(each.Link)))
        {
            yield return LinkButton($"{link}_Btn", key, settings.Links[link]);
        }
    }

    private static Button LinkButton(string name, string key, string url)
    {
        // The call yields two things: the face, which goes into the tree, and the button, which
        // takes the click.
        var face = Kit.Button(name, key, Tone.Quiet, out var button).Compact();
        button.SetClickEvent(_ => Runtime.Services.Get<ILinkService>().Open(url));
        return face;
    }
}
