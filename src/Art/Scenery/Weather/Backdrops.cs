/*
 * Makes the far scenery: ridges alone, or a moon, a city of spires, stars or whales above a lower
 * set of ridges. Each public method returns a new node, while the meshes and the moon's painted
 * material are made on first use and shared. Silhouettes carry only a contrast in their alpha, and
 * the shadow shader turns it into a darker shade of the water behind them. Stars and moon have
 * materials of their own. Shapes are seeded with fixed numbers, so the horizon looks the same on
 * each run.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>What is seen far off, all round the reef. Shadows take their colour from the water, so they suit every sky.</summary>
internal static class Backdrops
{
    /// <summary>
    /// The shadow shader repeats this height as the start of its fade, so that silhouettes melt
    /// into the water at their base; change both together.
    /// </summary>
    private const float Foot = -3.4f;

    /// <summary>
    /// A vertex's alpha says how much it stands out from the water behind it; a glowing vertex keeps its own colour.
    /// A sway above zero beats up and down like a tail, one below zero waves from side to side like weed.
    /// </summary>
    private static readonly Material Shadow = new()
    {
        Name = "Shadow",
        Shading = Shading.Unlit,
        DoubleSided = true,
        Fog = 0,
        Snippet = new ShaderSnippet
        {
            Vertex = """
                world.y += max(sway, 0.0) * sin(uTime * 0.55 - sway * 1.5) * 0.9;
                world.x += min(sway, 0.0) * sin(uTime * 0.4 + world.y * 0.4 + world.z) * 0.6;
                vec3 water = waterColor(-view) * mix(vec3(1.0), vec3(0.55, 0.6, 0.78), color.a * smoothstep(-3.4, 3.0, world.y));
                color = vec4(mix(water, color.rgb, glow), 1.0);
                """,
        },
    };

    /// <summary>
    /// Sway moves nothing here. It sets the speed and the phase of each star's twinkle, which takes
    /// its alpha between 0.44 and 1 of its value.
    /// </summary>
    private static readonly Material Starlight = new()
    {
        Name = "Starlight",
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        DoubleSided = true,
        Fog = 0,
        Order = -3,
        Texture = Sprites.Sparkle,
        Snippet = new ShaderSnippet { Vertex = "color.a *= 0.72 + 0.28 * sin(uTime * (0.7 + sway) + sway * 60.0);" },
    };

    private static Mesh RidgeLine => field ??= ShapeRidges(1).Build("Ridges");

    /// <summary>
    /// Half the peak height, to leave the view free for what stands behind.
    /// </summary>
    private static Mesh LowRidgeLine => field ??= ShapeRidges(0.5f).Build("Low ridges");

    private static Mesh City => field ??= ShapeSpires();

    private static Mesh Firmament => field ??= ShapeStars();

    private static Mesh Pod => field ??= ShapePod();

    /// <summary>
    /// Made on first use, so the picture is not painted until a moon is asked for.
    /// </summary>
    private static Material Moonface => field ??= new Material
    {
        Name = "Moon",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Fog = 0,
        Order = -3,
        Glow = 0.14f,
        Texture = Texture.Paint(256, 256, PaintMoon),
    };

    public static Node Ridges() => Models.Of("Ridges", RidgeLine, Shadow);

    public static Node Moon() => BehindLowRidges("Moon", Models.Of("Disc", Mesh.Quad, Moonface).At(new Vector3(-19, 20, 72)).Sized(38));

    public static Node Spires() => BehindLowRidges("Spires", Models.Of("City", City, Shadow));

    public static Node Stars() => BehindLowRidges("Stars", Models.Of("Firmament", Firmament, Starlight).Circling(1500));

    public static Node Giants() => BehindLowRidges("Giants", Models.Of("Pod", Pod, Shadow).Circling(330));

    private static Node BehindLowRidges(string name, Node sight) => new Node(name).With(Models.Of("Ridges", LowRidgeLine, Shadow), sight);

    /// <summary>
    /// The white is never seen unless the vertex glows, since the shader mixes in the vertex colour
    /// by its glow; the alpha is what counts.
    /// </summary>
    private static Vertex Dim(Vertex vertex, float contrast) => vertex with { Color = Color.White.WithAlpha(contrast) };

    /// <summary>Three rings of rounded hills, each further one taller and fainter. They dip behind the reef, to frame it.</summary>
    private static MeshBuilder ShapeRidges(float loftiness)
    {
        var builder = new MeshBuilder();
        for (int ring = 0; ring < 3; ring++)
        {
            // The rings stand at 42, 52 and 62, with peaks of 5.5, 10.5 and 15.5 before loftiness
            // and contrasts of 0.58, 0.41 and 0.24.
            float radius = 42 + ring * 10;
            float peak = (5.5f + ring * 5) * loftiness;
            float contrast = 0.58f - ring * 0.17f;
            var ridge = new Surface((u, v) =>
            {
                Vector3 place = Tank.Around(u * 360, radius, 0);
                // Noise is read at the place on the circle, not at the angle, so the ring closes
                // without a seam. Adding the radius gives each ring hills of its own.
                float swell = 0.6f + 0.42f * Noise.At(place.X * 0.08f + radius, place.Z * 0.08f);
                float knolls = 0.1f * Noise.At(place.X * 0.27f, place.Z * 0.27f + radius);
                // Within 3 degrees of yaw 0 the hills keep 0.3 of their height, and they are back
                // to full height 34 degrees to either side.
                float valley = float.Lerp(0.3f, 1, Interp.SmoothStep(3, 34, MathF.Abs(Angles.Wrap180(u * 360))));
                // v = 0 is the foot and v = 1 the crest. On the nearest full ring with the noise
                // at zero, the crest is at 0.6 * 5.5 - 1.5 = 1.8, and at about -0.5 in the dip.
                return place with { Y = float.Lerp(Foot, (swell + knolls) * peak * valley - 1.5f, v) };
            });
            // Shade is worked out per vertex and changes with height, so the nearest ring, where
            // it stands out most, gets a row of vertices half way up.
            builder.Add(ridge, 200, ring == 0 ? 2 : 1, vertex => Dim(vertex, contrast));
            // The farthest ring stays bare.
            if (ring < 2)
            {
                AddThickets(builder, ridge, new Rng(ring + 3), vertex => Dim(vertex, contrast));
            }
        }

        return builder;
    }

    /// <summary>Ribbons of weed and branching corals along a crest.</summary>
    private static void AddThickets(MeshBuilder builder, Surface ridge, Rng rng, Func<Vertex, Vertex> dress)
    {
        const int Thickets = 14;
        for (int i = 0; i < Thickets; i++)
        {
            // Each thicket keeps to the middle half of its own slot, so neighbours never touch at
            // the same spot.
            float u = (i + rng.Range(0.25f, 0.75f)) / Thickets;
            // Every third thicket is a single coral, and the others are three strands of weed.
            for (int strand = 0; strand < (i % 3 == 1 ? 1 : 3); strand++)
            {
                MeshBuilder growth = i % 3 == 1 ? Silhouettes.Coral(rng) : Silhouettes.Weed(rng);
                float size = i % 3 == 1 ? rng.Range(3.5f, 5) : rng.Range(4f, 8f);
                // The factor of 1.005 sets the growth just behind the crest and the half unit
                // sinks it, so the hill hides its base. Strands stand about 1.4 degrees apart.
                builder.Add(growth, Models.Placement(ridge[u + strand * 0.004f, 1] * 1.005f - Vector3.Up * 0.5f, size, u * 360), dress);
            }
        }
    }

    private static Mesh ShapeSpires()
    {
        const int Towers = 46;
        var rng = new Rng(12);
        var builder = new MeshBuilder();
        // Pairs of height share and width: the sudden flares at 0.68 and 0.77 make two ledges, and
        // the last pair closes the tip.
        Profile outline = new((0, 1.15f), (0.66f, 0.8f), (0.68f, 1.15f), (0.71f, 0.75f), (0.77f, 1.2f), (0.87f, 0.25f), (1, 0));
        for (int i = 0; i < Towers; i++)
        {
            // A shift of 0.3 of a slot either way leaves at least 0.4 of a slot between the
            // middles of neighbours.
            float yaw = (i + rng.Range(-0.3f, 0.3f)) * 360 / Towers;
            // Towers alternate between a near ring and a far one, which is 6 taller so that it
            // shows over the first, and fainter.
            bool isNear = i % 2 == 0;
            float height = rng.Range(12f, 20f) + (isNear ? 0 : 6);
            float girth = rng.Range(1.1f, 1.8f);
            // The square root packs the rows towards the top, where the ledges are: about 8 of the
            // 26 fall between 0.66 and 0.87 of the height, against 5 or 6 if spaced evenly.
            Surface walls = Surfaces.Lathe(v => new Vector2(outline[MathF.Sqrt(v)] * girth, MathF.Sqrt(v) * height));
            MeshBuilder tower = new MeshBuilder().Add(walls, 6, 26, vertex => Dim(vertex, isNear ? 0.75f : 0.45f));
            // Windows go down from 60 percent of the height, below the ledges, and stop at 4 above
            // the foot.
            for (float level = height * 0.6f; level > 4; level -= rng.Range(2f, 3.6f))
            {
                // They sit on the tower's -Z side, and the tower is turned by its own yaw below,
                // so they look towards the reef.
                Surface window = Surfaces.Ellipsoid(0.2f, 0.42f, 0.1f).Moved(rng.Range(-0.4f, 0.4f) * girth, level, -girth * 1.1f);
                tower.Add(window, 4, 4, vertex => vertex with { Color = Color.Hex(0xFFDC8C), Glow = isNear ? 0.9f : 0.55f });
            }

            builder.Add(tower, Models.Placement(Tank.Around(yaw, isNear ? 47 : 58, Foot), 1, yaw));
        }

        return builder.Build("Spires");
    }

    private static Mesh ShapeStars()
    {
        const float Radius = 75;
        var rng = new Rng(21);
        var builder = new MeshBuilder();
        for (int i = 0; i < 1100; i++)
        {
            // The product of two random shares leans towards zero, so stars crowd near the
            // horizon: elevations run from 1 to 71 degrees but average about 18.
            AddStar(new Vector2(rng.Range(0f, 360f), 1 + 70 * rng.Value() * rng.Value()), rng.Range(0.35f, 0.9f));
        }

        for (int figure = 0; figure < 14; figure++)
        {
            // Figures start about 25.7 degrees apart. Four steps of at most 4 degrees reach 16, so
            // one figure does not run into the next.
            var place = new Vector2(figure * 360f / 14, rng.Range(7f, 13f));
            AddStar(place, 1.7f);
            for (int i = 0; i < 4; i++)
            {
                Vector2 next = place + new Vector2(rng.Range(1.5f, 4f), rng.Range(1f, 2.8f) * (rng.Chance(0.5f) ? 1 : -1));
                AddLine(OnDome(place), OnDome(next));
                AddStar(next, rng.Range(1.1f, 1.8f));
                place = next;
            }
        }

        return builder.Build("Stars");

        // Takes yaw and elevation in degrees; the pitch is negated because a positive one would
        // point down.
        static Vector3 OnDome(Vector2 place) => Quaternion.Euler(-place.Y, place.X, 0) * Vector3.Forward * Radius;

        void AddStar(Vector2 place, float halfSize)
        {
            // The same turn as on the dome, applied to the whole card, so each star faces the
            // middle squarely.
            Quaternion facing = Quaternion.Euler(-place.Y, place.X, 0);
            Color color = Color.Hex(rng.Chance(0.3f) ? 0xFFE2A0u : 0xE0F4FFu);
            // Stored as the sway, from which the shader takes the star's own twinkle.
            float beat = rng.Value();
            var card = new Surface((u, v) => facing * new Vector3((u * 2 - 1) * halfSize, (v * 2 - 1) * halfSize, Radius));
            builder.Add(card, 1, 1, vertex => vertex with { Color = color, Glow = 0.5f, Sway = beat });
        }

        void AddLine(Vector3 from, Vector3 to)
        {
            // Square to both the line and the direction from the middle, so the ribbon shows its
            // full width of 0.6 to a viewer there.
            Vector3 side = Vector3.Cross(to - from, from).Normalized * 0.3f;
            var line = new Surface((u, v) => Vector3.Lerp(from, to, v) + side * (u * 2 - 1));
            // A fixed second coordinate reads one row of the sparkle picture, so the brightness
            // varies across the line but not along it.
            builder.Add(line, 1, 1, vertex => vertex with { Color = Color.White.WithAlpha(0.3f), Uv = new Vector2(vertex.Uv.X, 0.62f) });
        }
    }

    private static Mesh ShapePod()
    {
        const int Families = 6;
        // One whale is sculpted and copied into all twelve places.
        MeshBuilder whale = Silhouettes.Whale();
        var builder = new MeshBuilder();
        for (int i = 0; i < Families; i++)
        {
            float yaw = i * 360f / Families + 14;
            float height = i % 2 == 0 ? 7.5f : 10;
            // Sizes go 21, 18, 15 and then repeat. The extra 90 degrees turn the whale along the
            // circle instead of outward.
            builder.Add(whale, Models.Placement(Tank.Around(yaw, 44, height), 21 - i % 3 * 3, yaw + 90), vertex => Dim(vertex, 0.85f));
            // A smaller companion follows 21 degrees behind, farther out, lower and fainter. Its
            // turn of yaw + 70 is 91 degrees from its own bearing, so it too swims along the
            // circle.
            builder.Add(whale, Models.Placement(Tank.Around(yaw - 21, 50, height - 2), 10, yaw + 70), vertex => Dim(vertex, 0.62f));
        }

        return builder.Build("Giants");
    }

    /// <summary>A disc with soft seas on its face, in a halo that reaches the edge of the picture.</summary>
    private static Color PaintMoon(Vector2 uv)
    {
        const float Rim = 0.56f;
        Vector2 point = uv * 2 - Vector2.One;
        float radius = point.Length();
        // Broad patches with finer noise on top; the offset of 3 only picks another part of the
        // noise.
        float seas = Interp.SmoothStep(0, 0.7f, Noise.At(point.X * 4.2f + 3, point.Y * 4.2f) + 0.4f * Noise.At(point.X * 11, point.Y * 11));
        // The limits are given in falling order, so the value is 1 close to a cell's point and 0
        // beyond 0.24.
        float craters = Interp.SmoothStep(0.24f, 0.17f, TilingNoise.Cells(point * 4.5f, 16).Nearest);
        Color face = Interp.Lerp(Color.Hex(0xFFFBE8), Color.Hex(0xB8CCE4), seas * 0.8f + craters * 0.35f);
        // Strongest at the rim and down to nothing at a radius of 1, so the halo ends before the
        // side of the quad can show.
        Color halo = Color.Hex(0xD8F4FF, 0.42f * MathF.Pow(Interp.InverseLerp(1, Rim, radius), 2.5f));
        // The blend is 0.016 wide, about two pixels of the 256, which smooths the edge of the
        // disc.
        Color color = Interp.Lerp(face.WithAlpha(0.93f), halo, Interp.SmoothStep(Rim - 0.008f, Rim + 0.008f, radius));
        // Fades the lower part of the picture, from full strength at 0.1 to nothing at -0.62, so
        // the moon dissolves towards the horizon.
        return color.WithAlpha(color.A * Interp.SmoothStep(-0.62f, 0.1f, point.Y));
    }
}
