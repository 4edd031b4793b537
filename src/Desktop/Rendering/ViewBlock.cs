using System.Runtime.InteropServices;

namespace Quorbelin.Desktop.Rendering;

/// <summary>What every surface of one view shares, laid out as the uniform block in View.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock
{
    private readonly Matrix4x4 m_viewProjection;
    private readonly Vector4 m_eyeAndTime;
    private readonly Vector4 m_lightDirectionAndFogStart;
    private readonly Vector4 m_lightColorAndFogDensity;
    private readonly Vector4 m_ambientAboveAndCausticsTiling;
    private readonly Vector4 m_ambientBelowAndKeepsCoverage;
    private readonly Vector4 m_waterLower;
    private readonly Vector4 m_waterHorizon;
    private readonly Vector4 m_waterUpper;
    private readonly Vector4 m_waterTop;
    private readonly Vector4 m_waterTintAndClearance;
    private readonly Vector4 m_moonColor;
    private readonly Vector4 m_rimColor;
    private readonly Vector4 m_causticsColor;
    private readonly Vector4 m_causticsWeights;
    private readonly Vector4 m_motion;

    /// <param name="keepsCoverage">Whether the picture's alpha is opacity, as a transparent background needs, or else glow.</param>
    /// <param name="causticsWeights">How much each channel of the caustics' picture gives to its light.</param>
    public ViewBlock(in View view, bool keepsCoverage, Vector4 causticsWeights)
    {
        var water = view.Atmosphere;
        var light = water.LightDirection.Normalized;
        if (water.LightFollowsCamera)
        {
            light = view.Right * light.X + view.Up * light.Y + view.Forward * light.Z;
        }

        m_viewProjection = view.ViewProjection;
        m_eyeAndTime = new Vector4(view.Eye, Time);
        m_lightDirectionAndFogStart = new Vector4(light, view.FogStart);
        m_lightColorAndFogDensity = new Vector4(water.LightColor.Rgb, 1 / MathF.Max(water.FogEnd - water.FogStart, 0.001f));
        m_ambientAboveAndCausticsTiling = new Vector4(water.AmbientAbove.Rgb, 1 / water.CausticsScale);
        m_ambientBelowAndKeepsCoverage = new Vector4(water.AmbientBelow.Rgb, keepsCoverage ? 1 : 0);

        var heights = water.Sky?.Heights ?? new Vector4(-1, 0, 0.5f, 1);
        m_waterLower = new Vector4((water.Sky?.Lower ?? water.FogColor).Rgb, heights.X);
        m_waterHorizon = new Vector4(water.FogColor.Rgb, heights.Y);
        m_waterUpper = new Vector4((water.Sky?.Upper ?? water.FogColor).Rgb, heights.Z);
        m_waterTop = new Vector4((water.Sky?.Top ?? water.FogColor).Rgb, heights.W);
        m_waterTintAndClearance = new Vector4(TintOf(water.Sky?.Upper ?? water.FogColor).Rgb, view.Clearance);
        m_moonColor = water.Sky?.Moon.Rgba ?? Vector4.Zero;
        m_rimColor = water.RimColor.Rgba;
        m_causticsColor = new Vector4(water.CausticsColor.Rgb, water.Caustics ? 1 : 0);
        m_causticsWeights = causticsWeights;
        m_motion = new Vector4(water.IsStill ? 0 : 1, 0, 0, 0);
    }

    /// <summary>
    /// Game time as shaders see it. A float would turn jerky after some hours, so it wraps, at a whole number of turns:
    /// there sin(uTime * speed) is seamless for any speed of up to three decimals.
    /// </summary>
    public static float Time => (float)(Runtime.Current.Time.Now % (Math.Tau * 1000));

    private static Color TintOf(Color water) => Color.FromHsv(water.Hsv.X, water.Hsv.Y * 0.7f, 1.1f);
}
