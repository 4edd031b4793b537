namespace Velmo.Game.Core;

/// <summary>How a creature is come by.</summary>
public enum eCreateType
{
    /// <summary>Paid for at its own price.</summary>
    Create = 0,

    /// <summary>Granted by a shop package.</summary>
    Purchase = 1,

    /// <summary>A gift.</summary>
    Reward = 2,
}

// Every way in which a creature joins the tank: the rules and the records first, then the hand-over to its show.
public sealed partial class GameMgr
{
    private Queue<int> m_createFriendWaitingList = [];

    public int TankCapacity => Formula.Core.TankCapacity;

    /// <summary>Creatures have been granted whose shows are still to play.</summary>
    public bool IsWaitingCreateFriend => m_createFriendWaitingList.Count > 0;

    /// <summary>Grants creatures and plays their shows in turn. Only a purchase takes more than the first of the list.</summary>
    /// <param name="returnCurrentScene">Hides the current screen for the shows instead of closing it.</param>
    public void CreateFriend(eCreateType createType, IReadOnlyList<int> idxList, bool returnCurrentScene, Action<bool>? result = null)
    {
        using (DataMgr.Instance.Transaction())
        {
            if (FriendHandler.IsCreating || !TryGrantFriends(createType, idxList))
            {
                result.SafeInvoke(false);
                return;
            }

            CountCreationProgress(idxList);
            Progress.EarnCommunePoint(eIngameActionType.CreateFish);
            DataMgr.Instance.Save(eUserDataType.All);
        }

        Formula.Cache.Friend.Update();
        result.SafeInvoke(true);

        ClearStage(returnCurrentScene);
        m_createFriendWaitingList = new Queue<int>(idxList);
        CreateFriendFromWaitingList();
    }

    /// <summary>Plays the next waiting show or, when none is left, takes the player back to a screen.</summary>
    public void CreateFriendFromWaitingList()
    {
        if (m_createFriendWaitingList.TryDequeue(out var idx))
        {
            FriendHandler.Create(idx, OnFriendShowEnded);
            return;
        }

        // Newly unlocked creatures are announced by the main screen, so that is where the player goes.
        if (FriendHandler.UnlockController.IsUnlocked && UIMgr.Instance.CurrentScene is { } scene and not UI_MainScene)
        {
            UIMgr.Instance.Remove(scene);
        }

        ReturnToScreen();
    }

    /// <summary>Grants a creature of the live event: for cubes, or as the reward for having spent enough of them.</summary>
    public void CreateFriendEvent(eCreateType createType, int idx, bool returnCurrentScene, Action<bool>? result = null)
    {
        using (DataMgr.Instance.Transaction())
        {
            if (EventHandler.IsCreating || !TryGrantEventFriend(createType, idx))
            {
                result.SafeInvoke(false);
                return;
            }

            DataMgr.Instance.Save(eUserDataType.All);
        }

        result.SafeInvoke(true);
        ClearStage(returnCurrentScene);
        EventHandler.Create(idx, OnEventShowEnded);
    }

    /// <summary>Sets a grown pet free in the tank.</summary>
    public void CreateFriendFishbowl(int idx, bool returnCurrentScene, Action<bool, eErrorCode>? result = null)
    {
        var outcome = GrantPet(idx);
        result.SafeInvoke(outcome == eErrorCode.Ok, outcome);
        if (outcome == eErrorCode.Ok)
        {
            ClearStage(returnCurrentScene);
            FishbowlHandler.Create(idx, OnExportShowEnded);
        }
    }

    /// <summary>Takes the player back to the screen that a show hid, or to the main screen when there is none.</summary>
    public void ReturnToScreen()
    {
        if (UIMgr.Instance.CurrentScene is not { } scene)
        {
            UI_MainScene.Reopen();
            return;
        }

        scene.Node.SetActive(true);
        if (scene is not UI_MainScene)
        {
            CameraHandler.Main.ShowUIPostCamera();
        }
    }

    /// <summary>Reports the collection's new size to everything that counts it.</summary>
    private static void CountCreationProgress(IEnumerable<int> idxList)
    {
        var friends = User.friend;
        foreach (var idx in idxList)
        {
            Progress.Friends.SetProgress(eUnlockConditionType.FRIEND_COUNT, idx, friends.GetFriendCount(idx));
        }

        Progress.Costumes.SetProgress(eUnlockConditionType.TOTAL_NORMAL_FRIEND_COUNT, friends.OwnedFriendCountAll);
        Progress.Friends.SetProgress(eUnlockConditionType.TOTAL_NORMAL_FRIEND_COUNT, friends.OwnedFriendCountAll);
        Progress.Friends.SetProgress(eUnlockConditionType.FRIEND_SPECIES_COUNT, friends.OwnedFriendCount);
        Progress.Friends.SetProgress(eUnlockConditionType.CREATE_MAX_COUNT, friends.FriendCreateMaxCount);
        Progress.Achievements.Set(eAchievementType.FRIEND_COLLECT_COUNT, friends.OwnedFriendCount);
    }

