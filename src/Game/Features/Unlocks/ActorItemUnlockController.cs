/*
 * Gives each available reward costume that has conditions, and no entry yet, an entry in the
 * player's record, then indexes the conditions by type so that SetProgress reaches the open ones.
 * Until Initialize has run, the index yields nothing and SetProgress changes nothing.
 */
namespace Velmo.Game.Features;

/// <summary>Counts progress on the costumes that are earned rather than bought. The player claims them in the dressing room.</summary>
public sealed class ActorItemUnlockController
{
    private readonly ConditionIndex<ActorItemUnlockConditionData> m_conditions = new();

    private static UserActorItemUnlockData Record => User.actor.actorItemUnlockData;

    public void Initialize()
    {
        var conditions = Tables.ActorItemUnlockCondition.GroupDict;
        // The spread runs the query to its end before AddRange touches the list, because
        // IsUntracked asks the same record.
        Record.unlockDataList.AddRange(
            [.. Tables.ActorItem.TableRowDataList.Where(IsUntracked).Where(row => conditions.ContainsKey(row.Index))
                .Select(row => new ActorItemUnlockData(row.Index))]);
        // Entries that were already in the record get their rows here too; a target without rows
        // gets null.
        Record.unlockDataList.ForEach(entry => entry.SetUnlockConditionDataList(conditions.GetValueOrDefault(entry.targetIdx)));
        Record.CheckForDataExceptions();
        m_conditions.Rebuild(Record.unlockDataList);
    }

    public void SetProgress(eUnlockConditionType type, int amount)
    {
        foreach (var condition in m_conditions.Open(type))
        {
            condition.SetCount(amount);
        }
    }

    private static bool IsUntracked(ActorItemTableRowData row) =>
        row is { IsAvailable: true, PurchaseCurrency: ePurchaseCurrencyType.Reward }
        && !Record.IsCompleteUnlockConditionAll(row.Index)
        && !Record.IsExistsUnlockData(row.Index);
}
