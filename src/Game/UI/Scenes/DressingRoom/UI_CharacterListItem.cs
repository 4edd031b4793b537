/*
 * Shows one costume's icon in a recycled list and reports clicks on it. The container calls
 * SetData each time it supplies a cell, which replaces the data, the handler and the picture
 * together.
 */
global using OnCharacterListItemSelectedEventHandler = System.Action<Velmo.Game.UI.UI_CharacterListItem>;

namespace Velmo.Game.UI;

public sealed class UI_CharacterListItemData : UISelectedItemData
{
    /// <summary>
    /// Being required, the row is set by whoever creates the data, and SetData reads it without a
    /// null check.
    /// </summary>
    public required ActorItemTableRowData actorItemTableRowData;
}

/// <summary>A costume's plain picture in the <see cref="UI_CharacterListContainer"/>.</summary>
public sealed class UI_CharacterListItem : SelectableCell<UI_CharacterListItemData>
{
    private Image m_iconTex = null!;
    private OnCharacterListItemSelectedEventHandler? m_selectedEventHandler;

    public void SetData(int dataIndex, UI_CharacterListItemData data, OnCharacterListItemSelectedEventHandler? handler)
    {
        Bind(dataIndex, data);
        m_selectedEventHandler = handler;
        m_iconTex.Sprite = IconUtils.ActorItem.GetSprite(data.actorItemTableRowData.PartsType, data.actorItemTableRowData.Icon);
    }

    protected override Element Layout() =>
        Kit.Root(Kit.Cell("Item_Btn", out m_ItemBtn, Kit.Picture().As(out m_iconTex).Grown(), Kit.SelectionFrame().As(out m_selectObj)));

    /// <summary>
    /// The cell passes itself on, not its data, because the container's selection works on cells.
    /// </summary>
    protected override void OnItemBtnClick(Node go) => m_selectedEventHandler.SafeInvoke(this);
}
