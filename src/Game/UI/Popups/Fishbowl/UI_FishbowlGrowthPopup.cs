/*
 * Lets the player set a target growth percent and see what the boost would cost in Shell. OnSetup
 * reads the pet's present percent and the price per percent, and the minus and plus buttons move
 * the target through SetTarget, which rewrites both the percent and the price. Confirming closes
 * this popup and opens a second one, and only its OK handler tells the caller which pet and
 * percent were agreed.
 */
global using OnFishbowlGrowthPopupBuyEventHandler = System.Action<Velmo.Game.Data.FriendPetData, int>;

namespace Velmo.Game.UI;

public sealed class UI_FishbowlGrowthPopupParam : UIBaseParam
{
    public required FriendPetData target;

    /// <summary>Told the pet and the percent that the player has agreed to pay for.</summary>
    public OnFishbowlGrowthPopupBuyEventHandler? upgradeEventHandler;
}

/// <summary>Lets the player choose how far to hurry a pet's growth, for Shell.</summary>
[UIResourcePath("UI/Popup/UI_FishbowlGrowthPopup")]
public sealed partial class UI_FishbowlGrowthPopup : UIPopup
{
    private const int FULL_PERCENT = 100;

    private UI_BudgetContainer m_budgetContainer = null!;
    private Image m_currentIconTex = null!;
    private Image m_targetIconTex = null!;
    private Label m_nameText = null!;
    private Label m_currentPercentText = null!;
    private Label m_targetPercentText = null!;
    private UIButton m_downBtn = null!;
    private UIButton m_upBtn = null!;
    private Label m_contentText = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton m_closeBtn = null!;
    private int m_boostPricing;
    private int m_currentPercent;
    private int m_targetPercent = FULL_PERCENT;

    /// <summary>
    /// Each missing percent costs the same. From 40 to 100 at a pricing of 5, the price is 60 * 5 =
    /// 300.
    /// </summary>
    private int Price => (m_targetPercent - m_currentPercent) * m_boostPricing;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_budgetContainer.SetData([eBudgetType.None, eBudgetType.None, eBudgetType.None, eBudgetType.None, eBudgetType.Shell]);
        if (param is not UI_FishbowlGrowthPopupParam data || Tables.FriendPet[data.target.idx] is not { } row)
        {
            return;
        }

        // The pricing and the present percent must be set before SetTarget below, because the
        // price it writes is worked out from them.
        m_boostPricing = row.BoostPricing;
        m_currentPercent = data.target.GrowthPointPercent;
        m_nameText.Key = row.TextcodeName;
        // Both icons use the pet's present level, so only the percent differs between now and
        // after.
        m_currentIconTex.Sprite = m_targetIconTex.Sprite = IconUtils.FriendPet.GetSprite(row.GetIconName(data.target.level));
        m_currentPercentText.Text = $"{m_currentPercent} %";
        m_buttonItem.SetData(eButtonItemType.Text, Texts.Get("btn_confirm"), isActiveBtn: true, _ => AskToPay(data));
        SetTarget(FULL_PERCENT);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
        m_downBtn.SetClickEvent(OnDownBtnClick);
        m_upBtn.SetClickEvent(OnUpBtnClick);
    }

    /// <summary>
    /// One step a click, and for a pet below 100 percent the target never comes closer than one
    /// percent above the present growth. At 40 percent and a target of 41, Max(40, 41) leaves it at
    /// 41, so the price cannot fall to zero.
    /// </summary>
    private void OnDownBtnClick(Node go) => SetTarget(Math.Max(m_targetPercent - 1, m_currentPercent + 1));

    private void OnUpBtnClick(Node go) => SetTarget(Math.Min(m_targetPercent + 1, FULL_PERCENT));

    private void SetTarget(int percent)
    {
        m_targetPercent = percent;
        m_targetPercentText.Text = $"{percent} %";
        m_contentText.Text = Texts.Format("popup_growth_boost_label_01", Price);
    }

    private void AskToPay(UI_FishbowlGrowthPopupParam data)
    {
        // This popup closes before the next one opens. Its fields can still be read afterwards,
        // and the price, icon and percent are taken from them at once.
        Close();
        UIMgr.Instance.Create<UI_ConfirmIconPopup>(new UI_ConfirmIconPopupParam
        {
            name = Texts.Get("name_fish_bowl_growth_boost"),
            icon = m_currentIconTex.Sprite,
            content = Texts.Format("popup_growth_boost_label_02", Price, m_targetPercent),
            btnText = Texts.Get("btn_confirm"),
            okBtnEventHandler = Upgrade(data, m_targetPercent),
            isOkOnlyFromButton = true,
        });
    }

    // Made in a static method, so that it outlives this popup.
    private static OnEventHandler Upgrade(UI_FishbowlGrowthPopupParam data, int percent) =>
        () => data.upgradeEventHandler.SafeInvoke(data.target, percent);
}
