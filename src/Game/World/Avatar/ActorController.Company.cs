/*
 * Runs what the avatar does with a creature: keeping up with it, staying on a point of it, feeding
 * it and being timed through a pat. Each kind has its own routine slot, which Restart empties
 * before filling it again. Following and linking both end in CoKeepUp, which eases her towards a
 * moving point frame by frame until it is stopped or the creature or point is gone. Feeding and
 * patting wait for fixed times and then call the handler.
 */
namespace Velmo.Game.World;

public sealed partial class ActorController
{
    private const float CATCH_UP_RATE = 3f;
    private const float SCATTER_SECONDS = 2f;
    private const float HAND_FEED_SECONDS = 5f;
    private const float PAT_SECONDS = 8.5f;
    private const float AFTER_PAT_SECONDS = 0.5f;
    private const float EFFECT_SECONDS = 5f;

    private Routine? m_follow;
    private Routine? m_link;
    private Routine? m_feed;
    private Routine? m_patHead;
    /// <summary>
    /// Kept in a field so that Interrupt can destroy it, since stopping the routine would leave it
    /// in her hand.
    /// </summary>
    private Node? m_heldPellet;

    public required Template FeedBox { private get; init; }

    public required Template FeedPellet { private get; init; }

    public required Node FeedHand { private get; init; }

    public required Template PatHeadEffect { private get; init; }

    public required Template EatEffect { private get; init; }

    public void Follow(Friend? friend)
    {
        // Without a living creature and its table row nothing is started, and a follow that is
        // already running goes on.
        if (friend.IsAlive() && friend.FriendTableRowData is { } row)
        {
            var goal = friend.GetCommunePointTransform(eCommuneActionType.SWIM_TOGETHER);
            Restart(ref m_follow, CoKeepUp(friend, goal, row.SpeedMultiplier, row.RotspeedMultiplier));
        }
    }

    public void UnFollow() => m_follow?.Stop();

    /// <summary>Stays on a point of a creature, after easing up to it for <paramref name="delay"/> seconds.</summary>
    public void LinkTransform(Friend? friend, Node? linkPoint, float? delay = null)
    {
        if (friend.IsAlive() && friend.FriendTableRowData is { } row)
        {
            Restart(ref m_link, CoLink(friend, row, linkPoint, delay));
        }
    }

    public void UnLinkTransform() => m_link?.Stop();

    public void Feed<T>(int amount, Action<T>? handler) where T : class =>
        Restart(ref m_feed, amount > 1 ? CoScatter(amount, handler) : CoFeedByHand(handler));

    public void PatHead(Action? handler) => Restart(ref m_patHead, CoPatHead(handler));

    /// <summary>
    /// The handler is skipped when T does not fit the food. Scattering hands over a FeedItem and
    /// hand feeding a Node, so Feed&lt;Node&gt;(3, handler) would scatter pellets but never call
    /// back.
    /// </summary>
    private static void HandOver<T>(object food, Action<T>? handler)
    {
        if (food is T expected)
        {
            handler.SafeInvoke(expected);
        }
    }

    private IEnumerator<Wait> CoLink(Friend friend, FriendTableRowData row, Node? point, float? delay)
    {
        var remaining = delay;
        // A null delay fails this comparison, so she goes straight on to keeping up. Paused frames
        // do not shorten the delay.
        while (remaining >= 0f && point.IsAlive())
        {
            if (!GameMgr.Instance.Pause)
            {
                Approach(point, CATCH_UP_RATE, CATCH_UP_RATE);
                remaining -= Time.SmoothDelta;
            }

            yield return Wait.NextFrame;
        }

        // If the point has died meanwhile, CoKeepUp ends at its first check. Links use the row's
        // second pair of multipliers, Follow the first.
        yield return Wait.For(CoKeepUp(friend, point, row.SpeedMultiplier1, row.RotspeedMultiplier1));
    }

    private IEnumerator<Wait> CoKeepUp(Friend friend, Node? point, float speedFactor, float turnFactor)
    {
        while (friend.IsAlive() && point.IsAlive())
        {
            if (!GameMgr.Instance.Pause)
            {
                // The rates scale with the creature's own speeds, so she clings more tightly to a
                // fast one.
                Approach(point, friend.Speed * speedFactor, friend.RotSpeed * turnFactor);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Closes a share of the remaining gap each frame: at a rate of 3 and a frame of 0.02 seconds,
    /// 6 percent. She slows as she nears the point and trails a little behind a moving one.
    /// </summary>
    private void Approach(Node point, float moveRate, float turnRate) => Node.SetPose(
        Interp.Lerp(Node.Position, point.Position, moveRate * Time.SmoothDelta),
        Interp.Lerp(Node.Rotation, point.Rotation, turnRate * Time.SmoothDelta));

    private IEnumerator<Wait> CoScatter<T>(int amount, Action<T>? handler)
    {
        var box = FeedBox.Spawn<FeedItem>();
        box.Node.SetPose(Node.Position, Node.Rotation);
        box.SetData(amount);
        yield return Wait.Seconds(SCATTER_SECONDS);
        HandOver(box, handler);
    }

    private IEnumerator<Wait> CoFeedByHand<T>(Action<T>? handler)
    {
        m_heldPellet = FeedPellet();
        m_heldPellet.SetParentReset(FeedHand);
        yield return Wait.Seconds(HAND_FEED_SECONDS);
        Show(EatEffect);
        // The pellet is still on her hand at this point, and this routine does not destroy it;
        // what becomes of it is up to the handler.
        HandOver(m_heldPellet, handler);
    }

    private IEnumerator<Wait> CoPatHead(Action? handler)
    {
        yield return Wait.Seconds(PAT_SECONDS);
        Show(PatHeadEffect);
        // The handler fires 9 seconds after the start: 8.5 until the effect and 0.5 more.
        yield return Wait.Seconds(AFTER_PAT_SECONDS);
        handler.SafeInvoke();
    }

    private void Show(Template effect) => effect().With(new Expiry(EFFECT_SECONDS)).Spawn(Node.Position, Node.Rotation);
}
