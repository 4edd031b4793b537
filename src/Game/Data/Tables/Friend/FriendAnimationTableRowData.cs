namespace Velmo.Game.Data;

/// <summary>How often a kind breaks into its second swim.</summary>
public sealed class FriendAnimationTableRowData : TableRowData<FriendAnimationTableRowData>
{
    /// <summary>The number of variants of the second swim.</summary>
    public int Swim2Count { get; private set; }

    public int Swim2IntervalMin { get; private set; }

    public int Swim2IntervalMax { get; private set; }

    /// <summary>The probability that a try plays the second swim.</summary>
    public float Swim2Chance { get; private set; }

    /// <summary>Seconds until the next try. All creatures of the kind share it.</summary>
    public float Swim2Interval { get; private set; } = 1;

    public override void OnLoaded() => UpdateSwim2Interval();

    public void UpdateSwim2Interval() => Swim2Interval = Rng.Range(Swim2IntervalMin, Swim2IntervalMax);
}
