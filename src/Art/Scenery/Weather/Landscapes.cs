/*
 * Supplies the five land looks, each a single mesh of many plants, crystals or columns baked
 * together. The private mesh properties sculpt one or more kinds and pass them to Plant, which
 * sets them on the sand, first on the fixed show places and then on random open ones. A mesh is
 * built when its look is first asked for and then kept in its property, so later nodes share it.
 * Placement is seeded, so a look comes out the same on every run.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>What stands on the open sand, clear of the stones of every stage.</summary>
internal static class Landscapes
{
    /// <summary>Places that the default view shows between the stones, each with the height that suits it.</summary>
    private static readonly (float X, float Z, float Size)[] ShowPlaces =
    [
        (-1.7f, 4.4f, 2), (1.8f, 4.1f, 1.7f), (-4.9f, -2, 0.7f), (3.3f, -1.1f, 0.55f), (-5.5f, -5.6f, 0.8f), (5.9f, -5.4f, 0.8f),
        (-8.8f, -7.4f, 1.3f), (-4.4f, 10.5f, 3.3f), (5, 11, 3.6f), (-8.6f, 6.2f, 2.6f), (10, -5.2f, 1.2f), (9.6f, -9.8f, 1.4f),
    ];

    private static readonly Material Gem = new() { Name = "Crystal", Rim = 0.3f, Fog = 0.5f };

    private static Mesh Grass => field ??= Plant(48, 0.8f,
        Sculptor.Make(new(0x15707A, 0x34B890, 0xC4F59C, 0.25f), plant => plant.Grass(10, 0.036f)));

    private static Mesh Toadstools => field ??= Plant(34, 1.5f,
        Sculptor.Make(new(0x5A6AC0, 0x28A8F0, 0xB0FFF0, 1), plant => plant.Glowcaps(3), 0.9f),
        Sculptor.Make(new(0x7A5AC0, 0xE860D0, 0xFFDCF4, 1), plant => plant.Glowcaps(2), 0.9f));

    private static Mesh Gems => field ??= Plant(48, 1.5f,
        Sculptor.Make(new(0x4630B0, 0xA878FF, 0xF8E4FF, 0.8f), plant => plant.Crystals(6)),
        Sculptor.Make(new(0x1C58B8, 0x40D4F0, 0xE4FFFC, 0.8f), plant => plant.Crystals(5)));

    private static Mesh Flowers => field ??= Plant(40, 1.7f,
        Sculptor.Make(new(0x1E9C8C, 0xC8A8FF, 0xFFFFFF, 0.9f), plant => plant.Lilies(3), 0.8f),
        Sculptor.Make(new(0x1E9C8C, 0xFF94C0, 0xFFF6DC, 0.9f), plant => plant.Lilies(2), 0.8f));

    private static Mesh Ruins => field ??= Plant(26, 1.8f, Column(1, 0), Column(0.55f, 9), Column(1, -4), Column(0.75f, 84));

    public static Node Meadow() => Models.Of("Meadow", Grass, ReefMaterials.Weed);

    public static Node Glowcaps() => Models.Of("Glowcaps", Toadstools, ReefMaterials.Coral);

    public static Node Crystals() => Models.Of("Crystals", Gems, Gem);

    public static Node Lilies() => Models.Of("Lilies", Flowers, ReefMaterials.SoftCoral);

    public static Node Colonnade() => Models.Of("Colonnade", Ruins, ReefMaterials.Stone);

    /// <summary>Sets the kinds by turns on the show places, and then all round the reef, larger the further out they stand.</summary>
    private static Mesh Plant(int count, float scale, params MeshBuilder[] kinds)
    {
        // The count is also the seed, so changing it moves everything beyond the show places as
        // well as adding to them. Grass and Gems both plant 48 and therefore share the same spots.
        var rng = new Rng(count);
        var builder = new MeshBuilder();
        int planted = 0;
        // OpenPlaces never ends by itself; Take stops it. It also runs lazily, so its draws from
        // rng alternate with the rotation drawn in the loop, and reordering either changes the
        // layout.
        foreach ((float x, float z, float size) in ShowPlaces.Concat(OpenPlaces()).Take(count))
        {
            // The height is taken from the sand here, so the Y of an open place does not matter.
            var place = new Vector3(x, Ground.SandHeight(x, z), z);
            // Kinds go round in turn: with four columns, places 0, 4 and 8 get the first.
            builder.Add(kinds[planted++ % kinds.Length], Models.Placement(place, size * scale, rng.Range(0f, 360f)));
        }

        return builder.Build("Landscape");

        IEnumerable<(float, float, float)> OpenPlaces()
        {
            for (int i = 0; ; i++)
            {
                float radius = rng.Range(7f, 24f);
                // Steps of 137.5 degrees, the golden angle, keep the bearings from lining up in
                // spokes, even when some places are refused.
                Vector3 place = Tank.Around(i * 137.5f, radius, Tank.FloorHeight);
                // The view comes from negative Z, so a strip 14 wide on that side is left empty.
                bool blocksTheView = place.Z < 0 && Math.Abs(place.X) < 7 && place.Z > -21;
                // Tested against the last stage plan in the list.
                if (!blocksTheView && StagePlan.All[^1].Ground.Clearance(place) > 0.4f)
                {
                    // Size grows half as fast on the viewer's side: at radius 20 the factor is 1.8
                    // there and 3 behind the reef, before the random 0.7 to 1.2.
                    yield return (place.X, place.Z, rng.Range(0.7f, 1.2f) * (0.6f + radius * (place.Z < 0 ? 0.06f : 0.12f)));
                }
            }
        }
    }

    /// <summary>A fluted column; one shorter than 1 is broken off.</summary>
    private static MeshBuilder Column(float height, float lean)
    {
        const int Flutes = 10;
        var shaft = new Surface((u, v) =>
        {
            // The radius tapers from 0.1 to 0.085 with the flutes added, and drops to zero at v =
            // 1 to close the top.
            Vector2 around = Surfaces.Squircle(u, 1) * (0.1f - 0.015f * v + 0.007f * MathF.Cos(u * Flutes * MathF.Tau)) * (v < 1 ? 1 : 0);
            float jagged = height < 1 ? 0.04f * MathF.Sin(u * MathF.Tau) + 0.02f * MathF.Sin(u * 3 * MathF.Tau) : 0;
            // Height is already full at v = 2/3, so with three steps along v the last one runs
            // flat inwards and forms the cap.
            return new Vector3(around.X, Math.Min(v * 1.5f, 1) * (height + jagged), around.Y);
        });
        var column = new MeshBuilder().Add(shaft, Flutes * 2, 3, vertex =>
            Marble(vertex, 0.88f + 0.12f * MathF.Cos(vertex.Uv.X * Flutes * MathF.Tau)));
        // A broken column has a plate at its foot but none at its top.
        foreach (float level in height < 1 ? (float[])[0.02f] : [0.02f, 1])
        {
            float collar = level + (level < 1 ? 0.05f : -0.05f);
            column.Add(Surfaces.RoundedBox(0.15f, 0.035f, 0.15f).Moved(0, level, 0), 16, 4, vertex => Marble(vertex, 1))
                .Add(Surfaces.Torus(0.1f, 0.026f).Moved(0, collar, 0), 12, 4, vertex => Marble(vertex, 0.95f));
        }

        // Leaning turns the column about its foot, so it is lifted a little too: the fallen one,
        // at 84 degrees, rises by about 0.05. Colours were set before this and follow the column's
        // own height.
        return new MeshBuilder().Add(column, Matrix4x4.Compose(Vector3.Up * (lean * 0.0006f), Quaternion.Euler(0, 0, lean), Vector3.One));

        static Vertex Marble(Vertex vertex, float light) =>
            vertex with { Color = Interp.Lerp(Color.Hex(0x6CA8B8), Color.Hex(0xF0E8E4), vertex.Position.Y * 1.6f + 0.2f) * light };
    }
}
