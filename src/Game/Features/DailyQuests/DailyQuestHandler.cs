namespace Velmo.Game.Features;

/// <summary>Sets new quests every server day, counts play time towards them, and pays their rewards.</summary>
public sealed class DailyQuestHandler : Component
{
    public const int SHELL_REWARD_AMOUNT = 30;

    /// <summary>The Rubies that another creature of the day costs.</summary>
    public const int CHANGE_COST = 30;

    private const int PLAY_TIME_STEP_SEC = 60;
    private const float RECHECK_SEC = 3f;

    /// <summary>Every attempt at the day change puts up the busy indicator, so a failing service is left alone for this long.</summary>
    private const float RETRY_SEC = 60f;

    private readonly IntervalTimer m_playTimer = new(PLAY_TIME_STEP_SEC);
    private readonly IntervalTimer m_recheckTimer = new(RECHECK_SEC);
    private bool m_waitingForResponse;
    private double m_nextAttemptTime;

    public DailyQuestQuestController QuestController { get; } = new();

    /// <summary>Some quest's Hearts are waiting to be collected.</summary>
    public bool IsQuestClear { get; private set; }

    /// <summary>The day's final reward has been taken.</summary>
    public bool IsComplete => Board.reward;

    public bool IsObtainableReward => !IsComplete && QuestCount > 0 && Board.QuestCompleteCount >= QuestCount;

    /// <summary>The share of the quests that are complete and collected.</summary>
    public float Progress => QuestCount > 0 ? (float)Board.QuestCompleteCount / QuestCount : 0f;

    public int QuestCount => Tables.DailyQuest.LiveTableRowDataList.Count;

    private static UserDailyQuestData Board => User.dailyQuest;

    private bool IsDayChangeDue =>
        !m_waitingForResponse
        && Time.Now >= m_nextAttemptTime
        && Board.IsExpired(TimeMgr.Instance.CurrentTimeUtc)
        && GameMgr.Instance.IsTutorialCompleted
        && ServerMgr.Instance.IsInternetConnected;

    /// <summary>What a quest pays at the player's present standing.</summary>
    public static BigInteger HeartsOf(DailyQuestTableRowData row) => Formula.Core.PurchasePackageHeartValue * row.RewardAmount;

    public void Initialize()
    {
        QuestController.Initialize();
        m_waitingForResponse = false;
        m_playTimer.Reset();
        RefreshQuestClear();
    }

    public void RefreshQuestClear() => IsQuestClear = Board.QuestCompleteNotObtainRewardCount > 0;

    public bool IsObtainableHeart(int questIdx) => Board.GetQuestData(questIdx) is { IsComplete: true, reward: false };

    public void ObtainHeart(int questIdx)
    {
        if (!IsObtainableHeart(questIdx) || Tables.DailyQuest[questIdx] is not { } row)
        {
            return;
        }

        using var transaction = DataMgr.Instance.Transaction();
        User.wallet.Add(eRewardType.Heart, HeartsOf(row));
        Board.ObtainQuestReward(questIdx);
        DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.DailyQuest);
        RefreshQuestClear();
    }

    /// <summary>Pays the day's final reward. The result says whether the creature has learnt its special action by it.</summary>
    public void ObtainReward(Action<bool>? result)
    {
        var isNewCommune = false;
        if (IsObtainableReward && Tables.Friend[Board.friendIdx] is not null)
        {
            using var transaction = DataMgr.Instance.Transaction();
            Board.ObtainReward(out isNewCommune);
            User.wallet.Add(eRewardType.Shell, (long)SHELL_REWARD_AMOUNT);
            Core.Progress.Friends.SetProgress(eUnlockConditionType.SPECIAL_COMMUNE_FRIEND_COUNT, Board.friendIdx, 1);
            Core.Progress.Friends.SetProgress(eUnlockConditionType.SPECIAL_COMMUNE_TOTAL_COUNT, 1);
            DataMgr.Instance.Save(eUserDataType.DailyQuest, eUserDataType.Wallet, eUserDataType.Friend);
            GameMgr.Instance.CollectionHandler.Refresh(eCollectionType.Friend);
        }

        result.SafeInvoke(isNewCommune);
    }

    protected override void OnUpdate()
    {
        if (!GameMgr.Instance.Initialized || User.friend.OwnedFriendCountAll == 0)
        {
            return;
        }

        if (IsDayChangeDue)
        {
            m_waitingForResponse = true;
            TimeMgr.Instance.SyncServerTime(force: true, Dialogs.SYNC_TIMEOUT_SEC, OnDayChangeSynced);
        }

        if (m_playTimer.Tick(Time.Delta))
        {
            QuestController.SetProgress(eDailyQuestType.DAILY_QUEST_PLAY_TIME, PLAY_TIME_STEP_SEC);
            UIMgr.Instance.GetPopup<UI_DailyQuestPopup>()?.RefreshQuestList();
        }

        if (m_recheckTimer.Tick(Time.Delta))
        {
            RefreshQuestClear();
        }
    }

    private void OnDayChangeSynced(bool success)
    {
        m_waitingForResponse = false;
        if (!success)
        {
            m_nextAttemptTime = Time.Now + RETRY_SEC;
            return;
        }

        // A device clock that ran ahead has just been corrected: the day may not be over after all.
        var now = TimeMgr.Instance.CurrentTimeUtc;
        if (Board.IsExpired(now))
        {
            var friendIdx = Board.Generate(now, keepQuest: false, watchVideoAds: false);
            RefreshQuestClear();
            UIMgr.Instance.GetScene<UI_MainScene>()?.RefreshDailyQuest();
            UIMgr.Instance.GetPopup<UI_DailyQuestPopup>()?.Refresh(friendIdx);
        }
    }
}
