/*
 * Runs the catalogue: two tabs, a filter for creatures, a shelf to select from and the page for
 * the selection. A tab or filter change goes through RefreshList, which sets the page's menu and
 * then fills the shelf; the shelf reports a selection to OnItemSelected, which gives the page its
 * row and a buy handler. Refresh updates figures, marks and the page without listing again, except
 * where a creation may have changed the filtered list. The selected creature, filter and scroll
 * position are kept in a bookmark outside the scene, from which WhereLeft opens it again.
 */
namespace Velmo.Game.UI;

/// <summary>
/// Each field may be null: no creature to select, the filter All, and no scroll position to
/// restore.
/// </summary>
public sealed class UI_FriendSceneParam : UIBaseParam
{
    /// <summary>The creature to select.</summary>
    public int? shortcutsFriendIdx;
    public eFilterType? shortcutsFilterType;
    public float? scrollPosition;
}

/// <summary>The catalogue: every creature and group creature that the player knows of, and the place to create them.</summary>
[UIResourcePath("UI/Scene/UI_FriendScene")]
public sealed partial class UI_FriendScene : BlurredMenuScene
{
    private const int FRIEND_TAB = 0;
    private const int GROUP_TAB = 1;

    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_FriendInfoContainer m_infoContainer = null!;
    private UI_FriendFilterItem m_filterItem = null!;
    private UI_ListContainer m_listContainer = null!;
    private Label m_emptyText = null!;
    private Label m_friendOwnedCount = null!;
    private Label m_groupFriendOwnedCount = null!;
    private UIButton m_setBtn = null!;

    /// <summary>
    /// The creature to select when the list is next built. It follows the selection, so a change of
    /// filter keeps the creature selected if the new list has it.
    /// </summary>
    private int? m_shortcutsFriendIdx;
    private float? m_scrollPosition;
    /// <summary>
    /// The last item the shelf reported, kept to tell a new selection from a repeated one.
    /// </summary>
    private UI_ListItemData? m_selectedItemData;
    /// <summary>
    /// Starts as None, so that the first tab reported counts as a change and fills the list.
    /// </summary>
    private eViewType m_viewType;
    private eFilterType m_filterType;

    public enum eViewType
    {
        None = 0,
        Friend = 1,
        GroupFriend = 2,
    }

    /// <summary>With the two values below: where the player left the catalogue, for as long as the game runs.</summary>
    public static int CachedSelectedFriendIndex => Remembered.FriendIndex;

    public static eFilterType CachedSelectedFilterType => Remembered.FilterType;

    public static float CachedScrollPosition => Remembered.ScrollPosition;

    /// <summary>Opens the catalogue as the player left it.</summary>
    public static UI_FriendSceneParam WhereLeft => new()
    {
        shortcutsFriendIdx = CachedSelectedFriendIndex,
        shortcutsFilterType = CachedSelectedFilterType,
        scrollPosition = CachedScrollPosition,
    };

