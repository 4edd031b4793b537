namespace Velmo.Game.Features;

/// <summary>Counts progress on the conditions that unlock ordinary creatures, and remembers which to announce. It never saves.</summary>
public sealed class FriendUnlockController : Component
{
    private readonly ConditionIndex<FriendUnlockConditionData> m_conditions = new();

    /// <summary>Creatures that have been unlocked and not yet announced. The announcement empties it.</summary>
    public List<int> UnlockFriendIdxList { get; } = [];

    public bool IsUnlocked => UnlockFriendIdxList.Count > 0;

    private static UserFriendUnlockData Record => User.friend.friendUnlock;

    /// <summary>Brings the record in line with the tables, and unlocks every creature whose conditions are met.</summary>
    public void Initialize()
    {
        var conditions = Tables.FriendUnlockCondition.GroupDict;
        Record.unlockDataList.ForEach(entry => entry.SetUnlockConditionDataList(conditions.GetValueOrDefault(entry.friendIdx)));
        NoteNewlyUnlocked();
        User.coral.coralDataList.ForEach(coral => ReportCoral(coral, isNew: true));

        foreach (var row in Tables.Friend.TableRowDataList.Where(IsUntracked))
        {
            if (conditions.TryGetValue(row.Index, out var rows))
            {
                var entry = new FriendUnlockData(row.Index);
                entry.SetUnlockConditionDataList(rows);
                Record.unlockDataList.Add(entry);
            }
        }

        Record.CheckForDataExceptions();
        m_conditions.Rebuild(Record.unlockDataList);
    }

    public void SetProgress(eUnlockConditionType type, int amount) => SetProgress(type, 0, eFriendClassType.None, amount);

    /// <param name="idx">The coral, creature, group, skill, package or offer that the progress is about.</param>
    public void SetProgress(eUnlockConditionType type, int idx, int amount) => SetProgress(type, idx, eFriendClassType.None, amount);

    public void SetProgress(eUnlockConditionType type, eFriendClassType friendClassType, int amount) =>
        SetProgress(type, 0, friendClassType, amount);

    /// <summary>Reports a coral's level and the sum of all levels, and with <paramref name="isNew"/> that it is owned.</summary>
    public void ReportCoral(CoralData coral, bool isNew)
    {
        if (isNew)
        {
            SetProgress(eUnlockConditionType.UNLOCK_CORAL, coral.idx, 1);
        }

        SetProgress(eUnlockConditionType.CORAL_LEVEL, coral.idx, coral.level);
        SetProgress(eUnlockConditionType.CORAL_LEVEL_TOTAL, User.coral.GetCoralLevelTotal());
    }

    private static bool IsUntracked(FriendTableRowData row) =>
        row.EventType == eFriendEventType.None && !Record.IsCompleteUnlockConditionAll(row.Index) && !Record.IsExistUnlockData(row.Index);

    private static bool IsAbout(FriendUnlockConditionTableRowData row, int idx, eFriendClassType classType) => row.ConditionType switch
    {
        eUnlockConditionType.UNLOCK_CORAL
            or eUnlockConditionType.CORAL_LEVEL
            or eUnlockConditionType.CORAL_RESEARCH_LEVEL => row.CoralIdx == idx,
        eUnlockConditionType.FRIEND_COUNT
            or eUnlockConditionType.COMMUNE_FRIEND_COUNT
            or eUnlockConditionType.TAKE_FRIEND_PHOTO
            or eUnlockConditionType.SHARE_FRIEND_PHOTO
            or eUnlockConditionType.COLLECT_FRIEND_BUBBLE
            or eUnlockConditionType.SPECIAL_COMMUNE_FRIEND_COUNT => row.FriendIdx == idx,
        eUnlockConditionType.SKILL_USE or eUnlockConditionType.SKILL_LEVEL => row.SkillIdx == idx,
        eUnlockConditionType.ACTOR_LEVEL => row.ActorIdx == idx,
        eUnlockConditionType.COMMUNE_FRIEND_TYPE_COUNT => row.FriendClassType == classType,
        eUnlockConditionType.GROUP_FRIEND_LEVEL => row.GroupFriendIdx == idx,
        eUnlockConditionType.IN_APP_FRIEND => row.PackageIdx == idx,
        eUnlockConditionType.ADS_REWARD_COUNT => row.AdsIdx == idx,
        _ => true,
    };

    private void SetProgress(eUnlockConditionType type, int idx, eFriendClassType classType, int amount)
    {
        if (m_conditions.Report(type, amount, IsConcerned))
        {
            Initialize();
        }

        bool IsConcerned(FriendUnlockConditionData condition) =>
            Tables.FriendUnlockCondition[condition.idx] is not { } row || IsAbout(row, idx, classType);
    }

    private void NoteNewlyUnlocked()
    {
        foreach (var entry in Record.unlockDataList.Where(entry => entry.IsAllComplete && !UnlockFriendIdxList.Contains(entry.friendIdx)))
        {
            UnlockFriendIdxList.Add(entry.friendIdx);

            // A creature with no price of its own is priced by what the player earns at the moment of its unlocking.
            if (Tables.Friend[entry.friendIdx] is { InitCost.IsZero: true })
            {
                User.friend.InitializeFriendCreationInitCost(entry.friendIdx);
            }
        }
    }
}
