/*
 * Runs a commune from request to release. PlayCommune checks the request, ends a lasting commune
 * already on, pays the reward, and hands over to CoPlayCommune, which sets the shared state and
 * starts a CommuneShow. The show is given a callback that schedules ProcessCompleted, which lifts
 * the IsProcessing lock. A short show then leaves no creature behind, while a lasting one holds
 * its creature in TargetFriend until StopCommune releases the avatar.
 */
namespace Velmo.Game.Core;

/// <summary>Communes: the avatar swims to a creature and does something with it, briefly or until she is told to stop.</summary>
public sealed partial class GameMgr
{
    private const int COMMUNE_PRODUCTION_SECONDS = 5;
    private const int COMMUNE_BUBBLES = 3;
    private const float DISMOUNT_HEIGHT = 2f;
    private const float DISMOUNT_SECONDS = 1.5f;

    /// <summary>What holds the present commune point on its creature's skin, if anything does.</summary>
    public VertexLinker? currentVertexLinker;

    /// <summary>The creature of the show in progress, short or lasting.</summary>
    public Friend? CommuneFriend { get; private set; }

    /// <summary>A show is on its way: no other can start, and this one cannot be stopped.</summary>
    public bool IsProcessing { get; private set; }

    /// <summary>A lasting commune is on.</summary>
    public bool IsPlayingCommune => TargetFriend is not null;

    /// <summary>The creature of the lasting commune.</summary>
    public Friend? TargetFriend { get; private set; }

    /// <summary>
    /// ProcessCompleted leaves this alone, so after a short show it still names that action until
    /// the next show or StopCommune.
    /// </summary>
    public eCommuneActionType CurrentCommuneActionType { get; private set; }

    public void PlayCommune(Friend? friend, int communeIdx, Action<bool>? result)
    {
        if (IsProcessing
            || !friend.IsAlive()
            || friend.FriendTableRowData is not { } kind
            || Tables.Commune[communeIdx] is not { } row
            || !kind.CommuneActionList.Contains(communeIdx))
        {
            result.SafeInvoke(false);
            return;
        }

        // IsProcessing is already known to be false here, so StopCommune does run and frees the
        // avatar before another show takes her.
        if (IsPlayingCommune)
        {
            StopCommune();
        }

        if (row.CommuneActionType == eCommuneActionType.PLAY_FEEDING && friend.StateType == eSchoolChildStateType.Feeding)
        {
            result.SafeInvoke(false);
            return;
        }

        // Paid on acceptance rather than at the end, so a show that is abandoned later keeps its
        // reward.
        RewardCommune(kind);
        if (ActorHandler[eActorType.User]?.Actor is { } actor)
        {
            StartRoutine(CoPlayCommune(row, actor, friend));
        }

        result.SafeInvoke(true);
    }

    public void StopCommune()
    {
        if (IsProcessing)
        {
            return;
        }

        // TargetFriend goes first, so IsPlayingCommune is already false while the avatar is being
        // released.
        TargetFriend = null;
        CommuneFriend = null;
        if (ActorHandler[eActorType.User]?.Actor is { } actor)
        {
            LetGo(actor);
        }

        currentVertexLinker?.Enabled = false;
        currentVertexLinker = null;
        // Reset only after LetGo, which reads the action to decide whether the avatar must
        // dismount.
        CurrentCommuneActionType = eCommuneActionType.None;
    }

    /// <summary>Ends a show with a creature that is leaving the tank, however far the show has got.</summary>
    public void AbandonCommuneWith(Friend friend)
    {
        if (friend != CommuneFriend)
        {
            return;
        }

        // The pending completion is cancelled so that it cannot unlock a later show too early. The
        // lock is then lifted by hand, because StopCommune returns at once while it is set.
        CancelDelayed(ProcessCompleted);
        IsProcessing = false;
        ActorHandler[eActorType.User]?.Actor?.Interrupt();
        StopCommune();
    }

    public void ProcessCompleted()
    {
        IsProcessing = false;
        // TargetFriend is null for a short show, which clears CommuneFriend; for a lasting one it
        // is the same creature, which AbandonCommuneWith must still recognise.
        CommuneFriend = TargetFriend;
    }

    private static void RewardCommune(FriendTableRowData kind)
    {
        using var transaction = DataMgr.Instance.Transaction();
        Progress.Achievements.Set(eAchievementType.COMMUNE_TOTAL_COUNT, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.COMMUNE_FRIEND_COUNT, kind.Index, 1);
        Progress.Events.SetProgress(eUnlockConditionType.COMMUNE_FRIEND_COUNT, kind.Index, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.COMMUNE_FRIEND_TYPE_COUNT, kind.ClassType, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.COMMUNE_TOTAL_COUNT, 1);
        Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_FRIEND_COMMUNE, 1);
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_COMMUNE, 1);

        // At 200 Moonpiece per second this pays 200 * 5 = 1000; a bubble worth 10 Heart pays 10 *
        // 3 = 30 below.
        User.wallet.Add(eRewardType.Moonpiece, Formula.Core.TotalProductPerSec_NotSkillEffect * COMMUNE_PRODUCTION_SECONDS);
        User.wallet.Add(eRewardType.Heart, Formula.Core.BubbleValue * COMMUNE_BUBBLES);
        // Names the kinds of data changed above; progress added for another kind needs its entry
        // here.
        DataMgr.Instance.Save(
            eUserDataType.Achievement, eUserDataType.Friend, eUserDataType.Event,
            eUserDataType.FriendVisit, eUserDataType.DailyQuest, eUserDataType.Wallet);
    }

    private IEnumerator<Wait> CoPlayCommune(CommuneTableRowData row, Actor actor, Friend friend)
    {
        var show = new CommuneShow(row.CommuneActionType, actor, friend, seconds => Delay(seconds, ProcessCompleted));
        // The state is complete before Start, since ProcessCompleted reads TargetFriend and clears
        // the lock.
        IsProcessing = true;
        CurrentCommuneActionType = row.CommuneActionType;
        CommuneFriend = friend;
        TargetFriend = show.IsLasting ? friend : null;
        show.Start();
        yield return Wait.NextFrame;
    }

    private void LetGo(Actor actor)
    {
        actor.UnFollow();
        actor.UnRide();
        actor.UnGrab();
        actor.StartSchooling();
        if (CurrentCommuneActionType == eCommuneActionType.SWIM_SIT_ON_BACK)
        {
            actor.Move(actor.Node.Position + actor.Node.Up * DISMOUNT_HEIGHT, DISMOUNT_SECONDS);
        }
    }
}
