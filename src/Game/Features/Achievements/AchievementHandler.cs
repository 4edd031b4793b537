global using OnAchievementObtainRewardEventHandler = System.Action;
global using OnAchievementStepUpgradeEventHandler = System.Action<bool>;

namespace Velmo.Game.Features;

/// <summary>Keeps the achievements' counters and pays the reward of each step.</summary>
public sealed class AchievementHandler : Component
{
    private readonly Dictionary<eAchievementType, AchievementData> m_achievementDataDict = [];

    /// <summary>Some achievement has reached a step whose reward has not been collected.</summary>
    public bool IsReward => User.achievement.achievementDataList.Exists(IsDue);

    /// <summary>This achievement has reached a step whose reward has not been collected.</summary>
    public bool IsRewardOf(int idx) => User.achievement.Find(idx) is { } achievement && IsDue(achievement);

    public void Initialize()
    {
        var record = User.achievement;
        foreach (var row in Tables.Achievement.TableRowDataList.Where(row => record.Find(row.Index) is null))
        {
            record.achievementDataList.Add(new AchievementData(row.Index));
        }

        foreach (var achievement in record.achievementDataList)
        {
            // The table has gained steps since the player collected what was then the last.
            if (achievement.step == achievement.rewardObtainCount && !achievement.IsMaxStep)
            {
                achievement.step++;
            }

            if (Tables.Achievement[achievement.idx] is { } row)
            {
                m_achievementDataDict.TryAdd(row.AchievementType, achievement);
            }
        }

        InitializeAchievement();
    }

    /// <summary>Reports a new total or some more events, as the type has it. The reporter saves.</summary>
    public void Set(eAchievementType type, BigInteger value) => m_achievementDataDict.GetValueOrDefault(type)?.SetCount(value);

    public BigInteger Get(eAchievementType type) => m_achievementDataDict.GetValueOrDefault(type)?.count ?? default;

    /// <summary>Pays a step that is reached and not yet collected, and moves on to the next.</summary>
    /// <param name="stepUpgradeEventHandler">Told whether the step completed a medal; if so, before the step moves on.</param>
    public void ObtainReward(
        AchievementRewardTableRowData? row,
        OnAchievementObtainRewardEventHandler? obtainRewardEventHandler = null,
        OnAchievementStepUpgradeEventHandler? stepUpgradeEventHandler = null)
    {
        if (row is null || User.achievement.Find(row.AchievementIdx) is not { } achievement || !IsDue(achievement, row))
        {
            return;
        }

        using var transaction = DataMgr.Instance.Transaction();
        achievement.rewardObtainCount++;
        User.wallet.Add(row.RewardType, row.RewardValue);
        Progress.Friends.SetProgress(eUnlockConditionType.COMPLETE_ACHIEVEMENT_COUNT, User.achievement.IsCompleteCount);
        obtainRewardEventHandler.SafeInvoke();

        if (!achievement.IsMaxStep)
        {
            AdvanceStep(achievement, stepUpgradeEventHandler);
        }

        DataMgr.Instance.Save(eUserDataType.Achievement, eUserDataType.Wallet, eUserDataType.Friend);
    }

    private static bool IsDue(AchievementData achievement) =>
        Tables.AchievementReward.Find(achievement.idx, achievement.step) is { } row && IsDue(achievement, row);

    private static bool IsDue(AchievementData achievement, AchievementRewardTableRowData row) =>
        row.Step == achievement.step && achievement.rewardObtainCount < row.Step && row.Goal <= achievement.count;

    private static void AdvanceStep(AchievementData achievement, OnAchievementStepUpgradeEventHandler? onStep)
    {
        if (achievement.rewardObtainCount % AchievementData.STEPS_PER_GRADE == 0)
        {
            onStep.SafeInvoke(true);
            achievement.step++;
        }
        else
        {
            achievement.step++;
            onStep.SafeInvoke(false);
        }
    }

    /// <summary>Reads the totals afresh from the save.</summary>
    private void InitializeAchievement()
    {
        Set(eAchievementType.ACTOR_LEVEL, User.actor.Avatar.level);
        Set(eAchievementType.CORAL_RESEARCH_LEVEL_TOTAL, User.coral.GetCoralResearchLevelTotal());
        Set(eAchievementType.OWN_MOONPIECE, User.wallet.moonpiece);
        Set(eAchievementType.FRIEND_COLLECT_COUNT, User.friend.OwnedFriendCount);
        Set(eAchievementType.OWN_HEART, User.wallet.heart);
        Set(eAchievementType.OWN_AVATAR_COSTUME, User.actor.OwnedActorItemCount);
        Set(eAchievementType.GROUP_FRIEND_LEVEL_TOTAL, User.groupFriend.GetGroupFriendLevelTotal());
        Set(eAchievementType.WEATHER_COLLECT_TOTAL, User.weather.OwnedItemCount);
    }
}
