namespace Velmo.Game.UI;

/// <summary>The rewards of friendship, one book of the collection at a time.</summary>
public sealed class UI_CommuneAchievementContainer : AwardList<UI_CommuneAchievementItemData, UI_CommuneAchievementItem>
{
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_ToggleItem m_packageToggleItemObj = null!;
    private UI_FriendFilterItem m_filterItem = null!;

    public eCollectionType ViewType { get; private set; } = eCollectionType.Friend;

    public eFilterType FilterType { get; private set; } = eFilterType.All;

    private bool IsFiltered => ViewType is eCollectionType.Friend or eCollectionType.Package;

    protected override void OnInitialize()
    {
        m_toggleContainer.SetData(tab => Show(CollectionHandler.BOOKS[m_toggleContainer.IndexOf(tab)], FilterType));
        m_filterItem.SetData(filter => Show(ViewType, filter), [eFilterType.CreationAvailable]);
        m_packageToggleItemObj.SetActive(User.purchaseHistory.packageList.Count > 0);
    }

    protected override IEnumerable<UI_CommuneAchievementItemData> SelectEntries() =>
        ViewType == eCollectionType.GroupFriend
            ? Tables.GroupFriend.TableRowDataList.OrderBy(row => row.ListOrder).Select(row => new UI_CommuneAchievementItemData(null, row))
            : Tables.Friend.TableRowDataList.Where(IsListed).OrderBy(row => row.ListOrder).Select(row => new UI_CommuneAchievementItemData(row, null));

    protected override void RefreshToggleNewNoti()
    {
        foreach (var (tab, book) in CollectionHandler.BOOKS.Index())
        {
            m_toggleContainer.SetNewNoti(tab, GameMgr.Instance.CollectionHandler.IsReward(book));
        }
    }

    protected override Element Layout() =>
        ListLayout(
            Kit.Widget(
                new UI_ToggleContainer(Tab("collection_friends"), Tab("awards_tab_pets"), Tab("collection_groups"), Tab("collection_gifts").As(out m_packageToggleItemObj)),
                out m_toggleContainer),
            Kit.Widget(out m_filterItem));

    private static UI_ToggleItem Tab(string key) => new(Kit.TabText(key));

    private bool IsListed(FriendTableRowData row) =>
        CollectionHandler.BookOf(row) == ViewType
        && (!IsFiltered || FilterType == eFilterType.All || row.ClassType == ConvertEnum.FilterTypeToFriendClassType(FilterType));

    private void Show(eCollectionType view, eFilterType filter)
    {
        if ((view, filter) != (ViewType, FilterType))
        {
            (ViewType, FilterType) = (view, filter);
            m_filterItem.Node.SetActive(IsFiltered);
            Rebuild();
        }
    }
}
