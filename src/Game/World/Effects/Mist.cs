namespace Velmo.Game.World;

/// <summary>While it is shown, the fog closes in just behind whatever the camera circles, which then stands out from a busy reef.</summary>
public sealed class Mist : Component
{
    private const float CLEAR_BEHIND = 1.2f;
    private const float DEPTH = 9f;

    /// <summary>
    /// How far the bright water of the surface comes down, so that a camera that looks downward does not see only the dark.
    /// </summary>
    private const float SKY_DROP = 0.42f;

    private (float FogStart, float FogEnd, Sky? Sky) m_usual;
    private float m_usualBubbleScale;

    protected override void OnEnable()
    {
        var atmosphere = Atmosphere.Current;
        m_usual = (atmosphere.FogStart, atmosphere.FogEnd, atmosphere.Sky);
        m_usualBubbleScale = Bubble.NORMALIZED_SCALE;
        if (atmosphere.Sky is { } sky)
        {
            atmosphere.Sky = sky with { Heights = sky.Heights - new Vector4(SKY_DROP) };
        }
    }

    protected override void OnDisable()
    {
        var atmosphere = Atmosphere.Current;
        (atmosphere.FogStart, atmosphere.FogEnd, atmosphere.Sky) = m_usual;
        Bubble.NORMALIZED_SCALE = m_usualBubbleScale;
    }

    protected override void OnLateUpdate()
    {
        // No fog hides a bubble.
        Bubble.NORMALIZED_SCALE = 0f;
        if (CameraController.Main?.OrbitCamera is { } orbit)
        {
            var atmosphere = Atmosphere.Current;
            atmosphere.FogStart = orbit.distance * CLEAR_BEHIND - atmosphere.FogOffset;
            atmosphere.FogEnd = atmosphere.FogStart + DEPTH;
        }
    }
}
