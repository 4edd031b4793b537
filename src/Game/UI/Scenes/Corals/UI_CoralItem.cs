/*
 * Draws one coral's card and passes its button presses on with the coral's table index. SetData
 * stores the row and handlers, and Refresh reads ownership, level and wallet afresh to choose
 * between the grown face and the offer. The two upgrade rows know nothing of the index they
 * report: their presses come back through this card, which adds it.
 */
namespace Velmo.Game.UI;

public sealed record UI_CoralItemData(
    CoralTableRowData coralTableRowData,
    Action<int> createEventHandler,
    Action<int> levelUpgradeEventHandler,
    Action<int> researchLevelUpgradeEventHandler);

/// <summary>A coral's card: what it takes to grow it or, once it is grown, what it makes and its two upgrades.</summary>
public sealed partial class UI_CoralItem : UICellView
{
    private Element m_openContentObj = null!;
    private Image m_openIconTex = null!;
    private Label m_openNameText = null!;
    private Label m_openProductText = null!;
    private UI_CoralRowItem m_upgradeItem = null!;
    private UI_CoralRowItem m_upgradeResearchItem = null!;
    private Element m_lockContentObj = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private UIButton m_unlockBtn = null!;
    private Label m_unlockBtnMessageText = null!;
    private Label m_unlockBtnAmountText = null!;
    /// <summary>
    /// Null until the first SetData; Refresh and the button handlers do nothing until then.
    /// </summary>
    private UI_CoralItemData? m_data;

    public void SetData(int dataIndex, UI_CoralItemData data)
    {
        DataIndex = dataIndex;
        m_data = data;
        Refresh();
    }

    public override void RefreshCellView() => Refresh();

    public void Refresh()
    {
        if (m_data?.coralTableRowData is not { } row)
        {
            return;
        }

        var isOwned = User.coral.IsOwned(row.Index);
        m_openContentObj.SetActive(isOwned);
        m_lockContentObj.SetActive(!isOwned);
        // Both faces get the picture and the name, whichever is showing.
        m_openIconTex.Sprite = m_iconTex.Sprite = IconUtils.Coral.GetSprite(row.Icon);
        m_openNameText.Key = m_nameText.Key = row.TextcodeName;
        if (isOwned)
        {
            ShowGrown(row);
        }
        else
        {
            ShowOffer(row);
        }
    }

    protected override void OnInitialize() => m_unlockBtn.SetClickEvent(OnCreate);

    private void ShowGrown(CoralTableRowData row)
    {
        // The harvest is not normalised to a second, because the text sets it against the coral's
        // own production time: 50 every 10 seconds starts with "50 / 10".
        var product = Formula.Core.CoralProduct(row.Index, normalizedToSec: false, applySkillMultiplier: true, applyGroupFriendBonus: true);
        m_openProductText.Text = $"{product} / {row.ProductTime} {Texts.Get("panel_production_second")}";
        // The callback reads m_data when it is pressed, so a card reused for another coral reports
        // the new one.
        m_upgradeItem.SetData(new UI_CoralRowItemData(isResearch: false, row, OnLevelUpgrade));
        m_upgradeResearchItem.SetData(new UI_CoralRowItemData(isResearch: true, row, OnResearchLevelUpgrade));
    }

    /// <summary>
    /// Three states: below the unlock level only the requirement shows; at the level the price
    /// replaces it; the button joins the price once the wallet covers it. With an unlock level of
    /// 10, an avatar at 9 sees the requirement and one at 10 sees the price.
    /// </summary>
    private void ShowOffer(CoralTableRowData row)
    {
        var isReached = User.actor.Avatar.level >= row.UnlockLevel;
        m_unlockBtnMessageText.Text = Texts.Format("unlock_coral_condition", row.UnlockLevel);
        // The parent is the pill that Layout puts round the label. Hiding the label alone would
        // leave the pill and its icon, and another element between them would break this.
        m_unlockBtnMessageText.Parent?.SetActive(!isReached);
        m_unlockBtnAmountText.Text = row.InitCostString;
        m_unlockBtnAmountText.Parent?.SetActive(isReached);
        m_unlockBtn.Node.SetActive(isReached && User.wallet.IsEnough(ePurchaseCurrencyType.Moonpiece, row.InitCost));
        // Set in both cases, since a card may show a reached coral after a locked one.
        m_iconTex.Color = isReached ? Color.White : Theme.QuietText.WithAlpha(0.55f);
    }

    private void OnCreate(Node go) => m_data?.createEventHandler.SafeInvoke(m_data.coralTableRowData.Index);

    private void OnLevelUpgrade() => m_data?.levelUpgradeEventHandler.SafeInvoke(m_data.coralTableRowData.Index);

    private void OnResearchLevelUpgrade() => m_data?.researchLevelUpgradeEventHandler.SafeInvoke(m_data.coralTableRowData.Index);
}
