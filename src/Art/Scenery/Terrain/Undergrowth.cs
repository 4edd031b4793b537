/*
 * Decides once, in the constructor, what grows on a patch's rocks and where, and keeps the result
 * as lists of poses and pebble surfaces. Writing to a mesh builder then draws no random numbers,
 * so each level of detail shows the same plants in the same places, less the small ones. One
 * seeded generator feeds all the choices, so the order of the draws is part of the result.
 * Lushness scales the plants and thins out their number.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>What lives on some stones of its own accord. It stays small and quiet beside the corals that the player plants.</summary>
internal sealed class Undergrowth
{
    private static readonly Species[] Tufts =
    [
        new(new(0x16707C, 0x2DB394, 0xB5F2A4, 0.2f), plant => plant.Grass(8, 0.05f)),
        new(new(0x1E5C94, 0x2FA8B8, 0x9DF0E0, 0.2f), plant => plant.Grass(7, 0.06f)),
    ];

    private static readonly Species[] Buds =
    [
        new(new(0x7A3AA6, 0xE878BC, 0xFFE0EE, 0.8f), bud => bud.Polyps(8)),
        new(new(0x2A54AA, 0x40C8E0, 0xDFFFFA, 0.9f), bud => bud.Polyps(7)),
        new(new(0xA04C7A, 0xFFAA62, 0xFFF2C0, 0.6f), bud => bud.Pipes(3, 0.17f, 1.1f)),
        new(new(0x4A3CB0, 0xA27CF4, 0xEADFFF, 0.7f), bud => bud.Pipes(3, 0.15f, 1.5f)),
        new(new(0x9A3C84, 0xFF8A7C, 0xFFE6D0, 0.8f), bud => bud.Polyps(7)),
    ];

    /// <summary>
    /// Must stay above the wild tree, whose meshes are sculpted as soon as it is constructed and
    /// read this value then.
    /// </summary>
    private static readonly Branching Bush = new() { Trunk = 0.04f, Crown = new(0.7f, 0.7f, 0.3f) };
    private static readonly Species WildTree = new(new(0x34449C, 0x4C8CD0, 0xA8F0F0, 0.55f), wild => wild.Tree(Bush, 16, 0.075f, 0.04f));
    private static readonly Species WildPipes = new(new(0x1C588C, 0x30A4B0, 0xB8FCE4, 0.55f), wild => wild.Pipes(5, 0.1f, 1.3f));

    private static readonly Species Starfish = new(new(0xE0507A, 0xFF7464, 0xFFD9A0, 0.3f), star => star.Starfish());

    /// <summary>
    /// Kept apart from the tufts because each list becomes a mesh part with a material of its own.
    /// </summary>
    private readonly List<(Species Species, Matrix4x4 Pose)> m_buds = [];
    private readonly List<(Species Species, Matrix4x4 Pose)> m_tufts = [];
    private readonly List<Surface> m_pebbles = [];
    private readonly Ground m_ground;
    private readonly float m_lushness;
    private readonly Rng m_rng;

    public Undergrowth(StagePlan plan, Formation[] rocks)
    {
        m_ground = plan.Ground;
        m_lushness = plan.Lushness;
        // The seed is the first rock's x in hundredths, -450 for -4.5, so a patch grows the same
        // way each time. The array must not be empty.
        m_rng = new Rng((int)(rocks[0].Foot.X * 100));
        foreach (Formation rock in rocks.Where(rock => rock.Crest > 0))
        {
            // The last boulder of a formation carries the crest, so the order in which a formation
            // lists its boulders matters. The plant is sunk by 0.12 to hide its base.
            Vector3 top = m_ground.Drop(rock.Boulders[^1].Centre.X, rock.Boulders[^1].Centre.Z);
            m_buds.Add((top.X < 0 ? WildTree : WildPipes, Models.Placement(top - Vector3.Up * 0.12f, rock.Crest)));
        }

        foreach (Boulder boulder in rocks.SelectMany(rock => rock.Boulders))
        {
            bool isOnSand = boulder.Centre.Y < Tank.FloorHeight + 1;
            // The larger the plants, the fewer fit: for a radius of 3, a lushness of 1.05 leaves
            // room for about 0.9, while 0.3 meets the cap of 1.5 per unit and then the limit of
            // 3.5.
            float room = Math.Min(boulder.Radius * Math.Min(0.34f / (m_lushness * m_lushness), 1.5f), 3.5f);
            // The random share is added before the cut to a whole number, so a room of 0.9 on sand
            // gives one clump or two.
            int clumps = (int)(room * (isOnSand ? 1 : 0.7f) + m_rng.Range(0.3f, 1.2f));
            // Three tries are allowed per clump, and places that a coral needs are refused, so a
            // crowded stone may end with fewer. The query is lazy: each place is drawn between the
            // growing of two clumps, and turning it into a list first would change the whole
            // sequence.
            IEnumerable<Vector3> places = Enumerable.Range(0, clumps * 3)
                .Select(_ => isOnSand ? Near(boulder, 0.55f, 1.35f) : Near(boulder, 0.3f, 0.8f))
                .Where(place => !Corals.All.Any(coral => coral.NeedsRoomAt(place)));
            foreach (Vector3 place in places.Take(clumps))
            {
                GrowClump(place);
            }

            if (isOnSand)
            {
                Strew(boulder);
            }
        }
    }

    /// <summary>Adds the pebbles to the builder's current part, then a part of sponges and polyps, then one of weed.</summary>
    /// <param name="smallest">Anything smaller is left out; 0 asks for everything, in its finest form.</param>
    public void AddTo(MeshBuilder builder, float smallest, Func<Vertex, Vertex> dressStone)
    {
        // Exactly zero is the signal for the nearest mesh; it alone has pebbles and the finer
        // forms.
        bool isNear = smallest == 0;
        foreach (Surface pebble in isNear ? m_pebbles : [])
        {
            builder.Add(pebble, 9, 3, dressStone);
        }

        foreach (List<(Species Species, Matrix4x4 Pose)> part in new[] { m_buds, m_tufts })
        {
            // Called even when nothing in the list is large enough, to keep the parts in step with
            // the patch's stone, coral and weed materials.
            builder.NextPart();
            // Poses are scaled evenly and turning keeps lengths, so the length of one axis is the
            // size of the plant.
            foreach ((Species species, Matrix4x4 pose) in part.Where(one => one.Pose.X.Length() > smallest))
            {
                builder.Add(isNear ? species.Near : species.Far, pose);
            }
        }
    }

    /// <summary>A tuft of weed with a sponge or a polyp in front of it.</summary>
    private void GrowClump(Vector3 place)
    {
        m_tufts.Add((Tufts[m_rng.Range(0, Tufts.Length)], Standing(place, 2, upright: 3)));
        Vector3 beside = place + new Vector3(m_rng.Range(-1f, 1f), 0, -0.5f) * m_lushness;
        // The step aside may lead off the stone or into another, so the place is dropped to the
        // ground anew and the bud is left out if its clearance is too low.
        beside = m_ground.Drop(beside.X, beside.Z, place.Y + 1);
        if (m_ground.Clearance(beside) > -0.05f)
        {
            m_buds.Add((Buds[m_rng.Range(0, Buds.Length)], Standing(beside, 1.1f, upright: 1.5f)));
        }
    }

    private void Strew(Boulder boulder)
    {
        if (m_rng.Chance(0.4f))
        {
            // Standing multiplies by lushness, so the size comes to 0.45 * lushness + 0.2 before
            // its random share: about 0.34 at 0.3 and 0.67 at 1.05. Starfish thus grow less from
            // stage to stage than the plants do.
            m_buds.Add((Starfish, Standing(Near(boulder, 1.3f, 2) + Vector3.Up * 0.02f, 0.45f + 0.2f / m_lushness, upright: 0)));
        }

        Vector3 place = Near(boulder, 1.2f, 1.6f);
        // The step to the second pebble leaves the height alone, so the test on the first place
        // decides for both: no pebbles if it came to rest on a stone.
        for (int i = 0; i < 2 && place.Y < Tank.FloorHeight + 0.2f; i++)
        {
            float size = m_lushness * m_rng.Range(0.35f, 0.6f) / (i + 1);
            // The outline runs from 10 degrees below the widest point up to the pole, so the rim
            // dips under the sand and no gap shows.
            Surface dome = Surfaces.Lathe(v => new Vector2(Angles.Cos(v * 100 - 10), Angles.Sin(v * 100 - 10)));
            m_pebbles.Add(dome.Scaled(size, size * 0.7f, size * 0.8f).Turned(0, m_rng.Range(0f, 180f), 0).Moved(place));
            place += new Vector3(size * 1.6f, 0, -size);
        }
    }

    /// <param name="upright">How much it reaches for the light rather than standing square on the ground.</param>
    private Matrix4x4 Standing(Vector3 place, float size, float upright)
    {
        // At 0 it stands square on the slope; at 3, on ground that slopes 45 degrees, it leans
        // only about 11 degrees from the vertical.
        var tilt = Quaternion.FromTo(Vector3.Up, m_ground.Normal(place) + Vector3.Up * upright);
        var scale = new Vector3(size * m_lushness * m_rng.Range(0.7f, 1.25f));
        return Matrix4x4.Compose(place, tilt * Quaternion.Euler(0, m_rng.Range(0f, 360f), 0), scale);
    }

    /// <summary>A place on the ground at a share of a stone's radius from its middle, more often than not on the viewer's side.</summary>
    private Vector3 Near(Boulder boulder, float inner, float outer)
    {
        // Half the draws stay within 100 degrees of the viewer's side and half go all round, which
        // puts about seven in ten on that side.
        float angle = 180 + m_rng.Range(-1f, 1f) * (m_rng.Chance(0.5f) ? 100 : 180);
        Vector3 place = boulder.Centre + Quaternion.Euler(0, angle, 0) * Vector3.Forward * (boulder.Girth * m_rng.Range(inner, outer));
        Vector3 rest = m_ground.Drop(place.X, place.Z, boulder.Centre.Y + boulder.Radius * 1.2f);
        // A place that ends up more than 0.05 inside the rock is dropped again without the height
        // taken from this boulder.
        return m_ground.Clearance(rest) < -0.05f ? m_ground.Drop(place.X, place.Z) : rest;
    }

    /// <summary>
    /// Both forms are sculpted once, when the species is constructed, and then copied into the
    /// patches at each pose.
    /// </summary>
    private sealed class Species(Palette palette, Action<Sculptor> form)
    {
        public MeshBuilder Near { get; } = Sculptor.Make(palette, form, 0.75f);

        public MeshBuilder Far { get; } = Sculptor.Make(palette, form, 0.4f, fullness: 0.75f);
    }
}
