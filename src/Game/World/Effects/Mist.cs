namespace Velmo.Game.World;

/// <summary>While it is shown, the fog closes in just behind whatever the camera circles, which then stands out from a busy reef.</summary>
public sealed class Mist : Component
{
    private const float CLEAR_BEHIND = 1.2f;
    private const float DEPTH = 15f;

    private (float Start, float End) m_usualFog;

    protected override void OnEnable() => m_usualFog = (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd);

    protected override void OnDisable() => (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = m_usualFog;

    protected override void OnLateUpdate()
    {
        if (CameraController.Main?.OrbitCamera is { } orbit)
        {
            var atmosphere = Atmosphere.Current;
            atmosphere.FogStart = orbit.distance * CLEAR_BEHIND - atmosphere.FogOffset;
            atmosphere.FogEnd = atmosphere.FogStart + DEPTH;
        }
    }
}
