namespace Velmo.Game.World;

/// <summary>The orbit camera: a drag turns it round its target, the wheel zooms, and it follows both smoothly.</summary>
public sealed partial class Kestrilon : Component
{
    private const float CLOSE_UP_DISTANCE = 12f;
    private const float FAR_DISTANCE = 16f;
    private const float LEVEL_ABOVE_MIN_PITCH = 60f;
    private const float LOWEST_HEIGHT = -1.95f;
    private const float CATCH_UP_DELAY_SEC = 1f;
    private const float CATCH_UP_PER_SEC = 0.2f;

    public Node? target;
    public float distance = 10f;
    public float maxDistance = 25f;
    public float minDistance = 5f;
    public float initialAngleX;
    public float initialAngleY;

    /// <summary>The share of the way that the distance and the circled point cover in a frame.</summary>
    public float smoothingZoom = 0.1f;

    /// <summary>Keeps the camera above the floor.</summary>
    public bool cameraCollision;

    /// <summary>Euler angles that swing the camera's place round the circled point without turning its view.</summary>
    public Vector3 offsetRot;

    private Vector3 m_targetPos;
    private float m_smoothingWeightDelay = CATCH_UP_DELAY_SEC;
    private float m_smoothingWeight;
    private bool m_isDefaultTarget;
    private IObject? m_cachedTargetObjectComponent;

    /// <summary>The distance that the zoom is on its way to.</summary>
    public float TargetDistance { get; private set; } = 10f;

    /// <summary>1 at the nearest zoom, falling to 0 at a middling distance.</summary>
    public float DistanceValueFromStart => MathF.Abs(MathF.Min(Share(distance, minDistance, CLOSE_UP_DISTANCE), 1f) - 1f);

    /// <summary>How steeply the camera looks down: 0 level, 1 at its limit.</summary>
    public float YPosValue => MathF.Min(Share(Angles.Wrap180(Node.LocalEulerAngles.X), yMinLimit + LEVEL_ABOVE_MIN_PITCH, yMaxLimit), 1f);

    /// <summary>How far beyond an ordinary distance the camera has drawn back.</summary>
    public float DistanceValueFromEndDiff => MathF.Max(distance - FAR_DISTANCE, 0f);

    public void SetTargetData(bool isDefaultTarget, IObject? objectComponent)
    {
        m_isDefaultTarget = isDefaultTarget;
        m_cachedTargetObjectComponent = objectComponent;
    }

    /// <summary>Zooms to a distance, or jumps to it, and stops any turning.</summary>
    public void SetTargetDistance(float dist, bool forceDistance)
    {
        TargetDistance = dist;
        if (forceDistance)
        {
            distance = dist;
        }

        xVelocity = yVelocity = 0f;
        var angles = Node.LocalEulerAngles;
        x = Angles.Wrap180(angles.Y);
        y = Angles.Wrap180(angles.X);
    }

    public void SetDistanceRange(float minDist, float maxDist)
    {
        minDistance = minDist;
        maxDistance = maxDist;
    }

    public void SetDistanceRange(Vector2 range) => SetDistanceRange(range.X, range.Y);

    /// <summary>Turns the camera by some degrees about the world's up axis.</summary>
    public void SetYRotation(float velocity) => Node.Rotation = Quaternion.AroundAxis(Vector3.Up, velocity) * Node.Rotation;

    /// <summary>Snaps to the target at the target distance, with no smoothing.</summary>
    public void ForceUpdate()
    {
        xVelocity = yVelocity = x = y = 0f;
        distance = TargetDistance;
        offsetRot = Vector3.Zero;
        m_targetPos = target?.Position ?? m_targetPos;
        Place();
    }

    /// <summary>Makes the flight to a new target start gently.</summary>
    public void ClearSmoothingWeight()
    {
        m_smoothingWeightDelay = CATCH_UP_DELAY_SEC;
        m_smoothingWeight = 0f;
    }

    /// <summary>One frame of the way to the target distance. A show that has switched the player's zoom off calls this itself.</summary>
    public void FollowZoom()
    {
        TargetDistance = MathF.Max(minDistance, MathF.Min(TargetDistance, maxDistance));
        distance = Interp.Lerp(distance, TargetDistance, smoothingZoom);
    }

    protected override void OnWake()
    {
        SetTargetDistance(distance, forceDistance: false);
        x = initialAngleX;
        y = initialAngleY;
        SetYRotation(initialAngleX);
        Node.Rotate(new Vector3(initialAngleY, 0f, 0f));
    }

    // The circled point closes in ever faster, until it is locked on a moving target.
    protected override void OnUpdate()
    {
        if (m_isDefaultTarget || !target.IsAlive())
        {
            return;
        }

        m_smoothingWeightDelay -= Time.Delta;
        if (m_smoothingWeightDelay < 0f)
        {
            m_smoothingWeight += CATCH_UP_PER_SEC * Time.Delta;
        }
    }

    protected override void OnLateUpdate()
    {
        ReadDrag();
        if (!target.IsAlive())
        {
            return;
        }

        if (isRotate)
        {
            Turn();
        }

        if (isZoom)
        {
            ReadWheel();
            FollowZoom();
        }

        if (cameraCollision)
        {
            StayAboveFloor(target);
        }

        var pivot = m_cachedTargetObjectComponent?.GetPivotPosition(Share(distance, minDistance, maxDistance)) ?? target.Position;
        m_targetPos = Interp.Lerp(m_targetPos, pivot, smoothingZoom + m_smoothingWeight);
        Place();
        SlowTurning();
    }

    /// <summary>Where a value lies between two others, not clamped. An empty span gives 0.</summary>
    private static float Share(float value, float from, float to) => from == to ? 0f : (value - from) / (to - from);

    private void StayAboveFloor(Node circled)
    {
        var rise = Node.Forward.Y;
        if (Node.Position.Y < 0f && rise > 0f)
        {
            distance = MathF.Min(distance, (circled.Position.Y - LOWEST_HEIGHT) / rise);
        }
    }

    private void Place() => Node.Position = m_targetPos + Node.Rotation * Quaternion.Euler(offsetRot) * new Vector3(0f, 0f, -distance);
}
