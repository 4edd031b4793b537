/*
 * Lists the rewards of friendship by book, with tabs and a filter of its own. The tab handler and
 * the filter handler each change one choice and pass both to SetData, which stores them, sets what
 * is visible, and gives the chosen rows to the base list. Tabs, eViewType and BOOKS are matched by
 * position, so a change to one order must be made in all three.
 */
namespace Velmo.Game.UI;

/// <summary>The rewards of friendship, one book of the collection at a time.</summary>
public sealed class UI_CommuneAchievementContainer : AwardList<UI_CommuneAchievementItemData, UI_CommuneAchievementItem>
{
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_ToggleItem m_packageToggleItemObj = null!;
    private UI_FriendFilterItem m_filterItem = null!;

    /// <summary>In the order of the tabs, and of <see cref="CollectionHandler.BOOKS"/>.</summary>
    public enum eViewType
    {
        None = 0,
        Friend = 1,
        FriendPet = 2,
        GroupFriend = 3,
        Package = 4,
    }

    public eViewType ViewType { get; private set; } = eViewType.Friend;

    public eFilterType FilterType { get; private set; } = eFilterType.All;

    /// <summary>
    /// A filter set under Friend stays in FilterType when the player moves to the pets, but has no
    /// effect there; it applies again on the way back.
    /// </summary>
    private bool IsFiltered => ViewType is eViewType.Friend or eViewType.Package;

    public void SetData(eViewType viewType, eFilterType filterType)
    {
        ViewType = viewType;
        FilterType = filterType;
        m_filterItem.Node.SetActive(IsFiltered);
        m_packageToggleItemObj.SetActive(User.purchaseHistory.packageList.Count > 0);
        // Creatures is a lazy query that reads ViewType and FilterType as it runs, so both must be
        // set before this. The base list copies the rows at once, so a later change cannot alter
        // what is shown.
        SetData(viewType == eViewType.GroupFriend ? Groups() : Creatures());
        RefreshToggleNewNoti();
    }

    public override void Refresh()
    {
        // The base redraws the cards and informs the screen but knows nothing of these inner tabs,
        // so their dots are renewed here after a claim.
        RefreshToggleNewNoti();
        base.Refresh();
    }

    /// <summary>
    /// Takes the index from whichever row is set, and the book from the present view: GroupFriend
    /// is 3, so 3 - 1 reads BOOKS[2]. ViewType must therefore be right before the base list looks
    /// for a claimable card.
    /// </summary>
    protected override bool IsClaimable(UI_CommuneAchievementItemData data) =>
        (data.friendTableRowData?.Index ?? data.groupFriendTableRowData?.Index) is { } idx
        && GameMgr.Instance.CollectionHandler.IsReward(CollectionHandler.BOOKS[ViewType - eViewType.Friend], idx);

    protected override void OnInitialize()
    {
        m_toggleContainer.SetData(OnToggleClick);
        m_filterItem.SetData(OnFiltering, [eFilterType.CreationAvailable]);
    }

    protected override Element Layout()
    {
        var tabs = new UI_ToggleContainer(
            Tab("collection_friends"),
            Tab("awards_tab_pets"),
            Tab("collection_groups"),
            Tab("collection_gifts").As(out m_packageToggleItemObj));
        // The filter comes and goes with the tab, so room as wide as it is kept on both sides: the tabs stay where they are.
        return ListLayout(
            new Element().Wide(Sizes.FIELD),
            Kit.Widget(tabs, out m_toggleContainer),
            Kit.Layers(Kit.Widget(out m_filterItem)).Wide(Sizes.FIELD));
    }

    private static UI_ToggleItem Tab(string key) => new(Kit.TabText(key));

    private static IEnumerable<UI_CommuneAchievementItemData> Groups() =>
        from row in Tables.GroupFriend.TableRowDataList
        orderby row.ListOrder
        select new UI_CommuneAchievementItemData(groupFriendTableRowData: row);

    private IEnumerable<UI_CommuneAchievementItemData> Creatures() =>
        from row in Tables.Friend.TableRowDataList
        where CollectionHandler.BookOf(row) == CollectionHandler.BOOKS[ViewType - eViewType.Friend]
        where !IsFiltered || row.Matches(FilterType)
        orderby row.ListOrder
        select new UI_CommuneAchievementItemData(friendTableRowData: row);

    private void RefreshToggleNewNoti()
    {
        foreach (var (tab, book) in CollectionHandler.BOOKS.Index())
        {
            m_toggleContainer.SetNewNoti(tab, GameMgr.Instance.CollectionHandler.IsReward(book));
        }
    }

    private void OnToggleClick(string toggleName)
    {
        // The tab at position 1 gives Friend + 1, which is FriendPet.
        var viewType = eViewType.Friend + m_toggleContainer.IndexOf(toggleName);
        if (viewType != ViewType)
        {
            SetData(viewType, FilterType);
        }
    }

    private void OnFiltering(eFilterType filterType)
    {
        if (filterType != FilterType)
        {
            SetData(ViewType, filterType);
        }
    }
}
