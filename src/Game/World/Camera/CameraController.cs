global using OnCameraTargetChangedEventHandler = System.Action;

namespace Velmo.Game.World;

/// <summary>The tank's camera: it aims the orbit camera, pans the default view and turns clicks into taps on the world.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>For <see cref="Reposition"/>: only levels the view, with the player's input off meanwhile.</summary>
    public const int LEVEL_VIEW = 1;

    /// <summary>For <see cref="Reposition"/>: goes back to the default target and distance too.</summary>
    public const int DEFAULT_VIEW = 2;

    private const float PLAIN_TARGET_DISTANCE = 16f;
    private const float FOCUS_RETURN_SEC = 1f;
    private const float FILTER_SCALE_FAR = 2.2f;
    private const float FILTER_SCALE_NEAR = 5f;

    private Routine? m_focusRoutine;
    private Routine? m_resetRoutine;
    private float? m_originalZoomDistance;

    /// <summary>The one listener to changes of target: the photo screen, while it is open.</summary>
    public static OnCameraTargetChangedEventHandler? CameraTargetChangedEventHandler { get; set; }

    /// <summary>The main camera's controller, once the camera handler has registered it.</summary>
    public static CameraController? Main => GameMgr.Existing?.CameraHandler?[eCameraType.Main]?.CameraController;

    public required Camera Camera { get; init; }

    public required Kestrilon OrbitCamera { get; init; }

    /// <summary>The empty object that the default view circles, and that a drag pans.</summary>
    public required Node DefaultTraget { get; init; }

    public float ResetCameraDuration { private get; init; } = 1f;

    public Curve ResetCameraCurve { private get; init; } = Curve.Eased((0f, 0f), (1f, 1f));

    public bool IsDefaultTargeting => IsTargetingEquals(DefaultTraget);

    /// <summary>The player has left the default view, by following something or by panning.</summary>
    public bool IsDefaultTargetNotOriginPos => !IsDefaultTargeting || DefaultTraget.LocalPosition.LengthSquared() >= 1e-10f;

    /// <summary>The default view has been brought close to a point, by <see cref="Focus"/>, and not yet let go.</summary>
    public bool IsFocused => IsDefaultTargeting && m_originalZoomDistance is not null;

    private static CameraHandler Presets => GameMgr.Instance.CameraHandler;

    public Node? GetTarget() => OrbitCamera.target;

    public bool IsTargetingEquals(Node? target) => OrbitCamera.target == target;

    /// <summary>Flies to something and follows it.</summary>
    /// <param name="keepDistance">Leaves the zoom alone, provided that the target is an <see cref="IObject"/>.</param>
    public void SetTarget(Node? target, bool keepDistance)
    {
        if (!IsTargetingEquals(target))
        {
            OrbitCamera.ClearSmoothingWeight();
        }

        var subject = target?.Get<IObject>();
        OrbitCamera.target = target;
        OrbitCamera.SetTargetData(target?.Name == DefaultTraget.Name, subject);
        if (subject is null || !keepDistance)
        {
            OrbitCamera.SetTargetDistance(subject?.TargetDistance ?? PLAIN_TARGET_DISTANCE, forceDistance: false);
        }

        CameraTargetChangedEventHandler.SafeInvoke();
    }

    /// <summary>Looks closely at a point: for some seconds and then back, or until further notice.</summary>
    public void Focus(Vector3 targetPos, float zoomDistance, float? duration = null, OnEventHandler? finishedEventHandler = null)
    {
        if (!IsDefaultTargeting)
        {
            GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        }

        m_focusRoutine?.Stop();
        m_focusRoutine = StartRoutine(CoFocus(targetPos, zoomDistance, duration, finishedEventHandler));
    }

    /// <summary>Undoes the pan. A timed focus that is under way is spared, since it goes back by itself.</summary>
    public void ResetDefaultTargetPosition()
    {
        if (m_focusRoutine is { IsRunning: true })
        {
            m_focusRoutine = null;
            return;
        }

        DefaultTraget.LocalPosition = Vector3.Zero;
        OrbitCamera.offsetRot = Vector3.Zero;
        m_originalZoomDistance = null;
        m_panVelocity = Vector2.Zero;
    }

    /// <summary>Glides back to the default angles.</summary>
    /// <param name="type"><see cref="LEVEL_VIEW"/> or <see cref="DEFAULT_VIEW"/>.</param>
    public void Reposition(int type)
    {
        m_resetRoutine?.Stop();
        if (type is LEVEL_VIEW or DEFAULT_VIEW)
        {
            m_resetRoutine = StartRoutine(CoResetCamera(type));
        }
    }

    protected override void OnUpdate()
    {
        if (GameMgr.Existing is { Initialized: true })
        {
            Targeting();
            Pan();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Post.Overlay is ScreenFilter filter)
        {
            var closeness = MathF.Max(OrbitCamera.DistanceValueFromStart, OrbitCamera.YPosValue);
            filter.scale = Interp.Lerp(FILTER_SCALE_FAR, FILTER_SCALE_NEAR, closeness);
        }

        // The fog draws back with the camera, so that a large reef is as clear as a small one.
        Atmosphere.Current.FogOffset = OrbitCamera.DistanceValueFromEndDiff;
    }

    private IEnumerator<Wait> CoFocus(Vector3 targetPos, float zoomDistance, float? duration, OnEventHandler? finished)
    {
        DefaultTraget.Position = targetPos;
        m_panVelocity = Vector2.Zero;
        var originalDistance = m_originalZoomDistance ??= OrbitCamera.TargetDistance;
        OrbitCamera.SetTargetDistance(zoomDistance, forceDistance: false);
        if (duration is { } seconds)
        {
            yield return Wait.Seconds(seconds);

            DefaultTraget.LocalPosition = Vector3.Zero;
            OrbitCamera.SetTargetDistance(originalDistance, forceDistance: false);
            m_originalZoomDistance = null;
            yield return Wait.Seconds(FOCUS_RETURN_SEC);
        }

        finished.SafeInvoke();
    }

    private IEnumerator<Wait> CoResetCamera(int type)
    {
        GameMgr.Instance.SetCameraMode(type == DEFAULT_VIEW ? eCameraModeType.Default : eCameraModeType.None, resetTarget: true);
        var angles = OrbitCamera.Node.LocalEulerAngles;
        var start = new Vector3(Angles.Wrap180(angles.X), Angles.Wrap180(angles.Y), Angles.Wrap180(angles.Z));
        for (var timer = 0f; timer <= ResetCameraDuration;)
        {
            timer += Time.SmoothDelta;
            var progress = ResetCameraCurve.Evaluate(timer / ResetCameraDuration);
            OrbitCamera.Node.LocalEulerAngles = Interp.Lerp(start, Presets.CameraRot, progress);
            OrbitCamera.offsetRot = Presets.CameraTargetOffset;
            yield return Wait.NextFrame;
        }

        if (type == LEVEL_VIEW)
        {
            GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: false);
        }
    }
}