    /// <summary>
    /// Looked up on each use, so the scene holds no copy of its own that could fall behind.
    /// </summary>
    private static CreatureBookmark<UI_FriendScene> Remembered => CreatureBookmark<UI_FriendScene>.Current;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_FriendSceneParam opening)
        {
            return;
        }

        // Asking for what can be created when nothing can would open on an empty shelf. In that
        // case the filter falls back to All, and the creature and scroll position are dropped, as
        // they were meant for the filtered list.
        var wouldBeEmpty = opening.shortcutsFilterType == eFilterType.CreationAvailable && !isNewNoti(eFriendMenuType.Friend);
        m_shortcutsFriendIdx = wouldBeEmpty ? null : opening.shortcutsFriendIdx;
        m_scrollPosition = wouldBeEmpty ? null : opening.scrollPosition;
        m_filterType = wouldBeEmpty ? eFilterType.All : opening.shortcutsFilterType ?? eFilterType.All;

        m_infoContainer.Initialize();
        m_filterItem.Focus(m_filterType);
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_toggleContainer.SetData(OnToggleClick);
        Refresh(false);
    }

    /// <param name="refreshList">A creature was created, which may have changed what can be created next.</param>
    public void Refresh(bool refreshList)
    {
        // Only this filter depends on what can be created. Under any other the same creatures stay
        // listed, and refreshing the items is enough.
        if (refreshList && m_viewType == eViewType.Friend && m_filterType == eFilterType.CreationAvailable)
        {
            RefreshList();
        }

        m_infoContainer.Refresh(false);
        m_listContainer.Refresh();
        RefreshToggleNewNoti();

        // Owned creatures are counted in four places, and the tab shows their sum.
        var kinds = User.friend.OwnedFriendCount + User.friendVisit.OwnedFriendCount
            + User.events.OwnedFriendCount + User.friendPet.OwnedFriendCount;
        // The # format turns zero into an empty text, so a count of 0 gives ShowIfAny nothing to
        // show, while 12 gives 12.
        m_friendOwnedCount.ShowIfAny($"{kinds:#}");
        m_groupFriendOwnedCount.ShowIfAny($"{User.groupFriend.OwnedGroupFriendCount:#}");
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_setBtn.SetClickEvent(OnSetBtnClick);
        m_filterItem.SetData(OnFiltering);
        m_listContainer.SetData(OnItemSelected);
    }

    protected override void OnEnable()
    {
        // Taken up here and dropped in OnDisable, so the scene listens only while enabled and the
        // event keeps no hold on it afterwards. Changes in between are missed, hence the refresh
        // of the budgets.
        UserWalletData.OnMoonpieceRefreshEventHandler += OnMoonpieceRefresh;
        m_budgetContainer.Refresh();
    }

    protected override void OnDisable() => UserWalletData.OnMoonpieceRefreshEventHandler -= OnMoonpieceRefresh;

    /// <summary>
    /// For groups a mark means enough pieces for a level, for creatures that one can be created.
    /// OnSetup uses the same test to see whether the filter would find anything.
    /// </summary>
    private static bool isNewNoti(eFriendMenuType friendMenuType) => friendMenuType == eFriendMenuType.GroupFriend
        ? Tables.GroupFriend.TableRowDataList.Any(row => row.HasPiecesForLevel)
        : Tables.Friend.TableRowDataList.Any(row => row.IsCreatable);

    /// <summary>
    /// An ordinary creature that is hidden appears once it is unlocked; an event creature appears
    /// only once it is owned.
    /// </summary>
    private static bool IsListed(FriendTableRowData row) =>
        row.EventType == eFriendEventType.None ? !row.IsHidden || row.IsUnlocked : row.IsOwned;

    private void RefreshToggleNewNoti()
    {
        m_toggleContainer.SetNewNoti(FRIEND_TAB, isNewNoti(eFriendMenuType.Friend));
        m_toggleContainer.SetNewNoti(GROUP_TAB, isNewNoti(eFriendMenuType.GroupFriend));
    }

    private void RefreshList()
    {
        // The filter applies to creatures only, so it is hidden on the group tab.
        m_filterItem.Node.SetActive(m_viewType == eViewType.Friend);
        if (m_viewType == eViewType.Friend)
        {
            ListFriends();
        }
        else if (m_viewType == eViewType.GroupFriend)
        {
            ListGroups();
        }
    }

    private void ListFriends()
    {
        var rows = Tables.Friend.TableRowDataList.Where(row => IsListed(row) && row.Matches(m_filterType))
            .OrderBy(row => row.ListOrder).ToList();
        // FindIndex gives -1 when the creature is not in this list or none is asked for, as a null
        // index equals no row's. The shelf is then given null in place of a position.
        var shortcut = rows.FindIndex(row => row.Index == m_shortcutsFriendIdx);
        // Comes before the shelf is filled, because the page shows a creature only under this
        // menu, and a selection may follow from the filling.
        m_infoContainer.SetMenu(eFriendMenuType.Friend);
        m_emptyText.SetActive(rows.Count == 0);
        m_listContainer.SetData(
            rows.ConvertAll(row => new UI_ListItemData { friendTableRowData = row }),
            shortcut < 0 ? null : shortcut,
            m_scrollPosition);
    }

    private void ListGroups()
    {
        var rows = Tables.GroupFriend.TableRowDataList.OrderBy(row => row.ListOrder);
        m_infoContainer.SetMenu(eFriendMenuType.GroupFriend);
        m_emptyText.SetActive(false);
        // Groups get neither a shortcut nor a scroll position; only creatures are remembered.
        m_listContainer.SetData([.. rows.Select(row => new UI_ListItemData { groupFriendTableRowData = row })]);
    }

    private void OnMoonpieceRefresh(BigInteger value) => Refresh(false);

    private void OnToggleClick(string toggleName)
    {
        var viewType = m_toggleContainer.IndexOf(toggleName) == GROUP_TAB ? eViewType.GroupFriend : eViewType.Friend;
        // A click on the tab already open must not rebuild the list, which would lose its place.
        if (viewType != m_viewType)
        {
            m_viewType = viewType;
            RefreshList();
        }
    }

    private void OnFiltering(eFilterType filterType)
    {
        // Choosing the same filter again keeps the list and its scroll position.
        if (filterType != m_filterType)
        {
            // A position in the old list means nothing in the new one.
            m_scrollPosition = null;
            m_filterType = filterType;
            RefreshList();
        }
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        var item = data as UI_ListItemData;
        if (item?.friendTableRowData is { } friend)
        {
            // Compares rows, not items, since each listing wraps the same rows in new items. A
            // creature selected again after a change of filter therefore keeps its model instead
            // of having it built anew.
            if (friend != m_selectedItemData?.friendTableRowData)
            {
                m_infoContainer.SetData(friend, OnBuyFriend);
            }

            // Runs even for the same creature, because the filter or the scroll position may have
            // changed.
            Remember(friend);
        }
        else if (item != m_selectedItemData && item?.groupFriendTableRowData is { } group)
        {
            m_infoContainer.SetData(group, OnBuyGroupFriend);
        }

        // Stored last, since the tests above need the former selection. It becomes null when
        // nothing is selected.
        m_selectedItemData = item;
    }

    private void Remember(FriendTableRowData friend)
    {
        // Writes the scene's own fields for the next listing and the bookmark for the next
        // opening.
        m_shortcutsFriendIdx = Remembered.FriendIndex = friend.Index;
        m_scrollPosition = Remembered.ScrollPosition = m_listContainer.ScrollPosition;
        Remembered.FilterType = m_filterType;
    }

    /// <summary>
    /// The page and list are refreshed only when the creation is reported as done. True is passed
    /// because the creature may no longer belong under the filter.
    /// </summary>
    private void OnBuyFriend(int friendIdx) =>
        GameMgr.Instance.CreateFriend(eCreateType.Create, [friendIdx], returnCurrentScene: true, isCreated =>
        {
            if (isCreated)
            {
                Refresh(true);
            }
        });

    private void OnBuyGroupFriend(int groupFriendIdx)
    {
        // One button serves both cases, so ownership at the time of the click decides between an
        // upgrade and a creation.
        if (User.groupFriend.IsOwnedGroupFriend(groupFriendIdx))
        {
            GameMgr.Instance.UpgradeGroupFriend(groupFriendIdx);
        }
        else
        {
            GameMgr.Instance.CreateGroupFriend(groupFriendIdx);
        }

        Refresh(false);
    }

    private void OnSetBtnClick(Node go)
    {
        // The arranging scene stays closed until the tutorial is done; before that the click does
        // nothing.
        if (!GameMgr.Instance.IsTutorialCompleted)
        {
            return;
        }

        // The catalogue is removed, not covered, so the new scene is told to come back to it.
        UIMgr.Instance.Remove(this);
        UIMgr.Instance.Create<UI_FriendManagementScene>(UI_FriendManagementSceneParam.OnFirstCreature(returnToFriendScene: true));
    }
}
