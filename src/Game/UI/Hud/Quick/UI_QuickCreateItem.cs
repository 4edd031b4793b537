/*
 * Fills the suggestion with a creature's picture, owned count and next price, and passes its index
 * to the handler when the player takes it.
 */
global using OnQuickCreateEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

public sealed record UI_QuickCreateItemData(int idx);

/// <summary>Offers to create a creature.</summary>
public sealed class UI_QuickCreateItem : UI_QuickItem
{
    private OnQuickCreateEventHandler? m_quickCreateEventHandler;
    private int m_friendIdx;

    protected override Sprite Glyph => Glyphs.Plus;

    public void SetEventHandler(OnQuickCreateEventHandler handler) => m_quickCreateEventHandler = handler;

    public void SetData(UI_QuickCreateItemData data)
    {
        // An unknown index leaves the item untouched, whether shown or hidden.
        if (Tables.Friend[data.idx] is not { } row)
        {
            return;
        }

        m_friendIdx = row.Index;
        var owned = Texts.Format("hud_quick_owned", User.friend.GetFriendCount(row.Index));
        Describe(IconUtils.Friend.GetSprite(row.Icon), row.TextcodeName, owned, "hud_quick_create");
        SetPrice(row.PurchaseCurrency, Formula.FriendNextCost(row.Index));
        // Comes last so that the drawer opens on finished contents; an item already showing only
        // has its contents renewed.
        Appear();
    }

    protected override void OnTaken() => m_quickCreateEventHandler.SafeInvoke(m_friendIdx);
}
