/*
 * Runs the screen on which the player fills a tank with owned creatures and shoals. OnSetup keeps
 * the index to preselect and sets the tab, whose callback clears the target and rebuilds the list.
 * Picks from the list and from the tank panel meet in OnItemSelected, which passes an index to
 * SetTarget. Code that alters the tank then calls SaveTank, which stores it and redraws the panel,
 * the target and the list.
 */
namespace Velmo.Game.UI;

public sealed class UI_FriendManagementSceneParam : UIBaseParam
{
    /// <summary>The tab to open.</summary>
    public eFriendMenuType friendMenuType;

    /// <summary>The creature or shoal to select.</summary>
    public int idx;

    /// <summary>Closing leads to the catalogue, and not to the main screen.</summary>
    public bool returnToFriendScene;

    /// <summary>
    /// Takes the first row of the friend table without asking whether it is owned; if the list does
    /// not hold it, RefreshList preselects nothing.
    /// </summary>
    public static UI_FriendManagementSceneParam OnFirstCreature(bool returnToFriendScene = false) => new()
    {
        friendMenuType = eFriendMenuType.Friend,
        idx = Tables.Friend.TableRowDataList[0].Index,
        returnToFriendScene = returnToFriendScene,
    };
}

/// <summary>Chooses who swims in each of the three tanks. Changes are saved at once, and reach the water on leaving.</summary>
[UIResourcePath("UI/Scene/UI_FriendManagementScene")]
public sealed partial class UI_FriendManagementScene : BlurredMenuScene
{
    private const int FRIEND_TAB = 0;
    private const int GROUP_TAB = 1;

    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_VelmoContainer m_velmoContainer = null!;
    private UI_FriendFilterItem m_filterItem = null!;
    private UI_ListContainer m_listContainer = null!;
    private Label m_listHintText = null!;
    private Label m_emptyText = null!;

    /// <summary>
    /// The entry still waiting to be preselected; null once a built list has contained it.
    /// </summary>
    private int? m_shortcutsFriendIdx;
    private UI_ListItemData? m_selectedItemData;
    private eFriendMenuType m_friendMenuType;
    private eFilterType m_filterType;
    private bool m_returnToFriendScene;

