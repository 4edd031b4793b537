/*
 * Moves an icon over the canvas in two legs and then destroys its node. Explosion starts both legs
 * as routines at the same moment, and their delays alone keep them apart. Each leg runs through
 * CoMove, which waits, notes where the icon is, and carries it to its goal along an optional
 * curve.
 */
using OnMoveFinishedEventHandler = System.Action;

namespace Quorbelin.Working.GetRewardAction;

/// <summary>An icon that jumps away from a point, waits a moment, flies to a target and is gone. Places are on the canvas.</summary>
public sealed class Item : UIComponent
{
    private const float JITTER = 0.1f;

    public Timing ExplosionTiming { private get; init; } = new(Delay: 0f, Duration: 0.25f);

    public Timing MoveTiming { private get; init; } = new(Delay: 0.5f, Duration: 2f);

    /// <summary>
    /// A randomized timing draws a new factor at each read, so a delay and its duration vary
    /// independently and two reads may differ.
    /// </summary>
    public float ExploisionDelay => ExplosionTiming.Delay * Factor(ExplosionTiming);

    public float ExploisionDuration => ExplosionTiming.Duration * Factor(ExplosionTiming);

    public float MoveDelay => MoveTiming.Delay * Factor(MoveTiming);

    public float MoveDuration => MoveTiming.Duration * Factor(MoveTiming);

    public void Explosion(Vector2 from, Vector2 to, float radius)
    {
        Node.LocalPosition = new Vector3(from, 0f);
        // Normalizing the random point sends the icon the full radius away, so the items land on a
        // ring and do not fill a disc.
        Move(from + Rng.InsideUnitCircle().Normalized * radius, ExploisionDelay, ExploisionDuration, ExplosionTiming.Curve, null);
        // This delay must outlast the first leg, or both routines would write the position in the
        // same frames. By default it is 0.5 against 0.25 seconds; with jitter, at worst 0.45
        // against 0.275.
        Move(to, MoveDelay, MoveDuration, MoveTiming.Curve, Node.Destroy);
    }

    public void Move(Vector2 to, float delay, float duration, Curve? curve, OnMoveFinishedEventHandler? handler) =>
        StartRoutine(CoMove(new Vector3(to, 0f), delay, duration, curve, handler));

    protected override Element Layout() => Kit.Icon(Icons.Moonpiece, Sizes.ICON_LARGE).At(Anchor.Center);

    private static float Factor(Timing timing) => timing.Randomize ? Rng.Range(1f - JITTER, 1f + JITTER) : 1f;

    private IEnumerator<Wait> CoMove(Vector3 to, float delay, float duration, Curve? curve, OnMoveFinishedEventHandler? handler)
    {
        yield return Wait.Seconds(delay);
        // Read after the wait, so that the second leg sets out from where the first one ended and
        // not from the press point.
        var start = Node.LocalPosition;
        // The timer is tested before it is advanced, so the last pass takes it beyond the duration
        // and the move does not stop short. A duration of 0 still gets one pass.
        for (var timer = 0f; timer <= duration;)
        {
            timer += Time.SmoothDelta;
            var share = Interp.InverseLerp(0f, duration, timer);
            Node.LocalPosition = start + (to - start) * (curve?.Evaluate(share) ?? share);
            yield return Wait.NextFrame;
        }

        handler.SafeInvoke();
    }

    /// <summary>One of the two moves, in seconds.</summary>
    /// <param name="Randomize">Varies both times by up to a tenth.</param>
    public sealed record Timing(float Delay, float Duration, bool Randomize = false, Curve? Curve = null);
}
