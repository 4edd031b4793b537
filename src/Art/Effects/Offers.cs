/*
 * Models the three gifts from simple surfaces and sets them afloat. Each public method wraps a
 * mesh, built once on first use, in a node called "Body" and passes it to Floating, which adds the
 * light and glitter and plays Bob. Bob finds its target by that name. Where a mesh has a second
 * part, begun by NextPart, the materials must be listed in the order of the parts: polished first,
 * then glass.
 */
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Effects;

/// <summary>The three gifts that drift into the tank. Each is about a unit tall, centred on its node, and bobs by itself.</summary>
public static class Offers
{
    private static readonly Color Brass = Color.Hex(0xFFCB6B);
    private static readonly Material Glass = Bubbles.Film(Color.Hex(0xC8F4FF, 0.2f));
    private static readonly Material RoseGlass = Bubbles.Film(Color.Hex(0xF02878, 0.5f));

    /// <summary>
    /// The body rises and falls twice while it sways once. Both make whole cycles in the six
    /// seconds, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Bob = new AnimationClip("offer_bob", 6) { Loops = true }
        .Move("Body", t => Vector3.Up * (0.08f * MathF.Sin(t * 2 * MathF.Tau)))
        .Turn("Body", t => new Vector3(-6, 28 * MathF.Sin(t * MathF.Tau), 8 * MathF.Cos(t * MathF.Tau)));

    /// <summary>Where an offer's bubble hangs.</summary>
    public static Vector3 BubbleOffset { get; } = new(0, 1.05f, 0);

    private static Mesh Chest => field ??= ShapeChest();

    private static Mesh Bottle => field ??= ShapeBottle();

    private static Mesh Timer => field ??= ShapeHourglass();

    public static Node LuckyBox() => Floating("Lucky box", Sparks.Gold, Models.Of("Body", Chest, ReefMaterials.Polished));

    /// <summary>
    /// The heart is a child of the body, so it bobs and tilts with the flask. At 0.44 of its size
    /// it fits the belly, whose radius is about 0.37 at that height.
    /// </summary>
    public static Node LoveBottle() => Floating("Love bottle", Sparks.Pink, Models.Of("Body", Bottle, ReefMaterials.Polished, RoseGlass)
        .With(Models.Of("Heart", Bubbles.PinkHeart, ReefMaterials.Polished).Sized(0.44f).At(new Vector3(0, -0.17f, 0))));

    public static Node Hourglass() => Floating("Hourglass", Sparks.Aqua, Models.Of("Body", Timer, ReefMaterials.Polished, Glass));

    /// <summary>
    /// Halo and glitter are siblings of the body, so they stay level while it sways.
    /// </summary>
    private static Node Floating(string name, Color light, Node body) => new Node(name)
        .With(body, Models.Halo(light.WithAlpha(0.3f), 2.2f), Models.Emitting("Glitter", Sparks.Shimmer(3, 0.65f, light)))
        .Playing(Bob);

    private static Mesh ShapeChest()
    {
        Color wood = Color.Hex(0xD8404C);
        var builder = new MeshBuilder()
            .Add(Surfaces.RoundedBox(0.45f, 0.22f, 0.31f).Moved(0, -0.17f, 0), 32, 12, wood)
            .Add(Lid(0.45f, 0), 32, 16, Color.Hex(0xF4645C))
            .Add(Surfaces.RoundedBox(0.475f, 0.04f, 0.335f, 0.25f).Moved(0, 0.02f, 0), 32, 8, Brass);
        foreach (float x in (float[])[-0.27f, 0.27f])
        {
            // The straps must stand out from what they wrap: 0.018 over the lid and 0.015 over the
            // box, or the surfaces would coincide and flicker.
            builder.Add(Lid(0.05f, 0.018f).Moved(x, 0, 0), 16, 16, Brass)
                .Add(Surfaces.RoundedBox(0.05f, 0.235f, 0.325f).Moved(x, -0.17f, 0), 16, 12, Brass);
        }

        foreach (float z in (float[])[-0.35f, 0.35f])
        {
            builder.Add(Emblems.Crescent.Scaled(0.3f, 0.3f, 0.3f).Moved(0, -0.14f, z), 8, 14, vertex =>
                vertex with { Color = Color.Hex(0xFFEFB8), Glow = 0.7f });
        }

        return builder.BuildProp("Lucky box");

        // Shapes a lid lying along X. The box is rounded about Y first, then turned on its side,
        // and only then flattened, because the last step needs the final up direction. With a
        // radius of 0.31 the top ends near 0.32 and the underside near -0.03, which is inside the
        // box, whose top is at 0.05.
        static Surface Lid(float halfWidth, float proud) => Surfaces.RoundedBox(0.31f + proud, halfWidth, 0.31f + proud)
            .Warped(p => RoundOff(p, 0.31f + proud))
            .Turned(0, 0, 90)
            .Warped(p => p with { Y = p.Y * (p.Y < 0 ? 0.2f : 0.95f) + 0.03f });

        // Limits the distance from the Y axis and keeps the height, which turns a square section
        // into a round one.
        static Vector3 RoundOff(Vector3 point, float radius) =>
            (point with { Y = 0 }).ClampLength(radius) with { Y = point.Y };
    }

