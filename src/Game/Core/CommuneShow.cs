/*
 * Stages one commune as a chain of callbacks on the actor and the friend. Start halts the actor's
 * schooling and picks a course by action. For feeding and patting, Meet brings the two face to
 * face, the act follows, and Withdraw sends the actor back to schooling. The other actions lead
 * her to the friend's commune point and leave her following, holding or riding. Each course
 * reaches completeIn only through such callbacks, so one that never comes leaves the caller
 * untold.
 */
namespace Velmo.Game.Core;

/// <summary>The choreography of one commune.</summary>
/// <param name="completeIn">Told, once that is known, in how many seconds the show will have played out or settled.</param>
internal sealed class CommuneShow(eCommuneActionType action, Actor actor, Friend friend, Action<float> completeIn)
{
    private const float STANDOFF = 1.5f;
    private const float NEARBY = 5f;
    private const float KIN_RANGE = 3f;
    private const int FEWEST_PELLETS = 3;
    private const int MOST_PELLETS = 5;
    private const int BACK_POSES = 3;
    private const float FAREWELL_SECONDS = 3.75f;

    private readonly Node m_point = friend.GetCommunePointTransform(action);

    public bool IsLasting =>
        action is not (eCommuneActionType.PLAY_FEEDING or eCommuneActionType.PLAY_FEEDING_BIG or eCommuneActionType.PLAY_PAT_HEAD);

    public void Start()
    {
        actor.StopSchooling();
        switch (action)
        {
            case eCommuneActionType.PLAY_FEEDING:
                Meet(m_point.Position, friendTurnSeconds: 1f, ScatterFood);
                break;
            case eCommuneActionType.PLAY_FEEDING_BIG:
                Meet(friend.Node.Position, friendTurnSeconds: 2f, FeedByHand);
                break;
            case eCommuneActionType.PLAY_PAT_HEAD:
                // The friend is halted before its position is read on the next line. In the two
                // feedings its schooling stops only when the actor's first turn is done.
                friend.StopSchooling();
                Meet(friend.Node.Position, friendTurnSeconds: 2f, PatHead);
                break;
            case eCommuneActionType.SWIM_TOGETHER:
                SwimAlongside();
                break;
            case eCommuneActionType.SWIM_GRAB_FIN:
                Board(() => actor.Grab(eGrabType.LeftHand, friend, m_point), settleSeconds: 2f);
                break;
            case eCommuneActionType.SWIM_GRAB_BACK:
                Board(() => actor.Grab(eGrabType.TwoHand, friend, m_point), settleSeconds: 2f);
                break;
            case eCommuneActionType.SWIM_SIT_ON_BACK:
                Board(() => actor.Ride(Runtime.Current.Rng.Range(1, BACK_POSES + 1), friend, m_point), settleSeconds: 5f);
                break;
            default:
                // An action without a case of its own is ridden, and its number goes to Ride as it
                // stands. A new action that is not a ride needs a case above.
                Board(() => actor.Ride((int)action, friend, m_point), settleSeconds: 5f);
                break;
        }
    }

    /// <summary>The two turn to each other while she swims up, level with the place and a little short of it.</summary>
    private void Meet(Vector3 place, float friendTurnSeconds, Action onArrived)
    {
        actor.Rotate(friend.Node, duration: 1f, () =>
        {
            friend.StopSchooling();
            friend.Rotate(actor.Node, friendTurnSeconds, null);
        });

        var gap = friend.GetCommunePointLength(action) + STANDOFF;
        // With a distance of 10 and a gap of 2.5 the share is 0.75, so she covers three quarters
        // of the way. Already within the gap, she gets a share of 0, and the move only brings her
        // to the height of the place.
        var distance = Vector3.Distance(actor.Node.Position, place);
        var share = gap < distance ? (distance - gap) / distance : 0f;
        actor.Move(Interp.Lerp(actor.Node.Position, place, share) with { Y = place.Y }, duration: 3f, () =>
        {
            actor.Rotate(friend.Node, duration: 1f);
            onArrived();
        });
    }

    /// <summary>
    /// Ends in Withdraw and not in Part, because the friend is already schooling again here and
    /// makes no turn.
    /// </summary>
    private void ScatterFood() => actor.Feed<FeedItem>(Runtime.Current.Rng.Range(FEWEST_PELLETS, MOST_PELLETS + 1), food =>
    {
        friend.StartSchooling();
        friend.SetFeed(food);
        foreach (var kin in friend.GetOthersSameIndex(KIN_RANGE))
        {
            kin.SetFeed(food);
        }

        Withdraw();
    });

    private void FeedByHand()
    {
        actor.MoveTarget(m_point, duration: 2f);
        actor.Feed<Node>(1, pellet =>
        {
            pellet.SafeDestroy();
            Part();
        });
    }

    private void PatHead()
    {
        actor.MoveTarget(m_point, duration: 4f);
        actor.PatHead(Part);
    }

    private void Part()
    {
        friend.StartSchooling();
        friend.Turn();
        Withdraw();
    }

    private void Withdraw()
    {
        actor.RotateBackward(delay: 2f, duration: 2.5f, () => actor.AnimationController.Play("Turn"));
        actor.MoveBackward(delay: 0f, duration: 3.5f);
        actor.Delay(FAREWELL_SECONDS, actor.StartSchooling);
        // Told at once, with the time still to run, and not when that time is over.
        completeIn(FAREWELL_SECONDS);
    }

    private void SwimAlongside()
    {
        if (Vector3.Distance(actor.Node.Position, friend.Node.Position) < NEARBY)
        {
            actor.Rotate(m_point, duration: 1f);
            actor.MoveTarget(m_point, duration: 3f, Follow);
        }
        else
        {
            actor.MovePathTarget(friend, m_point, duration: 3f, animationHandler: null, Follow);
        }

        void Follow()
        {
            actor.Follow(friend);
            completeIn(2f);
        }
    }

    /// <summary>
    /// The hold goes in as the path's animation handler, apart from the final callback, which alone
    /// reports the settling time: 2 seconds for a grab, 5 for a ride.
    /// </summary>
    private void Board(Action takeHold, float settleSeconds) =>
        actor.MovePathTarget(friend, m_point, duration: 5f, takeHold, () => completeIn(settleSeconds));
}
