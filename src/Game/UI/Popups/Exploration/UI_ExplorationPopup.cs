namespace Velmo.Game.UI;

public sealed class UI_ExplorationPopupParam : UIBaseParam
{
    public bool showPointer;
}

// PENDING
[UIResourcePath("UI/Popup/UI_ExplorationPopup")]
public sealed class UI_ExplorationPopup : PendingPopup;
