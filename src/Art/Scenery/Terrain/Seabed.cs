/*
 * Shapes the sand of one stage as a disc of fixed radius whose rings crowd into the part that the
 * plan lights. Heights come from the shared sand function and shades from the plan's own ground.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The sand: a disc that is finest where the stones throw their shade on it.</summary>
internal static class Seabed
{
    public const float Radius = 40;

    private static readonly Color Pale = Color.Hex(0xF0E0DC);
    private static readonly Color Shade = Color.Hex(0x4848A0);

    public static Mesh Shape(StagePlan plan)
    {
        var disc = new Surface((u, v) =>
        {
            // The eighth power holds the outer rings back: with a reach of 5, half way out in v is
            // a radius of only about 3.4, yet v = 1 still lands on the full 40.
            float radius = plan.Reach * 1.3f * v + (Radius - plan.Reach * 1.3f) * MathF.Pow(v, 8);
            (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
            return new Vector3(radius * cos, Ground.SandHeight(radius * cos, radius * sin), radius * sin);
        });
        return new MeshBuilder()
            .Add(disc, 64, 30, vertex =>
                vertex with { Color = Interp.Lerp(Shade, Pale, plan.Ground.Openness(vertex.Position, Vector3.Up)) })
            .Build("Sand");
    }
}