    private bool TryGrantFriends(eCreateType createType, IReadOnlyList<int> idxList)
    {
        if (createType == eCreateType.Purchase)
        {
            int[] known = [.. idxList.Where(idx => Tables.Friend[idx] is not null)];
            Array.ForEach(known, User.friend.AddFriend);
            FriendHandler.AddToTank(known);
            CollectionHandler.Refresh(eCollectionType.Package);
            return true;
        }

        if (Tables.Friend[idxList.GetSafe(0)] is not { } row
            || row.IsAtLimit(User.friend.GetFriendCount(row.Index))
            || (createType == eCreateType.Create && !User.wallet.TryUse(row.PurchaseCurrency, Formula.FriendNextCost(row.Index))))
        {
            return false;
        }

        User.friend.IncreaseFriendCreationCount(row.Index);
        User.friend.AddFriend(row.Index);
        FriendHandler.AddToTank(row.Index);
        return true;
    }

    private bool TryGrantEventFriend(eCreateType createType, int idx)
    {
        if (Tables.Friend[idx] is not { } row
            || Tables.EventCreation.FindByFriendIdx(idx) is not { } offer
            || !EventHandler.IsLive(offer.EventIdx)
            || row.IsAtLimit(User.events.GetFriendCount(idx)))
        {
            return false;
        }

        return createType switch
        {
            eCreateType.Create => TryBuyEventFriend(row, offer),
            eCreateType.Reward => TryClaimEventFriend(row, offer),
            _ => false,
        };
    }

    private bool TryBuyEventFriend(FriendTableRowData row, EventCreationTableRowData offer)
    {
        if (!User.exploration.IsEnough(eRewardType.Cube_A, offer.Price))
        {
            return false;
        }

        User.exploration.UseItem(eRewardType.Cube_A, offer.Price);
        User.events.SetCubeConsumeCount(offer.EventIdx, offer.Price);
        User.events.AddFriend(row.Index);
        FriendHandler.AddToTank(row.Index);
        GrantNextCommune(row, eCollectionType.Friend);
        Progress.Events.SetProgress(eUnlockConditionType.FRIEND_COUNT, row.Index, User.events.GetFriendCount(row.Index));
        return true;
    }

    private bool TryClaimEventFriend(FriendTableRowData row, EventCreationTableRowData offer)
    {
        if (!row.IsCreationLimit)
        {
            Quorbelin.Engine.Log.Error($"문제 발생 (friend_idx: {row.Index}). 이벤트 최종 보상은 1개만 창조 가능");
            return false;
        }

        if (User.events.GetCubeConsumeCount(offer.EventIdx) < offer.Price)
        {
            return false;
        }

        User.events.AddFriend(row.Index);
        FriendHandler.AddToTank(row.Index);
        CollectionHandler.Refresh(eCollectionType.Friend);
        return true;
    }

    private eErrorCode GrantPet(int idx)
    {
        if (FishbowlHandler.IsCreating)
        {
            Quorbelin.Engine.Log.Warning("물고기 생성 연출중.. 잠시 후 다시 시도해주세요.");
            return eErrorCode.TryAgainLater;
        }

        if (Tables.Friend[idx] is not { } row || Tables.FriendPet[idx] is null)
        {
            Quorbelin.Engine.Log.Error($"테이블 정보를 찾을 수 없습니다. {idx}");
            return eErrorCode.NotFoundTable;
        }

        if (row.IsAtLimit(User.friendPet.GetFriendCount(idx)))
        {
            return eErrorCode.FishCreationFull;
        }

        using var transaction = DataMgr.Instance.Transaction();
        User.friendPet.AddFriend(idx);
        FriendHandler.AddToTank(idx);
        GrantNextCommune(row, eCollectionType.Fishbowl);
        DataMgr.Instance.Save(eUserDataType.All);
        return eErrorCode.Ok;
    }

    /// <summary>Visitors, event creatures and pets learn one more commune action with every copy.</summary>
    public void GrantNextCommune(FriendTableRowData row, eCollectionType collection)
    {
        var action = row.CommuneActionList.FirstOrDefault(action => action != 0 && !User.commune.OwnedCommune(row.Index, action));
        if (action != 0)
        {
            User.commune.SetCommune(row.Index, action);
        }

        CollectionHandler.Refresh(collection);
    }

    /// <summary>Gets the current screen out of the way of a show.</summary>
    private void ClearStage(bool keepScreen)
    {
        if (UIMgr.Instance.CurrentScene is { } scene)
        {
            if (keepScreen)
            {
                scene.Node.SetActive(false);
            }
            else
            {
                UIMgr.Instance.Remove(scene);
            }
        }

        CameraHandler.Main.HideUIPostCamera();
    }

    private void OnFriendShowEnded(bool isSuccess)
    {
        if (isSuccess)
        {
            UIMgr.Instance.GetScene<UI_FriendScene>()?.Refresh(true);
        }
        else
        {
            ReturnToScreen();
        }
    }

    private void OnEventShowEnded(bool isSuccess)
    {
        if (isSuccess)
        {
            ExplorationHandler.ExplorationItemVisibleUpdate();
        }
        else
        {
            ReturnToScreen();
        }
    }

    private void OnExportShowEnded(bool isSuccess)
    {
        if (isSuccess)
        {
            return;
        }

        if (UIMgr.Instance.CurrentScene is { } bowlScreen)
        {
            bowlScreen.Node.SetActive(true);
            FishbowlHandler.Create();
        }
        else
        {
            ReturnToScreen();
        }
    }
}
