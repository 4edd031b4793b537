global using OnFriendCreationCompleteEventHandler = System.Action<bool>;

using System.Diagnostics.CodeAnalysis;

namespace Velmo.Game.Features;

/// <summary>Keeps one live <see cref="Friend"/> in the world for every creature that the current tank holds.</summary>
public sealed partial class FriendHandler : Component
{
    public const string PATH = "SchoolArea/FriendAreaController";

    private (int Idx, int Order) m_cachedFriendOrder;

    public required FriendBubbleController FriendBubbleController { get; init; }

    public FriendUnlockController UnlockController { get; } = new();

    public FriendAreaController FriendAreaController { get; private set; } = null!;

    /// <summary>The creatures in the tank, in the order in which they were placed.</summary>
    public List<Friend> LiveFriendList { get; } = [];

    public int TankSetCount => LiveFriendList.Count;

    public int TankEmptyCount => Math.Max(0, GameMgr.Instance.TankCapacity - TankSetCount);

    public List<FriendData> LiveFriendDataList =>
        [.. LiveFriendList.CountBy(KindOf).Select(kind => new FriendData { idx = kind.Key, count = kind.Value })];

    /// <summary>Makes the live creatures match the tank's record: at start-up, and whenever the player has rearranged it.</summary>
    public void Initialize()
    {
        if (!FriendAreaController.IsAlive())
        {
            FriendAreaController = Runtime.Resources.Spawn<FriendAreaController>(PATH, Node);
            FriendAreaController.Initialize();
        }

        FriendBubbleController.Initialize(LiveFriendList);
        UnlockController.Initialize();

        foreach (var idx in LiveFriendList.Select(KindOf).Union(User.tank.Current.friendDataList.Select(kind => kind.idx)).ToList())
        {
            SetFriend(idx, User.tank.GetFriendCount(idx));
        }
    }

    /// <summary>
    /// Enters newcomers in the tank's record and sends away whoever no longer fits. The newcomers themselves are brought in by
    /// their shows, so a place is left free for each.
    /// </summary>
    public void AddToTank(params int[] newcomers)
    {
        HashSet<int> trimmed = [];
        foreach (var idx in newcomers)
        {
            User.tank.AddFriend(idx, kinds => trimmed.UnionWith(kinds.Select(kind => kind.idx)));
        }

        foreach (var idx in trimmed)
        {
            SetFriend(idx, Math.Max(0, User.tank.GetFriendCount(idx) - newcomers.Count(idx)));
        }
    }

    /// <summary>Makes the world hold exactly this many creatures of a kind.</summary>
    public void SetFriend(int idx, int setCount)
    {
        if (!TryFindKind(idx, out var kind))
        {
            return;
        }

        var count = GetCount(idx);
        for (; count > setCount; count--)
        {
            Release(idx);
        }

        for (; count < setCount; count++)
        {
            Place(kind);
        }
    }

    /// <summary>What it takes to put a creature of this kind into the tank; false when any of it is missing.</summary>
    public bool TryFindKind(int idx, [NotNullWhen(true)] out FriendKind? kind)
    {
        kind = Tables.Friend[idx] is { } row
            && Runtime.Resources.Load<Template>(row.ResourcePath) is { } template
            && FriendAreaController.SchoolControllerDict.GetValueOrDefault(row.SchoolControllerName) is { } school
                ? new FriendKind(row, template, school)
                : null;
        return kind is not null;
    }

    public int GetCount(int idx) => LiveFriendList.Count(friend => KindOf(friend) == idx);

    public int GetCanSetCount(int idx) => Math.Min(TankEmptyCount, User.friend.GetFriendCount(idx));

    /// <summary>The live creatures of a kind in turn: each call answers the next one.</summary>
    public Friend? GetFriend(int idx)
    {
        var friends = OfKind(idx);
        var order = m_cachedFriendOrder.Idx == idx && m_cachedFriendOrder.Order + 1 < friends.Count ? m_cachedFriendOrder.Order + 1 : 0;
        m_cachedFriendOrder = (idx, order);
        return friends.GetSafe(order);
    }

    public Friend? GetFriendRandom(int idx) => OfKind(idx).GetSafeRandom();

    public Friend? GetFriendRandom() => LiveFriendList.GetSafeRandom();

    /// <summary>Takes the last-placed creature of a kind out of the world.</summary>
    public void Release(int idx)
    {
        if (LiveFriendList.FindLast(friend => KindOf(friend) == idx) is not { } friend)
        {
            return;
        }

        LiveFriendList.Remove(friend);
        FriendBubbleController.RevokeBubble(friend);
        GameMgr.Instance.AbandonCommuneWith(friend);
        if (friend.StateType == eSchoolChildStateType.Breaching)
        {
            FriendAreaController.BreachingCount--;
        }

        friend.SafeDestroy();
    }

    public void ReleaseAll()
    {
        while (LiveFriendList is [.., var last])
        {
            Release(KindOf(last));
        }
    }

    private static int KindOf(Friend friend) => friend.FriendTableRowData?.Index ?? 0;

    private List<Friend> OfKind(int idx) => LiveFriendList.FindAll(friend => KindOf(friend) == idx);

    private void Place(FriendKind kind)
    {
        if (kind.Spawn() is { } friend)
        {
            LiveFriendList.Add(friend);
        }
    }
}
