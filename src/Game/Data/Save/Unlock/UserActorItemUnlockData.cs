/*
 * Moves costume items from in progress to unlocked, and hands the unlocked ones to the avatar. An
 * entry holds its item's conditions, which SetUnlockConditionDataList matches to the table rows.
 * Once they are complete, either Unlock moves that single entry, or CheckForDataExceptions sweeps
 * the whole list and then grants what the player does not own yet. The progress on the conditions
 * must be up to date before either call.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The unlock progress of costume items.</summary>
public sealed class UserActorItemUnlockData : UserUnlockData<ActorItemUnlockData, ActorItemUnlockConditionData>
{
    public bool IsExistsUnlockData(int unlockItemIdx) => IsExistUnlockData(unlockItemIdx);

    /// <summary>Unlocks the entry's item when its conditions are complete.</summary>
    public void Unlock(ActorItemUnlockData? unlockData)
    {
        if (unlockData is { IsAllComplete: true })
        {
            unlockIdxList.Add(unlockData.targetIdx);
            unlockDataList.Remove(unlockData);
        }
    }

    /// <summary>Also grants the unlocked items, except the rewards, which the player claims in the dressing room.</summary>
    public override void CheckForDataExceptions()
    {
        // The base call comes first because it fills unlockIdxList, from which the loop below
        // grants.
        base.CheckForDataExceptions();

        UserActorData actor = DataMgr.Instance.userData.actor;
        // The filter runs lazily, so an idx listed twice is granted and reported once: the second
        // time it is already owned.
        foreach (int idx in unlockIdxList.Where(idx => !actor.IsOwnedActorItem(idx)))
        {
            if (TableMgr.Instance.ActorItem[idx] is { PurchaseCurrency: not ePurchaseCurrencyType.Reward })
            {
                actor.SetActorItem(idx);
                UserAchievementData.Report(eAchievementType.OWN_AVATAR_COSTUME, actor.OwnedActorItemCount);
            }
        }
    }

    protected override IUnlockCondition? FindRow(int unlockConditionIdx) => ActorItemUnlockConditionData.RowOf(unlockConditionIdx);
}

public sealed class ActorItemUnlockData : UnlockData<ActorItemUnlockConditionData>
{
    [JsonProperty("idx")] public int targetIdx;

    public ActorItemUnlockData(int targetIdx) => this.targetIdx = targetIdx;

    [JsonConstructor]
    private ActorItemUnlockData()
    {
    }

    public override int TargetIdx => targetIdx;

    /// <summary>Unlike a creature, an item keeps its conditions when it is given no rows.</summary>
    public void SetUnlockConditionDataList(IReadOnlyList<ActorItemUnlockConditionTableRowData>? tableRowDataList)
    {
        // Synchronize with no rows would make the conditions unavailable, and IsAllComplete would
        // then answer false.
        if (tableRowDataList is { Count: > 0 })
        {
            Synchronize(tableRowDataList.Select(ActorItemUnlockConditionData.FromTableRowData));
        }
    }
}

public sealed class ActorItemUnlockConditionData : UnlockConditionData
{
    public override bool IsOverwrite => ConditionType
        is eUnlockConditionType.ACTOR_LEVEL
        or eUnlockConditionType.COMMUNE_RESEARCH_LEVEL
        or eUnlockConditionType.TOTAL_NORMAL_FRIEND_COUNT;

    protected override IUnlockCondition? Row => RowOf(idx);

    public static ActorItemUnlockConditionData FromTableRowData(ActorItemUnlockConditionTableRowData row) =>
        new() { idx = row.Index, isAvailable = true };

    /// <summary>
    /// Shared by Row and the owner's FindRow, so that both read the same table.
    /// </summary>
    internal static IUnlockCondition? RowOf(int idx) => TableMgr.Instance.ActorItemUnlockCondition[idx];
}
