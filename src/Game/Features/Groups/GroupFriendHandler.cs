global using OnGroupFriendCreationCompleteEventHandler = System.Action<bool>;
global using OnGroupFriendEvolutionCompleteEventHandler = System.Action<bool>;

namespace Velmo.Game.Features;

/// <summary>Keeps the current tank's shoals in the water, shows them arrive and grow, and sells their slots.</summary>
public sealed class GroupFriendHandler : Component
{
    public const string CREATION_ANIM_NAME = FriendHandler.CREATION_ANIM_NAME;
    public const int PRICE_SLOT_4 = 500;
    public const int PRICE_SLOT_5 = 1000;

    public required CreationShow CreationShow { private get; init; }

    public List<GroupFriendContainer> LiveGroupFriendContainerList { get; } = [];

    public bool IsCreating => CreationShow.IsPlaying;

    public int TankSetCount => LiveGroupFriendContainerList.Count;

    public int TankEmptyCount => Math.Max(0, UserGroupFriendData.SLOT_COUNT - TankSetCount);

    /// <summary>In Ruby.</summary>
    public static int PriceOfSlot(int slotNum) => slotNum switch
    {
        4 => PRICE_SLOT_4,
        5 => PRICE_SLOT_5,
        _ => 0,
    };

    /// <summary>Builds the current tank's shoals anew: at start-up, and whenever the player has rearranged it.</summary>
    public void Initialize()
    {
        ReleaseAll();
        foreach (var placed in User.tank.Current.groupFriendDataList)
        {
            SetGroupFriend(placed.idx);
        }
    }

    public void ReleaseAll() => Release(_ => true);

    /// <summary>Puts a shoal in the water, as large as the player's level of it makes it.</summary>
    public void SetGroupFriend(int idx)
    {
        if (Place(idx) is { } container && LevelingOf(idx) is { } leveling)
        {
            container.SetFish(leveling);
        }
    }

    /// <summary>Shows the arrival of a shoal that has just been entered in the tank's record.</summary>
    /// <param name="handler">Told true when the show ends, or false at once when it cannot start.</param>
    public void Create(int idx, OnGroupFriendCreationCompleteEventHandler? handler)
    {
        // With every slot taken, the record has sent another shoal away.
        Release(live => User.tank.GetSlotNumByGroupFriendIdx(KindOf(live)) is null);
        PlayShow(Find(idx) ?? Place(idx), handler);
    }

    /// <summary>Shows the arrival of the members that a shoal's new level has added.</summary>
    /// <param name="handler">Told true when the show ends, or false at once when the shoal is not in the tank.</param>
    public void Evolution(int idx, OnGroupFriendEvolutionCompleteEventHandler? handler) => PlayShow(Find(idx), handler);

    /// <param name="completeEventHandler">Fires once the slot is open, and not when Ruby is short.</param>
    public void BuySlot(int slotNum, OnEventHandler? completeEventHandler)
    {
        if (!User.groupFriend.IsUnlockSlot(slotNum))
        {
            using var transaction = DataMgr.Instance.Transaction();
            if (!User.wallet.TryUse(ePurchaseCurrencyType.Ruby, PriceOfSlot(slotNum)))
            {
                Dialogs.ShortCurrency(ePurchaseCurrencyType.Ruby);
                return;
            }

            User.groupFriend.OpenSlot(slotNum);
            DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.GroupFriend);
        }

        completeEventHandler.SafeInvoke();
    }

    private static int KindOf(GroupFriendContainer container) => container.GroupFriendTableRowData?.Index ?? 0;

    private static GroupFriendLevelingTableRowData? LevelingOf(int idx) =>
        Tables.GroupFriendLeveling.Find(idx, User.groupFriend.GetGroupFriendLevel(idx));

    private GroupFriendContainer? Find(int idx) => LiveGroupFriendContainerList.Find(live => KindOf(live) == idx);

    private GroupFriendContainer? Place(int idx) =>
        Tables.GroupFriend[idx] is { } row && GroupFriendContainer.Spawn(row, Node) is { } container
            ? LiveGroupFriendContainerList.Appended(container)
            : null;

    private void Release(Predicate<GroupFriendContainer> isLeaving)
    {
        foreach (var container in LiveGroupFriendContainerList.FindAll(isLeaving))
        {
            if (CameraController.Main?.OrbitCamera.target?.IsWithin(container.Node) ?? false)
            {
                GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
            }

            LiveGroupFriendContainerList.Remove(container);
            container.Node.SafeDestroy();
        }
    }

    private void PlayShow(GroupFriendContainer? container, Action<bool>? handler)
    {
        if (container?.GroupFriendTableRowData is { } row
            && LevelingOf(row.Index) is { } leveling
            && NewMembers.Recruit(row, container, leveling) is { } newcomers)
        {
            CreationShow.Play(newcomers, GameMgr.Instance.ReturnToScreen, () => handler.SafeInvoke(true));
        }
        else
        {
            handler.SafeInvoke(false);
        }
    }
}
