/*
 * Gathers a fishbowl's ornaments, plants, pebbles and bubbles through chained calls that return
 * the same garden. Solid shapes go straight into three shared mesh builders, while glows and
 * bubbles wait as factories. The first Build turns the builders into meshes and lets them go, so
 * solid things must be added before it; a later Build reuses those meshes and runs the factories
 * again. One random generator serves the whole garden, so inserting or reordering calls changes
 * the pebbles and plants that follow.
 */
using Velmo.Art.Scenery;

namespace Velmo.Art.Fishbowls;

/// <summary>Gathers what stands on the sand of a fishbowl. Places are (x, z); the viewer looks along +Z.</summary>
internal sealed class Garden
{
    private const float PLANT_DETAIL = 1f;

    private static readonly Color[] s_pebbleColors =
        [Color.Hex(0x9484D8), Color.Hex(0xE888AC), Color.Hex(0x50BCB8), Color.Hex(0xD8CCE0), Color.Hex(0x6C80D0)];

    private static readonly ParticleStyle s_bubbles = new()
    {
        Sprite = Sprites.Bubble,
        Blend = Blend.Alpha,
        Rate = 2.5f,
        MaxCount = 16,
        Prewarm = true,
        Speed = 0.5f,
        Size = new Spread(0.06f, 0.15f),
        EndSize = 1.4f,
        Scatter = 0.05f,
        Wander = 0.08f,
        Colors = [Color.White],
    };

    private Beds? m_beds = new(new(), new(), new());
    private readonly List<Template> m_effects = [];
    /// <summary>
    /// Vessel reads this through ShadeAt when it colours its sand, and taking the maximum of an
    /// empty list throws, so at least one shaded thing must stand in the garden by then. Shade is
    /// 0.8 up to 0.3 of a radius from a place and fades to 0 at the full radius; where shades
    /// overlap, the deepest counts.
    /// </summary>
    private readonly List<(Vector3 Place, float Radius)> m_shadows = [];
    private readonly Rng m_rng = new(7);

    /// <summary>Made when the garden is first built, and then kept; the builders are let go, as they hold each plant whole.</summary>
    private readonly Lazy<Mesh[]> m_meshes;

    public Garden() => m_meshes = new(BuildMeshes);

    private Mesh[] Meshes => m_meshes.Value;

    private Beds Planting => m_beds ?? throw new InvalidOperationException("Nothing can be added to a garden once it is built.");

    public Garden Ornament(Ornament ornament, float x, float z, float size, float yaw = 0)
    {
        Matrix4x4 placement = Models.Placement(Vessel.OnSand(x, z), size, yaw);
        Planting.Ornaments.Add(ornament.Shape, placement);
        m_shadows.Add((Vessel.OnSand(x, z), ornament.ShadowRadius * size));
        foreach ((Vector3 place, float reach) in ornament.Lights)
        {
            // Lamp places are given in the ornament's own space, so they pass through the same
            // placement as its shape.
            m_effects.Add(() => Models.Halo(Color.Hex(0xFFC870, 0.35f), reach * size).At(Vector3.Transform(place, placement)));
        }

        return this;
    }

    public Garden Coral(Palette palette, Action<Sculptor> form, float x, float z, float size) => Plant(Planting.Corals, palette, form, x, z, size);

    public Garden Weed(Palette palette, Action<Sculptor> form, float x, float z, float size) => Plant(Planting.Weeds, palette, form, x, z, size);

    /// <summary>A huddle of smooth pebbles, the largest in the middle.</summary>
    public Garden Pebbles(float x, float z, int count, float size)
    {
        m_shadows.Add((Vessel.OnSand(x, z), size * 2.4f));
        for (int i = 0; i < count; i++)
        {
            // Each pebble goes 0.382 of a turn further round, and the square root spreads them
            // evenly: pebble 0 lies in the middle and pebble 4 at 2 * 1.25 = 2.5 sizes from it.
            Vector2 offset = Surfaces.Squircle(i * 0.382f + x, 1) * MathF.Sqrt(i) * size * 1.25f;
            float radius = size * (i == 0 ? 1 : m_rng.Range(0.35f, 0.65f));
            Color color = s_pebbleColors[m_rng.Range(0, s_pebbleColors.Length)];
            AddPebble(x + offset.X, z + offset.Y, new Vector3(1, 0.7f, 0.85f) * radius, color);
        }

        return this;
    }

    /// <summary>Flat stepping stones.</summary>
    public Garden Path(params ReadOnlySpan<(float X, float Z)> steps)
    {
        foreach ((float x, float z) in steps)
        {
            AddPebble(x, z, new Vector3(0.2f, 0.05f, 0.14f), s_pebbleColors[0]);
        }

        return this;
    }

    /// <summary>A thread of bubbles that rises by some height.</summary>
    public Garden Spring(float x, float z, float height)
    {
        // Bubbles live just long enough to climb the height: 2 units at speed 0.5 take 4 seconds.
        m_effects.Add(() => Models.Emitting("Spring", s_bubbles with { Lifetime = height / s_bubbles.Speed.Max }).At(Vessel.OnSand(x, z)));
        return this;
    }

    /// <summary>How deep a point of the sand lies in the shade of what stands on it, from 0 to 1.</summary>
    public float ShadeAt(Vector3 point) =>
        0.8f * m_shadows.Max(shadow => 1 - Interp.SmoothStep(0.3f, 1, Vector3.Distance(point, shadow.Place) / shadow.Radius));

    public Node Build() => new Node("Garden").With(
    [
        Models.Of("Ornaments", Meshes[0], ReefMaterials.Polished),
        Models.Of("Corals", Meshes[1], ReefMaterials.Coral),
        Models.Of("Weeds", Meshes[2], ReefMaterials.Weed),
        .. m_effects.Select(effect => effect()),
    ]);

    private Garden Plant(MeshBuilder bed, Palette palette, Action<Sculptor> form, float x, float z, float size)
    {
        m_shadows.Add((Vessel.OnSand(x, z), 0.25f + size * 0.22f));
        bed.Add(Sculptor.Make(palette, form, PLANT_DETAIL, m_rng.Range(0, 1000)), Models.Placement(Vessel.OnSand(x, z), size));
        return this;
    }

    private Mesh[] BuildMeshes()
    {
        // The beds must be taken before the field is cleared, since Planting throws once it is
        // null. Build relies on the order of the array below.
        Beds beds = Planting;
        m_beds = null;
        return [beds.Ornaments.Build("Ornaments"), beds.Corals.Build("Corals"), beds.Weeds.Build("Weeds")];
    }

    private void AddPebble(float x, float z, Vector3 radii, Color color)
    {
        // Turned about its own centre before it is moved. The centre ends up 0.3 of the upright
        // radius above the sand, so the stone looks bedded in.
        Surface pebble = Surfaces.Ellipsoid(radii.X, radii.Y, radii.Z).Turned(0, m_rng.Range(-30f, 30f), 0);
        Planting.Ornaments.Add(pebble.Moved(Vessel.OnSand(x, z) + Vector3.Up * radii.Y * 0.3f), 14, 8, color);
    }

    private sealed record Beds(MeshBuilder Ornaments, MeshBuilder Corals, MeshBuilder Weeds);
}
