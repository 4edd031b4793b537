/*
 * Keeps the player's record of creatures to unlock in step with the tables and decides which
 * conditions a progress report counts for. The inherited SetProgress finds open conditions through
 * the index, filters them with IsAbout, and runs Initialize again when one completes. Initialize
 * must therefore stand being repeated, even from within its own coral reports.
 */
namespace Velmo.Game.Features;

/// <summary>Unlocks the ordinary creatures.</summary>
public sealed class FriendUnlockController : CreatureUnlockController<FriendUnlockConditionData>
{
    private static UserFriendUnlockData Record => User.friend.friendUnlock;

    public override void Initialize()
    {
        var conditions = Tables.FriendUnlockCondition.GroupDict;
        // Rows are attached before NoteNewlyUnlocked reads whether an entry is complete; a
        // creature without rows gets null.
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
        SetGroupUnlockCondition();
    }

    /// <summary>
    /// The index is a snapshot, so entries added to the record later are not found until this runs
    /// again.
    /// </summary>
    public void SetGroupUnlockCondition() => Conditions.Rebuild(Record.unlockDataList);

    /// <summary>Reports a coral's level and the sum of all levels, and with <paramref name="isNew"/> that it is owned.</summary>
    public void ReportCoral(CoralData coral, bool isNew)
    {
        if (isNew)
        {
            SetProgress(eUnlockConditionType.UNLOCK_CORAL, coral.idx, 1);
        }

        // Sends the level as it stands, not the gain since the last report.
        SetProgress(eUnlockConditionType.CORAL_LEVEL, coral.idx, coral.level);
        SetProgress(eUnlockConditionType.CORAL_LEVEL_TOTAL, User.coral.GetCoralLevelTotal());
    }

    /// <summary>
    /// A condition whose row is missing from the table takes every report of its type.
    /// </summary>
    protected override bool IsAbout(FriendUnlockConditionData condition, int idx, eFriendClassType classType) =>
        Tables.FriendUnlockCondition[condition.idx] is not { } row || Matches(row, idx, classType);

    /// <summary>
    /// Leaving out creatures that are complete or already have an entry keeps a repeated Initialize
    /// from adding them twice.
    /// </summary>
    private static bool IsUntracked(FriendTableRowData row) =>
        row.EventType == eFriendEventType.None && !Record.IsCompleteUnlockConditionAll(row.Index) && !Record.IsExistUnlockData(row.Index);

    /// <summary>
    /// Each type compares the one column that names its target: a CORAL_LEVEL report for coral 3
    /// counts only for rows whose CoralIdx is 3. A report sent without an index carries 0, so it
    /// matches only rows holding 0 there. Types not listed, such as CORAL_LEVEL_TOTAL, have no
    /// target and accept any index.
    /// </summary>
    private static bool Matches(FriendUnlockConditionTableRowData row, int idx, eFriendClassType classType) => row.ConditionType switch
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

    private void NoteNewlyUnlocked()
    {
        // The query is lazy, so Contains also sees the indexes added earlier in this loop. A
        // creature still waiting to be announced is neither listed nor priced again.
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
