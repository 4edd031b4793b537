/*
 * Keeps the unlock record in step with the live event. Initialize drops entries of other events,
 * adds the live event's creatures that still have conditions to meet, and then ties each entry to
 * its conditions from the table. Conditions is rebuilt last, from the finished list. IsAbout
 * decides whether a report about some index concerns a condition.
 */
namespace Velmo.Game.Features;

/// <summary>Unlocks the creatures of the live event, and forgets the progress on any other event's.</summary>
public sealed class EventUnlockController : CreatureUnlockController<EventUnlockConditionData>
{
    private static UserEventUnlockData Record => User.events.friendUnlock;

    public override void Initialize()
    {
        // An entry without an offer in the table stays. With no live event, every entry that has
        // one goes.
        Record.unlockDataList.RemoveAll(entry => Tables.EventCreation.FindByFriendIdx(entry.friendIdx) is { } offer && !IsLive(offer));
        // The query is run to its end before AddRange starts, because IsUntracked reads the record
        // being extended.
        Record.unlockDataList.AddRange(
            [.. Tables.Friend.TableRowDataList.Where(IsUntracked).Select(row => new EventUnlockData(row.Index))]);
        foreach (var entry in Record.unlockDataList)
        {
            entry.SetUnlockConditionDataList(Tables.EventUnlockCondition.GroupDict.GetValueOrDefault(entry.friendIdx));
            // The Contains check keeps a repeated Initialize from listing a creature twice.
            if (entry.IsAllComplete && !UnlockFriendIdxList.Contains(entry.friendIdx))
            {
                UnlockFriendIdxList.Add(entry.friendIdx);
            }
        }

        Record.CheckForDataExceptions();
        Conditions.Rebuild(Record.unlockDataList);
    }

    /// <summary>
    /// A condition whose row is gone from the table counts as a match.
    /// </summary>
    protected override bool IsAbout(EventUnlockConditionData condition, int idx, eFriendClassType classType) =>
        Tables.EventUnlockCondition[condition.idx] is not { } row || Matches(row, idx);

    private static bool IsLive(EventCreationTableRowData offer) => GameMgr.Instance.EventHandler.IsLive(offer.EventIdx);

    private static bool IsUntracked(FriendTableRowData row) =>
        row.EventType == eFriendEventType.CUBE_EVENT
        && Tables.EventCreation.FindByFriendIdx(row.Index) is { IsExistsUnlockConditions: true } offer
        && IsLive(offer)
        && !Record.IsCompleteUnlockConditionAll(row.Index)
        && !Record.IsExistUnlockData(row.Index);

    /// <summary>
    /// The condition type picks the column to compare: SKILL_USE with SkillIdx 4 matches only index
    /// 4, while unlisted types match any index.
    /// </summary>
    private static bool Matches(EventUnlockConditionTableRowData row, int idx) => row.ConditionType switch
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
