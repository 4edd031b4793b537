namespace Velmo.Game.Features;

/// <summary>Brings surprise visitors into the tank, one at a time. One whose quests have earned enough points stays for good.</summary>
/// <param name="bubble">Hangs over the visitor.</param>
public sealed partial class FriendVisitHandler(Bubble bubble) : Component
{
    public const int QUEST_COUNT = 4;

    private const int PLAY_TIME_STEP_SEC = 60;
    private const float RECHECK_SEC = 3f;

    private readonly IntervalTimer m_playTimer = new(PLAY_TIME_STEP_SEC);
    private readonly IntervalTimer m_recheckTimer = new(RECHECK_SEC);
    private DateTime? m_nextVisitTime;
    private Friend? m_visitFriend;

    public FriendVisitQuestController QuestController { get; } = new();

    /// <summary>Some quest is waiting to be claimed.</summary>
    public bool IsQuestClear { get; private set; }

    public bool IsVisiting => Visit is { visitFriendIdx: not 0, rewarded: false };

    public bool IsCanObtainable => Visit.IsCanObtainable;

    public int CurrentPoint => Visit.point;

    public int NeedPoint => Tables.FriendVisit.FindByFriendIdx(Visit.visitFriendIdx)?.VisitPoint ?? 0;

    public float Progress => NeedPoint > 0 ? MathF.Min(1f, (float)CurrentPoint / NeedPoint) : 0f;

    /// <summary>How many visitors have stayed.</summary>
    public int CurrentCount => Tables.FriendVisit.TableRowDataList.Sum(row => Visit.GetFriendCount(row.FriendIdx));

    /// <summary>How many visitors can ever stay.</summary>
    public int MaxCount => Tables.FriendVisit.TableRowDataList.Sum(LimitOf);

    private static UserFriendVisitData Visit => User.friendVisit;

    public void Initialize()
    {
        QuestController.Initialize();
        m_nextVisitTime = null;
        m_playTimer.Reset();
        m_recheckTimer.Reset();
        IsRewardAction = false;
        SetVisitor(null);
        RefreshQuestClear();
    }

    public void RefreshQuestClear() => IsQuestClear = Visit.questDataList.Exists(static quest => quest.IsComplete);

    public bool IsVisitFriend(Friend? target) => target.IsAlive() && target == m_visitFriend;

    /// <summary>Brings back the visitor of a visit that is under way, or lets a new one come if it is time.</summary>
    public void Generate()
    {
        if (!GameMgr.Instance.IsTutorialCompleted || m_visitFriend.IsAlive())
        {
            return;
        }

        if (IsVisiting)
        {
            CreateFriend(focusCamera: false);
        }
        else if (User.actor.Avatar.level < Const.openLevel)
        {
            Log.Info($"아바타레벨 {Const.openLevel}부터 오픈됨");
        }
        else if (CurrentCount < MaxCount && !(m_nextVisitTime >= TimeMgr.Instance.CurrentTimeUtc) && !UIMgr.Instance.IsPopup)
        {
            // A newcomer's card takes the place of the main screen, so it waits for one that nothing lies over.
            Visit.Initialize(DrawVisitor(), DrawQuests());
            DataMgr.Instance.Save(eUserDataType.FriendVisit);
            RefreshQuestClear();
            CreateFriend(focusCamera: true);
        }
    }

    /// <summary>Puts the visitor into the world. It swims with its school, but is not one of the tank's creatures yet.</summary>
    public void CreateFriend(bool focusCamera)
    {
        if (m_visitFriend.IsAlive())
        {
            Log.Warning("로직이 잘못됨");
            return;
        }

        if (!GameMgr.Instance.FriendHandler.TryFindKind(Visit.visitFriendIdx, out var kind) || kind.Spawn() is not { } visitor)
        {
            return;
        }

        SetVisitor(visitor);
        if (focusCamera)
        {
            SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, "friend_create_finish");
            Introduce(visitor, kind.Row, isArriving: true);
        }
    }

    protected override void OnUpdate()
    {
        if (!GameMgr.Instance.Initialized)
        {
            return;
        }

        if (m_playTimer.Tick(Time.Delta))
        {
            QuestController.SetProgress(eVisitQuestType.QUEST_PLAY_TIME, PLAY_TIME_STEP_SEC);
            UIMgr.Instance.GetPopup<UI_SurpriseFriendPopup>()?.RefreshQuestList();
        }

        if (m_recheckTimer.Tick(Time.Delta))
        {
            RefreshQuestClear();
        }
    }

    private static int LimitOf(FriendVisitTableRowData visit)
    {
        var row = Tables.Friend[visit.FriendIdx];
        if (row is { IsCreationLimit: false })
        {
            Log.Warning($"친구 테이블 ({row.Index}) IsCreationLimit 칼럼이 잘못 설정됨.");
            return 0;
        }

        return row?.CreationLimitCount ?? 0;
    }

    /// <summary>The same kind comes twice running only when no other is left.</summary>
    private static int DrawVisitor()
    {
        var candidates = Tables.FriendVisit.TableRowDataList.Where(row => Visit.GetFriendCount(row.FriendIdx) < LimitOf(row)).ToList();
        if (candidates.Count > 1)
        {
            candidates.RemoveAll(row => row.FriendIdx == Visit.visitFriendIdx);
        }

        return candidates.GetWeightedRandom(row => row.VisitRate)?.FriendIdx ?? 0;
    }

    /// <summary>Flies the camera to the visitor and shows its card in place of the main screen.</summary>
    private static void Introduce(Friend? visitor, FriendTableRowData row, bool isArriving)
    {
        if (visitor.IsAlive())
        {
            GameMgr.Instance.LookAt(visitor.Node, eCameraModeType.Interaction, row.MinDistance, row.MaxDistance);
        }

        // The card closes onto the main screen, so the card of a creature that the visitor was tapped from goes with it.
        UIMgr.Instance.Remove(UIMgr.Instance.GetScene<UI_MainScene>());
        UIMgr.Instance.Remove(UIMgr.Instance.GetPopup<UI_ActivityPopup>());
        UIMgr.Instance.Create<UI_FriendCreatePopup>(new UI_FriendCreatePopupParam
        {
            friendMenuType = eFriendMenuType.Friend,
            idx = row.Index,
            surpriseFriendVisit = isArriving,
            closeEventHandler = UI_MainScene.Reopen,
        });
    }

    private void SetVisitor(Friend? visitor)
    {
        m_visitFriend = visitor;
        bubble.Node.SetActive(visitor is not null);
        bubble.SetTarget(visitor);
    }

    public static class Const
    {
        /// <summary>The avatar level from which visitors come.</summary>
        public const int openLevel = 170;

        /// <summary>The pause between a visitor's staying and the next one's coming.</summary>
        public const int intervalSec = 60;

        /// <summary>The seconds of Moonpiece production that a visitor brings.</summary>
        public const float rewardMoonpiece = 5400f;

        /// <summary>Paid in place of a commune action when the player has them all.</summary>
        public const long rewardRuby = 10;
    }
}
