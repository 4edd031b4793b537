namespace Velmo.Game.UI;

public sealed class UI_DailyRewardPopupParam : UIBaseParam
{
    public bool ForceOpen;
}

// PENDING
[UIResourcePath("UI/Popup/UI_DailyRewardPopup")]
public sealed class UI_DailyRewardPopup : PendingPopup;