    /// <summary>
    /// Derived from the menu type, so the tab, the target lookup and the list cannot disagree.
    /// </summary>
    private bool IsGroupTab => m_friendMenuType == eFriendMenuType.GroupFriend;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_FriendManagementSceneParam opening)
        {
            return;
        }

        m_returnToFriendScene = opening.returnToFriendScene;
        // Stored ahead of the tab, because the tab's callback ends in RefreshList, which looks for
        // this index.
        m_shortcutsFriendIdx = opening.idx;
        m_toggleContainer.SetData(OnToggleClick, opening.friendMenuType == eFriendMenuType.GroupFriend ? GROUP_TAB : FRIEND_TAB);
    }

    public override void OnPop()
    {
        base.OnPop();
        // Up to here the edits have changed the tank's data and this screen; starting both
        // handlers again carries them into the water.
        GameMgr.Instance.FriendHandler.Initialize();
        GameMgr.Instance.GroupFriendHandler.Initialize();
    }

    protected override void ReturnToOpener()
    {
        if (m_returnToFriendScene)
        {
            UIMgr.Instance.Create<UI_FriendScene>(UI_FriendScene.WhereLeft);
        }
        else
        {
            base.ReturnToOpener();
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // The step buttons write to the slider and not to the tank, so a click and a drag both
        // reach OnSliderValueChange through ValueChanged.
        m_sliderDownBtn.SetClickEvent(_ => m_slider.Value--);
        m_sliderUpBtn.SetClickEvent(_ => m_slider.Value++);
        m_slider.ValueChanged += OnSliderValueChange;
        m_velmoContainer.SetAllOutBtnEventHandler(OnAllOut);
        m_velmoContainer.SetTankSlotBtnEventHandler(OnTankSlotSelected);
        m_filterItem.SetData(OnFiltering, [eFilterType.CreationAvailable]);
        m_listContainer.SetData(OnItemSelected);
    }

    /// <summary>
    /// Gives 0 for data with neither row, which SetTarget takes as no target.
    /// </summary>
    private static int IndexOf(UI_ListItemData data) => data.friendTableRowData?.Index ?? data.groupFriendTableRowData?.Index ?? 0;

    private static IEnumerable<UI_ListItemData> OwnedGroups() =>
        from row in Tables.GroupFriend.TableRowDataList
        where User.groupFriend.IsOwnedGroupFriend(row.Index)
        orderby row.ListOrder
        select new UI_ListItemData { groupFriendTableRowData = row, sceneType = eMenuType.FishManagement };

    /// <summary>
    /// The query runs when RefreshList calls ToList, and reads m_filterType then, so a new filter
    /// must be stored before the list is rebuilt.
    /// </summary>
    private IEnumerable<UI_ListItemData> OwnedFriends() =>
        from row in Tables.Friend.TableRowDataList
        where row.IsOwned && row.Matches(m_filterType)
        orderby row.ListOrder
        select new UI_ListItemData { friendTableRowData = row, sceneType = eMenuType.FishManagement };

    private void Refresh()
    {
        // The panel gets the same callback as the list, which is how a pick in either can clear
        // the mark in the other.
        m_velmoContainer.SetData(OnItemSelected);
        RefreshTarget();
    }

    private void RefreshList()
    {
        var entries = (IsGroupTab ? OwnedGroups() : OwnedFriends()).ToList();
        // FindIndex gives -1 when the entry is not listed, for instance because the filter hides
        // it; the index then waits for a later rebuild. Once found it becomes null, which equals
        // no entry's index, so later rebuilds do not jump back to it.
        var shortcut = entries.FindIndex(entry => IndexOf(entry) == m_shortcutsFriendIdx);
        if (shortcut >= 0)
        {
            m_shortcutsFriendIdx = null;
        }

        m_emptyText.Key = IsGroupTab ? "placement_no_groups" : "placement_no_friends";
        m_emptyText.SetActive(entries.Count == 0);
        m_listContainer.SetData(entries, shortcut < 0 ? null : shortcut);
    }

    /// <summary>
    /// Expects the tank to be changed already: it stores the data first, then redraws what is
    /// counted from it.
    /// </summary>
    private void SaveTank()
    {
        DataMgr.Instance.Save(eUserDataType.Tank);
        Refresh();
        m_listContainer.Refresh();
    }

    private void OnToggleClick(string toggleName)
    {
        // Set first, because IsGroupTab decides everything below, including which table SetTarget
        // reads.
        m_friendMenuType = m_toggleContainer.IndexOf(toggleName) == GROUP_TAB ? eFriendMenuType.GroupFriend : eFriendMenuType.Friend;
        m_velmoContainer.FriendContainer.Node.SetActive(!IsGroupTab);
        m_velmoContainer.SpecialContainer.Node.SetActive(IsGroupTab);
        m_filterItem.Node.SetActive(!IsGroupTab);
        m_listHintText.Key = IsGroupTab ? "placement_groups_hint" : "placement_friends_hint";
        m_velmoContainer.Deselect();
        // An index from one table would name something unrelated in the other, so the target is
        // emptied before the new list is built.
        SetTarget(0);
        RefreshList();
    }

    private void OnFiltering(eFilterType filterType)
    {
        // Picking the filter already in force rebuilds nothing. A new one changes the list but
        // leaves the target, even if its entry is now hidden.
        if (filterType != m_filterType)
        {
            m_filterType = filterType;
            RefreshList();
        }
    }

    /// <summary>The list and the tank's panel share one selection.</summary>
    private void OnItemSelected(UISelectedItemData? data)
    {
        // A pick in the tank panel, or null, takes the mark off the list's entry; the list's own
        // picks clear the panel through Deselect below.
        if (data is not UI_ListItemData)
        {
            m_selectedItemData?.Selected = false;
        }

        m_selectedItemData = data as UI_ListItemData;
        switch (data)
        {
            case UI_ListItemData entry:
                m_velmoContainer.Deselect();
                SetTarget(IndexOf(entry));
                break;
            case UI_VelmoFriendRowItemData swimmer:
                SetTarget(swimmer.friendTableRowData.Index);
                break;
            case UI_VelmoSpecialItemData slot:
                // An empty slot gives 0 and so clears the target. SetTarget also redraws the
                // slots, which drops the mark from a locked one before the offer appears.
                SetTarget(slot.GroupFriendIdxInSlot);
                OfferIfLocked(slot.slotNum);
                break;
        }
    }

    private void OfferIfLocked(int slotNum)
    {
        if (!User.groupFriend.IsUnlockSlot(slotNum))
        {
            var offer = Texts.Format("special_friend_expand_label02", GroupFriendHandler.PriceOfSlot(slotNum));
            // Refresh is handed to the purchase so that the slot can be redrawn as open.
            Dialogs.Notify("special_friend_expand_label01", offer, () => GameMgr.Instance.GroupFriendHandler.BuySlot(slotNum, Refresh));
        }
    }

    private void OnAllOut() => Dialogs.Notify("noti_tank_reset1", Texts.Get("noti_tank_reset2"), () =>
    {
        // Empties the current tank alone; the other tanks and what the player owns are not
        // touched.
        User.tank.Current.friendDataList.Clear();
        User.tank.Current.groupFriendDataList.Clear();
        SaveTank();
    });

    private void OnTankSlotSelected(int slotNum)
    {
        // Choosing the tank already shown does nothing, and so keeps the remembered slot.
        if (slotNum != User.tank.slotNum)
        {
            // The slot that a shoal left in one tank may be another's home in the next.
            m_latestSlotNum = null;
            User.tank.SetTankSlot(slotNum);
            SaveTank();
        }
    }
}
