namespace Velmo.Game.World;

/// <summary>Makes whatever the camera circles stand out: nothing may block the view of it, and the haze begins just behind it.</summary>
public sealed class SubjectEmphasis(CameraController controller) : Component
{
    /// <summary>The share of the way to the subject that is kept clear.</summary>
    private const float CLEAR_SHARE = 0.58f;

    /// <summary>The default view has no subject, unless it is brought close to one, and only keeps things off the lens.</summary>
    private const float IDLE_CLEAR_SHARE = 0.3f;
    private const float IDLE_CLEAR_MOST = 1.6f;

    private const float HAZE_SHARE = 1.25f;
    private const float EASING_PER_SEC = 1.2f;

    /// <summary>How near the lens a creature may come, as a share of the way to what the camera looks at, and at most.</summary>
    private const float LENS_SHARE = 0.6f;
    private const float LENS_MOST = 1.8f;

    private const float LOOK_EVERY_SEC = 0.25f;

    /// <summary>How far beyond the lens's reach a creature is sent.</summary>
    private const float SHOO_REACH = 3f;

    /// <summary>A creature that has been sent off is left to swim away for so long before it is sent again.</summary>
    private const float SHOO_SEC = 2f;

    private readonly Dictionary<Friend, double> m_shooed = [];
    private readonly List<Friend> m_rested = [];
    private double m_nextLook;
    private float m_emphasis;

    protected override void OnLateUpdate()
    {
        var (camera, distance) = (controller.Camera, controller.OrbitCamera.distance);
        var hasSubject = !controller.IsDefaultTargeting || controller.IsFocused;
        m_emphasis = Interp.Clamp01(m_emphasis + (hasSubject ? 1f : -1f) * EASING_PER_SEC * Time.Delta);

        var idleClearance = MathF.Min(distance * IDLE_CLEAR_SHARE, IDLE_CLEAR_MOST);
        camera.Clearance = Interp.Lerp(idleClearance, distance * CLEAR_SHARE, m_emphasis * m_emphasis);

        var usualFogStart = Atmosphere.Current.FogStart + Atmosphere.Current.FogOffset;
        camera.FarthestFogStart = m_emphasis > 0f ? Interp.Lerp(usualFogStart, distance * HAZE_SHARE, m_emphasis) : float.MaxValue;

        if (Time.Now >= m_nextLook)
        {
            m_nextLook = Time.Now + LOOK_EVERY_SEC;
            ShooFromLens(camera.Node, MathF.Min(distance * LENS_SHARE, LENS_MOST));
        }
    }

    /// <summary>
    /// Creatures that swim up to the lens dart off to the side, as fish do from a diver, rather than fill the picture with a
    /// blur. What the camera circles is left where it is.
    /// </summary>
    private void ShooFromLens(Node lens, float reach)
    {
        var eye = lens.Position;
        if (GameMgr.Existing?.FriendHandler is not { } friends)
        {
            return;
        }

        foreach (var friend in friends.LiveFriendList)
        {
            if (friend.Node.Get<Collider>() is not { } collider
                || Vector3.Distance(collider.Bounds.ClosestPoint(eye), eye) > reach
                || controller.IsTargetingEquals(friend.Node)
                || (m_shooed.TryGetValue(friend, out var since) && Time.Now - since < SHOO_SEC))
            {
                continue;
            }

            var off = friend.Node.Position - eye;
            var aside = off - (lens.Forward * Vector3.Dot(off, lens.Forward));
            aside.Y = 0f;
            var way = aside.LengthSquared() > 0.01f ? Vector3.Normalize(aside) : lens.Right;
            friend.Run(friend.Node.Position + way * (reach + SHOO_REACH));
            m_shooed[friend] = Time.Now;
        }

        m_rested.Clear();
        foreach (var (friend, since) in m_shooed)
        {
            if (!friend.IsAlive() || Time.Now - since >= SHOO_SEC)
            {
                m_rested.Add(friend);
            }
        }

        foreach (var friend in m_rested)
        {
            m_shooed.Remove(friend);
        }
    }
}
