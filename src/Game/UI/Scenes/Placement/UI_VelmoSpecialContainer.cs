/*
 * Holds a fixed row of shoal slots and keeps at most one of them selected. SetData gives each slot
 * a new data object and carries the mark over, while a click moves the mark and then tells the
 * scene.
 */
namespace Velmo.Game.UI;

/// <summary>The five shoal slots of the current tank.</summary>
public sealed class UI_VelmoSpecialContainer : UIComponent
{
    private readonly List<UI_VelmoSpecialItem> m_itemList = [];
    private OnSelectedEventHandler? m_selectedEventHandler;

    /// <summary>Draws the slots anew. The selection stays, unless it is on a locked slot.</summary>
    public void SetData(OnSelectedEventHandler? selectedEventHandler)
    {
        m_selectedEventHandler = selectedEventHandler;
        foreach (var (i, item) in m_itemList.Index())
        {
            // The mark is read from the old data before the next line replaces it. Slots count
            // from 1 and the loop from 0, so item 0 is slot 1.
            var isSelected = item.Data is { Selected: true } && User.groupFriend.IsUnlockSlot(i + 1);
            item.SetData(i, new UI_VelmoSpecialItemData { slotNum = i + 1, selectedEventHandler = OnItemSelected, Selected = isSelected });
        }
    }

    public void Deselect() => m_itemList.ForEach(item => item.Data?.Selected = false);

    protected override Element Layout() =>
        Kit.Column(
            Kit.EvenRow(Kit.Widgets(UserGroupFriendData.SLOT_COUNT, m_itemList).Cast<Element>()).Tall(Sizes.CELL_LARGE),
            Kit.Note("placement_slots_hint").Centered()).InColumn(Gap.LARGE, justify: 0.5f);

    private void OnItemSelected(UI_VelmoSpecialItem item)
    {
        // The mark is moved before the callback, because the scene redraws the slots in response
        // and SetData carries over the mark it finds.
        Deselect();
        item.Data?.Selected = true;
        m_selectedEventHandler.SafeInvoke(item.Data);
    }
}