    /// <summary>
    /// The cork, ribbon and bow form the first part and the flask the second, which is what puts
    /// the rose glass on the flask alone.
    /// </summary>
    private static Mesh ShapeBottle() => new MeshBuilder()
        .Add(Surfaces.Lathe((0, 0.3f), (0.085f, 0.31f), (0.115f, 0.52f), (0.1f, 0.56f), (0, 0.565f)), 12, 8, Color.Hex(0xD9A06E))
        .Add(Surfaces.Torus(0.125f, 0.028f).Moved(0, 0.27f, 0), 16, 6, Sparks.Pink)
        .Add(BowLoop, 12, 6, Sparks.Pink)
        .Add(BowLoop.Mirrored(), 12, 6, Sparks.Pink)
        .NextPart()
        .Add(Flask, 24, 18)
        .BuildProp("Love bottle");

    private static Surface Flask =>
        Surfaces.Lathe((0, -0.5f), (0.24f, -0.46f), (0.37f, -0.2f), (0.29f, 0.06f), (0.12f, 0.22f), (0.115f, 0.36f), (0.15f, 0.41f));

    /// <summary>
    /// The loop is shifted sideways before it is tilted, so it tilts about the knot and not about
    /// its own middle. The last move brings it to the height of the ribbon, at its -Z side; the
    /// mirrored copy completes the bow.
    /// </summary>
    private static Surface BowLoop =>
        Surfaces.Torus(0.06f, 0.024f).Scaled(1.4f, 1.3f, 0.8f).Moved(0.09f, 0, 0).Turned(90, 0, 0).Turned(0, 0, 16).Moved(0, 0.27f, -0.15f);

    private static Mesh ShapeHourglass()
    {
        Surface cap = Surfaces.Lathe((0, -0.04f), (0.32f, -0.04f), (0.36f, 0), (0.32f, 0.04f), (0.2f, 0.05f), (0, 0.075f))
            .Moved(0, 0.48f, 0);
        // The post bows outwards to 0.33 at mid-height, clear of the bulbs, which reach 0.245, and
        // its ends are buried in the caps.
        Surface post = Surfaces.Tube(
            new Spline(new(0, -0.46f, 0.29f), new(0, 0, 0.33f), new(0, 0.46f, 0.29f)),
            Profile.Of(0.034f, 0.02f, 0.04f, 0.02f, 0.034f));
        // One lathed outline makes the lower heap, the falling thread and the upper funnel. It has
        // to stay within the bulbs: at the neck the thread's radius is 0.012 against the glass's
        // 0.04.
        Surface grains = Surfaces.Lathe(
            (0, -0.44f), (0.2f, -0.42f), (0.19f, -0.31f), (0.015f, -0.19f), (0.012f, 0), (0.1f, 0.11f), (0.17f, 0.21f), (0, 0.2f));
        // The values mirror about the middle one, the neck, which falls at height 0 as v * 0.9 -
        // 0.45 is 0 at v = 0.5.
        Profile bulbs = Profile.Of(0.17f, 0.245f, 0.18f, 0.04f, 0.18f, 0.245f, 0.17f);
        var builder = new MeshBuilder().Add(cap, 20, 10, Brass).Add(cap.Scaled(1, -1, 1), 20, 10, Brass);
        for (int i = 0; i < 3; i++)
        {
            builder.Add(post.Turned(0, i * 120, 0), 6, 12, Brass);
        }

        return builder
            .Add(grains, 14, 14, vertex => vertex with { Color = Color.Hex(0x5FE3D0), Glow = 0.7f })
            .NextPart()
            .Add(Surfaces.Lathe(v => new Vector2(bulbs[v], v * 0.9f - 0.45f)), 20, 18)
            .BuildProp("Hourglass");
    }
}
