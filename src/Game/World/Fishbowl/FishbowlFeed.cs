namespace Velmo.Game.World;

/// <summary>A pellet in a fishbowl: it falls onto the water, makes a ripple, and drifts down to where it waits to be eaten.</summary>
public sealed class FishbowlFeed : Component
{
    private const float RIPPLE_SEC = 5f;

    /// <summary>Seconds of falling.</summary>
    public float duration = 1f;

    /// <summary>The share of the remaining way that it drifts in a second.</summary>
    public float dopr2Speed = 0.3f;

    private FishbowlFeedController? m_controller;
    private Vector3 m_dropFromPos;
    private Vector3 m_dropToPos;
    private Vector3 m_endToPos;
    private float m_timer;
    private bool m_isDropped;

    /// <summary>The share of the fall over the share of its time.</summary>
    public required Curve DropCurve { private get; init; }

    /// <summary>Lets it fall from where it is. Both points are in the feeder's space.</summary>
    public void SetData(FishbowlFeedController controller, Vector3 dropToPos, Vector3 endToPos)
    {
        m_controller = controller;
        m_dropFromPos = Node.LocalPosition;
        m_dropToPos = dropToPos;
        m_endToPos = endToPos;
        m_timer = 0f;
        m_isDropped = false;
    }

    public void Remove() => m_controller?.RemoveFeed(this);

    protected override void OnUpdate()
    {
        if (m_controller is null)
        {
            return;
        }

        m_timer += Time.SmoothDelta;
        var fallen = DropCurve.Evaluate(m_timer / duration);
        if (fallen < 1f)
        {
            Node.LocalPosition = Interp.Lerp(m_dropFromPos, m_dropToPos, fallen);
            return;
        }

        if (!m_isDropped)
        {
            m_isDropped = true;
            PoolMgr.Instance.Show("ef_feed_ripple", Node.Position, RIPPLE_SEC);
        }

        Node.LocalPosition = Interp.Lerp(Node.LocalPosition, m_endToPos, dopr2Speed * Time.SmoothDelta);
    }
}
