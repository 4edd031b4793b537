/*
 * Shapes a fishbowl from a single outline: At turns a share of a turn and a height into a point on
 * the glass, and the walls, sand, water and trim all start from it, so they fit together. Solids,
 * water and glass are shaped on first use and kept, and Build joins them with the garden. The
 * garden's shade is painted into the sand's vertices, so whatever casts it must be added before
 * the first Build. Garden in turn uses OnSand to set its things on the same bed.
 */
using Velmo.Art.Scenery;

namespace Velmo.Art.Fishbowls;

/// <summary>The glass of a fishbowl, with its stand, its layers of sand and its water.</summary>
/// <param name="Half">Half its greatest width and depth.</param>
/// <param name="Roundness">Of its outline from above: 1 is round, less is boxier.</param>
/// <param name="Girth">For each height, the share of <paramref name="Half"/> that it has there.</param>
/// <param name="Enamel">The colour of its stand and its lip.</param>
internal sealed record Vessel(Vector2 Half, float Roundness, Func<float, float> Girth, float Top, Color Enamel, Garden Garden)
{
    private const float BOTTOM = -1.8f;
    private const float SAND_LEVEL = -0.95f;
    private const float AIR_GAP = 0.4f;
    /// <summary>
    /// Keeps sand and water 1.5% within the glass, so that the surfaces do not coincide and
    /// flicker.
    /// </summary>
    private const float INSIDE = 0.985f;
    private const int COLUMNS = 72;

    private static readonly Color[] s_strata = [Color.Hex(0x8470D8), Color.Hex(0xE8D4CC), Color.Hex(0xEC80A8), Color.Hex(0xDCB498)];
    private static readonly Color s_sandShade = Color.Hex(0x8A74A8);
    private static readonly Gradient s_water =
        new((0, Color.Hex(0x8CF0DC, 0.92f)), (0.5f, Color.Hex(0x2CB8D0, 0.9f)), (1, Color.Hex(0x2484D0, 0.84f)));

    private static readonly Material s_sand = new() { Name = "Bowl sand", Rim = 0, Caustics = 0.55f, Fog = 0 };

    /// <summary>The far wall of the water, which gives the bowl a light of its own. Drawn first, it hides the sea's shafts.</summary>
    private static readonly Material s_depths = new()
    {
        Name = "Bowl water",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        WritesDepth = true,
        Order = -2,
        Snippet = new() { Surface = "color.rgb += caustics(vec2(local.x * 1.3 + local.z * 0.5, local.y * 0.7)) * 0.1 * uv.y;" },
    };

    private static readonly Material s_surface = new()
    {
        Name = "Bowl surface",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DoubleSided = true,
        Snippet = new ShaderSnippet { Surface = "color.a += caustics(local.xz * 1.6) * 0.35;" },
    };

    /// <summary>
    /// Alpha is 0.02 face on and rises towards the silhouette. Only the near side carries gleams: a
    /// broad streak of strength 1 round custom.y = -0.68 and a thin one of 0.6 round -0.56, both
    /// limited to the upper half of the glass.
    /// </summary>
    private static readonly Material s_glass = new()
    {
        Name = "Bowl glass",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DoubleSided = true,
        Order = 1,
        Snippet = new ShaderSnippet
        {
            Vertex = """
                float facing = dot(normal, view);
                vec3 side = normalize(cross(view, vec3(0.0, 1.0, 0.0)));
                custom = vec4(1.0 - abs(facing), dot(normal, side), step(0.0, facing), 0.0);
                """,
            Surface = """
                float along = smoothstep(0.4, 0.52, uv.y) * (1.0 - smoothstep(0.8, 0.9, uv.y)) * custom.z;
                float gleam = 1.6 - smoothstep(0.045, 0.06, abs(custom.y + 0.68)) - 0.6 * smoothstep(0.012, 0.022, abs(custom.y + 0.56));
                color.a = 0.02 + pow(custom.x, 3.0) * 0.55 + gleam * along * 0.42;
                """,
        },
    };

    public float WaterLevel => Top - AIR_GAP;

    /// <summary>Half the width and depth of what it stands on.</summary>
    public Vector2 Footprint => Half * Girth(BOTTOM);

    private Mesh Solids => field ??= ShapeSolids();

    /// <summary>
    /// The wall is flipped to face inwards, so it is the far side that shows. The second part
    /// closes the top, from the rim at v = 0 to the middle at v = 1, and takes the surface
    /// material.
    /// </summary>
    private Mesh Water => field ??= new MeshBuilder()
        .Add(Wall(_ => BOTTOM, _ => WaterLevel).Flipped(), COLUMNS, 16, vertex => vertex with { Color = s_water.Evaluate(vertex.Uv.Y) })
        .NextPart()
        .Add(new Surface((u, v) => At(u, WaterLevel, INSIDE * (1 - v))), COLUMNS, 2, Color.Hex(0xD0FFF8, 0.4f))
        .Build("Bowl water");

    private Mesh Glass => field ??= new MeshBuilder()
        .Add(new Surface((u, v) => At(u, float.Lerp(BOTTOM, Top, v))), COLUMNS * 2, 24, Color.Hex(0xE8FCFF))
        .Build("Bowl glass");

    /// <summary>The sand rises towards the back, so that the viewer looks onto it.</summary>
    public static Vector3 OnSand(float x, float z) => new(x, SAND_LEVEL + 0.16f * z + 0.06f * MathF.Sin(x * 1.7f + 0.6f), z);

    public Node Build() => new Node("Vessel").With(
        Models.Of("Solids", Solids, ReefMaterials.Polished, s_sand),
        Models.Of("Water", Water, s_depths, s_surface),
        Models.Of("Glass", Glass, s_glass),
        Garden.Build());

