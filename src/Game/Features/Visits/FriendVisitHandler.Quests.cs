namespace Velmo.Game.Features;

// The visitor's quests, and the reward that they lead to.
public sealed partial class FriendVisitHandler
{
    private const float REWARD_SHOW_DELAY_SEC = 1.8f;

    /// <summary>The reward has been paid and its show is not over.</summary>
    public bool IsRewardAction { get; private set; }

    public static BigInteger MoonpieceReward => Formula.Core.TotalProductPerSec_NotSkillEffect * Const.rewardMoonpiece;

    /// <summary>Any quest but the excluded ones; null when there is no other.</summary>
    public static FriendVisitQuestTableRowData? GenerateQuest(List<int> excludeIdxList) =>
        Tables.FriendVisitQuest.TableRowDataList.Where(row => !excludeIdxList.Contains(row.Index)).ToList().GetSafeRandom();

    /// <summary>Takes the points of a completed quest and sets another in its place, whose index the handler is told.</summary>
    public void QuestClear(int questIdx, Action<bool, int>? completeHandler)
    {
        if (Visit.GetQuestData(questIdx) is not { IsComplete: true, Row: { } row })
        {
            completeHandler.SafeInvoke(false, 0);
            return;
        }

        // With no other quest to draw, the same one starts again.
        var next = GenerateQuest(Visit.questDataList.ConvertAll(quest => quest.questIdx)) ?? row;
        Visit.point += row.EarnPoint;
        Visit.SetQuestData(Visit.GetQuestDataIndex(questIdx), next.Index);
        DataMgr.Instance.Save(eUserDataType.FriendVisit);
        RefreshQuestClear();
        completeHandler.SafeInvoke(true, next.Index);
    }

    /// <summary>Takes the visitor in. The result lists the currencies that it has brought.</summary>
    public void GetReward(Action<bool, List<eRewardType>?>? result)
    {
        if (!IsCanObtainable)
        {
            result.SafeInvoke(false, null);
        }
        else if (Tables.Friend[Visit.visitFriendIdx] is { } row)
        {
            var rewards = TakeIn(row);
            Formula.Cache.Friend.Update();
            result.SafeInvoke(true, rewards);
            StartRoutine(CoGetReward(row));
        }

        RefreshQuestClear();
    }

    private static List<int> DrawQuests()
    {
        List<int> drawn = [];
        while (drawn.Count < QUEST_COUNT && GenerateQuest(drawn) is { } quest)
        {
            drawn.Add(quest.Index);
        }

        return drawn;
    }

    private List<eRewardType> TakeIn(FriendTableRowData row)
    {
        using var transaction = DataMgr.Instance.Transaction();
        var game = GameMgr.Instance;
        Visit.AddFriend(row.Index);
        game.FriendHandler.AddToTank(row.Index);
        if (m_visitFriend.IsAlive())
        {
            game.FriendHandler.LiveFriendList.Add(m_visitFriend);
        }

        List<eRewardType> rewards = [];
        if (User.commune.OwnedCommuneAll(row.Index))
        {
            User.wallet.Add(eRewardType.Ruby, Const.rewardRuby);
            rewards.Add(eRewardType.Ruby);
        }
        else
        {
            game.GrantNextCommune(row, eCollectionType.Friend);
        }

        User.wallet.Add(eRewardType.Moonpiece, MoonpieceReward);
        rewards.Add(eRewardType.Moonpiece);
        Visit.rewarded = true;
        DataMgr.Instance.Save(eUserDataType.FriendVisit, eUserDataType.Tank, eUserDataType.Commune, eUserDataType.Wallet);
        return rewards;
    }

    private IEnumerator<Wait> CoGetReward(FriendTableRowData row)
    {
        IsRewardAction = true;
        yield return Wait.Seconds(REWARD_SHOW_DELAY_SEC);

        var newcomer = m_visitFriend;
        SetVisitor(null);
        m_nextVisitTime = TimeMgr.Instance.CurrentTimeUtc.AddSeconds(Const.intervalSec);
        UIMgr.Instance.Remove(UIMgr.Instance.GetPopup<UI_SurpriseFriendPopup>());
        Introduce(newcomer, row, isArriving: false);
        IsRewardAction = false;
    }
}
