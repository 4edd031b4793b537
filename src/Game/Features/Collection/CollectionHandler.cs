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

/// <summary>Knows which collection rewards wait to be claimed: one for each commune action, and one for every fifth level of a group.</summary>
public sealed class CollectionHandler : Component
{
    public static readonly IReadOnlyList<int> GROUP_REWARD_LEVELS = [5, 10, 15, 20];

    private static readonly eCollectionType[] BOOKS =
        [eCollectionType.Friend, eCollectionType.Fishbowl, eCollectionType.GroupFriend, eCollectionType.Package];

    /// <summary>For each book, the creatures or groups that have a reward waiting, in table order.</summary>
    private readonly Dictionary<eCollectionType, List<int>> m_waiting = [];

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

    private static IEnumerable<int> FindWaiting(eCollectionType book) =>
        book == eCollectionType.GroupFriend
            ? Tables.GroupFriend.TableRowDataList.Select(row => row.Index).Where(HasLevelReward)
            : Tables.Friend.TableRowDataList.Where(row => BookOf(row) == book && HasCommuneReward(row)).Select(row => row.Index);

    /// <summary>The book that lists a creature's rewards; none while the creature is still a secret.</summary>
    private static eCollectionType BookOf(FriendTableRowData row)
    {
        if (row.IsPackage)
        {
            return User.friend.IsOwnedFriend(row.Index) ? eCollectionType.Package : eCollectionType.None;
        }

        return row.EventType switch
        {
            eFriendEventType.FISH_BOWL => eCollectionType.Fishbowl,
            eFriendEventType.None when row.IsHidden && !User.friend.friendUnlock.IsCompleteUnlockConditionAll(row.Index) => eCollectionType.None,
            eFriendEventType.SURPRISE_EVENT when !User.friendVisit.IsOwnedFriend(row.Index) => eCollectionType.None,
            eFriendEventType.CUBE_EVENT when !User.events.IsOwnedFriend(row.Index) => eCollectionType.None,
            _ => eCollectionType.Friend,
        };
    }

    private static bool HasCommuneReward(FriendTableRowData row) =>
        row.CommuneActionList.Any(action =>
            action != 0
            && User.commune.OwnedCommune(row.Index, action)
            && User.collection.GetFriendData(row.Index)?.IsObtained(action) != true);

    private static bool HasLevelReward(int groupIdx) =>
        GROUP_REWARD_LEVELS.Any(level =>
            level <= User.groupFriend.GetGroupFriendLevel(groupIdx)
            && Tables.GroupFriendLeveling.Find(groupIdx, level) is not null
            && User.collection.GetGroupFriendData(groupIdx)?.IsObtained(level) != true);
}
