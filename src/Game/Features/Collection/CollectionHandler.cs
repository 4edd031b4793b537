namespace Velmo.Game.Features;

public enum eCollectionType
{
    None = 0,
    All = 1,
    Friend = 2,
    Fishbowl = 3,
    GroupFriend = 4,
    Package = 5,
}

/// <summary>Knows which rewards wait to be claimed: one for each commune action, and one for every fifth level of a group.</summary>
public sealed class CollectionHandler : Component
{
    public static readonly IReadOnlyList<int> GROUP_REWARD_LEVELS = [5, 10, 15, 20];

    public static readonly IReadOnlyList<eCollectionType> BOOKS =
        [eCollectionType.Friend, eCollectionType.Fishbowl, eCollectionType.GroupFriend, eCollectionType.Package];

    /// <summary>For each book, the creatures or groups that have a reward waiting, in table order.</summary>
    private readonly Dictionary<eCollectionType, List<int>> m_waiting = [];

    /// <summary>The book that lists a creature; none while the creature is still a secret.</summary>
    public static eCollectionType BookOf(FriendTableRowData row) => row.EventType switch
    {
        eFriendEventType.FISH_BOWL => eCollectionType.Fishbowl,
        eFriendEventType.None when row is { IsHidden: true, IsUnlocked: false, IsOwned: false } => eCollectionType.None,
        eFriendEventType.SURPRISE_EVENT or eFriendEventType.CUBE_EVENT when !row.IsOwned => eCollectionType.None,
        _ => row.IsPackage ? eCollectionType.Package : eCollectionType.Friend,
    };

    /// <summary>A creature's unclaimed rewards.</summary>
    /// <remarks>A package's creature knows all its actions from the start, so its rewards wait for it to be owned.</remarks>
    public static IEnumerable<CollectionReward> OpenRewardsOf(FriendTableRowData row) =>
        from entry in row.CommuneActionList.Index()
        where entry.Item != 0 && User.collection.GetFriendData(row.Index)?.IsObtained(entry.Item) != true
        select new CollectionReward(
            eCollectionType.Friend,
            row.Index,
            entry.Item,
            row.CommuneRewardTypeList.GetSafe(entry.Index),
            row.CommuneRewardValueList.GetSafe(entry.Index),
            IsEarned: User.commune.OwnedCommune(row.Index, entry.Item) && (!row.IsPackage || row.IsOwned));

    public static IEnumerable<CollectionReward> OpenRewardsOf(GroupFriendTableRowData row) =>
        from level in GROUP_REWARD_LEVELS
        let step = Tables.GroupFriendLeveling.Find(row.Index, level)
        where step is not null && User.collection.GetGroupFriendData(row.Index)?.IsObtained(level) != true
        select new CollectionReward(
            eCollectionType.GroupFriend,
            row.Index,
            level,
            step.RewardType,
            step.RewardValue,
            IsEarned: level <= User.groupFriend.GetGroupFriendLevel(row.Index));

    public void Initialize() => Refresh(eCollectionType.All);

    public void Refresh(eCollectionType type)
    {
        foreach (var book in BOOKS.Where(book => Covers(type, book)))
        {
            m_waiting[book] = [.. FindWaiting(book)];
        }
    }

    /// <summary>Whether a reward waits in a book: any at all, or one for <paramref name="idx"/>.</summary>
    public bool IsReward(eCollectionType type, int? idx = null)
    {
        foreach (var (book, waiting) in m_waiting)
        {
            if (Covers(type, book) && (idx is { } wanted ? waiting.Contains(wanted) : waiting.Count > 0))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first creature or group of a book that has a reward waiting; 0 for none.</summary>
    public int CanObtainRewardTargetIndex(eCollectionType type) => m_waiting.GetValueOrDefault(type).GetSafe(0);

    /// <summary>Claims a reward once. The commune rewards of every book are claimed as <see cref="eCollectionType.Friend"/>.</summary>
    /// <param name="key">The commune action, or the group's level.</param>
    public void ObtainReward(eCollectionType type, int idx, int key, eRewardType rewardType, int rewardValue, Action<bool>? result = null)
    {
        if (type == eCollectionType.All)
        {
            return;
        }

        var isNew = type switch
        {
            eCollectionType.Friend => User.collection.SetFriendData(idx, key),
            eCollectionType.GroupFriend => User.collection.SetGroupFriendData(idx, key),
            _ => false,
        };

        if (isNew)
        {
            Refresh(eCollectionType.All);
            User.wallet.Add(rewardType, rewardValue);
            DataMgr.Instance.Save(eUserDataType.Collection, eUserDataType.Wallet);
        }

        result.SafeInvoke(isNew);
    }

    private static bool Covers(eCollectionType type, eCollectionType book) => type == eCollectionType.All || type == book;

    private static IEnumerable<int> FindWaiting(eCollectionType book)
    {
        var rewards = book == eCollectionType.GroupFriend
            ? Tables.GroupFriend.TableRowDataList.SelectMany(OpenRewardsOf)
            : Tables.Friend.TableRowDataList.Where(row => BookOf(row) == book).SelectMany(OpenRewardsOf);
        return rewards.Where(reward => reward.IsEarned).Select(reward => reward.Idx);
    }
}
