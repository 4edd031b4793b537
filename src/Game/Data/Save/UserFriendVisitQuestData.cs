/*
 * Pairs a quest's saved progress with its table row, which is looked up by index on each use. A
 * new quest draws its target creature once, from the player's owned creatures, and the target is
 * then saved with it.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One quest of a surprise visit.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserFriendVisitQuestData
{
    private static readonly eFriendClassType[] s_neverBubbleTargets =
        [eFriendClassType.Shark, eFriendClassType.Whale, eFriendClassType.Dolphin, eFriendClassType.Stingray];

    [JsonProperty("quest_idx")] public int questIdx;
    [JsonProperty("amount")] public int amount;

    /// <summary>The creature that a photo or bubble quest is about; 0 for the others.</summary>
    [JsonProperty("target_friend_idx")] public int targetFriendIdx;

    public UserFriendVisitQuestData(int questIdx)
    {
        // Must be set before the switch, because Row looks the quest up by this field.
        this.questIdx = questIdx;
        targetFriendIdx = Row?.VisitQuestType switch
        {
            eVisitQuestType.QUEST_PHOTO_SAVE or eVisitQuestType.QUEST_PHOTO_SHARE => DrawTarget(null),
            eVisitQuestType.QUEST_BUBBLE_TAP or eVisitQuestType.QUEST_GOLD_BUBBLE_TAP =>
                DrawTarget(TableMgr.Instance.Friend.GetFriendIdxList(s_neverBubbleTargets)),
            _ => 0,
        };
    }

    /// <summary>
    /// Loading uses this constructor, so a saved quest gets its stored target back instead of
    /// drawing a new one.
    /// </summary>
    [JsonConstructor]
    private UserFriendVisitQuestData()
    {
    }

    /// <summary>
    /// A quest whose table row is missing compares with null and so is never complete.
    /// </summary>
    public bool IsComplete => amount >= Row?.Amount;

    internal FriendVisitQuestTableRowData? Row => TableMgr.Instance.FriendVisitQuest[questIdx];

    private static int DrawTarget(List<int>? excluded) =>
        DataMgr.Instance.userData.friend.GetOwnedFriendIdxRandom(appearanceRate: false, excluded);
}
