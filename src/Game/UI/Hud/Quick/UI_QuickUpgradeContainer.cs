/*
 * Shows or hides one upgrade offer: Refresh reads the quick upgrade handler's current upgrade and
 * either copies it into the item or, when there is none, switches the item's node off.
 */
namespace Velmo.Game.UI;

/// <summary>Keeps the next upgrade on offer.</summary>
public sealed class UI_QuickUpgradeContainer : UI_QuickContainer<UI_QuickUpgradeItem>
{
    public void SetData(OnQuickUpgradeEventHandler handler)
    {
        m_item.SetEventHandler(handler);
        Refresh();
    }

    public override void Refresh()
    {
        if (GameMgr.Instance.QuickUpgradeHandler.CurrentUpgradeData is { } upgrade)
        {
            m_item.SetData(new UI_QuickUpgradeItemData(upgrade.priority, upgrade.idx, upgrade.currencyType, upgrade.cost));
        }
        else
        {
            m_item.Node.SetActive(false);
        }
    }
}
