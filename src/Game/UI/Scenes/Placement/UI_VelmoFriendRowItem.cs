/*
 * Shows one creature of the tank with its icon, name and count, and reports clicks on it. SetData
 * binds the data and stores the handler, and a click hands the whole cell to that handler. The
 * grid makes new data objects on each refresh, so a cell shows a count only as it was when last
 * bound.
 */
namespace Velmo.Game.UI;

public sealed class UI_VelmoFriendRowItemData : UISelectedItemData
{
    public required FriendTableRowData friendTableRowData;

    /// <summary>How many of it swim in the tank.</summary>
    public int count;
}

/// <summary>A kind that swims in the tank, and how many of it do.</summary>
public sealed class UI_VelmoFriendRowItem : SelectableCell<UI_VelmoFriendRowItemData>
{
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private Label m_amountText = null!;
    private Action<UI_VelmoFriendRowItem>? m_selectedEventHandler;

    public void SetData(int dataIndex, UI_VelmoFriendRowItemData? data, Action<UI_VelmoFriendRowItem>? handler)
    {
        // Bound even when data is null, so that a cell past the end of the list lets go of its
        // former creature.
        Bind(dataIndex, data);
        m_selectedEventHandler = handler;
        // Without data the old picture and texts stay in place, which does not show because the
        // row hides such a cell.
        if (data is not null)
        {
            m_iconTex.Sprite = IconUtils.Friend.GetSprite(data.friendTableRowData.Icon);
            m_nameText.Key = data.friendTableRowData.TextcodeName;
            m_amountText.Text = $"{data.count}";
        }
    }

    protected override void OnItemBtnClick(Node go) => m_selectedEventHandler.SafeInvoke(this);

    protected override Element Layout() =>
        Kit.Root(Kit.Cell("Item_Btn", out m_ItemBtn,
            Kit.Layers(Kit.Glow(Theme.Water).Spaced(-Gap.SMALL), Kit.Picture().As(out m_iconTex)).Grown(),
            Kit.Text(Fonts.Small).Wrapping().As(out m_nameText),
            Kit.Tag(Kit.Caption().As(out m_amountText), Theme.Moonpiece).Pinned(Anchor.TopRight, 12f),
            Kit.SelectionFrame().As(out m_selectObj)).Padded(new Insets(Gap.SMALL, Gap.MEDIUM)));
}
