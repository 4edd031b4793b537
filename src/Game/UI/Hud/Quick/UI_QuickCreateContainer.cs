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
        if (Tables.Friend[GameMgr.Instance.QuickCreateHandler.GetFriendIdx()] is { } row)
        {
            m_item.SetData(row);
        }
        else
        {
            m_item.Node.SetActive(false);
        }
    }
}
