namespace Velmo.Game.UI;

public sealed class UI_SKillItemData
{
    public SkillTableRowData? skillTableRowData;
    public Action<SkillTableRowData?>? clickEventHandler;
}

public sealed class UI_SkillRechargeItemData
{
    public OnEventHandler? clickEventHandler;
}

// PENDING
public sealed class UI_SkillContainer : UIComponent
{
    public void SetData(IReadOnlyList<UI_SKillItemData> itemDataList, UI_SkillRechargeItemData skillRechargeItemData)
    {
    }

    public void Refresh()
    {
    }
}
