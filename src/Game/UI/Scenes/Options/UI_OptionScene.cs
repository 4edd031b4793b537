/*
 * Shows the player's saved options and passes each change on to the game. OnInitialize wires the
 * controls, then OnSetup takes the record from User.option and sets them without notifying. From
 * then on every handler goes through Change, which writes the choice into the record, applies it
 * through GameMgr and saves. The two cloud buttons bypass Change and call GameMgr directly.
 */
namespace Velmo.Game.UI;

/// <summary>The options. Every change is saved and applied as it is made.</summary>
[UIResourcePath("UI/Scene/UI_OptionScene")]
public sealed partial class UI_OptionScene : BlurredMenuScene
{
    /// <summary>
    /// The dropdown knows a language only by its position in this list, both when OnSetup selects
    /// one and when OnLocalization reads one back, so the order must not change while the screen
    /// lives.
    /// </summary>
    private readonly List<string> m_languages = Languages.Offered;
    private UI_ToggleContainer m_screenSize = null!;
    private UI_ToggleContainer m_postEffect = null!;
    private UI_ToggleContainer m_frame = null!;
    private Switch m_localPush = null!;
    private Dropdown m_localization = null!;
    private Slider m_soundBGM = null!;
    private Slider m_soundEffect = null!;
    private UIButton m_saveBtn = null!;
    private UIButton m_loadBtn = null!;
    private Label m_appVersionText = null!;

    /// <summary>Null until set-up, so that what the controls report while they are being wired is not taken for a choice.</summary>
    private UserOptionData? m_optionData;

    private static GameMgr Game => GameMgr.Instance;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // From this line on Change accepts choices. The setters below do not notify, so filling
        // the controls neither applies nor saves anything.
        m_optionData = User.option;
        m_screenSize.FocusWithoutNotify(m_optionData.quality);
        m_postEffect.FocusWithoutNotify(m_optionData.postEffect);
        m_frame.FocusWithoutNotify(m_optionData.frame);
        m_localPush.SetWithoutNotify(m_optionData.localPush);
        // Selects the language the texts are in now, not the one stored in the option. IndexOf
        // gives -1 when that language is not among those offered.
        m_localization.SetWithoutNotify(m_languages.IndexOf(Texts.Language));
        m_soundBGM.SetWithoutNotify(m_optionData.soundBGMVolume);
        m_soundEffect.SetWithoutNotify(m_optionData.soundEffectVolume);
        m_appVersionText.Text = Runtime.Services.Get<IDeviceService>().AppVersion ?? "";
    }

    /// <summary>The back key folds an open menu away before it leaves the screen.</summary>
    public override void Escape()
    {
        if (m_localization.IsOpen)
        {
            m_localization.CloseMenu();
            return;
        }

        base.Escape();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_saveBtn.SetClickEvent(_ => Game.CloudUpload());
        m_loadBtn.SetClickEvent(_ => Game.CloudDownload());
        // The handlers are attached before OnSetup has run, so anything the toggles report in the
        // meantime reaches Change and is dropped there.
        m_screenSize.SetData(OnScreenSize);
        m_postEffect.SetData(OnPostEffect);
        m_frame.SetData(OnFrame);
        m_localPush.ValueChanged += OnLocalPush;
        m_soundBGM.ValueChanged += OnSoundBGM;
        m_soundEffect.ValueChanged += OnSoundEffect;
        // The names are converted one for one, so position i in the menu stays position i in
        // m_languages.
        m_localization.Options = m_languages.ConvertAll(Languages.NativeName);
        m_localization.ValueChanged += OnLocalization;
    }

    private void OnScreenSize(string toggleName) => Change(option =>
    {
        // Stores the toggle's position, not its name, which is the number FocusWithoutNotify gets
        // the next time the screen is set up.
        option.quality = (byte)m_screenSize.IndexOf(toggleName);
        Game.SetQualityLevel(option.quality);
    });

    private void OnPostEffect(string toggleName) => Change(option =>
    {
        option.postEffect = (byte)m_postEffect.IndexOf(toggleName);
        Game.SetPostEffect(option.postEffect);
    });

    private void OnFrame(string toggleName) => Change(option =>
    {
        option.frame = (byte)m_frame.IndexOf(toggleName);
        Game.SetFrame(option.frame);
    });

    private void OnLocalPush(bool isOn) => Change(option =>
    {
        option.localPush = isOn;
        Game.SetLocalPush(option.localPush);
    });

    private void OnLocalization(int index) => Change(option =>
    {
        // SetLanguage gets the stored choice and may replace it, so the option is assigned first
        // and must not be written again afterwards.
        option.language = m_languages[index];
        Game.SetLanguage(option.language);
    });

    private void OnSoundBGM(float value) => Change(option =>
    {
        // Each value the slider reports is applied and saved in turn, so the music follows the
        // handle and nothing has to be confirmed.
        option.soundBGMVolume = value;
        Game.SetSoundBGM(option.soundBGMVolume);
    });

    private void OnSoundEffect(float value) => Change(option =>
    {
        option.soundEffectVolume = value;
        Game.SetSoundEffect(option.soundEffectVolume);
    });

    /// <summary>Saves last, because applying a choice may correct it: a language that cannot be shown becomes English.</summary>
    private void Change(Action<UserOptionData> apply)
    {
        // Before set-up there is no record to write to, and the report is ignored.
        if (m_optionData is not null)
        {
            apply(m_optionData);
            // Save is told only which kind of data to write. The choice therefore has to be made
            // on the very object that User.option handed out, not on a copy.
            DataMgr.Instance.Save(eUserDataType.Option);
        }
    }
}
