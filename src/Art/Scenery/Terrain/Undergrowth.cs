using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>What grows on a stage of its own accord. It stays small and quiet beside the corals that the player plants.</summary>
internal static class Undergrowth
{
    private static readonly Palette KelpColors = new(0x14587A, 0x1F9C8E, 0x9BE8A0, 0.2f);

    private static readonly MeshBuilder[] Tufts =
    [
        Sculpt(new(0x16707C, 0x2DB394, 0xB5F2A4, 0.2f), sculptor => sculptor.Grass(7, 0.05f)),
        Sculpt(new(0x1E5C94, 0x2FA8B8, 0x9DF0E0, 0.2f), sculptor => sculptor.Grass(6, 0.06f)),
    ];

    private static readonly MeshBuilder[] Buds =
    [
        Sculpt(new(0x7A4AA6, 0xE58AC0, 0xFFE0EE, 0.6f), sculptor => sculptor.Polyps(7)),
        Sculpt(new(0x3A5CAA, 0x5CC8E0, 0xDFFFFA, 0.7f), sculptor => sculptor.Polyps(6)),
        Sculpt(new(0x9A5C8A, 0xF2B070, 0xFFF2C0, 0.5f), sculptor => sculptor.Pipes(3, 0.17f, 1.1f)),
        Sculpt(new(0x4A44A6, 0x9C84E8, 0xEADFFF, 0.6f), sculptor => sculptor.Pipes(3, 0.15f, 1.5f)),
        Sculpt(new(0x8A4A94, 0xFF9A8C, 0xFFE6D0, 0.6f), sculptor => sculptor.Polyps(6)),
    ];

    private static readonly MeshBuilder Starfish = Sculpt(new(0xE0507A, 0xFF7F6E, 0xFFD9A0, 0.3f), sculptor => sculptor.Starfish());

    public static MeshBuilder Sculpt(Palette palette, Action<Sculptor> form, float detail = 0.6f, int seed = 1)
    {
        var sculptor = new Sculptor(palette, seed, detail);
        form(sculptor);
        return sculptor.Builder;
    }

    /// <summary>Sponges and polyps (the first part) and tufts of weed (the second), in clumps on the stones and round their feet.</summary>
    public static Mesh OnStones(StagePlan plan, int seed)
    {
        var rng = new Rng(seed);
        var builder = new MeshBuilder();
        foreach (Boulder boulder in plan.Boulders)
        {
            Scatter(boulder, Buds, 0.45f, 1.05f, 1);
            if (boulder.Centre.Y < 0 && rng.Chance(0.35f))
            {
                Vector3 place = Near(boulder, plan.Ground, rng, 0.6f, 1.5f);
                var lying = Quaternion.FromTo(Vector3.Up, plan.Ground.Normal(place)) * Quaternion.Euler(0, rng.Range(0f, 72f), 0);
                builder.Add(Starfish, Matrix4x4.Compose(place + Vector3.Up * 0.02f, lying, new Vector3(0.3f + plan.Lushness * 0.35f)));
            }
        }

        builder.NextPart();
        foreach (Boulder boulder in plan.Boulders)
        {
            Scatter(boulder, Tufts, 0.7f, 1.15f, 2);
        }

        return builder.Build("Life");

        void Scatter(Boulder boulder, MeshBuilder[] kinds, float inner, float outer, float size)
        {
            for (float count = Math.Min(boulder.Radius * 0.55f / plan.Lushness, 4) * rng.Range(0.6f, 1.2f); count > 0.5f; count--)
            {
                Vector3 place = Near(boulder, plan.Ground, rng, inner, outer);
                Vector3 normal = plan.Ground.Normal(place);
                var upright = Quaternion.FromTo(Vector3.Up, normal + Vector3.Up * 1.5f) * Quaternion.Euler(0, rng.Range(0f, 360f), 0);
                var scale = new Vector3(size * plan.Lushness * rng.Range(0.7f, 1.25f));
                builder.Add(kinds[rng.Range(0, kinds.Length)], Matrix4x4.Compose(place, upright, scale));
            }
        }
    }

    public static Mesh Kelp(StagePlan plan, int seed)
    {
        var rng = new Rng(seed);
        var builder = new MeshBuilder();
        foreach (KelpBed bed in plan.Kelp)
        {
            for (int i = 0; i < bed.Stalks; i++)
            {
                Vector2 offset = rng.InsideUnitCircle() * (0.3f + bed.Height * 0.14f);
                MeshBuilder stalk = Sculpt(KelpColors, sculptor => sculptor.Kelp(11), seed: rng.Range(0, 1000));
                float height = bed.Height * float.Lerp(1, 0.5f, i / (float)bed.Stalks);
                builder.Add(stalk, Models.Placement(plan.Ground.Drop(bed.X + offset.X, bed.Z + offset.Y), height, rng.Range(-30f, 30f)));
            }
        }

        return builder.Build("Kelp");
    }

    public static void AddPebbles(MeshBuilder builder, StagePlan plan, int seed, Func<Vertex, Vertex> dress)
    {
        var rng = new Rng(seed + 50);
        foreach (Boulder boulder in plan.Boulders.Where(boulder => boulder.Centre.Y < -1))
        {
            Vector3 place = Near(boulder, plan.Ground, rng, 1.15f, 1.6f);
            for (int i = 0; i < 2 && place.Y < Tank.FloorHeight + 0.2f; i++)
            {
                float size = plan.Lushness * rng.Range(0.35f, 0.6f) / (i + 1);
                builder.Add(Surfaces.Ellipsoid(size, size * 0.62f, size * 0.8f).Turned(0, rng.Range(0f, 180f), 8).Moved(place), 8, 6, dress);
                place += new Vector3(size * 1.6f, 0, -size);
            }
        }
    }

    /// <summary>A place on the ground at a share of a stone's radius from its middle, more often than not on the viewer's side.</summary>
    private static Vector3 Near(Boulder boulder, Ground ground, Rng rng, float inner, float outer)
    {
        float angle = 180 + rng.Range(-1f, 1f) * (rng.Chance(0.6f) ? 90 : 180);
        Vector3 place = boulder.Centre + Quaternion.Euler(0, angle, 0) * Vector3.Forward * (boulder.Radius * 0.85f * rng.Range(inner, outer));
        Vector3 rest = ground.Drop(place.X, place.Z, boulder.Centre.Y + boulder.Radius * 1.2f);
        return ground.Clearance(rest) < -0.05f ? ground.Drop(place.X, place.Z) : rest;
    }
}
