/*
 * Shows one upgrade of a grown coral with its level, its gain, its price and a button. The
 * isResearch flag of the data picks the branch in Refresh, which decides the texts, the formulas
 * and the currency charged. The icon and accent come from the constructor instead, so the layout
 * has to pair each row with the matching kind of data.
 */
namespace Velmo.Game.UI;

/// <summary>
/// The handler takes no index; whoever supplies it has to know which coral is meant.
/// </summary>
public sealed record UI_CoralRowItemData(bool isResearch, CoralTableRowData coralTableRowData, OnEventHandler upgradeBtnEventHandler);

/// <summary>One of a grown coral's two upgrades: its level, or its research.</summary>
public sealed class UI_CoralRowItem(Sprite currencyIcon, Color accent) : UIComponent
{
    public const string LEVEL_FORMAT = "LV.{0}";

    private const float BUTTON_WIDTH = 280f;

    private Label m_levelText = null!;
    private Label m_titleText = null!;
    private Label m_amountText = null!;
    private Label m_descText = null!;
    private UIButton m_upgradeBtn = null!;
    private Image m_upgradeBtnLockObj = null!;
    private Label m_upgradeBtnCostText = null!;
    private UI_CoralRowItemData? m_data;

    /// <summary>
    /// Null hides the row, and Refresh then matches neither branch, so the old texts stay on the
    /// hidden labels.
    /// </summary>
    public void SetData(UI_CoralRowItemData? data)
    {
        m_data = data;
        Node.SetActive(data is not null);
        Refresh();
    }

    public void Refresh()
    {
        if (m_data is { isResearch: true })
        {
            ShowResearch(m_data.coralTableRowData.Index);
        }
        else if (m_data is not null)
        {
            ShowLevel(m_data.coralTableRowData.Index);
        }
    }

    protected override void OnInitialize() => m_upgradeBtn.SetClickEvent(OnUpgradeBtnClick);

    protected override Element Layout() =>
        Kit.Tile(
            Kit.Row(
                Kit.Lines(
                    Kit.Row(Kit.Name().As(out m_titleText), Kit.Tag(Kit.Caption().As(out m_levelText), accent)).InRow(12f),
                    Kit.Value().Tinted(accent).As(out m_amountText)).Grown(),
                Kit.PriceButton("Upgrade_Btn", currencyIcon, out m_upgradeBtn, out m_upgradeBtnCostText).Wide(BUTTON_WIDTH)
                    .With(Kit.LockMark().Sized(Gap.LARGE).Pinned(Anchor.Right, 12f).As(out m_upgradeBtnLockObj))),
            Kit.Caption().As(out m_descText)).InColumn(4f).Padded(new Insets(Gap.LARGE, Gap.MEDIUM));

    /// <summary>
    /// Paid in hearts. The percentage is a balance setting, the same at each level; only the level
    /// and the cost depend on the coral.
    /// </summary>
    private void ShowResearch(int idx)
    {
        Describe("name_research", User.coral.GetCoralResearchLevel(idx), "panel_coral_upgrade2");
        // The next harvest as a share of today's, as the caption says: a doubling is 200%, not "+ 200%".
        m_amountText.Text = $"{Util.String.Percent(GameConfig.Balance.ResearchLevelBonus)}%";
        ShowCost(ePurchaseCurrencyType.Heart, Formula.CoralResearchNextCost(idx));
    }

    private void ShowLevel(int idx)
    {
        // The gain is the difference between the next level's output and the current one's, per
        // harvest and not per second.
        var step = Formula.CoralNextMP(idx, normalizedToSec: false) - Formula.CoralCurrentMP(idx, normalizedToSec: false);
        Describe("name_upgrade", User.coral.GetCoralLevel(idx), "panel_coral_upgrade1");
        // The bare step is multiplied by the research and friend bonuses to show the gain with
        // them. With outputs of 100 and 120 and bonuses of 2 and 3, the step of 20 becomes 120.
        m_amountText.Text = $"+ {step * Formula.CoralResearchBonus(idx) * Formula.FriendCreationBonus_Moonpiece()}";
        ShowCost(ePurchaseCurrencyType.Moonpiece, Formula.CoralNextCost(idx));
    }

    private void Describe(string titleKey, int level, string descKey)
    {
        m_titleText.Key = titleKey;
        m_levelText.Text = string.Format(LEVEL_FORMAT, level);
        m_descText.Key = descKey;
    }

    /// <summary>
    /// One wallet check drives both the price display and the lock mark, so the two cannot
    /// disagree.
    /// </summary>
    private void ShowCost(ePurchaseCurrencyType currency, BigInteger cost)
    {
        var canPay = User.wallet.IsEnough(currency, cost);
        Kit.ShowPrice(m_upgradeBtn, m_upgradeBtnCostText, cost, canPay);
        m_upgradeBtnLockObj.SetActive(!canPay);
    }

    /// <summary>
    /// Reports the press only; the purchase and the redraw happen further up, through the handler.
    /// </summary>
    private void OnUpgradeBtnClick(Node go) => m_data?.upgradeBtnEventHandler.SafeInvoke();
}
