/*
 * Runs the event screen: a shelf of creatures, the card of the selected one, and the player's cube
 * count. OnSetup resets the screen and fills the shelf, whose selections arrive in OnItemSelected
 * and are passed on to the card. The card's buttons come back as a creature index and lead to
 * Create, which refreshes the figures if the creature was made. Each new selection is also
 * bookmarked, and WhereLeft turns that bookmark into the parameter for the next opening.
 */
namespace Velmo.Game.UI;

public sealed class UI_EventSceneParam : UIBaseParam
{
    /// <summary>The creature to select.</summary>
    public int? shortcutsFriendIdx;
    public float? scrollPosition;
}

/// <summary>The running event: its creatures, sold for cubes, and its final reward.</summary>
[UIResourcePath("UI/Scene/UI_EventScene")]
public sealed partial class UI_EventScene : BlurredMenuScene
{
    private Label m_titleText = null!;
    private Label m_cubeText = null!;
    private UI_EventInfoContainer m_infoContainer = null!;
    private UI_ListContainer m_listContainer = null!;
    private Label m_emptyText = null!;
    private FriendTableRowData? m_selected;

    /// <summary>With the scroll position: where the player left the screen, for as long as the game runs.</summary>
    public static int CachedSelectedFriendIndex => Remembered.FriendIndex;

    public static float CachedScrollPosition => Remembered.ScrollPosition;

    /// <summary>Opens the screen as the player left it.</summary>
    public static UI_EventSceneParam WhereLeft =>
        new() { shortcutsFriendIdx = CachedSelectedFriendIndex, scrollPosition = CachedScrollPosition };

    private static CreatureBookmark<UI_EventScene> Remembered => CreatureBookmark<UI_EventScene>.Current;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_EventSceneParam opening)
        {
            return;
        }

        // Has to be cleared before the list is filled. Otherwise OnItemSelected would ignore a
        // creature that was also selected last time, and the card that Initialize has just hidden
        // would stay hidden.
        m_selected = null;
        m_titleText.Key = GameMgr.Instance.EventHandler.CurrentEventTableRowData?.TextcodeName ?? "menu_event";
        m_infoContainer.Initialize();
        RefreshCubeCount();
        RefreshList(opening);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_listContainer.SetData(OnItemSelected);
    }

    protected override void OnEnable()
    {
        // Removed again in OnDisable, so items obtained while the screen is disabled do not
        // refresh it. The check below makes up for what was missed, and skips the refresh when
        // nothing has been selected yet.
        ExplorationHandler.OnObtainItemEvent += Refresh;

        // The anglerfish goes on gathering while a show hides this screen.
        if (m_selected is not null)
        {
            Refresh();
        }
    }

    protected override void OnDisable() => ExplorationHandler.OnObtainItemEvent -= Refresh;

    private void Refresh()
    {
        RefreshCubeCount();
        m_infoContainer.Refresh(setModelView: false);
        m_listContainer.Refresh();
    }

    private void RefreshCubeCount() => m_cubeText.Text = $"{User.exploration.GetOwnedCount(eRewardType.Cube_A)}";

    private void RefreshList(UI_EventSceneParam opening)
    {
        // Offers are taken in their ListOrder, and one whose creature has no row in the friend
        // table is dropped by OfType, which filters out nulls.
        var items = Tables.EventCreation.AvailableTableRowDataList.OrderBy(offer => offer.ListOrder)
            .Select(offer => Tables.Friend[offer.FriendIdx])
            .OfType<FriendTableRowData>()
            .Select(row => new UI_ListItemData { friendTableRowData = row, sceneType = eMenuType.Event })
            .ToList();
        // With creatures 12, 7 and 30 on the shelf, a shortcut to 7 gives position 1. A shortcut
        // to 99, or none at all, gives -1, which is handed to the list as null, meaning no
        // requested selection.
        var shortcut = items.FindIndex(item => item.friendTableRowData?.Index == opening.shortcutsFriendIdx);
        m_emptyText.SetActive(items.Count == 0);
        m_listContainer.SetData(items, shortcut < 0 ? null : shortcut, opening.scrollPosition);
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        // Selecting the same creature again is ignored, so its model is not set up a second time.
        if (data is not UI_ListItemData { friendTableRowData: { } row } || row == m_selected)
        {
            return;
        }

        m_selected = row;
        m_infoContainer.SetData(row, OnRewardFriend, OnBuyFriend);
        Remembered.FriendIndex = row.Index;
        // The scroll position is taken at the moment of selection; scrolling on afterwards does
        // not update it here.
        Remembered.ScrollPosition = m_listContainer.ScrollPosition;
    }

    private void OnBuyFriend(int friendIdx) => Create(eCreateType.Create, friendIdx);

    private void OnRewardFriend(int friendIdx) => Create(eCreateType.Reward, friendIdx);

    /// <summary>
    /// Buying and claiming differ only in the create type. The refresh waits for the callback and
    /// is skipped if no creature was created.
    /// </summary>
    private void Create(eCreateType createType, int friendIdx) =>
        GameMgr.Instance.CreateFriendEvent(createType, friendIdx, returnCurrentScene: true, isCreated =>
        {
            if (isCreated)
            {
                Refresh();
            }
        });
}
