/*
 * Looks up display texts by enumeration value in the runtime's Localization. Purchase currencies
 * are first mapped to their reward type, so the text keys of the four currencies stand in one
 * place only.
 */
namespace Velmo.Game.Core;

/// <summary>The player's words for currencies and creature filters.</summary>
public static class LocalizationEnum
{
    private static Localization Texts => Runtime.Current.Texts;

    /// <summary>Empty for all but the four currencies.</summary>
    public static string Get(ePurchaseCurrencyType type) => type switch
    {
        ePurchaseCurrencyType.Moonpiece => Get(eRewardType.Moonpiece),
        ePurchaseCurrencyType.Heart => Get(eRewardType.Heart),
        ePurchaseCurrencyType.Ruby => Get(eRewardType.Ruby),
        ePurchaseCurrencyType.Shell => Get(eRewardType.Shell),
        _ => "",
    };

    /// <summary>Empty for all but the four currencies.</summary>
    public static string Get(eRewardType type) => type switch
    {
        eRewardType.Moonpiece => Texts.Get("name_currency_moonpiece"),
        eRewardType.Heart => Texts.Get("name_currency_heart"),
        eRewardType.Ruby => Texts.Get("name_currency_ruby"),
        eRewardType.Shell => Texts.Get("name_currency_shell"),
        _ => "",
    };

    /// <summary>
    /// Apart from the two special cases the key is the member's own name in lower case, so Seahorse
    /// asks for "seahorse", and renaming a member changes its key.
    /// </summary>
    public static string Get(eFilterType type) => Texts.Get(type switch
    {
        eFilterType.All => "none",
        eFilterType.CreationAvailable => "status_creation_available",
        _ => type.ToString().ToLowerInvariant(),
    });
}
