namespace Velmo.Game.World;

/// <summary>Makes whatever the camera circles stand out: nothing may block the view of it, and the haze begins just behind it.</summary>
public sealed class SubjectEmphasis(CameraController controller) : Component
{
    /// <summary>The share of the way to the subject that is kept clear.</summary>
    private const float CLEAR_SHARE = 0.58f;

    /// <summary>The default view has no subject, and only keeps things off the lens.</summary>
    private const float IDLE_CLEAR_SHARE = 0.3f;
    private const float IDLE_CLEAR_MOST = 1.6f;

    private const float HAZE_SHARE = 1.25f;
    private const float EASING_PER_SEC = 1.2f;

    private float m_emphasis;

    protected override void OnLateUpdate()
    {
        var (camera, distance) = (controller.Camera, controller.OrbitCamera.distance);
        m_emphasis = Interp.Clamp01(m_emphasis + (controller.IsDefaultTargeting ? -1f : 1f) * EASING_PER_SEC * Time.Delta);

        var idleClearance = MathF.Min(distance * IDLE_CLEAR_SHARE, IDLE_CLEAR_MOST);
        camera.Clearance = Interp.Lerp(idleClearance, distance * CLEAR_SHARE, m_emphasis * m_emphasis);

        var usualFogStart = Atmosphere.Current.FogStart + Atmosphere.Current.FogOffset;
        camera.FarthestFogStart = m_emphasis > 0f ? Interp.Lerp(usualFogStart, distance * HAZE_SHARE, m_emphasis) : float.MaxValue;
    }
}
