namespace Velmo.Game.UI;

/// <summary>Has the UI set in the font that the configuration names for the player's language.</summary>
public sealed class FontChanger : Component
{
    protected override void OnEnable()
    {
        Texts.LanguageChanged += Apply;
        Apply();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= Apply;

    private void Apply()
    {
        var fonts = GameConfig.Font.FontSettingDataList;
        UISystem.Current.FontFamily = (fonts.FirstOrDefault(setting => setting.language == Texts.Language) ?? fonts.GetSafe(0))?.font;
    }
}
