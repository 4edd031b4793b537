/*
 * Fills the shared level-up layout for friendship, and swaps the buy button for a fixed one at the
 * top level.
 */
namespace Velmo.Game.UI;

public sealed record UI_FriendshipInfoItemData(int level, string amountText, BigInteger cost, bool isMaxLevel);

/// <summary>The next level of friendship.</summary>
public sealed class UI_FriendshipInfoItem : LevelUpItem
{
    private Label m_infoText = null!;
    private UIButton m_maxBtn = null!;

    public void SetData(UI_FriendshipInfoItemData data)
    {
        m_infoText.Text = data.amountText;
        // The two flags are opposites, so one button shows at a time.
        m_maxBtn.Node.SetActive(data.isMaxLevel);
        m_okBtn.Node.SetActive(!data.isMaxLevel);
        ShowLevel(data.level, ePurchaseCurrencyType.Heart, data.cost);
    }

    /// <summary>
    /// The top-level button has the buy button's width, so that the row keeps its shape when they
    /// swap, and it cannot be pressed.
    /// </summary>
    protected override Element Layout() =>
        ItemLayout(
            Icons.Heart,
            Theme.Heart,
            Kit.Name("avatar_friendship_level"),
            Kit.Name().As(out m_infoText),
            Kit.Caption("avatar_friendship_step"),
            Kit.Button("Max_Btn", "panel_level_max1", Tone.Primary, out m_maxBtn).Wide(BUTTON_WIDTH).Set(max => max.Interactable = false));
}
