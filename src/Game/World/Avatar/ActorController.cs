/*
 * Moves and turns the avatar over time along curves. Every kind of move shares the m_move slot and
 * every kind of turn shares m_rotate, so a move and a turn can overlap but two moves cannot fight
 * over her position. The public methods check their targets and pass a routine to Restart; most of
 * these routines run through CoAlong, which samples a curve each frame and calls the handler at
 * the end. The arc over a creature has a loop of its own, because its path is rebuilt each frame.
 */
namespace Velmo.Game.World;

/// <summary>The avatar's timed actions. Kinds run side by side; each replaces its predecessor, whose handler never fires.</summary>
public sealed partial class ActorController : Component
{
    /// <summary>The share of a path at which she begins the pose that she arrives in.</summary>
    private const float POSE_PROGRESS = 0.75f;

    private const float ARC_DEPTH = 5f;

    /// <summary>Short of a half turn, so that the way round is not left to rounding.</summary>
    private const float ABOUT_TURN = 179f;

    /// <summary>
    /// In her own axes, this comes to 1.25 units back and 0.375 up.
    /// </summary>
    private static readonly Vector3 BACK_AWAY = new Vector3(0f, 0.3f, -1f) * 1.25f;

    private Routine? m_move;
    private Routine? m_rotate;

    public required Curve MoveCurve { private get; init; }

    public required Curve RotateCurve { private get; init; }

    public void Move(Vector3 point, float duration, Action? handler) => Restart(ref m_move, CoMove(point, duration, handler));

    public void MoveTarget(Node? target, float duration, Action? handler)
    {
        // With nothing to swim to, the handler still fires, at once, so a sequence that waits for
        // it goes on. A move already under way is not stopped.
        if (!target.IsAlive())
        {
            handler.SafeInvoke();
            return;
        }

        var from = Node.Position;
        // The start is fixed but the target's position is read each frame, so she homes in on a
        // moving target. Passing the target as needed ends the loop before the lambda can touch a
        // destroyed node.
        Restart(ref m_move, CoAlong(MoveCurve, duration, t => Node.Position = Interp.Lerp(from, target.Position, t), handler, target));
    }

    public void MovePath(BezierPath? path, float duration, Action? handler)
    {
        if (path is null)
        {
            handler.SafeInvoke();
            return;
        }

        Restart(ref m_move, CoAlong(MoveCurve, duration, t => Node.Position = path.PointAt(t), handler));
    }

    /// <summary>Swims in an arc over a creature to a point that moves with it.</summary>
    public void MovePathTarget(Friend? friend, Node? target, float duration, Action? animationHandler, Action? handler)
    {
        if (!friend.IsAlive() || !target.IsAlive())
        {
            handler.SafeInvoke();
            return;
        }

        Restart(ref m_move, CoMovePathTarget(friend, target, duration, animationHandler, handler));
    }

    public void MoveBackward(float delay, float duration, Action? handler) => Restart(ref m_move, CoMoveBackward(delay, duration, handler));

    public void Rotate(Node? target, float duration, Action? handler)
    {
        if (!target.IsAlive())
        {
            handler.SafeInvoke();
            return;
        }

        var from = Node.Rotation;
        Restart(ref m_rotate, CoAlong(RotateCurve, duration, FaceTarget, handler, target));

        // The direction is worked out anew from her current position, so the turn stays true while
        // a move carries her along.
        void FaceTarget(float t) => Node.Rotation = Interp.Lerp(from, Quaternion.Look(target.Position - Node.Position), t);
    }

    public void RotateBackward(float delay, float duration, Action? animHandler, Action? handler) =>
        Restart(ref m_rotate, CoRotateBackward(delay, duration, animHandler, handler));

    public void Interrupt()
    {
        // Stopping the routines drops their handlers too, because those are called only from
        // inside them.
        StopAllRoutines();
        m_heldPellet.SafeDestroy();
    }

    private void Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        // The old routine has to stop before the slot is overwritten, as the slot holds the only
        // reference to it here.
        slot?.Stop();
        slot = StartRoutine(steps);
    }

    /// <summary>Poses her by a curve up to the first step past the duration. It ends silently if what it needs is gone.</summary>
    private IEnumerator<Wait> CoAlong(Curve curve, float duration, Action<float> pose, Action? handler, Node? needed = null)
    {
        var timer = 0f;
        // A null passes this test, so moves that depend on no node run to their end.
        while (needed is not { IsDestroyed: true })
        {
            timer += Time.SmoothDelta;
            // The pose comes before the check, so the handler sees her final place. With a
            // duration of 1 and steps of 0.4, she is posed at 0.4, 0.8 and 1.2, and the handler
            // fires at 1.2.
            pose(Sample(curve, timer, duration));
            if (timer > duration)
            {
                handler.SafeInvoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// A duration of zero or less would spoil the division, so it takes the curve's value at 1 and
    /// she arrives on the first step.
    /// </summary>
    private static float Sample(Curve curve, float timer, float duration) => curve.Evaluate(duration > 0f ? timer / duration : 1f);

    private IEnumerator<Wait> CoMove(Vector3 point, float duration, Action? handler)
    {
        // There is no yield in this method, so the start is read when it is called, not at the
        // routine's first step.
        var from = Node.Position;
        return CoAlong(MoveCurve, duration, t => Node.Position = Interp.Lerp(from, point, t), handler);
    }

    private IEnumerator<Wait> CoMoveBackward(float delay, float duration, Action? handler)
    {
        yield return Wait.Seconds(delay);
        // Start and goal are both taken after the delay, from wherever she has got to by then.
        yield return Wait.For(CoMove(Node.Position + Node.ToWorldDirection(BACK_AWAY), duration, handler));
    }

    private IEnumerator<Wait> CoRotateBackward(float delay, float duration, Action? animHandler, Action? handler)
    {
        yield return Wait.Seconds(delay);
        animHandler.SafeInvoke();
        var from = Node.Rotation;
        var to = Quaternion.Euler(0f, ABOUT_TURN, 0f) * from;
        yield return Wait.For(CoAlong(RotateCurve, duration, t => Node.Rotation = Interp.Lerp(from, to, t), handler));
    }

    private IEnumerator<Wait> CoMovePathTarget(Friend friend, Node target, float duration, Action? animationHandler, Action? handler)
    {
        var from = Node.Position;
        var timer = 0f;
        // Unlike CoAlong, this loop falls through to the handler when the creature or target is
        // gone.
        while (friend.IsAlive() && target.IsAlive())
        {
            timer += Time.SmoothDelta;
            var t = Sample(MoveCurve, timer, duration);
            var to = target.Position;
            // The crest lies halfway across in X and is set off in Z from the target, against its
            // facing. From X 2 to X 6, with the target at Z 10 and its forward Z at 1, it is the
            // creature's top at X 4, Z 5.
            var crest = friend.GetBoundTopPosition_v2((from.X + to.X) / 2f, to.Z - ARC_DEPTH * target.Forward.Z);
            var path = GameMgr.Instance.PathHandler.GeneratePath(from, crest, to);
            // Her present rotation is blended by t, so she turns slightly at first and follows the
            // path closely near its end.
            Node.SetPose(path.PointAt(t), Interp.Lerp(Node.Rotation, Quaternion.Look(path.DirectionAt(t)), t));
            if (t > POSE_PROGRESS)
            {
                animationHandler.SafeInvoke();
                // Cleared so that it fires once. If the creature vanishes before this point, it is
                // skipped and only the final handler runs.
                animationHandler = null;
            }

            if (timer > duration)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        handler.SafeInvoke();
    }
}
