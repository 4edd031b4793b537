using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The progress on one unlock condition. Creatures, event creatures and costume items each have their own kind.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class UnlockConditionData
{
    /// <summary>The condition's row.</summary>
    [JsonProperty("idx")] public int idx;

    /// <summary>False while the table lacks the row: the condition keeps its progress but does not count.</summary>
    [JsonProperty("available")] public bool isAvailable;

    [JsonProperty("complete")] public bool isComplete;
    [JsonProperty("count")] public int count;

    public eUnlockConditionType ConditionType => Row?.ConditionType ?? eUnlockConditionType.None;

    /// <summary>A report carries the current total and replaces the count; otherwise reports add up.</summary>
    public abstract bool IsOverwrite { get; }

    protected abstract IUnlockCondition? Row { get; }

    /// <summary>Applies a report and tells whether the condition is complete, now or from before.</summary>
    public void SetCount(int amount, Action<bool>? result = null)
    {
        count = IsOverwrite ? amount : count + amount;
        if (Row is { } row && count >= row.Amount)
        {
            isComplete = true;
            count = row.Amount;
        }

        result.SafeInvoke(isComplete);
    }
}
