namespace Velmo.Game.UI;

// PENDING
public sealed class UI_ExplorationPopup : UIPopup;
