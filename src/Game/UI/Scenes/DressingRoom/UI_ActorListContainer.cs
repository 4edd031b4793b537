/*
 * Turns a click on a costume into a new list of worn indices. A single accessory is switched on or
 * off by Toggle, then redrawn and reported here, while other costumes replace the whole list and
 * go on to the base class.
 */
namespace Velmo.Game.UI;

/// <summary>The costumes of one category. A click replaces what is worn, except that accessories of different slots go together.</summary>
public sealed class UI_ActorListContainer : WornItemList
{
    protected override int? IndexOf(UI_ListItemData data) => data.actorItemTableRowData?.Index;

    protected override void Choose(UI_ListItem item)
    {
        if (item.Data?.actorItemTableRowData is not { } row)
        {
            return;
        }

        if (row.IsSingleAccessory)
        {
            Toggle(row);
            Refresh();
            Report(item.Data);
        }
        else
        {
            m_equippedIdxList.Clear();
            // An accessory that is not single is entered under the default index, the same entry
            // that Toggle leaves when the last accessory comes off.
            m_equippedIdxList.Add(row.PartsType == ePartsType.Acc ? ActorData.DEFAULT_ACCESSORY_IDX : row.Index);
            base.Choose(item);
        }
    }

    private void Toggle(ActorItemTableRowData accessory)
    {
        // Remove returns false if the accessory was not worn, so this branch puts it on. From
        // [default], a click on 12 gives [12], and a second click empties the list and brings
        // [default] back.
        if (!m_equippedIdxList.Remove(accessory.Index))
        {
            m_equippedIdxList.RemoveAll(
                idx => idx == ActorData.DEFAULT_ACCESSORY_IDX || Tables.ActorItem[idx]?.PartsType == accessory.PartsType);
            m_equippedIdxList.Add(accessory.Index);
        }
        else if (m_equippedIdxList.Count == 0)
        {
            m_equippedIdxList.Add(ActorData.DEFAULT_ACCESSORY_IDX);
        }
    }
}
