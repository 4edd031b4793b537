/*
 * Holds the entry type and the cell for a strip of small icons. SetData binds the entry, so that
 * the frame follows its selection, and then picks the sprite from its coral or creature row. A
 * click hands the cell itself to the handler, which can read the index and entry from it.
 */
global using OnListSmallItemSelectedEventHandler = System.Action<Velmo.Game.UI.UI_ListSmallItem>;

namespace Velmo.Game.UI;

/// <summary>One entry of a <see cref="UI_ListSmallContainer"/>: a creature or a coral.</summary>
public sealed class UI_ListSmallItemData : UISelectedItemData
{
    public FriendTableRowData? friendTableRowData;
    public CoralTableRowData? coralTableRowData;
}

/// <summary>A cell that is just an icon.</summary>
public sealed class UI_ListSmallItem : SelectableCell<UI_ListSmallItemData>
{
    private Image m_iconTex = null!;
    private OnListSmallItemSelectedEventHandler? m_selectedEventHandler;

    public void SetData(int dataIndex, UI_ListSmallItemData? data, OnListSmallItemSelectedEventHandler? handler)
    {
        Bind(dataIndex, data);
        m_selectedEventHandler = handler;
        // The coral row is tested first and wins if both are set. A null entry, or one with
        // neither row, clears the picture so that a reused cell does not keep its last icon.
        m_iconTex.Sprite = data switch
        {
            { coralTableRowData: { } coral } => IconUtils.Coral.GetSprite(coral.Icon),
            { friendTableRowData: { } friend } => IconUtils.Friend.GetSprite(friend.Icon),
            _ => null,
        };
    }

    protected override void OnItemBtnClick(Node go) => m_selectedEventHandler.SafeInvoke(this);

    protected override Element Layout() =>
        Kit.Root(Kit.Cell("Item_Btn", out m_ItemBtn, Kit.Picture().As(out m_iconTex).Grown(), Kit.SelectionFrame().As(out m_selectObj))
            .Padded(Gap.SMALL));
}
