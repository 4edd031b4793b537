/*
 * Asks QuickCreateHandler for a creature when SetData is called and at each timed refresh of the
 * base class.
 */
namespace Velmo.Game.UI;

/// <summary>Keeps the next creature to create on offer.</summary>
public sealed class UI_QuickCreateContainer : UI_QuickContainer<UI_QuickCreateItem>
{
    public void SetData(OnQuickCreateEventHandler handler)
    {
        m_item.SetEventHandler(handler);
        Refresh();
    }

    public override void Refresh()
    {
        // An index of 0 means there is nothing to offer, and hides the item.
        if (GameMgr.Instance.QuickCreateHandler.GetFriendIdx() is not 0 and var idx)
        {
            m_item.SetData(new UI_QuickCreateItemData(idx));
        }
        else
        {
            m_item.Node.SetActive(false);
        }
    }
}
