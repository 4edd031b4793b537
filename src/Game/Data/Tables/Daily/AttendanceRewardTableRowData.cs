namespace Velmo.Game.Data;

/// <summary>The rewards of one day of the calendar, as three parallel lists.</summary>
public sealed class AttendanceRewardTableRowData : TableRowData<AttendanceRewardTableRowData>
{
    public int AttendanceSeason { get; private set; }

    public int LoginDays { get; private set; }

    public IReadOnlyList<eRewardType> RewardTypeList { get; private set; } = [];

    /// <summary>For Moonpiece, seconds of production; for Heart, bubbles; otherwise the number given.</summary>
    public IReadOnlyList<int> RewardQuantityList { get; private set; } = [];

    /// <summary>The creature of a creature reward.</summary>
    public IReadOnlyList<int> RewardIdxList { get; private set; } = [];

    /// <summary>Whether the day's first reward is a creature.</summary>
    public bool IsFriendReward => RewardTypeList is [eRewardType.Friend, ..];

    /// <summary>The day's rewards, one to a line.</summary>
    public override string ToString() => string.Join(Environment.NewLine, RewardTypeList.Select(DescribeReward).OfType<string>());

    private string? DescribeReward(eRewardType type, int position)
    {
        const int SECONDS_PER_BUBBLE = 10;
        int quantity = RewardQuantityList.ElementAtOrDefault(position);
        return type switch
        {
            eRewardType.Moonpiece => Texts.Format("reward_moonpiece_hours", quantity / TimeSpan.SecondsPerHour),
            eRewardType.Heart => Texts.Format("reward_heart_hours", quantity * SECONDS_PER_BUBBLE / TimeSpan.SecondsPerHour),
            eRewardType.Ruby => Texts.Format("reward_ruby", quantity),
            eRewardType.Shell => Texts.Format("reward_shell", quantity),
            eRewardType.Ads_coupon => Texts.Format("reward_ads_ticket", quantity),
            eRewardType.Friend when TableMgr.Instance.Friend[RewardIdxList.ElementAtOrDefault(position)] is { } friend =>
                Texts.Format("reward_friend", Texts.Get(friend.TextcodeName)),
            _ => null,
        };
    }
}
