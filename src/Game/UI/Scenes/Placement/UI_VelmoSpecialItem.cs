/*
 * Draws one shoal slot in one of three states and reports clicks on it. The data holds only the
 * slot's number; who is in it is looked up in the current tank at each read, so the answer follows
 * a change of tank. SetData works out the state from the unlock check and that lookup, and then
 * shows the matching one of three overlaid parts.
 */
namespace Velmo.Game.UI;

public sealed class UI_VelmoSpecialItemData : UISelectedItemData
{
    /// <summary>From 1.</summary>
    public int slotNum;
    /// <summary>
    /// Travels with the data, unlike the creature cells, which are given their handler separately.
    /// </summary>
    public Action<UI_VelmoSpecialItem>? selectedEventHandler;

    /// <summary>0 for an empty slot.</summary>
    public int GroupFriendIdxInSlot => User.tank.GetGroupFriendIdxBySlotNum(slotNum);
}

/// <summary>A shoal slot: taken, empty, or locked behind its price.</summary>
public sealed class UI_VelmoSpecialItem : SelectableCell<UI_VelmoSpecialItemData>
{
    private Element m_lockObj = null!;
    private Label m_costText = null!;
    private Element m_emptyObj = null!;
    private Element m_openObj = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private Label m_levelText = null!;

    public void SetData(int dataIndex, UI_VelmoSpecialItemData data)
    {
        Bind(dataIndex, data);
        var isOpen = User.groupFriend.IsUnlockSlot(data.slotNum);
        // A locked slot is not looked up and counts as having no shoal. An open one gives null
        // when empty, since its index is then 0.
        var group = isOpen ? Tables.GroupFriend[data.GroupFriendIdxInSlot] : null;
        // Exactly one of the three is shown: locked if not open, empty if open without a shoal,
        // and taken if there is a shoal.
        m_lockObj.SetActive(!isOpen);
        m_emptyObj.SetActive(isOpen && group is null);
        m_openObj.SetActive(group is not null);
        // Written in each state, but seen only on a locked slot because the label sits inside the
        // lock part.
        m_costText.Text = $"{GroupFriendHandler.PriceOfSlot(data.slotNum)}";
        if (group is not null)
        {
            m_iconTex.Sprite = IconUtils.GroupFriend.GetSprite(group.Icon);
            m_nameText.Key = group.TextcodeName;
            m_levelText.Text = group.LevelText;
        }
    }

    /// <summary>
    /// Does nothing before the first SetData. Locked and empty slots report their clicks too, which
    /// lets the scene offer a locked one for sale.
    /// </summary>
    protected override void OnItemBtnClick(Node go) => m_data?.selectedEventHandler.SafeInvoke(this);

    protected override Element Layout() =>
        Kit.Root(Kit.Pressable("Item_Btn", Panels.Well, out m_ItemBtn,
            Kit.Shape("Open", Panels.Cell).With(
                Kit.Layers(Kit.Glow(Theme.Water).Spaced(-Gap.SMALL), Kit.Picture().As(out m_iconTex)).Grown(),
                Kit.Text(Fonts.Small).Wrapping().Centered().As(out m_nameText).Tall(Sizes.ICON),
                Kit.Caption().Tinted(Theme.Action).Centered().As(out m_levelText))
                .InColumn(Gap.NONE).Padded(Gap.MEDIUM).As<Element>(out m_openObj),
            Mark(Glyphs.Sparkle, Kit.Caption("placement_slot_empty").Centered()).Named("Empty").As(out m_emptyObj),
            Mark(Glyphs.Lock, Kit.Amount(Kit.Icon(Icons.Ruby, Sizes.ICON_SMALL), Kit.Value().As(out m_costText)))
                .Named("Lock").As(out m_lockObj),
            Kit.SelectionFrame().As(out m_selectObj)));

    /// <summary>
    /// The empty and the locked state share this form: a faded glyph above a caption.
    /// </summary>
    private static Element Mark(Sprite glyph, Element caption) =>
        Kit.Column(Kit.Icon(glyph).Tinted(Theme.QuietText.WithAlpha(0.6f)).At(Anchor.Center), caption).InColumn(justify: 0.5f);
}
