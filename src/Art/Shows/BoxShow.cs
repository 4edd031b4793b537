/*
 * Models a box out of simple surfaces and stages its opening. Box gives the chest and Light the
 * glow around it, each a tree of nodes that plays a clip of its own; both clips are timed by the
 * same constants, so the two must start together to stay in step. The clips move nodes by name, so
 * names such as Box, Lid and Beams must match in both places. Prizes and Prize build the contents,
 * which belong to no particular box.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;
using static Velmo.Art.Shows.DrawSet;

namespace Velmo.Art.Shows;

/// <summary>A box that lands on the sand, knocks about ever harder and bursts open, with the bubbles that rise out of it.</summary>
public sealed class BoxShow(uint deep, uint pale, uint trim, uint light, Surface emblem)
{
    /// <summary>
    /// The scale of the whole chest. The lengths below are measured before it, so nodes outside the
    /// chest must multiply by it: the rim is at 0.44 * 1.9 = 0.836 for Prizes and Light.
    /// </summary>
    private const float Size = 1.9f;
    private const float HalfWidth = 0.46f;
    private const float HalfDepth = 0.31f;
    private const float RimHeight = 0.44f;
    /// <summary>
    /// The knocking ends early to leave time for the crouch, which runs from here until 0.04
    /// seconds before the opening.
    /// </summary>
    private const float KnockingSeconds = OpeningSeconds * 0.9f;
    /// <summary>
    /// Counts half swings, alternating in direction. It must be whole, so that the last swing ends
    /// at rest.
    /// </summary>
    private const int Knocks = 12;

    private static readonly float[] StrapPlaces = [-0.29f, 0.29f];
    /// <summary>
    /// The beams are flat sheets that face +Z while the emblem's side of the box looks toward -Z,
    /// so they have to show from behind too.
    /// </summary>
    private static readonly Material Beam = new() { Shading = Shading.Unlit, Blend = Blend.Additive, DoubleSided = true };

    /// <summary>
    /// Knock is back at 0 before the opening, so the lid's rattle of up to 13 degrees does not add
    /// to its swing of 112. The squash trades height for width: 0.2 leaves 0.8 of the height and
    /// gives 1.12 of the width.
    /// </summary>
    private static readonly AnimationClip Opening = new AnimationClip("box_opening", Seconds)
        .Move("Box", t => Vector3.Up * (1.6f * (1 - Easing.OutBounce(t * Seconds / 0.8f)) + 0.07f * MathF.Abs(Knock(t))))
        .Turn("Box", t => new Vector3(0, 5 * Knock(t) - 16 * (1 - Between(t, 0, OpeningSeconds)), 9 * Knock(t)))
        .Grow("Box", t => Vector3.One + new Vector3(0.6f, -1, 0.6f) * Squash(t))
        .Turn("Lid", t => new Vector3(13 * MathF.Abs(Knock(t)) + 112 * Easing.OutBack((t * Seconds - OpeningSeconds) / 0.4f), 0, 0));

    /// <summary>
    /// Time is a share of the clip here, so the sway of the beams makes about 1.4 swings (9 / 2π)
    /// over the whole clip, whatever its length.
    /// </summary>
    private static readonly AnimationClip Shining = new AnimationClip("box_shining", Seconds)
        .Scale("Beams", t => new Vector3(Between(t, OpeningSeconds, OpeningSeconds + 0.35f)))
        .Turn("Beams", t => new Vector3(0, 0, 9 * MathF.Sin(t * 9)))
        .Grow("Halo", t => 0.2f + 0.8f * Between(t, 0.5f, OpeningSeconds + 0.2f));

    public static BoxShow Driftwood { get; } = new(0x1F86AC, 0x5ED6D0, 0xDCEBFA, 0x8FF3E6, Emblems.Star);

    public static BoxShow Ruby { get; } = new(0xB82858, 0xFF7088, 0xFFC45C, 0xFF8FB1, Emblems.Heart);

    public static BoxShow Shell { get; } = new(0x6646C8, 0xB698FA, 0xFFC45C, 0xC4A8FF, Emblems.Crescent);

    /// <summary>
    /// Takes no colour from any box, so one mesh serves them all.
    /// </summary>
    private static Mesh Beams => field ??= ShapeBeams();

    /// <summary>
    /// The colours and the emblem are baked into the mesh, so each box shapes its own on first use
    /// and keeps it.
    /// </summary>
    private Mesh Body => field ??= ShapeBody();

    private Mesh Lid => field ??= ShapeLid();

    /// <summary>Holds the prizes inside the box until it opens.</summary>
    public static Node Prizes(IEnumerable<Node> prizes) => new Node("Prizes").At(Vector3.Up * (RimHeight * Size))
        .With([.. prizes])
        .With(new PrizeFan { Spacing = 1.55f, Crown = new Vector3(0, 1.7f, -0.5f), Droop = 0.2f });

    /// <summary>A bubble in which a few of one kind of fish, each two units long as built, swim round.</summary>
    public static Node Prize(Template? fish)
    {
        (Vector3 Place, float Size)[] school =
            [(new(0, 0, -0.15f), 0.42f), (new(-0.2f, 0.3f, 0.15f), 0.22f), (new(0.18f, -0.3f, 0.15f), 0.22f)];
        var swimmers = new Node("School") { LocalEulerAngles = new Vector3(0, 0, 8) };
        // Without a fish the school is empty, and the prize is a bubble with nothing in it.
        foreach ((Vector3 place, float size) in fish is null ? [] : school)
        {
            // At two units long as built, the first fish comes out 0.84 long and its two
            // companions 0.44. The template is called anew for each swimmer.
            Node swimmer = swimmers.AddChild(new Node("Swimmer").At(place).Sized(size).With(fish!()));
            swimmer.LocalEulerAngles = new Vector3(0, 105, 0);
        }

        // Starts at size 0 and no clip in this class grows it, so the prize stays unseen until
        // something else scales it up.
        return new Node("Prize").Sized(0).With(
            swimmers,
            Models.Of("Film", Creation.Ball, Bubbles.Film(Color.Hex(0xD8F4FF, 0.1f))).Sized(1.3f),
            Models.Halo(Sparks.Gold.WithAlpha(0.14f), 2.4f),
            Models.Emitting("Glitter", Sparks.Shimmer(6, 0.72f, Sparks.Gold, Color.White) with { Delay = OpeningSeconds }));
    }

    public Node Box()
    {
        // The lid's node sits on the back edge of the rim and its mesh is shifted forward by as
        // much, so turning the node swings the lid on a hinge instead of about its middle.
        Node lid = new Node("Lid").At(new Vector3(0, RimHeight, HalfDepth))
            .With(Models.Of("Vault", Lid, ReefMaterials.Polished).At(new Vector3(0, 0, -HalfDepth)));
        // The size is set on the outer node because the clip animates the scale of Box itself. The
        // lid is a child of Box, so it follows every hop and squash.
        return new Node("Chest").Sized(Size).With(Models.Of("Box", Body, ReefMaterials.Polished).With(lid)).Playing(Opening);
    }

    /// <summary>The light that gathers round the box and then pours out of it.</summary>
    public Node Light()
    {
        // Runs once and stops 0.4 seconds before the knocking does.
        ParticleStyle gathering = Sparks.Shimmer(30, 2.1f, Color.Hex(light), Sparks.Gold) with
        {
            Duration = KnockingSeconds - 0.4f,
            Loops = false,
            Speed = 0,
            Radial = -1.5f,
            Orbit = 70,
            Lifetime = 1.1f,
            Size = new Spread(0.08f, 0.2f),
        };
        return new Node("Light").At(Vector3.Up * (RimHeight * Size))
            .With(
                Models.Halo(Color.Hex(light, 0.3f), 6).At(Vector3.Forward),
                Models.Of("Beams", Beams, Beam),
                Models.Emitting("Gathering", gathering),
                Finale(Color.Hex(light)))
            .Playing(Shining);
    }

    /// <summary>Swings between -1 and 1, ever faster and wider, with the knocks of the sound.</summary>
    private static float Knock(float t)
    {
        // Held at 1 once the knocking is over, where the sine has come to rest.
        float share = Math.Min(t * Seconds / KnockingSeconds, 1);
        // Swing k ends at a share of (k / 12)^(3/4), so the first takes about 16% of the time and
        // the last about 6%.
        return share * MathF.Sin(MathF.PI * Knocks * MathF.Pow(share, 4f / 3));
    }

    /// <summary>The crouch before the opening, and the stretch after it.</summary>
    private static float Squash(float t) =>
        0.2f * Between(t, KnockingSeconds, OpeningSeconds - 0.04f)
        - 0.34f * Between(t, OpeningSeconds - 0.04f, OpeningSeconds + 0.1f)
        + 0.14f * Between(t, OpeningSeconds + 0.1f, OpeningSeconds + 0.45f);

    private static Mesh ShapeBeams()
    {
        const int Count = 7;
        var builder = new MeshBuilder();
        for (int i = 0; i < Count; i++)
        {
            float length = i % 2 == 0 ? 3.2f : 4.2f;
            // A beam is 0.35 wide at its foot and 1.35 at its tip.
            var beam = new Surface((u, v) => new Vector3((u - 0.5f) * (0.35f + v), v * length, 0));
            // Seven beams fan out from -51 to 51 degrees; an odd count keeps one upright in the
            // middle. The alpha falls to 0 at both sides and at the tip, so no hard edge shows.
            builder.Add(beam.Turned(0, 0, (i - Count / 2) * 17), 4, 4, vertex => vertex with
            {
                Color = Sparks.Gold.WithAlpha(0.17f * MathF.Sin(vertex.Uv.X * MathF.PI) * (1 - vertex.Uv.Y)),
            });
        }

        return builder.Build("Beams");
    }

    /// <summary>The upper half of a barrel that lies along X.</summary>
    private static Surface Vault(float halfWidth, float radius)
    {
        // The cap keeps the outline in order for narrow straps: with a half width of 0.045 the
        // edge is 0.0225, whereas 0.05 would put the lower corner past the middle.
        float edge = Math.Min(0.05f, halfWidth / 2);
        // The lower half is pressed nearly flat rather than cut away, which leaves the vault
        // closed underneath. A radius of 0.31 reaches from about -0.012 to 0.295.
        return Surfaces.Lathe(
                (0, -halfWidth), (radius - edge, -halfWidth), (radius, edge - halfWidth), (radius, 0),
                (radius, halfWidth - edge), (radius - edge, halfWidth), (0, halfWidth))
            .Turned(0, 0, 90)
            .Warped(point => point with { Y = point.Y * (point.Y < 0 ? 0.04f : 0.95f) });
    }

    private static Surface Band(float height) =>
        Surfaces.RoundedBox(HalfWidth + 0.025f, 0.035f, HalfDepth + 0.025f, 0.2f).Moved(0, height, 0);

    /// <summary>
    /// The outline starts and ends at the same point, so the open ends of the tube meet and need no
    /// caps.
    /// </summary>
    private static Surface Frame(float height) => Surfaces.Tube(
        Spline.Trace(t => Around(Surfaces.Squircle(t, 0.25f), height)),
        0.03f);

    private static Vector3 Around(Vector2 outline, float height) =>
        new(outline.X * (HalfWidth + 0.005f), height, outline.Y * (HalfDepth + 0.005f));

    private Mesh ShapeBody()
    {
        // Serves as both half height and centre, which stands the box on y = 0. The box is solid:
        // the pearls are sunk into its top to make it look full.
        const float Middle = RimHeight / 2;
        var builder = new MeshBuilder()
            .Add(Surfaces.RoundedBox(HalfWidth, Middle, HalfDepth, 0.2f).Moved(0, Middle, 0), 48, 40, vertex =>
                Planked(vertex, vertex.Position.Y / RimHeight))
            .Add(Band(RimHeight - 0.03f), 48, 10, Color.Hex(trim))
            .Add(Band(0.035f), 48, 10, Color.Hex(trim))
            .Add(emblem.Scaled(0.27f, 0.27f, 0.27f).Moved(0, 0.21f, -HalfDepth - 0.01f), 40, 14, vertex =>
                vertex with { Color = Color.Hex(0xFFE9A8), Glow = 0.5f });
        foreach (float x in StrapPlaces)
        {
            // The straps stand out 0.014 from the wood and the bands 0.025, so the bands pass over
            // them.
            builder.Add(Surfaces.RoundedBox(0.045f, Middle, HalfDepth + 0.014f, 0.2f).Moved(x, Middle, 0), 24, 16, Color.Hex(trim));
            builder.Add(Surfaces.Sphere(0.022f).Moved(x, Middle, -HalfDepth - 0.014f), 10, 6, Color.Hex(pale));
        }

        AddPearls(builder);
        return builder.Build("Box");
    }

    private void AddPearls(MeshBuilder builder)
    {
        Color[] colors = [Color.Hex(0xFFE9B0), Color.Hex(light), Color.Hex(0xFFD070)];
        // A constant seed gives every box the same heap, apart from the pearls in its light
        // colour.
        var dice = new Rng(colors.Length);
        for (int i = 0; i < 21; i++)
        {
            // Three rows of seven, the middle one 0.05 higher. Pearl 10 is column 3 of row 1, so
            // it lies at x = 0, z = 0 and a height of 0.49 to 0.52.
            var place = new Vector3((i % 7 - 3) * 0.115f, RimHeight + dice.Range(0f, 0.03f) + i / 7 % 2 * 0.05f, (i / 7 - 1) * 0.15f);
            Color color = colors[i % colors.Length];
            builder.Add(Surfaces.Sphere(dice.Range(0.06f, 0.08f)).Moved(place), 12, 8, vertex =>
                vertex with { Color = color, Glow = 0.45f });
        }
    }

    /// <summary>
    /// Shaped with y = 0 at the rim and centred over the box; Box moves it to the hinge. Its wood
    /// starts at height 0.5, halfway up the paint's range.
    /// </summary>
    private Mesh ShapeLid()
    {
        var builder = new MeshBuilder()
            .Add(Vault(HalfWidth, HalfDepth), 48, 24, vertex => Planked(vertex, 0.5f + vertex.Position.Y / HalfDepth / 2))
            .Add(Surfaces.RoundedBox(0.075f, 0.075f, 0.03f, 0.5f).Moved(0, 0.04f, -HalfDepth - 0.02f), 20, 12, Color.Hex(trim))
            .Add(Surfaces.Sphere(0.04f).Moved(0, 0.04f, -HalfDepth - 0.04f), 14, 10, vertex =>
                vertex with { Color = Color.Hex(light), Glow = 0.7f })
            .Add(Frame(0.025f), 8, 96, Color.Hex(trim));
        foreach (float x in StrapPlaces)
        {
            builder.Add(Vault(0.045f, HalfDepth + 0.016f).Moved(x, 0.002f, 0), 32, 18, Color.Hex(trim));
        }

        return builder.Build("Lid");
    }

    /// <summary>Paints wood that pales towards the top, with a shadow between its planks.</summary>
    private Vertex Planked(Vertex vertex, float height)
    {
        // The cosine peaks at heights 0, 1/3, 2/3 and 1, and the high power narrows each peak to a
        // thin line, which leaves three planks. On a seam the share of the pale colour drops to
        // 0.65 of what it would be.
        float seam = MathF.Pow(MathF.Abs(MathF.Cos(height * 3 * MathF.PI)), 12);
        return vertex with { Color = Interp.Lerp(Color.Hex(deep), Color.Hex(pale), height * (1 - 0.35f * seam)), Matte = 0.4f };
    }
}
