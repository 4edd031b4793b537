/*
 * Builds the ceiling of the water as one shared, shallow dome, drawn additively with a shader of
 * its own. The vertex step moves the dome along with the eye, so its rim cannot be reached, and
 * fades it out at low angles, before the rim would show. The light pattern is taken from the moved
 * world position, so it stays in place in the water while the camera travels.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The surface seen from below: a net of light round the glow of the moon, melting into the water towards the horizon.</summary>
internal static class WaterSurface
{
    private const float Radius = 95;

    private static readonly Material Shimmer = new()
    {
        Name = "Surface",
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        DoubleSided = true,
        Fog = 0,
        Order = -2,
        Color = new Color(0.95f, 0.95f, 0.72f),
        Snippet = new ShaderSnippet
        {
            Vertex = """
                world.xz += uEye.xz - origin.xz;
                float elevation = -normalize(uEye - world).y;
                float moon = pow(max(dot(normalize(world - uEye), vec3(0.16, 0.5, 0.85)), 0.0), 9.0);
                custom.x = smoothstep(0.14, 0.32, elevation) * (0.2 - 0.1 * elevation + 0.16 * moon);
                custom.y = smoothstep(0.1, 0.36, elevation) * moon * 0.3;
                uv = world.xz * 0.36 + sin(world.zx * 0.21 + uTime * 0.4) * 0.35;
                """,
            Surface = "color.a = caustics(uv) * custom.x + custom.y;",
        },
    };

    /// <summary>
    /// The dome sinks by 7 from its middle to its rim, with the square of the distance.
    /// </summary>
    private static Mesh Ceiling => field ??= new MeshBuilder()
        .Add(Surfaces.Lathe(v => new Vector2(Radius * v, Tank.SurfaceHeight - 7 * v * v)), 36, 16)
        .Build("Surface");

    public static Node Build() => Models.Of("Surface", Ceiling, Shimmer);
}
