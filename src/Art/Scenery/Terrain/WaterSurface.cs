using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The surface seen from below: a net of light that melts into the water towards the horizon.</summary>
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
        Color = new Color(0.75f, 0.95f, 1),
        Snippet = new ShaderSnippet
        {
            Vertex = """
                world.xz += uEye.xz;
                color.a = smoothstep(0.13, 0.5, -normalize(uEye - world).y) * 0.42;
                uv = world.xz * 0.36 + sin(world.zx * 0.21 + uTime * 0.4) * 0.35;
                """,
            Surface = "color.a *= caustics(uv);",
        },
    };

    private static Mesh Ceiling => field ??= new MeshBuilder()
        .Add(Surfaces.Lathe(v => new Vector2(Radius * v, Tank.SurfaceHeight - 7 * v * v)), 24, 12)
        .Build("Surface");

    public static Node Build() => Models.Of("Surface", Ceiling, Shimmer);
}
