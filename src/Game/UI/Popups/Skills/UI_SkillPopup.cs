namespace Velmo.Game.UI;

public sealed class UI_SkillPopupParam : UIBaseParam
{
    public SkillTableRowData? skillTableRowData;
}

// PENDING
[UIResourcePath("UI/Popup/UI_SkillPopup")]
public sealed class UI_SkillPopup : PendingPopup;
