using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>Shapes that are only ever seen as outlines.</summary>
internal static class Silhouettes
{
    private static readonly Profile FishHeight = new((0, 0.85f), (0.22f, 0.2f), (0.62f, 1), (0.88f, 0.62f), (1, 0));
    private static readonly Profile FishWidth = new((0, 0), (0.22f, 0.25f), (0.65f, 1), (0.88f, 0.65f), (1, 0));

    /// <summary>A fish one unit long that faces +Z, with v running from its tail to its nose.</summary>
    public static Surface Swimmer(float halfHeight, float halfWidth) => Surfaces.Sweep(
        new Spline(new(0, 0, -0.5f), new(0, 0, 0.5f)),
        v => new Vector2(FishWidth[v] * halfWidth, FishHeight[v] * halfHeight));

    /// <summary>A flat, wavy ribbon one unit tall. Its sway falls below zero towards its tip.</summary>
    public static MeshBuilder Weed(Rng rng)
    {
        float phase = rng.Range(0f, MathF.Tau);
        var ribbon = new Surface((u, v) => new Vector3(0.035f * MathF.Sin(v * 9 + phase) + (u - 0.5f) * 0.1f * (1 - v * v * v), v, 0));
        return new MeshBuilder().Add(ribbon, 1, 11, vertex => vertex with { Sway = -vertex.Uv.Y * vertex.Uv.Y });
    }

    /// <summary>A flat branching coral one unit tall.</summary>
    public static MeshBuilder Coral(Rng rng)
    {
        var coral = new MeshBuilder();
        foreach (Branch branch in new Branching { Crown = new Vector3(0.6f, 0.6f, 0), Bow = 0.35f }.Grow(rng, 10))
        {
            Profile halfWidth = Profile.Of(0.04f + 0.05f * branch.Load, 0.04f, 0.034f);
            Vector3 side = Vector3.Cross(branch.Path.Tangent(0.5f), Vector3.UnitZ);
            coral.Add(Surfaces.Blade(branch.Path, v => halfWidth[v], side), 1, branch.Stretches + 1)
                .Add(Surfaces.Ellipsoid(0.04f, 0.05f, 0.01f).Moved(branch.Path[1]), 4, 3);
        }

        return coral;
    }

    /// <summary>A whale one unit long that faces +Z. Its sway grows towards its flukes.</summary>
    public static MeshBuilder Whale()
    {
        var spine = new Spline(new(0, 0.05f, -0.44f), new(0, 0.005f, -0.2f), new(0, 0, 0.15f), new(0, 0.012f, 0.43f));
        Surface body = Surfaces.Limb(spine, Profile.Of(0.012f, 0.045f, 0.092f, 0.11f, 0.1f, 0.062f));
        Surface fluke = Fin(new(0, 0.05f, -0.42f), new(0.07f, 0.075f, -0.48f), new(0.13f, 0.115f, -0.57f), 0.036f);
        Surface otherFluke = Fin(new(0, 0.05f, -0.42f), new(-0.07f, 0.025f, -0.48f), new(-0.13f, -0.015f, -0.57f), 0.036f);
        Surface flipper = Fin(new(0.07f, -0.05f, 0.22f), new(0.15f, -0.13f, 0.14f), new(0.2f, -0.2f, 0.01f), 0.034f);
        Surface hump = Fin(new(0, 0.05f, -0.06f), new(0, 0.085f, -0.11f), new(0, 0.1f, -0.16f), 0.022f);
        var whale = new MeshBuilder().Add(body, 10, 28, Bending);
        foreach (Surface fin in (Surface[])[fluke, otherFluke, flipper, flipper.Mirrored(), hump])
        {
            whale.Add(fin, 6, 8, Bending);
        }

        return whale;

        static Surface Fin(Vector3 root, Vector3 middle, Vector3 tip, float girth) =>
            Surfaces.Tube(new Spline(root, middle, tip), Profile.Of(girth * 0.5f, girth, girth * 0.7f, 0));

        static Vertex Bending(Vertex vertex) => vertex with { Sway = MathF.Pow(Interp.InverseLerp(0.3f, -0.55f, vertex.Position.Z), 2) };
    }
}
