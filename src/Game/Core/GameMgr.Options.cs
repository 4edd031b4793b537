/*
 * Pushes each option into the graphics, cloth, camera, text or sound setting that it governs.
 * InitializeSetting applies the whole set at start-up, after the user data has loaded and before
 * the music starts, and each setter also works alone. Only the language fallback writes back to
 * the option data.
 */
namespace Velmo.Game.Core;

// Applies the player's options. The options screen stores them.
public sealed partial class GameMgr
{
    private const float FULL_VOLUME = 100f;

    private static readonly int[] CLOTH_RATE_BY_QUALITY = [30, 60, 90];
    private static readonly int[] FRAME_RATES = [30, 60];

    public void SetQualityLevel(int level)
    {
        // Quality is clamped, so level 5 is applied as 2, but the cloth rate is looked up by the
        // raw level and stays as it was unless a positive rate is found.
        GraphicsSettings.Current.Quality = (GraphicsQuality)Math.Clamp(level, 0, CLOTH_RATE_BY_QUALITY.Length - 1);
        if (CLOTH_RATE_BY_QUALITY.GetSafe(level) is > 0 and var rate)
        {
            ClothSettings.Current.StepsPerSecond = rate;
        }
    }

    /// <summary>0 is plain, 1 adds caustics, cloth and the vignette, 2 adds bloom.</summary>
    public void SetPostEffect(int value)
    {
        if (value is < 0 or > 2)
        {
            return;
        }

        Atmosphere.Current.Caustics = value >= 1;
        ClothSettings.Current.Weight = value >= 1 ? 1f : 0f;
        CameraHandler.Main.SetPostEffect(bloom: value >= 2, vignette: value >= 1);
    }

    public void SetFrame(int value)
    {
        // The value is an index into the rates, not a rate itself: 1 gives 60.
        if (FRAME_RATES.GetSafe(value) is > 0 and var rate)
        {
            Runtime.Display.TargetFrameRate = rate;
        }
    }

    public void SetLocalPush(bool isOn)
    {
        if (!isOn)
        {
            LocalNotificationMgr.Instance.Clear();
        }
    }

    public void SetLanguage(string? language)
    {
        if (language is null || !Languages.Offered.Contains(language))
        {
            // Overwrites the stored choice as well, so that the option and the texts agree;
            // nothing is saved here.
            User.option.language = language = Localization.FALLBACK_LANGUAGE;
        }

        Texts.Language = language;
    }

    public void SetSoundBGM(float volume) => SoundMgr.Instance.SetVolume(SoundMgr.eSoundType.Bgm, volume / FULL_VOLUME);

    public void SetSoundEffect(float volume)
    {
        SoundMgr.Instance.SetVolume(SoundMgr.eSoundType.Environment, volume / FULL_VOLUME);
        SoundMgr.Instance.SetVolume(SoundMgr.eSoundType.Effect, volume / FULL_VOLUME);
    }

    public void InitializeSetting(UserOptionData option)
    {
        SetQualityLevel(option.quality);
        SetPostEffect(option.postEffect);
        SetFrame(option.frame);
        SetLocalPush(option.localPush);
        SetLanguage(option.language);
        SetSoundBGM(option.soundBGMVolume);
        SetSoundEffect(option.soundEffectVolume);
    }
}
