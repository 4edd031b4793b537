/*
 * Builds the five cloud looks: three kinds of light shaft, a pair of aurora curtains and a ring of
 * clouds. Shafts, ShapeCurtains and ShapeClouds each bake one mesh, which is kept after its first
 * use. Shafts and curtains are plain sheets whose motion and fading happen in the snippets of the
 * Shaft and Curtain materials. Those snippets read values the mesh code stores in colour, sway and
 * UV, so the two sides have to be changed together.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>What comes down from the surface: shafts of light, curtains and clouds.</summary>
internal static class Skylights
{
    /// <summary>The foot of each shaft and its half width. The first few frame the home reef; the rest stand all round it.</summary>
    private static readonly (float X, float Z, float HalfWidth)[] Feet =
    [
        (-0.5f, 2.5f, 1.25f), (-7.2f, 7, 1.1f), (3.6f, 6, 0.55f), (7.4f, 9, 1.3f), (-4.4f, 10, 0.5f), (-16, 11, 1.5f), (14.5f, 6, 0.9f),
        (-23, 2, 1.2f), (23, -3, 1.5f), (-13, -20, 1.4f), (1, -31, 1.7f), (12, -22, 1.1f),
    ];

    /// <summary>Turns each strip about its axis to face the eye. A vertex's sway holds how far it lies beside that axis.</summary>
    private static readonly Material Shaft = Veil(new ShaderSnippet
    {
        Vertex = """
            world.x -= sway;
            float own = color.a * 40.0;
            world += normalize(cross(vec3(0.27, 1.0, 0.0), uEye - world)) * (sway + sin(uTime * 0.13 + own) * 0.6 * uv.y);
            color.a *= (0.8 + 0.2 * sin(uTime * 0.37 + own)) * smoothstep(3.0, 11.0, length((uEye - world).xz));
            color.a *= smoothstep(0.0, 0.36, uv.y) * (1.0 - smoothstep(0.7, 1.0, uv.y));
            color.rgb += waterColor(-view) * (1.0 - color.rgb) * vec3(1.0, 0.6, 0.3);
            custom.x = uv.x * 7.0 + own + uTime * 0.25;
            """,
        Surface = """
            float across = 1.0 - abs(uv.x * 2.0 - 1.0);
            color.a *= smoothstep(0.0, 0.7, across) * (0.72 + 0.28 * smoothstep(0.0, 1.0, abs(fract(custom.x * 0.3) * 2.0 - 1.0)));
            """,
    });

    /// <summary>
    /// Fades the sheet out within 6 units of the eye and shows it fully beyond 16. The foot fades
    /// in over the lowest 16 percent, and the top thins to nothing, sooner where the noise is low.
    /// </summary>
    private static readonly Material Curtain = Veil(new ShaderSnippet
    {
        Vertex = """
            world.y += sin(uv.x * 19.0 + uTime * 0.3) * 0.7;
            color.a *= smoothstep(6.0, 16.0, length(uEye - world));
            """,
        Surface = """
            float folds = noise(vec2(uv.x * 256.0 + uTime * 0.35, uTime * 0.12));
            color.a *= smoothstep(0.0, 0.16, uv.y) * (1.0 - uv.y) * (1.0 - uv.y * (1.0 - folds)) * (0.5 + folds * 0.9);
            """,
    });

    private static readonly Material Vapour = new() { Name = "Cloud", Rim = 0.3f, Glow = 0.35f, Fog = 0.25f };

    private static Mesh WhiteShafts => field ??= Shafts(1.1f, 0.5f, _ => Color.Hex(0x98F0FC));

    private static Mesh GoldShafts => field ??= Shafts(1.45f, 0.7f, _ => Color.Hex(0xFFD470));

    /// <summary>
    /// The hue runs from -0.2 at one edge to 0.9 at the other, so FromHsv is given negative hues
    /// for the first 18 percent of the width.
    /// </summary>
    private static Mesh RainbowShafts => field ??= Shafts(1.3f, 0.7f, across => Color.FromHsv(across * 1.1f - 0.2f, 0.55f, 1));

    private static Mesh Curtains => field ??= ShapeCurtains();

    private static Mesh Clouds => field ??= ShapeClouds();

    public static Node Moonbeams() => Models.Of("Moonbeams", WhiteShafts, Shaft);

    public static Node GoldenRays() => Models.Of("Golden rays", GoldShafts, Shaft);

    public static Node Prism() => Models.Of("Prism", RainbowShafts, Shaft);

    public static Node Aurora() => Models.Of("Aurora", Curtains, Curtain);

    public static Node PearlClouds() => new Node("Pearl clouds").With(Models.Of("Clouds", Clouds, Vapour).Circling(500));

    private static Material Veil(ShaderSnippet snippet) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true, Fog = 0.2f, Order = -1, Snippet = snippet };

    /// <summary>
    /// The seed is fixed, so all three variants draw the same opacities in the same order and
    /// differ just by breadth, strength and colour.
    /// </summary>
    private static Mesh Shafts(float breadth, float strength, Func<float, Color> colorAcross)
    {
        // Must match the axis vec3(0.27, 1.0, 0.0) in the Shaft snippet, about which the strips
        // are turned.
        const float Slant = 0.27f;
        // Share of its foot's x that a shaft gives up by the top, which draws the shafts together:
        // a foot at -16 ends at -8.8 plus the slant.
        const float Gathering = 0.45f;
        var builder = new MeshBuilder();
        var rng = new Rng(3);
        foreach ((float x, float z, float halfWidth) in Feet)
        {
            // The snippet also multiplies this alpha by 40 to get each shaft's own phase, so the
            // random spread keeps them from swaying and pulsing in step. At strength 0.5 it lies
            // between 0.375 and 0.55.
            float opacity = strength * rng.Range(0.75f, 1.1f);
            float height = Tank.SurfaceHeight - Tank.FloorHeight;
            var strip = new Surface((u, v) =>
                new Vector3(x + (Slant * height - x * Gathering) * v + Beside(u, v), Tank.FloorHeight + height * v, z));
            // Sway repeats the sideways offset already in the position. The snippet subtracts it
            // to get back to the axis, then adds it again at right angles to the view, so both
            // must come from Beside. The fades along the height are computed per vertex and need
            // the eight rows.
            builder.Add(strip, 6, 8, vertex =>
                vertex with { Color = colorAcross(vertex.Uv.X).WithAlpha(opacity), Sway = Beside(vertex.Uv.X, vertex.Uv.Y) });

            // Signed distance from the axis, negative for u below 0.5. The first foot at breadth
            // 1.1 is about 1.72 to each side at the bottom and 0.83 at the top.
            float Beside(float u, float v) => (u * 2 - 1) * halfWidth * breadth * float.Lerp(1.25f, 0.6f, v);
        }

        return builder.Build("Shafts");
    }

    private static Mesh ShapeCurtains()
    {
        var builder = new MeshBuilder();
        AddCurtain(30, 4.6f, 0, new Gradient(Color.Hex(0x70FFA8, 0.9f), Color.Hex(0xB070FF, 1)));
        // Both radii swell at the same bearings, so this curtain stays outside the first. The
        // phase of 2 shifts its hem, so the two edges do not rise and dip together.
        AddCurtain(36, 9.5f, 2, new Gradient(Color.Hex(0xFF9CE0, 0.8f), Color.Hex(0x9070FF, 0.8f)));
        return builder.Build("Aurora");

        void AddCurtain(float radius, float hem, float phase, Gradient colors)
        {
            var curtain = new Surface((u, v) =>
            {
                float angle = u * MathF.Tau;
                // Twelve folds move the wall 3.5 in and out, and the shift in u bunches them. The
                // multiples of angle must stay whole numbers, or the ends at u = 0 and u = 1 would
                // not meet.
                Vector2 place = Surfaces.Squircle(u + 0.007f * MathF.Sin(angle * 12), 1) * (radius + 3.5f * MathF.Cos(angle * 12));
                return new Vector3(place.X, hem + 2 * MathF.Sin(angle * 5 + phase) + v * 8, place.Y);
            });
            // One step in height is enough, because the sheet is straight upwards and its vertical
            // fade is worked out in the Surface part of the snippet.
            builder.Add(curtain, 180, 1, vertex => vertex with { Color = colors.Evaluate(vertex.Uv.Y) });
        }
    }

    private static Mesh ShapeClouds()
    {
        const int Count = 14;
        Blob puff = new Blob(0.14f)
            .Ball(Vector3.Zero, new Vector3(1.5f, 0.3f, 0.7f))
            .Ball(new(-0.2f, 0.36f, 0), 0.58f)
            .Ball(new(0.5f, 0.24f, -0.1f), 0.44f)
            .Ball(new(-0.88f, 0.15f, -0.1f), 0.36f)
            .Ball(new(1.05f, 0.08f, 0), 0.3f);
        // Shades by height within the puff: the dark tone at about -0.27, the light one from 0.5
        // up.
        MeshBuilder cloud = new MeshBuilder().Add(puff, 0.17f, vertex =>
            vertex with { Color = Interp.Lerp(Color.Hex(0xD4BCF4), Color.Hex(0xFFF6F0), vertex.Position.Y * 1.3f + 0.35f) });
        var builder = new MeshBuilder();
        var rng = new Rng(8);
        for (int i = 0; i < Count; i++)
        {
            float yaw = (i + 0.4f) * 360 / Count;
            // Clouds alternate between a low and a high ring. Count is even, so the pattern also
            // holds where the last meets the first.
            float height = (i % 2 == 0 ? 7.5f : 11.5f) + rng.Range(-1f, 1f);
            Vector3 place = Tank.Around(yaw, rng.Range(29f, 34f), height);
            // Every third cloud, from the second on, is turned half round to show its other side;
            // the offsets 0 and 360 give the same pose.
            builder.Add(cloud, Models.Placement(place, rng.Range(2.2f, 3.4f), yaw + i % 3 * 180));
        }

        return builder.Build("Clouds");
    }
}
