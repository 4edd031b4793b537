namespace Velmo.Game.Features;

/// <summary>Counts progress on the conditions that unlock event creatures, and remembers which to announce. It never saves.</summary>
public sealed class EventUnlockController
{
    private readonly ConditionIndex<EventUnlockConditionData> m_conditions = new();

    /// <summary>Event creatures that have been unlocked and not yet announced. The announcement empties it.</summary>
    public List<int> UnlockFriendIdxList { get; } = [];

    public bool IsUnlocked => UnlockFriendIdxList.Count > 0;

    private static UserEventUnlockData Record => User.events.friendUnlock;

    /// <summary>Brings the record in line with the live event, and unlocks every creature whose conditions are met.</summary>
    public void Initialize()
    {
        Record.unlockDataList.RemoveAll(entry => Tables.EventCreation.FindByFriendIdx(entry.friendIdx) is { } offer && !IsLive(offer));
        Record.unlockDataList.AddRange(
            [.. Tables.Friend.TableRowDataList.Where(IsUntracked).Select(row => new EventUnlockData(row.Index))]);
        foreach (var entry in Record.unlockDataList)
        {
            entry.SetUnlockConditionDataList(Tables.EventUnlockCondition.GroupDict.GetValueOrDefault(entry.friendIdx));
            if (entry.IsAllComplete && !UnlockFriendIdxList.Contains(entry.friendIdx))
            {
                UnlockFriendIdxList.Add(entry.friendIdx);
            }
        }

        Record.CheckForDataExceptions();
        m_conditions.Rebuild(Record.unlockDataList);
    }

    public void SetProgress(eUnlockConditionType type, int amount) => SetProgress(type, 0, amount);

    /// <param name="idx">The creature, skill or offer that the progress is about.</param>
    public void SetProgress(eUnlockConditionType type, int idx, int amount)
    {
        if (m_conditions.Report(type, amount, condition => Tables.EventUnlockCondition[condition.idx] is not { } row || IsAbout(row, idx)))
        {
            Initialize();
        }
    }

    private static bool IsLive(EventCreationTableRowData offer) => GameMgr.Instance.EventHandler.IsLive(offer.EventIdx);

    private static bool IsUntracked(FriendTableRowData row) =>
        row.EventType == eFriendEventType.CUBE_EVENT
        && Tables.EventCreation.FindByFriendIdx(row.Index) is { IsExistsUnlockConditions: true } offer
        && IsLive(offer)
        && !Record.IsCompleteUnlockConditionAll(row.Index)
        && !Record.IsExistUnlockData(row.Index);

    private static bool IsAbout(EventUnlockConditionTableRowData row, int idx) => row.ConditionType switch
    {
        eUnlockConditionType.FRIEND_COUNT
            or eUnlockConditionType.COMMUNE_FRIEND_COUNT
            or eUnlockConditionType.TAKE_FRIEND_PHOTO
            or eUnlockConditionType.SHARE_FRIEND_PHOTO
            or eUnlockConditionType.COLLECT_FRIEND_BUBBLE => row.FriendIdx == idx,
        eUnlockConditionType.SKILL_USE => row.SkillIdx == idx,
        eUnlockConditionType.ADS_REWARD_COUNT => row.AdsIdx == idx,
        _ => true,
    };
}
