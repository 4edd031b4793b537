/*
 * Fills the shared level-up layout with the avatar's texts, and leaves the level, the price and
 * the check against the wallet to ShowLevel in the base class.
 */
namespace Velmo.Game.UI;

public sealed record UI_CharacterInfoItemData(
    string titleLocalKey, string descLocalKey, int level, string amountText, ePurchaseCurrencyType purchaseCurrencyType, BigInteger cost);

/// <summary>The avatar's next level.</summary>
public sealed class UI_CharacterInfoItem : LevelUpItem
{
    private Label m_titleText = null!;
    private Label m_descText = null!;
    private Label m_amountText = null!;

    public void SetData(UI_CharacterInfoItemData data)
    {
        // The title and the description are text keys that the labels look up, while the amount
        // arrives as finished text.
        m_titleText.Key = data.titleLocalKey;
        m_descText.Key = data.descLocalKey;
        m_amountText.Text = data.amountText;
        ShowLevel(data.level, data.purchaseCurrencyType, data.cost);
    }

    protected override Element Layout() =>
        ItemLayout(
            Icons.Moonpiece,
            Theme.Moonpiece,
            Kit.Name().As(out m_titleText),
            Kit.Name().As(out m_amountText),
            Kit.Caption().As(out m_descText));
}
