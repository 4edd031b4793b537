/*
 * Connects the menu's entries to the screens they open and to the marks they carry. RefreshNewNoti
 * works out the mark for each entry that can have one and sets it by position. A chosen entry
 * arrives in OnCreateMenu, which goes on to LeaveFor at once, or for the fishbowl after a
 * successful time sync; LeaveFor removes this screen and opens the chosen one.
 */
namespace Velmo.Game.UI;

// Where the menu leads, and which of its entries have something waiting.
public sealed partial class UI_MainScene
{
    /// <summary>
    /// Enum.GetValues returns the values in ascending order, and SetUpWidgets builds the menu in
    /// this order. IndexOf depends on it.
    /// </summary>
    private static readonly eMenuType[] s_menuTypes = [.. Enum.GetValues<eMenuType>().Where(type => type != eMenuType.None)];
    /// <summary>
    /// A type needs an entry here as well as a case in IsNewNoti. RefreshNewNoti does nothing for a
    /// type missing from this list.
    /// </summary>
    private static readonly eMenuType[] s_markedTypes = [eMenuType.Fish, eMenuType.Achievement, eMenuType.Attendance, eMenuType.Event];

    /// <summary>Sets the new mark of one entry, or of all that can have one.</summary>
    public void RefreshNewNoti(eMenuType? selectType = null)
    {
        foreach (var type in s_markedTypes.Where(type => selectType is null || type == selectType))
        {
            m_mainMenuContainer.SetNewNoti(IndexOf(type), IsNewNoti(type));
        }
    }

    /// <summary>
    /// Turns a type into its position in the menu: value 1 stands at position 0, value 2 at
    /// position 1. This holds only while None is 0 and the other values follow without gaps.
    /// </summary>
    private static int IndexOf(eMenuType type) => (int)type - 1;

    /// <summary>
    /// Fish is marked if a friend can be created or a group has enough pieces for a level;
    /// Achievement if either achievements or collections have a reward. The rest have a single
    /// condition.
    /// </summary>
    private static bool IsNewNoti(eMenuType type) => type switch
    {
        eMenuType.Fish => Tables.Friend.TableRowDataList.Any(row => row.IsCreatable)
            || User.groupFriend.groupFriendPieceDataList.Exists(pieces => pieces.pieceCount >= UserGroupFriendData.PIECES_PER_LEVEL),
        eMenuType.Achievement => Game.AchievementHandler.IsReward
            || Game.CollectionHandler.IsReward(eCollectionType.All),
        eMenuType.Attendance => User.attendanceReward.IsCanAttendance,
        eMenuType.Event => Tables.Friend.TableRowDataList.Any(CanBuyWithCubes),
        _ => false,
    };

    /// <summary>
    /// All four conditions must hold: a cube event friend, an offer for it, room below its limit,
    /// and enough cubes for the price. The cheap row test comes first, and the offer has to be
    /// found before its price can be read.
    /// </summary>
    private static bool CanBuyWithCubes(FriendTableRowData row) =>
        row.EventType == eFriendEventType.CUBE_EVENT
        && Tables.EventCreation.FindByFriendIdx(row.Index) is { } offer
        && !row.IsAtLimit(User.events.GetFriendCount(row.Index))
        && User.exploration.IsEnough(eRewardType.Cube_A, offer.Price);

    private static UIBase? OpenScreen(eMenuType menuType) => menuType switch
    {
        eMenuType.Actor => Open<UI_CharacterScene>(new UI_CharacterSceneParam()),
        eMenuType.Fish => Open<UI_FriendScene>(UI_FriendScene.WhereLeft),
        eMenuType.Coral => Open<UI_CoralScene>(new UI_CoralSceneParam()),
        eMenuType.Environment => Open<UI_EnvironmentScene>(new UI_EnvironmentSceneParam()),
        eMenuType.Achievement => Open<UI_AchievementScene>(new UI_AchievementSceneParam()),
        eMenuType.Camera => Open<UI_CameraScene>(new UI_CameraSceneParam()),
        eMenuType.Shop => Open<UI_ShopScene>(new UI_ShopSceneParam()),
        eMenuType.Setting => Open<UI_OptionScene>(new UIBaseParam()),
        eMenuType.Attendance => Open<UI_DailyRewardPopup>(new UI_DailyRewardPopupParam()),
        eMenuType.Event => Open<UI_EventScene>(UI_EventScene.WhereLeft),
        eMenuType.FishManagement => Open<UI_FriendManagementScene>(UI_FriendManagementSceneParam.OnFirstCreature()),
        eMenuType.Fishbowl => Open<UI_FishbowlScene>(new UI_FishbowlSceneParam()),
        _ => null,
    };

    private static T? Open<T>(UIBaseParam param) where T : UIBase => UIMgr.Instance.Create<T>(param);

    /// <summary>
    /// A named method without parameters, so that OnEnable and OnDisable can add and remove the
    /// same handler.
    /// </summary>
    private void RefreshNewNotiEvent() => RefreshNewNoti(eMenuType.Event);

    private void OnCreateMenu(eMenuType menuType)
    {
        if (menuType != eMenuType.Fishbowl)
        {
            LeaveFor(menuType);
            return;
        }

        // Pets grow by the clock, so their room opens only on the server's time.
        TimeMgr.Instance.SyncServerTime(force: true, Dialogs.SYNC_TIMEOUT_SEC, success =>
        {
            // If the sync fails, this screen stays open and nothing is created.
            if (success)
            {
                LeaveFor(menuType);
            }
        });
    }

    /// <summary>
    /// Removes this screen before creating the next, and does so for destinations that are popups
    /// too.
    /// </summary>
    private void LeaveFor(eMenuType menuType)
    {
        UIMgr.Instance.Remove(this);
        OpenScreen(menuType);
    }
}
