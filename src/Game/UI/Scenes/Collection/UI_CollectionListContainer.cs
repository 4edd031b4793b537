/*
 * Lists the entries of one kind of collection under four tabs that carry their counts. SetData
 * opens it on a kind, a click on a tab changes the kind, and both go through ShowKind, which fills
 * the heading and the grid. Tabs are known by position: the tabs in Layout, the labels in
 * m_toggleTextList and CollectionTally.KINDS must keep the same order, or counts, marks and clicks
 * land on the wrong kind.
 */
namespace Velmo.Game.UI;

/// <summary>Every entry of one kind of collection, owned or not. A click on one opens <paramref name="collectionPopup"/>.</summary>
public sealed class UI_CollectionListContainer(UI_CollectionPopup collectionPopup) : UIComponent
{
    /// <summary>
    /// Takes the owned number, which is colored, and then the total.
    /// </summary>
    public const string NUMBER_FORMAT = "<color=#fff000>{0}</color>/{1}";

    /// <summary>
    /// Filled by Tab in the order of the calls, so that an index here is the index of a tab.
    /// </summary>
    private readonly List<Label> m_toggleTextList = [];
    private Label m_nameText = null!;
    private Label m_numberText = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_ListBigContainer m_listBigContainer = null!;
    /// <summary>
    /// The kind now in the grid, by which ShowKind knows that there is nothing to change.
    /// </summary>
    private eCollectionType m_menuType;

    public void SetData(eCollectionType type)
    {
        Node.SetActive(true);
        ShowKind(type);
        RefreshToggleNewNoti();
        foreach (var (tab, kind) in CollectionTally.KINDS.Index())
        {
            // The counts are written on every opening, for all tabs and not just the selected one.
            m_toggleTextList[tab].Text = $"({CollectionTally.Of(kind)})";
            if (kind == type)
            {
                // Moves the highlight without raising a click, since ShowKind has already been
                // called for this kind.
                m_toggleContainer.FocusWithoutNotify(tab);
            }
        }
    }

    /// <summary>Redraws whatever a claimed reward changes. No reward is claimed on this screen at present.</summary>
    public void OnObtainReward()
    {
        m_listBigContainer.Refresh();
        collectionPopup.Refresh();
        RefreshToggleNewNoti();
        UIMgr.Instance.GetScene<UI_AchievementScene>()?.Refresh();
    }

    protected override void OnInitialize()
    {
        m_listBigContainer.SetData(OnItemSelected);
        m_toggleContainer.SetData(OnToggleClick);
    }

    protected override Element Layout()
    {
        // The array is built from left to right, and each call to Tab adds its label to the list,
        // so this line sets the order of both.
        UI_ToggleItem[] tabs = [Tab("collection_all"), Tab("collection_friends"), Tab("collection_groups"), Tab("collection_gifts")];
        var strip = Kit.Widget(new UI_ToggleContainer(tabs), out m_toggleContainer);
        // The tabs share one name until they are numbered here; a click reports the tab by name,
        // and IndexOf turns that into a position.
        Kit.Numbered([.. tabs.Select(tab => tab.Named("Menu01"))]);
        var grid = new UI_ListBigContainer { CellSize = Sizes.CELL, CellTemplate = Build<UI_FriendListItem> };
        return Kit.Column(
            Kit.Row(Kit.Heading().Shadowed().As(out m_nameText), Kit.Value().Shadowed().As(out m_numberText), Kit.Spacer(), strip),
            Kit.Widget(grid, out m_listBigContainer).Grown());
    }

    /// <summary>
    /// The whole is made by calling this again for each of the other kinds, in the order of the
    /// tabs. All is left out there, as it would otherwise call itself without end.
    /// </summary>
    private static IEnumerable<UI_ListItemData> EntriesOf(eCollectionType kind) => kind switch
    {
        eCollectionType.Friend => Tables.Friend.TableRowDataList_Default.Select(row => new UI_ListItemData { friendTableRowData = row }),
        eCollectionType.GroupFriend =>
            Tables.GroupFriend.TableRowDataList.Select(row => new UI_ListItemData { groupFriendTableRowData = row }),
        eCollectionType.Package => Tables.Friend.TableRowDataList_Package.Select(row => new UI_ListItemData { friendTableRowData = row }),
        _ => CollectionTally.KINDS.Where(each => each != eCollectionType.All).SelectMany(EntriesOf),
    };

    /// <summary>
    /// Has a side effect: the count label goes into m_toggleTextList, and the last entry is then
    /// used for the tab. Call it once for each tab, in order.
    /// </summary>
    private UI_ToggleItem Tab(string key)
    {
        m_toggleTextList.Add(Kit.TabText().Set(count => count.Opacity = 0.7f));
        return new UI_ToggleItem(Kit.TabText(key), m_toggleTextList[^1]);
    }

    /// <summary>
    /// Marks the tabs whose kind has a reward waiting, as the collection handler reports it.
    /// </summary>
    private void RefreshToggleNewNoti()
    {
        foreach (var (tab, kind) in CollectionTally.KINDS.Index())
        {
            m_toggleContainer.SetNewNoti(tab, GameMgr.Instance.CollectionHandler.IsReward(kind));
        }
    }

    private void OnToggleClick(string toggleName) => ShowKind(CollectionTally.KINDS[m_toggleContainer.IndexOf(toggleName)]);

    private void ShowKind(eCollectionType kind)
    {
        // A kind already on show is left as it is, so a click on its own tab does not fill the
        // grid again.
        if (kind == m_menuType)
        {
            return;
        }

        m_menuType = kind;
        var tally = CollectionTally.Of(kind);
        m_nameText.Key = CollectionTally.TitleKeyOf(kind);
        m_numberText.Text = string.Format(NUMBER_FORMAT, tally.Owned, tally.Total);
        m_listBigContainer.SetData([.. EntriesOf(kind)]);
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        // A cleared selection arrives as null, fails this test and leaves the popup as it is.
        if (data is UI_ListItemData entry)
        {
            collectionPopup.Node.SetActive(true);
            // An entry carries either a creature or a group; both fields are passed on, and the
            // one that does not apply is null.
            collectionPopup.OnSetup(new UI_CollectionPopupParam
            {
                friendTableRowData = entry.friendTableRowData,
                groupFriendTableRowData = entry.groupFriendTableRowData,
            });
        }
    }
}
