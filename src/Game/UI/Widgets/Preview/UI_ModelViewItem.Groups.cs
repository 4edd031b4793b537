namespace Velmo.Game.UI;

public sealed partial class UI_ModelViewItem
{
    // PENDING
    /// <summary>Shows a group creature's first school, as large as the player's level of it makes it.</summary>
    public void SetData(GroupFriendTableRowData? row) => Clear();
}
