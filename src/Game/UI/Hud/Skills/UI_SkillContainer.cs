/*
 * Hands each skill's data to its button and the recharge data to the button below; Layout creates
 * the widgets and fills the list, so it has to run before SetData or Refresh.
 */
namespace Velmo.Game.UI;

/// <summary>The main screen's column of skills, with the recharge button below them.</summary>
public sealed class UI_SkillContainer : UIComponent
{
    /// <summary>
    /// Matches the three entries of UI_MainScene.BarSkills, which supply the item data.
    /// </summary>
    private const int SKILL_COUNT = 3;

    private readonly List<UI_SkillItem> m_itemList = [];
    private UI_SkillRechargeItem m_rechargeItem = null!;

    public void SetData(IReadOnlyList<UI_SKillItemData> itemDataList, UI_SkillRechargeItemData skillRechargeItemData)
    {
        m_itemList.ShowEach(itemDataList, static (item, data) => item.SetData(data));
        m_rechargeItem.SetData(skillRechargeItemData);
    }

    public void Refresh() => m_itemList.ForEach(static item => item.Refresh());

    protected override Element Layout() =>
        Kit.Column([.. Kit.Widgets(SKILL_COUNT, m_itemList), Kit.Widget(out m_rechargeItem)]).InColumn(Gap.WIDE).Wide(Sizes.BUTTON_ROUND);
}
