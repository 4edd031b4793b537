/*
 * Makes a shell node out of a cup, a lid and a pearl, and sets it on the ground that the caller
 * hands in. Both valves come from one shaping function, told apart by a sign, and the three meshes
 * are built on first use and shared by later calls. The clip finds its targets by node name, so
 * the names given in the build step and those in the clip must change together.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The heart of the reef: an open scallop that cradles a pearl of moonlight.</summary>
internal static class PearlShell
{
    private const int Ribs = 9;
    private const float Size = 1.35f;

    private static readonly Gradient Nacre =
        new((0, Color.Hex(0x7A62C8)), (0.45f, Color.Hex(0xD494D8)), (0.85f, Color.Hex(0xFFD6E2)), (1, Color.Hex(0xFFF6EE)));
    private static readonly Material Shell = new() { Name = "Shell", Gloss = 0.3f, Rim = 0.15f, DoubleSided = true, Translucency = 0.6f };

    /// <summary>
    /// A whole sine turn over the clip starts and ends at zero, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Breathing = new AnimationClip("shell_breathing", 7) { Loops = true }
        .Turn("Lid", t => new Vector3(5 * MathF.Sin(t * MathF.Tau), 0, 0))
        .Move("Pearl", t => Vector3.Up * (0.025f * MathF.Sin(t * MathF.Tau)));

    private static readonly ParticleStyle Glints = new()
    {
        Sprite = Sprites.Sparkle,
        Blend = Blend.Additive,
        Rate = 2.5f,
        Prewarm = true,
        Lifetime = new Spread(2, 3.5f),
        Speed = new Spread(0.12f, 0.3f),
        Size = new Spread(0.08f, 0.17f),
        Shape = EmitterShape.Shell,
        Extents = new Vector3(0.4f),
        Scatter = 0.25f,
        Colors = [Color.Hex(0xFFE9B0)],
        Glow = 0.6f,
    };

    private static Mesh Cup => field ??= ShapeValve(1);

    private static Mesh Lid => field ??= ShapeValve(-1);

    private static Mesh Pearl => field ??= new MeshBuilder()
        .Add(Surfaces.Sphere(0.21f), 20, 14, vertex => vertex with
        {
            Color = Interp.Lerp(Color.Hex(0xFFC98A), Color.Hex(0xFFF8DE), vertex.Uv.Y * 1.3f),
            Glow = 0.9f,
        })
        .Build("Pearl");

    public static Node Build(Ground ground)
    {
        Node pearl = Models.Of("Pearl", Pearl, ReefMaterials.Polished).At(new Vector3(0, 0.06f, -0.5f))
            .With(Models.Halo(Color.Hex(0xFFD98A, 0.3f), 1.5f), Models.Emitting("Glints", Glints));
        Node cup = Models.Of("Cup", Cup, Shell);
        Node lid = Models.Of("Lid", Lid, Shell);
        cup.LocalEulerAngles = new Vector3(-9, 0, 0);
        lid.LocalEulerAngles = new Vector3(74, 0, 0);
        // (0, 1.2) is also the place of the first stone in the first stage's plan, so the shell
        // rests on that stone; move the two together.
        return new Node("Shell").At(ground.Drop(0, 1.2f) + new Vector3(0, 0.34f, 0.5f)).Sized(Size)
            .With(cup, lid, pearl).Playing(Breathing);
    }

    /// <summary>A ribbed half shell that spreads from its hinge at the origin towards -Z.</summary>
    /// <param name="hollowSide">1 for a valve that is hollow above, -1 below.</param>
    private static Mesh ShapeValve(float hollowSide)
    {
        var valve = new Surface((u, v) =>
        {
            // Runs from -1 to 1 over the fan, which opens 76 degrees to each side of -Z. At v = 0
            // radius and depth are both zero, so the whole edge gathers at the hinge.
            float across = u * 2 - 1;
            float rib = Rib(u);
            // The middle rib reaches 0.95 + 0.06 = 1.01, while the outer edges, where the rib is
            // zero, stop at 0.68.
            float radius = v * (0.95f - 0.27f * across * across + 0.06f * rib);
            // The bowl is deepest near v = 0.76, where the sine peaks, and rises again towards the
            // lip; the fourth power keeps it full until close to the sides.
            float depth = 0.17f * MathF.Sin(v * v * 2.7f) * (1 - across * across * across * across) + 0.035f * rib * v;
            return new Vector3(Angles.Sin(across * 76) * radius, -depth * hollowSide, -Angles.Cos(across * 76) * radius);
        });
        // Six columns to a rib put a vertex on each crest and in each groove, so no rib is cut
        // flat.
        return new MeshBuilder()
            .Add(valve, Ribs * 6, 7, vertex =>
                vertex with { Color = Nacre.Evaluate(vertex.Uv.Y * (0.72f + 0.28f * Rib(vertex.Uv.X))), Glow = 0.15f })
            .Build("Valve");

        static float Rib(float u) => MathF.Abs(MathF.Sin(u * Ribs * MathF.PI));
    }
}