    /// <summary>
    /// A share of 1 lies on the glass and 0 on the axis; the height is not affected.
    /// </summary>
    private Vector3 At(float u, float height, float share = 1)
    {
        Vector2 place = Surfaces.Squircle(u, Roundness) * Half * (Girth(height) * share);
        return new Vector3(place.X, height, place.Y);
    }

    private Surface Wall(Func<float, float> from, Func<float, float> to) => new((u, v) => At(u, float.Lerp(from(u), to(u), v), INSIDE));

    /// <summary>A ring round the glass, whose section is given as (outwards, upwards) from the glass at this height.</summary>
    private Surface Moulding(float height, Func<float, float, Vector2> section) => new((u, v) =>
    {
        // Outwards means straight away from the axis, so the girth here must not be zero, as a
        // point on the axis has no such direction.
        Vector3 point = At(u, height);
        Vector2 offset = section(u, v);
        return point + (point with { Y = 0 }).Normalized * offset.X + Vector3.Up * offset.Y;
    });

    /// <summary>
    /// The section is a circle that starts at its lowest point and is furthest out at v = 0.25.
    /// </summary>
    private Surface Hoop(float height, float thickness, Vector2 offset = default) =>
        Moulding(height, (_, v) => offset + new Vector2(MathF.Sin(v * MathF.Tau), -MathF.Cos(v * MathF.Tau)) * thickness);

    /// <summary>The height at which the sand meets the glass.</summary>
    private float Shore(float u)
    {
        // The edge is taken at SAND_LEVEL, not at the height being sought, which gives the answer
        // in one step. An edge at z = 2 gives -0.95 + 0.32 = -0.63, give or take the ripple of
        // 0.06.
        Vector3 edge = At(u, SAND_LEVEL);
        return OnSand(edge.X, edge.Z).Y;
    }

    private Mesh ShapeSolids()
    {
        var builder = new MeshBuilder();
        AddTrim(builder);
        // The trim must come first and the sand second, to match the two materials given in Build.
        AddSand(builder.NextPart());
        return builder.Build("Bowl");
    }

    private void AddTrim(MeshBuilder builder)
    {
        // The stand reaches from 0.1 below the tank's floor, at v = 0, up to the bowl's bottom.
        const float FOOT = Tank.FloorHeight - BOTTOM - 0.1f;
        // A whole number, so that the fluting closes where u returns to its start. Half sizes
        // adding up to 3.5 with a girth of 0.8 give 9.8, cut to 9 and doubled to 18.
        int flutes = (int)((Half.X + Half.Y) * Girth(BOTTOM) * 3.5f) * 2;
        Profile flare = Profile.Of(0.42f, 0.4f, 0.2f, 0.1f, 0.08f);
        Surface stand = Moulding(BOTTOM, (u, v) => new Vector2(flare[v] + 0.07f * Flute(u) * (1 - v * 0.5f), FOOT * (1 - v)));
        builder
            .Add(stand, flutes * 6, 6, vertex =>
                vertex with { Color = Interp.Lerp(s_sandShade, Enamel, 0.25f + 0.75f * Flute(vertex.Uv.X)), Matte = 0.5f })
            .Add(Hoop(BOTTOM, 0.08f, new Vector2(0.08f, 0.02f)), COLUMNS, 8, Ornaments.Gilt)
            .Add(Hoop(Top, 0.12f, new Vector2(0.04f, 0.06f)), COLUMNS, 10, Ornaments.Paint(Enamel))
            .Add(Hoop(Top, 0.04f, new Vector2(0.1f, -0.08f)), COLUMNS, 6, Ornaments.Gilt)
            .Add(Hoop(WaterLevel, 0.014f, new Vector2(-0.03f, 0)), COLUMNS, 4, vertex =>
                vertex with { Color = Color.Hex(0xD8FFFA), Glow = 0.8f });

        float Flute(float u) => MathF.Abs(MathF.Sin(u * flutes * MathF.PI));
    }

    private void AddSand(MeshBuilder builder)
    {
        // Each layer's upper seam is the next one's lower seam, so no gap opens between them.
        foreach ((int layer, Color color) in s_strata.Index())
        {
            builder.Add(Wall(u => Seam(u, layer), u => Seam(u, layer + 1)), COLUMNS, 2, vertex =>
                vertex with { Color = color, Glow = 0.5f });
        }

        // The floor starts at the Shore height, where the top layer ends, and blends into OnSand
        // over the first fifth of the way in. Its unshaded colour is that of the top layer, so the
        // join does not show.
        var floor = new Surface((u, v) =>
        {
            Vector3 point = At(u, Shore(u), INSIDE * (1 - v));
            return Vector3.Lerp(point, OnSand(point.X, point.Z), Math.Min(v * 5, 1));
        });
        builder.Add(floor, COLUMNS, 28, vertex =>
            vertex with { Color = Interp.Lerp(s_strata[^1], s_sandShade, Garden.ShadeAt(vertex.Position)) });

        float Seam(float u, int layer)
        {
            // The wave fades out at shares 0 and 1, so the lowest seam lies on the bottom and the
            // highest on the shore. Halfway up it sways by 0.3 * 0.25 = 0.075 of the depth, too
            // little for neighbouring seams to cross, and seven whole waves close the ring.
            float share = layer / (float)s_strata.Length;
            return float.Lerp(BOTTOM, Shore(u), share + 0.3f * share * (1 - share) * MathF.Sin(u * MathF.Tau * 7 + layer * 1.1f));
        }
    }
}
