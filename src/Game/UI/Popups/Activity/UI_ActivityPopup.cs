/*
 * Describes the creature the camera is on and drives what can be done with it. OnSetup takes a
 * menu type and an index, picks a view and fills its texts; OnUpdate then calls Refresh to switch
 * between the activity list, the stop button and the busy notice as the game state changes. OnPush
 * removes the main scene and Close reopens it, so the two must stay paired. Photo mode hides the
 * popup without closing it, and ReturnFromPhotoMode works out the subject again from the camera
 * target before it repeats OnPush.
 */
namespace Velmo.Game.UI;

/// <summary>
/// idx is a row of Tables.Friend or Tables.GroupFriend depending on friendMenuType, and is not read
/// for None or ExplorationFriend.
/// </summary>
public sealed class UI_ActivityPopupParam : UIBaseParam
{
    public eFriendMenuType friendMenuType;
    public int idx;
}

/// <summary>Stands in for the main screen while the camera follows a creature: who it is, and what the avatar can do with it.</summary>
[UIResourcePath("UI/Popup/UI_ActivityPopup")]
public sealed partial class UI_ActivityPopup : UIPopup
{
    private const int REWARD_ICONS = 3;

    private Element m_nameplate = null!;
    private Label m_nameText = null!;
    private Label m_typeText = null!;
    private Element m_friendView = null!;
    private Element m_groupFriendView = null!;
    private Label m_groupFriendEffectText = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_ActivityContainer m_activityContainer = null!;
    private UIButton m_stopBtn = null!;
    private UIButton m_cameraBtn = null!;
    private Element m_noticeTextObj = null!;
    private Element m_cubeInfoObj = null!;
    private Label m_cubeCountText = null!;
    private Label m_cubeMaxText = null!;
    private eFriendMenuType m_menuType;
    /// <summary>
    /// Assigned in ShowFriend alone and kept when another kind of subject follows, which lets
    /// Refocus go back to the last creature.
    /// </summary>
    private Friend? m_targetFriend;

