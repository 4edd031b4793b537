/*
 * Starts and ends the avatar's actions by passing them to her controllers: motion to Controller,
 * hand pinning to IKController and triggers to AnimationController. Follow, Grab, Ride and
 * CreateFriend also set State, and their Un-methods go through Leave, which lets them act only
 * while that state is still current. An Un-method therefore has to be called before another of
 * these actions starts. Plain moves, turns, feeding and patting leave State as it is.
 */
namespace Velmo.Game.World;

public sealed partial class Actor
{
    private const float CATCH_UP_SECONDS = 1.5f;
    private const int FEED_FROM_BOX = 1;
    private const int FEED_BY_HAND = 2;
    private const int PAT_STYLES = 2;

    public enum eActorState
    {
        Idle = 0,
        Follow = 1,
        Ride = 2,
        Grab = 3,
        CreateFriend = 4,
    }

    public eActorState State { get; private set; }

    public void Move(Vector3 point, float duration, Action? handler = null) => Controller.Move(point, duration, handler);

    public void MoveTarget(Node? target, float duration, Action? handler = null) => Controller.MoveTarget(target, duration, handler);

    public void MovePath(BezierPath? path, float duration, Action? handler = null) => Controller.MovePath(path, duration, handler);

    public void MovePathTarget(Friend? friend, Node? target, float duration, Action? animationHandler, Action? handler = null) =>
        Controller.MovePathTarget(friend, target, duration, animationHandler, handler);

    public void Rotate(Node? target, float duration, Action? handler = null) => Controller.Rotate(target, duration, handler);

    public void RotateBackward(float delay, float duration, Action? animHandler, Action? handler = null) =>
        Controller.RotateBackward(delay, duration, animHandler, handler);

    /// <summary>She drifts back without a swimming stroke.</summary>
    public void MoveBackward(float delay, float duration, Action? handler = null)
    {
        // While this is set, Velocity reads as zero, so the animation controller's smoothed speed
        // sinks although her position is changing.
        m_ignoreVelocity = true;
        Controller.MoveBackward(delay, duration, () =>
        {
            // Cleared before the caller's handler runs, so that whatever the handler starts sees
            // her real velocity again.
            m_ignoreVelocity = false;
            handler.SafeInvoke();
        });
    }

    public void Follow(Friend? friend)
    {
        State = eActorState.Follow;
        Controller.Follow(friend);
    }

    public void UnFollow()
    {
        if (Leave(eActorState.Follow))
        {
            Controller.UnFollow();
        }
    }

    public void Grab(eGrabType grabType, Friend? friend, Node? grabPoint)
    {
        State = eActorState.Grab;
        // The body's catch-up and the hands' delay get the same 1.5 seconds, so the hands are
        // pinned at about the time she has eased up to the creature.
        Controller.LinkTransform(friend, grabPoint, CATCH_UP_SECONDS);
        IKController.Grab(grabType, grabPoint, CATCH_UP_SECONDS);
        // A right-hand grab sets no trigger; its arm is moved by the IK weight alone.
        if (grabType is eGrabType.LeftHand or eGrabType.TwoHand)
        {
            AnimationController.Play(grabType == eGrabType.TwoHand ? "GrabTwoHand" : "Grab");
        }
    }

    public void UnGrab()
    {
        if (Leave(eActorState.Grab))
        {
            Controller.UnLinkTransform();
            IKController.UnGrab();
            AnimationController.Play("UnGrab");
        }
    }

    /// <param name="num">The pose: 1 to 3 on a creature's back, or the number of a themed ride.</param>
    public void Ride(int num, Friend? friend, Node? ridePoint)
    {
        State = eActorState.Ride;
        Controller.LinkTransform(friend, ridePoint, CATCH_UP_SECONDS);
        AnimationController.Play("Ride", num);
    }

    public void UnRide()
    {
        if (Leave(eActorState.Ride))
        {
            Controller.UnLinkTransform();
            AnimationController.Play("UnRide");
        }
    }

    public void CreateFriend()
    {
        State = eActorState.CreateFriend;
        AnimationController.Play("CreateFriend");
    }

    public void UnCreateFriend()
    {
        if (Leave(eActorState.CreateFriend))
        {
            AnimationController.Play("UnCreateFriend");
        }
    }

    /// <typeparam name="T">A <see cref="FeedItem"/> for two pellets or more, else the <see cref="Node"/> of the single one.</typeparam>
    public void Feed<T>(int amount, Action<T>? handler) where T : class
    {
        // Controller.Feed makes the same amount > 1 choice, so the two must change together: 3
        // scatters from a box and plays pose 1, while 1 is fed by hand with pose 2.
        Controller.Feed(amount, handler);
        AnimationController.Play("Feed", amount > 1 ? FEED_FROM_BOX : FEED_BY_HAND);
    }

    public void PatHead(Action? handler)
    {
        Controller.PatHead(handler);
        AnimationController.Play("PatHead", Rng.Range(1, PAT_STYLES + 1));
    }

    /// <summary>Drops whatever she is in the middle of. None of its handlers fires.</summary>
    public void Interrupt()
    {
        Controller.Interrupt();
        CancelDelayed(StartSchooling);
        // The handler that would have cleared this after a backward drift was dropped with its
        // routine, so it is cleared here.
        m_ignoreVelocity = false;
        AnimationController.Play("Interrupt");
    }

    /// <summary>
    /// Returns to Idle only from the given state. While she rides, Leave(Grab) gives false and
    /// UnGrab touches nothing; otherwise it would cut the link that holds her on the creature's
    /// back.
    /// </summary>
    private bool Leave(eActorState state)
    {
        if (State != state)
        {
            return false;
        }

        State = eActorState.Idle;
        return true;
    }
}
