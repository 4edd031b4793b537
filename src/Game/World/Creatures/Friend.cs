/*
 * Ties a creature to its table row, answers taps on it, and manages the one bubble it can carry.
 * SetData supplies the row that the index, camera distances and speed are read from; without a
 * row, a tap does nothing. A bubble arrives through SetBubble with a handler, and PopBubble counts
 * it, runs the handler and frees the creature for another. Taps first turn the camera to the
 * creature, then open the popup that suits the current scene and whether it is a visitor.
 */
namespace Velmo.Game.World;

/// <summary>A creature of the tank: a swimmer with a kind, which can be tapped, carry a bubble, feed and breach.</summary>
public partial class Friend : SchoolChild, IObject, IBubbleOwner
{
    /// <summary>The step at which the tutorial wants a bubble tapped, and not the creature under it.</summary>
    private const int BUBBLE_TUTORIAL_STEP = 14;

    private float? m_mouthLength;
    private Bubble? m_bubble;
    private Action<Bubble>? m_onFriendBubbleClickEvnetHandler;

    /// <summary>What the camera circles from afar. Without one it is the creature's own origin.</summary>
    public Node? PivotCenter { private get; init; }

    /// <summary>What the camera circles from close by.</summary>
    public Node? PivotHead { private get; init; }

    public Node? Heart { private get; init; }

    public FriendTableRowData? FriendTableRowData { get; set; }

    public override Node HeartTransform => Heart ?? Node;

    /// <summary>
    /// Measured on first reading and then kept, so the scale should be set before anything asks. A
    /// mouth 0.5 from its parent at a world scale of 2 gives 1.
    /// </summary>
    public override float MouthLength =>
        m_mouthLength ??= Node.Find("Mouth") is { } mouth ? mouth.LocalPosition.Length() * mouth.WorldScale.X : base.MouthLength;

    public float TargetDistance => FriendTableRowData?.CreationDistance ?? 0f;

    public bool IsBubble => m_bubble is not null;

    private int Index => FriendTableRowData?.Index ?? 0;

    public void SetData(FriendTableRowData? tableRowData, bool setScale)
    {
        FriendTableRowData = tableRowData;
        // Clearing the row makes Index 0 but leaves the scale and speed as they were.
        if (tableRowData is null)
        {
            return;
        }

        if (setScale)
        {
            Node.LocalScale = new Vector3(tableRowData.InGameScale);
        }

        animationSpeed = tableRowData.AnimationSpeed;
        // Reads both Index and animationSpeed, so it has to follow the two assignments above.
        SetWobbleSpeed();
    }

    /// <summary>For a preview, which swims on the spot.</summary>
    public void SetData_UIOnly(FriendTableRowData tableRowData)
    {
        FriendTableRowData = tableRowData;
        animationSpeed = tableRowData.ManagementSpeed;
        CachedAnimator?.SetFloat(SPEED, animationSpeed);
    }

    public Vector3 GetPivotPosition(float value)
    {
        var center = (PivotCenter ?? Node).Position;
        // A value of 0 gives the head, 1 the centre, and 0.25 a point a quarter of the way from
        // head to centre. Without a head pivot the value has no effect.
        return PivotHead is null ? center : Interp.Lerp(PivotHead.Position, center, value);
    }

    public void OnTouched()
    {
        var game = GameMgr.Instance;
        var isBubbleWanted = !game.IsTutorialCompleted && User.tutorial.step == BUBBLE_TUTORIAL_STEP;
        if (isBubbleWanted || CameraController.Main is null || FriendTableRowData is not { } row)
        {
            return;
        }

        game.LookAt(Node, eCameraModeType.Interaction, row.MinDistance, row.MaxDistance);
        OpenPopup();
    }

    public void SetBubble(Bubble? bubble, Action<Bubble>? handler)
    {
        // A creature already carrying a bubble keeps it and its handler; the new one is ignored
        // without any sign to the caller, who can check IsBubble beforehand.
        if (bubble is null || IsBubble)
        {
            return;
        }

        m_bubble = bubble;
        m_onFriendBubbleClickEvnetHandler = handler;
        bubble.SetTarget(this);
    }

    public virtual void PopBubble()
    {
        // Once ClearBubble has run, a repeated pop ends here, so a bubble is not counted twice.
        if (m_bubble is not { } bubble)
        {
            return;
        }

        // Disposed when the method ends, so it spans the counting, the save and whatever the
        // handler does.
        using var transaction = DataMgr.Instance.Transaction();
        CountBubble(bubble.BubbleType);
        SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, "bubble_touch");
        Run();
        // Must come before ClearBubble, which drops the handler. IsBubble is still true while it
        // runs, so a SetBubble call made from inside it would be ignored.
        m_onFriendBubbleClickEvnetHandler.SafeInvoke(bubble);
        ClearBubble();
    }

    /// <summary>Forgets the bubble, and so is free to carry another.</summary>
    public void ClearBubble()
    {
        m_bubble = null;
        m_onFriendBubbleClickEvnetHandler = null;
    }

    private void OpenPopup()
    {
        var ui = UIMgr.Instance;
        // The camera has already turned to the creature by now; in the camera scene that is all a
        // tap does.
        if (ui.CurrentScene is UI_CameraScene)
        {
            return;
        }

        if (GameMgr.Instance.FriendVisitHandler.IsVisitFriend(this))
        {
            ui.Create<UI_SurpriseFriendPopup>(new UI_SurpriseFriendPopupParam());
        }
        else if (ui.GetPopup<UI_FriendCreatePopup>() is null)
        {
            ui.Create<UI_ActivityPopup>(new UI_ActivityPopupParam { friendMenuType = eFriendMenuType.Friend, idx = Index });
        }
    }

    private void CountBubble(eBubbleType type)
    {
        Progress.Achievements.Set(eAchievementType.BUBBLE_COLLECT_TOTAL, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.COLLECT_FRIEND_BUBBLE, Index, 1);
        Progress.Events.SetProgress(eUnlockConditionType.COLLECT_FRIEND_BUBBLE, Index, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.COLLECT_FRIEND_TOTAL_BUBBLE, 1);
        Progress.Events.SetProgress(eUnlockConditionType.COLLECT_FRIEND_TOTAL_BUBBLE, 1);
        // The totals above count every type. A gold bubble adds only to its own visit quest, while
        // a plain one adds to a visit quest and the daily quest.
        if (type == eBubbleType.GoldBubble)
        {
            Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_GOLD_BUBBLE_TAP, Index, 1);
        }
        else if (type == eBubbleType.Bubble)
        {
            Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_BUBBLE_TAP, Index, 1);
            Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_BUBBLE_TAP, 1);
        }

        // One save covers all the counters above. A counter added here for another kind of user
        // data needs its type in this list too.
        DataMgr.Instance.Save(
            eUserDataType.Achievement, eUserDataType.Friend, eUserDataType.Event, eUserDataType.FriendVisit, eUserDataType.DailyQuest);
    }
}
