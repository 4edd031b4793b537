/*
 * Shows one creature's icon and passes its table index to a callback when the cell is clicked.
 * SetData stores the index and callback, then fills the picture and check mark from the friend
 * table and the user's visit record. The click reads the stored fields, so a reused cell reports
 * whichever creature it was given last.
 */
global using OnSurpriseFriendListItemClickEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>A creature that may visit, ticked once it has come to stay.</summary>
public sealed class UI_SurpriseFriendListItem : UICellView
{
    private UIButton m_itemBtn = null!;
    private Image m_iconTex = null!;
    private Panel m_ownedObj = null!;
    private int m_friendIdx;
    private OnSurpriseFriendListItemClickEventHandler? m_clickEventHandler;

    public void SetData(int friendIdx, OnSurpriseFriendListItemClickEventHandler? clickEventHandler)
    {
        m_friendIdx = friendIdx;
        m_clickEventHandler = clickEventHandler;
        if (Tables.Friend[friendIdx] is { } row)
        {
            m_iconTex.Sprite = IconUtils.Friend.GetSprite(row.Icon);
            // Ownership is read only here, so a change to it shows after the next SetData.
            m_ownedObj.SetActive(User.friendVisit.IsOwnedFriend(friendIdx));
        }
    }

    protected override void OnInitialize() => m_itemBtn.SetClickEvent(OnItemBtnClick);

    protected override Element Layout() =>
        Kit.Root(Kit.Cell("Item_Btn", out m_itemBtn,
            Kit.Picture().As(out m_iconTex).Grown(),
            Kit.CheckMark(Sizes.ICON_TINY).Pinned(Anchor.BottomRight, Gap.SMALL).As(out m_ownedObj)).Padded(Gap.SMALL));

    private void OnItemBtnClick(Node go) => m_clickEventHandler.SafeInvoke(m_friendIdx);
}
