namespace Velmo.Game.UI;

public sealed class UI_DailyQuestPopupParam : UIBaseParam
{
    public int friendIdx;
    public bool isShowChangeBtn;
}

// PENDING
[UIResourcePath("UI/Popup/UI_DailyQuestPopup")]
public sealed class UI_DailyQuestPopup : PendingPopup;
