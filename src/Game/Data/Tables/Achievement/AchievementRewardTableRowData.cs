namespace Velmo.Game.Data;

/// <summary>The goal and the reward of one step.</summary>
public sealed class AchievementRewardTableRowData : TableRowData<AchievementRewardTableRowData>
{
    public int AchievementIdx { get; private set; }

    public int Step { get; private set; }

    /// <summary>The goal as a plain number, or 0 where <see cref="GoalValueBigInteger"/> gives it.</summary>
    public long GoalValue { get; private set; }

    public string GoalValueBigInteger { get; private set; } = "";

    public eRewardType RewardType { get; private set; }

    public int RewardValue { get; private set; }

    public BigInteger Goal { get; private set; }

    /// <summary>Whether the goal is shown as a plain number.</summary>
    public bool IsLongType => GoalValue > 0;

    public override void OnLoaded() => Goal = IsLongType ? GoalValue : new BigInteger(GoalValueBigInteger);
}
