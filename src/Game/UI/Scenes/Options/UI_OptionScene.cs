namespace Velmo.Game.UI;

/// <summary>The options. Every change is saved and applied as it is made.</summary>
[UIResourcePath("UI/Scene/UI_OptionScene")]
public sealed partial class UI_OptionScene : UIScene
{
    private readonly List<string> m_languages = Languages.Offered;
    private UIButton m_exitBtn = null!;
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

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_optionData = User.option;
        m_screenSize.FocusWithoutNotify(m_optionData.quality);
        m_postEffect.FocusWithoutNotify(m_optionData.postEffect);
        m_frame.FocusWithoutNotify(m_optionData.frame);
        m_localPush.SetWithoutNotify(m_optionData.localPush);
        m_localization.SetWithoutNotify(m_languages.IndexOf(Texts.Language));
        m_soundBGM.SetWithoutNotify(m_optionData.soundBGMVolume);
        m_soundEffect.SetWithoutNotify(m_optionData.soundEffectVolume);
        m_appVersionText.Text = Runtime.Services.Get<IDeviceService>().AppVersion ?? "";
    }

    public override void OnPush() => GameMgr.Instance.CameraHandler.Main.ShowUIPostCamera();

    public override void OnPop() => GameMgr.Instance.CameraHandler.Main.HideUIPostCamera();

    public override void Close(Node? go = null)
    {
        base.Close(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    protected override void OnInitialize()
    {
        var game = GameMgr.Instance;
        m_exitBtn.SetClickEvent(Close);
        m_saveBtn.SetClickEvent(_ => game.CloudUpload());
        m_loadBtn.SetClickEvent(_ => game.CloudDownload());

        m_screenSize.SetData(tab => Change(option => game.SetQualityLevel(option.quality = (byte)m_screenSize.IndexOf(tab))));
        m_postEffect.SetData(tab => Change(option => game.SetPostEffect(option.postEffect = (byte)m_postEffect.IndexOf(tab))));
        m_frame.SetData(tab => Change(option => game.SetFrame(option.frame = (byte)m_frame.IndexOf(tab))));
        m_localPush.ValueChanged += isOn => Change(option => game.SetLocalPush(option.localPush = isOn));
        m_soundBGM.ValueChanged += volume => Change(option => game.SetSoundBGM(option.soundBGMVolume = volume));
        m_soundEffect.ValueChanged += volume => Change(option => game.SetSoundEffect(option.soundEffectVolume = volume));

        m_localization.Options = m_languages.ConvertAll(Languages.NativeName);
        m_localization.ValueChanged += index => Change(option => game.SetLanguage(option.language = m_languages[index]));
    }

    private void Change(Action<UserOptionData> change)
    {
        if (m_optionData is not null)
        {
            change(m_optionData);
            DataMgr.Instance.Save(eUserDataType.Option);
        }
    }
}