    /// <summary>
    /// Turns false on the way into photo mode, because OnCameraBtnClick clears CurrentPopup while
    /// this popup waits hidden.
    /// </summary>
    public static bool IsOpened => UIMgr.Instance.CurrentPopup is UI_ActivityPopup;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_ActivityPopupParam subject)
        {
            return;
        }

        m_menuType = subject.friendMenuType;
        switch (m_menuType)
        {
            case eFriendMenuType.None:
                ShowView(null);
                ShowName("", "");
                break;
            case eFriendMenuType.Friend:
                ShowFriend(subject.idx);
                break;
            case eFriendMenuType.GroupFriend:
                ShowGroup(subject.idx);
                break;
            case eFriendMenuType.ExplorationFriend:
                ShowAnglerfish();
                break;
        }

        Refresh();
    }

    public override void OnPush()
    {
        base.OnPush();
        UIMgr.Instance.Remove(UIMgr.Instance.GetScene<UI_MainScene>());
        CameraController.Main?.OrbitCamera.isInput = true;
    }

    public override void OnPop()
    {
        base.OnPop();
        CameraController.Main?.OrbitCamera.isInput = false;
    }

    public override void Close(Node? go = null)
    {
        base.Close(go);
        UI_MainScene.Reopen();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_stopBtn.SetClickEvent(OnStopCommuneBtnClick);
        m_cameraBtn.SetClickEvent(OnCameraBtnClick);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A static event: without the matching removal in OnDisable it would keep this popup
        // referenced and go on calling it.
        ExplorationHandler.OnObtainItemEvent += RefreshCubeInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ExplorationHandler.OnObtainItemEvent -= RefreshCubeInfo;
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>
    /// Passing null hides both views, as it equals neither field. The cube row is hidden on each
    /// call, so RefreshCubeInfo has to run afterwards to bring it back.
    /// </summary>
    private void ShowView(Element? view)
    {
        m_friendView.SetActive(view == m_friendView);
        m_budgetContainer.Node.SetActive(view == m_friendView);
        m_groupFriendView.SetActive(view == m_groupFriendView);
        m_cubeInfoObj.SetActive(false);
    }

    private void ShowName(string name, string type)
    {
        m_nameText.Text = name;
        m_typeText.Text = type;
        m_nameplate.SetActive(name.Length > 0);
    }

    private void ShowFriend(int idx)
    {
        ShowView(m_friendView);
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        if (Tables.Friend[idx] is { } row)
        {
            ShowName(Texts.Get(row.TextcodeName), Texts.Get("name_classtype_normal"));
            m_activityContainer.SetData(
            [
                .. row.CommuneActionList
                    .Where(action => Tables.Commune[action] is not null)
                    .Select(action => ItemOf(idx, action)),
            ]);
        }

        if (CameraController.Main?.GetTarget() is { } target)
        {
            m_targetFriend = target.Get<Friend>();
        }
    }

    private UI_ActivityItemData ItemOf(int idx, int action)
    {
        var isOwned = User.commune.OwnedCommune(idx, action);
        var level = Tables.CommuneUnlockLevel.LevelTeaching(idx, action);
        // The last argument is the level still to be reached, or 0 when nothing holds the action
        // back. Not owned and taught at level 5, it gives 5 at communeLevel 3; at communeLevel 5,
        // or once owned, it gives 0.
        return new UI_ActivityItemData(isOwned, action, OnPlayCommune, isOwned || level <= User.commune.communeLevel ? 0 : level)
        {
            isSpecialMoment = action == Tables.Friend[idx]?.SpecialCommuneIdx,
        };
    }

    private void ShowGroup(int idx)
    {
        ShowView(m_groupFriendView);
        if (Tables.GroupFriend[idx] is { } row)
        {
            ShowName(Texts.Get(row.TextcodeName), Texts.Get("name_classtype_group"));
            m_groupFriendEffectText.Text = row.EffectDescription;
        }
    }

    private void ShowAnglerfish()
    {
        ShowView(m_groupFriendView);
        ShowName(Texts.Get("name_explorer_anglerfish"), Texts.Get("friend_helper"));
        m_groupFriendEffectText.Text = Texts.Get("friend_helper_desc_01");
        RefreshCubeInfo();
    }

    /// <summary>
    /// Also the handler of the obtain event, which can fire while a friend or group is shown; the
    /// type check keeps the cube row hidden then.
    /// </summary>
    private void RefreshCubeInfo()
    {
        if (m_menuType != eFriendMenuType.ExplorationFriend)
        {
            return;
        }

        var exploration = GameMgr.Instance.ExplorationHandler;
        // Counts up from what is left: with a GENERATE_ITEM_COUNT of 10 and 4 remaining, the label
        // would read 6/10.
        var collected = ExplorationHandler.GENERATE_ITEM_COUNT - exploration.RemainExplorationItemCount;
        m_cubeInfoObj.SetActive(exploration.IsOperating);
        m_cubeCountText.Text = $"{collected}/{ExplorationHandler.GENERATE_ITEM_COUNT}";
        m_cubeMaxText.SetActive(exploration.IsOperating && exploration.IsMaxCount);
    }

    private void Refresh()
    {
        var game = GameMgr.Instance;
        // While a commune plays, it is this creature's show if the game's target matches;
        // otherwise IsProcessing decides. With another creature playing and this one idle,
        // isInShow is false and the list stays. During processing without a commune, the list, the
        // stop button and the notice are hidden together.
        var isInShow = game.IsPlayingCommune ? game.TargetFriend == m_targetFriend : game.IsProcessing;
        var isFriendBusy = m_targetFriend.IsAlive()
            && (m_targetFriend.IsSpinning || m_targetFriend.StateType == eSchoolChildStateType.Breaching);
        m_activityContainer.Node.SetActive(!isInShow && !isFriendBusy);
        m_stopBtn.Node.SetActive(isInShow && !game.IsProcessing);
        m_noticeTextObj.SetActive(!isInShow && isFriendBusy);
    }

    private void OnPlayCommune(int communeIdx, Element button)
    {
        // Read before the call, since the callback may come after Refresh has hidden the list the
        // button belongs to.
        var from = button.CanvasPosition;
        GameMgr.Instance.PlayCommune(m_targetFriend, communeIdx, hasStarted =>
        {
            if (hasStarted)
            {
                UI_BudgetContainer.Current?.ShowExplosionEffect(eBudgetType.Moonpiece, from, REWARD_ICONS);
                UI_BudgetContainer.Current?.ShowExplosionEffect(eBudgetType.Heart, from, REWARD_ICONS);
            }
        });
    }

    private static void OnStopCommuneBtnClick(Node go) => GameMgr.Instance.StopCommune();

    private void OnCameraBtnClick(Node? go)
    {
        // Hides rather than closes: Close would reopen the main scene, and closeEvent needs this
        // instance and its m_targetFriend to come back to.
        Node.SetActive(false);
        UIMgr.Instance.CurrentPopup = null;
        UIMgr.Instance.Create<UI_CameraScene>(new UI_CameraSceneParam { closeEvent = ReturnFromPhotoMode });
    }

    /// <summary>Comes back describing whatever the camera looks at by now.</summary>
    private void ReturnFromPhotoMode()
    {
        Node.SetActive(true);
        UIMgr.Instance.CurrentPopup = this;
        // The camera target wins; if it is no known subject, Refocus tries the last creature. With
        // neither, the former texts stay.
        if (CameraController.Main?.GetTarget() is { } target && (ParamFor(target) ?? Refocus()) is { } param)
        {
            OnSetup(param);
        }

        // Whoever is shown: the photo screen has locked the camera on its way out.
        OnPush();
    }

    /// <summary>
    /// Tests the components in turn, and answers null if the node is neither a friend with a table
    /// row, an anglerfish nor a group.
    /// </summary>
    private static UI_ActivityPopupParam? ParamFor(Node target)
    {
        if (target.Get<Friend>()?.FriendTableRowData is { } row)
        {
            return new() { friendMenuType = eFriendMenuType.Friend, idx = row.Index };
        }

        if (target.Get<ExplorationAnglerfish>() is not null)
        {
            return new() { friendMenuType = eFriendMenuType.ExplorationFriend };
        }

        return target.Get<GroupFriend>() is { } group ? new() { friendMenuType = eFriendMenuType.GroupFriend, idx = group.Index } : null;
    }

    private UI_ActivityPopupParam? Refocus()
    {
        if (!m_targetFriend.IsAlive() || m_targetFriend.FriendTableRowData is not { } row)
        {
            return null;
        }

        GameMgr.Instance.LookAt(m_targetFriend.Node, eCameraModeType.Interaction, row.MinDistance, row.MaxDistance, keepDistance: true);
        return ParamFor(m_targetFriend.Node);
    }
}
