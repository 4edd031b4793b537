/*
 * Builds the islands that creatures carry and the plants that stand on them, by handing surfaces
 * and skins to an Outfitter. Island comes first in use: it drapes ground over the back and returns
 * an outfitter on the level top, with which callers place the rest. Flower is made from Rosette,
 * Border from Flower, and CherryTree from Puff, which only returns a surface and adds nothing
 * itself.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The ground and the plants of the little worlds that creatures carry, in units of the avatar's height.</summary>
internal static class Flora
{
    private static readonly Coat Petal = new(Skin.Fin(0xFFE08A, PINK, 1), 2, 16);
    private static readonly Coat PalePetal = new(Skin.Fin(GOLD, WHITE, 1), 2, 16);
    private static readonly Coat BluePetal = new(Skin.Fin(WHITE, 0xA98BFF, 1), 2, 16);

    /// <summary>
    /// Each read builds a fresh Skin, and marks are added to copies, so a caller may lay more on it
    /// without changing the grass elsewhere.
    /// </summary>
    public static Skin Grass => Skin.Fin(0x3FA56A, 0x9BE07E, 1).Spots(0xD2F5A0, 0.07f, 0.01f);

    /// <summary>Drapes a level-topped island with a scalloped hem over the back, and returns an outfitter on top of it.</summary>
    /// <param name="reach">How far it spreads along the body and round it.</param>
    public static Outfitter Island(Outfitter creature, float along, (float Along, float Around) reach, Skin ground)
    {
        const float THICKNESS = 0.03f;
        Outfitter deck = creature.Deck(along);
        // The returned outfitter is raised by the same THICKNESS + 0.01, so the two sums must
        // change together.
        float level = creature.Flank[0, along].Y + THICKNESS + 0.01f;
        var island = new Surface((u, v) =>
        {
            (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
            // v runs from the hem (0) to the centre (1). The cosine cuts 11 scallops that fade
            // inward, and 55 columns give each of them five.
            float radius = (1 - v * v) * (1 + 0.05f * (1 - v) * MathF.Cos(u * 11 * MathF.Tau));
            (float around, float place) = (reach.Around * radius * sin, along - reach.Along * radius * cos);
            Vector3 skin = creature.Flank[around, place];
            // The hem starts 0.003 under the skin, so no gap shows, and reaches its full 0.027
            // above it at v = 0.2.
            Vector3 draped = skin + (skin with { Z = 0 }).Normalized * (THICKNESS * MathF.Sqrt(Math.Min(v * 5, 1)) - 0.003f);
            // From v = 0.62 inward the ground is flat. The radius there is 1 - 0.62² = 0.62, so
            // beyond about 62% of the reach it slopes down to the body.
            return draped with { Y = float.Lerp(draped.Y, level, Interp.SmoothStep(0.2f, 0.62f, v)) };
        });
        creature.Add(island, ground, columns: 55, rows: 12, texels: 200);
        return deck.Raised(THICKNESS + 0.01f);
    }

    /// <summary>Petals or leaves about the upright axis, one unit long.</summary>
    /// <param name="rise">The height of their tips.</param>
    public static void Rosette(Outfitter centre, Coat coat, int petals, float rise, int rows = 7)
    {
        var midrib = new Spline(Vector3.Zero, new(0, rise * 0.3f + 0.06f, 0.6f), new(0, rise, 1 - 0.2f * Math.Max(rise, 0)));
        // The width peaks where v² + v = 1, at v = 0.62. Rounding can take the sine just below
        // zero at v = 1, and Max keeps the root from giving NaN.
        Surface petal = Surfaces.Blade(
            midrib, v => 0.33f * MathF.Sqrt(Math.Max(MathF.Sin(v * v * 0.5f * MathF.PI + v * 0.5f * MathF.PI), 0)), Vector3.UnitX, -0.3f);
        centre.Around(petals, (side, _) => side.Sheet(petal, coat, rows > 4 ? 4 : 1, rows));
    }

    public static void Flower(Outfitter head, int variety)
    {
        Rosette(head, (variety % 3) switch { 0 => Petal, 1 => PalePetal, _ => BluePetal }, petals: 5, rise: 0.3f, rows: 4);
        head.Lit.Ball(new Vector3(0, 0.12f, 0), 0.22f, GOLD);
    }

    /// <summary>Flowers round the edge of an oval with these half sizes.</summary>
    public static void Border(Outfitter ground, float x, float z, int count)
    {
        // The half step leaves the front open: with 16 flowers, the nearest stand 11.25 degrees to
        // either side of it.
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / count);
            Outfitter spot = ground.At(sin * x, -0.03f, cos * z);
            spot.Add(Surfaces.Ellipsoid(0.15f, 0.12f, 0.15f), 0x3FAE68, 7, 4);
            Flower(spot.At(sin * 0.05f, 0.15f, cos * 0.05f, 0.15f + 0.03f * (i % 2)).Turned(30 * cos, 0, -30 * sin), i);
        }
    }

    public static void Pine(Outfitter foot)
    {
        foot.Rod(0.07f, BARK, new(0, -0.2f, 0), new(0, 0.4f, 0));
        for (int tier = 0; tier < 3; tier++)
        {
            Surface boughs = Surfaces.Lathe((0, 0.02f), (0.38f, 0), (0.36f, 0.1f), (0.16f, 0.36f), (0, 0.56f));
            // The step is added to all three colour channels at once, ending at 0x4FBC78 for the
            // third tier. A channel pushed past 0xFF would carry into its neighbour.
            foot.At(0, 0.25f + 0.3f * tier, 0, 1 - 0.2f * tier).Add(boughs, 0x2F9468u + (uint)tier * 0x101408u, 10, 8);
        }
    }

    /// <summary>A soft heap of lobes, one unit in radius: a tree's crown, a cloud.</summary>
    public static Surface Puff(int seed)
    {
        const int LOBES = 22;
        Vector3[] lobes = [.. Enumerable.Range(0, LOBES).Select(i =>
        {
            // Even steps in height with turns of 2.4 radians, near the golden angle, spread the
            // lobes evenly over a unit sphere. The seed only turns the whole set about the upright
            // axis.
            float height = 1 - (2 * i + 1f) / LOBES;
            (float sin, float cos) = MathF.SinCos(i * 2.4f + seed);
            return new Vector3(sin * MathF.Sqrt(1 - height * height), height, cos * MathF.Sqrt(1 - height * height));
        })];
        return Surfaces.Sphere(1).Warped(point =>
        {
            float nearest = 0;
            foreach (Vector3 lobe in lobes)
            {
                nearest = Math.Max(nearest, Vector3.Dot(lobe, point));
            }

            // On the unit sphere, nearest is the cosine to the closest lobe: 1 leaves the point
            // alone, while 0.9 draws it in to 0.85 and so makes the creases.
            return point * (1 - 1.5f * (1 - nearest));
        });
    }

    public static void CherryTree(Outfitter foot)
    {
        foot.Rod(
            Profile.Of(0.22f, 0.12f, 0.1f, 0.07f),
            BARK,
            new(0, -0.1f, 0),
            new(0.08f, 0.5f, -0.05f),
            new(-0.04f, 1, 0.05f),
            new(0, 1.6f, 0.1f));
        (Vector3 Centre, float Size)[] crowns =
        [
            (new(0, 1.95f, 0.1f), 0.72f), (new(0.65f, 1.55f, 0.25f), 0.52f), (new(-0.65f, 1.6f, 0.1f), 0.55f),
            (new(0, 1.5f, -0.6f), 0.52f), (new(0, 1.65f, 0.8f), 0.45f),
        ];
        // Glowing changes the last mark only, so here it lights the white spots and not the pink
        // ground.
        Skin blossom = Skin.Fin(0xF77FB0, 0xFFD9E8, 1).Spots(WHITE, 0.11f, 0.018f).Glowing(0.5f);
        for (int i = 0; i < crowns.Length; i++)
        {
            (Vector3 centre, float size) = crowns[i];
            foot.Rod(Profile.Of(0.07f, 0.04f), BARK, new(0, 0.8f, 0), centre * new Vector3(0.6f, 0.72f, 0.6f), centre);
            (foot with { Glow = 0.15f }).At(centre, size).Add(Puff(i).Scaled(1.1f, 0.82f, 1.1f), blossom, 28, 16);
        }
    }
}
