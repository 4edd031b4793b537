/*
 * Shapes a golem from meshes that are built at first use and then shared, and joins them into a
 * node tree. Build and Specimen both start from Assemble: Build hangs an inactive signal on the
 * antenna and plays the idle clip, while Specimen adds no clip and only slides the antenna partly
 * out. The clip finds its targets by node name, so the names in Idle and Assemble must agree. Eyes
 * and antenna are children of the head and follow it when it turns; the caller moves the antenna
 * and activates the signal through the out parameters.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Exploration;

/// <summary>A small, mossy stone golem that sits on the sand with a cube in its lap, and listens for more with its antenna.</summary>
public static class Golem
{
    public const float Height = 1.45f;

    /// <summary>
    /// The curves in Idle take time as a fraction of this length. A blink 0.03 wide lasts 0.27
    /// seconds and the raised arm, from 0.5 to 0.8, lasts 2.7, so a new length changes the speed of
    /// everything.
    /// </summary>
    private const float IdleSeconds = 9;

    private static readonly Color Shade = Color.Hex(0x8078B4);
    private static readonly Color Stone = Color.Hex(0xE2CFBC);
    private static readonly Color Moss = Color.Hex(0x3FB884);
    private static readonly Color Brass = Color.Hex(0xFFCB6B);

    /// <summary>
    /// Places the head's node in the figure. The head's mesh has its own origin here, so the head
    /// turns about the neck.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 0.68f, 0);
    private static readonly Vector3 Shoulder = new(0.4f, 0.56f, 0);
    /// <summary>
    /// Measured from the antenna's own origin, which rests on the neck: the bulb is 0.68 + 0.9 =
    /// 1.58 above the ground at rest, and 2.08 when fully out.
    /// </summary>
    private static readonly Vector3 Bulb = new(0, 0.9f, 0);

    // It sits on the reef like a rock, and a close look at a coral beside it melts it out of the way as the reef does.
    private static readonly Material Rock =
        new() { Name = "Golem", Gloss = 0.15f, Rim = 0.25f, Caustics = 0.4f, Fog = 0.5f, GivesWay = true };

    /// <summary>
    /// Gives way as Rock does, so that eyes, antenna and cube do not stay behind when the stone
    /// melts.
    /// </summary>
    private static readonly Material Shine = new() { Name = "Golem shine", Gloss = 0.6f, Rim = 0.3f, GivesWay = true };

    /// <summary>It looks about, blinks, and waves once in a while.</summary>
    private static readonly AnimationClip Idle = new AnimationClip("golem_idle", IdleSeconds) { Loops = true }
        .Turn("Head", t => new Vector3(-7 + 3 * Wave(t, 3), 14 * Wave(t, 1), 5 * Wave(t, 2)))
        .Grow("Eyes", t => new Vector3(1, 1 - 0.9f * (During(t, 0.3f, 0.33f, 0.012f) + During(t, 0.86f, 0.89f, 0.012f)), 1))
        .Turn("Waving arm", t => new Vector3(-52 + 16 * Wave(t, 14), 72, 0) * During(t, 0.5f, 0.8f, 0.07f))
        .Turn("Treasure", t => new Vector3(0, 0, 6 * Wave(t, 3)));

    /// <summary>Where its bubble hangs.</summary>
    public static Vector3 BubbleOffset { get; } = new(0, 2.2f, 0);

    /// <summary>How far the antenna slides out of its head.</summary>
    public static Vector3 AntennaReach { get; } = new(0, 0.5f, 0);

    private static Mesh Body => field ??= ShapeBody();

    private static Mesh Head => field ??= ShapeHead();

    private static Mesh Eyes => field ??= ShapeEyes();

    private static Mesh Arm => field ??= new MeshBuilder().Add(ArmShape, 0.035f, Weathered).BuildProp("Golem arm");

    private static Mesh Antenna => field ??= ShapeAntenna();

    /// <summary>
    /// The shoulder is at the origin and the fist hangs forward and down, so turning the node
    /// swings the arm from the shoulder. Both arms use this one mesh.
    /// </summary>
    private static Blob ArmShape =>
        new Blob(0.05f).Rod(Vector3.Zero, 0.1f, new(0.05f, -0.16f, 0.2f), 0.11f).Ball(new(0, -0.2f, 0.32f), 0.145f);

    /// <summary>The golem with its feet at the origin, facing +Z.</summary>
    /// <param name="antenna">Rests at its parent's origin, and is fully out at <see cref="AntennaReach"/>.</param>
    /// <param name="signal">The rings that the antenna sends out; inactive.</param>
    public static Node Build(out Node antenna, out Node signal)
    {
        // Turns the single ring of a wave into a steady series. At 1.1 a second and 1.8 seconds
        // each, about two are alive at once, so the limit of one that the wave comes with has to
        // be raised.
        ParticleStyle rings = Sparks.Wave(1.5f, Sparks.Aqua) with { Burst = 0, Rate = 1.1f, MaxCount = 3, Lifetime = 1.8f };
        signal = new Node("Signal") { IsActiveSelf = false }.At(Bulb).With(
            Models.Emitting("Rings", rings),
            Models.Halo(Sparks.Gold.WithAlpha(0.5f), 0.8f));
        Node golem = Assemble(out antenna);
        // Has to follow Assemble, which creates the antenna. As its child, the signal rides on the
        // bulb while the antenna slides.
        antenna.AddChild(signal);
        return golem.Playing(Idle);
    }

    /// <summary>The golem at rest, for its portrait.</summary>
    public static Node Specimen()
    {
        Node golem = Assemble(out Node antenna);
        // Out by 0.4 * 0.5 = 0.2.
        antenna.LocalPosition = AntennaReach * 0.4f;
        return golem;
    }

    private static Node Assemble(out Node antenna)
    {
        antenna = Models.Of("Antenna", Antenna, Shine);
        // The dark face plate ends at z = 0.335 + 0.12 = 0.455, and the eyes reach 0.445 + 0.025 =
        // 0.47, so they stand just proud of it.
        Node eyes = Models.Of("Eyes", Eyes, Shine).At(new Vector3(0, 0.37f, 0.445f));
        // Only the arm on the +X side carries the name that Idle turns; the other keeps still.
        return new Node("Figure").With(
            Models.Of("Body", Body, Rock),
            Models.Of("Head", Head, Rock).At(Neck).With(eyes, antenna),
            Models.Of("Waving arm", Arm, Rock).At(Shoulder),
            Models.Of("Arm", Arm, Rock).At(Shoulder with { X = -Shoulder.X }),
            new Node("Treasure") { LocalEulerAngles = new Vector3(-14, 32, 0) }.At(new Vector3(0, 0.33f, 0.47f)).Sized(0.3f)
                .With(new MeshRenderer { Mesh = Cubes.Mesh, Material = Shine }));
    }

    /// <summary>
    /// A whole number of times brings the sine back to 0 at t = 1, so the loop closes without a
    /// jump.
    /// </summary>
    private static float Wave(float t, int times) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>
    /// Rises from 0 to 1 over the first fade and falls back over the last. For the blink from 0.3
    /// to 0.33 with a fade of 0.012, the lids close by 0.312, stay shut until 0.318 and are open
    /// again at 0.33. A window shorter than two fades would not reach 1.
    /// </summary>
    private static float During(float t, float from, float to, float fade) =>
        Easing.Between(t, from, from + fade) - Easing.Between(t, to - fade, to);

    /// <summary>Pale where the light falls, violet underneath, and a little mottled.</summary>
    private static Vertex Weathered(Vertex vertex) =>
        vertex with { Color = Interp.Lerp(Shade, Stone, 0.66f + 0.4f * vertex.Normal.Y + 0.3f * Noise.At(vertex.Position * 6)) };

    private static Vertex Lit(Vertex vertex, Color color, float glow) => vertex with { Color = color, Glow = glow };

    private static Mesh ShapeBody()
    {
        // A thin disc on the front of the foot, which ends at z = 0.48; the disc reaches 0.492 and
        // so shows.
        Surface sole = Surfaces.Ellipsoid(0.075f, 0.1f, 0.02f).Moved(0, 0.05f, 0.472f);
        // The bottom lies at 0.34 - 0.38 = -0.04, slightly below the origin, so the body sits into
        // the sand.
        var builder = new MeshBuilder().Add(Surfaces.RoundedBox(0.42f, 0.38f, 0.36f, 0.75f).Moved(0, 0.34f, 0), 24, 14, Weathered);
        foreach (float side in (float[])[-1, 1])
        {
            // Position and angle both change sign with the side, which makes the legs mirror each
            // other. Each part is first moved along the leg and then carried to the hip, so the
            // foot stays at the leg's end whatever the angle.
            Matrix4x4 hip = Models.Placement(new Vector3(0.24f * side, 0.14f, 0.2f), 1, 22 * side);
            builder.Add(Surfaces.RoundedBox(0.13f, 0.13f, 0.24f, 0.7f).Moved(0, 0, 0.14f).Transformed(hip), 12, 8, Weathered)
                .Add(Surfaces.RoundedBox(0.155f, 0.2f, 0.1f, 0.7f).Moved(0, 0.05f, 0.38f).Transformed(hip), 16, 10, Weathered)
                .Add(sole.Transformed(hip), 12, 6, vertex => Lit(vertex, Sparks.Aqua, 0.3f));
        }

        return builder.BuildProp("Golem body");
    }

    private static Mesh ShapeHead()
    {
        // Lies at the front of the face plate, z = 0.455. If the plate is moved or thickened,
        // smile, cheeks and eyes must move with it or they sink in.
        Surface smile = Surfaces.Limb(new Spline(new(-0.065f, 0.26f, 0.455f), new(0, 0.225f, 0.455f), new(0.065f, 0.26f, 0.455f)), 0.014f);
        Surface cheek = Surfaces.Ellipsoid(0.055f, 0.03f, 0.015f).Moved(0.27f, 0.245f, 0.437f);
        Surface ear = Surfaces.RoundedBox(0.07f, 0.13f, 0.13f, 0.7f).Moved(0.56f, 0.34f, 0);
        // Turned about its own middle before it is moved; the other way round it would swing about
        // the neck.
        Surface starfish = Emblems.Star.Scaled(0.27f, 0.27f, 0.3f).Turned(-42, 32, 20).Moved(0.38f, 0.71f, 0.29f);
        return new MeshBuilder()
            .Add(Surfaces.RoundedBox(0.55f, 0.38f, 0.43f, 0.55f).Moved(0, 0.35f, 0), 32, 16, Weathered)
            .Add(Surfaces.RoundedBox(0.4f, 0.22f, 0.12f, 0.55f).Moved(0, 0.33f, 0.335f), 32, 16, Color.Hex(0x18225C))
            .Add(smile, 6, 12, vertex => Lit(vertex, Sparks.Aqua, 0.7f))
            .Add(cheek, 10, 6, vertex => Lit(vertex, Sparks.Pink, 0.5f))
            .Add(cheek.Mirrored(), 10, 6, vertex => Lit(vertex, Sparks.Pink, 0.5f))
            .Add(ear, 12, 8, Brass)
            .Add(ear.Mirrored(), 12, 8, Brass)
            .Add(MossCap(), 0.035f, vertex =>
                vertex with { Color = Interp.Lerp(Moss, Color.Hex(0x9FE89A), vertex.Normal.Y * vertex.Normal.Y) })
            .Add(CoralSprig(), 0.018f, vertex =>
                Lit(vertex, Interp.Lerp(Color.Hex(0xF2608C), Color.Hex(0xFFD0DC), (vertex.Position.Y - 0.75f) * 3), 0.2f))
            .Add(starfish, 40, 6, Color.Hex(0xFF9A5C))
            .Add(Surfaces.Torus(0.065f, 0.035f).Moved(0, 0.8f, 0), 14, 6, Brass)
            .BuildProp("Golem head");
    }

    /// <summary>A cushion with a scalloped fringe.</summary>
    private static Blob MossCap()
    {
        const int Tufts = 11;
        Blob cap = new Blob(0.05f).Ball(new Vector3(0, 0.68f, 0), new Vector3(0.44f, 0.12f, 0.34f));
        for (int i = 0; i < Tufts; i++)
        {
            // Dividing by the number of tufts spaces them evenly round the rim, and the last, at
            // 10/11, does not land on the first.
            Vector2 rim = Surfaces.Squircle(i / (float)Tufts, 0.7f);
            cap.Ball(new Vector3(0.39f * rim.X, 0.645f, 0.29f * rim.Y), 0.115f + 0.02f * MathF.Sin(i * 2.4f));
        }

        return cap;
    }

    private static Blob CoralSprig()
    {
        // Shared by the stem and two branches so that they meet. The sprig's colour reaches its
        // pale end at y = 0.75 + 1/3, about 1.08, close to the tallest tip at 1.07.
        var fork = new Vector3(-0.36f, 0.87f, 0.05f);
        return new Blob(0.02f)
            .Rod(new(-0.32f, 0.72f, 0.05f), 0.045f, fork, 0.04f)
            .Rod(fork, 0.038f, new(-0.5f, 0.98f, 0.05f), 0.036f)
            .Rod(fork, 0.038f, new(-0.35f, 1.07f, 0.03f), 0.036f)
            .Rod(new(-0.34f, 0.82f, 0.05f), 0.035f, new(-0.23f, 0.94f, 0.09f), 0.034f);
    }

    private static Mesh ShapeEyes()
    {
        // Centred on y = 0, so that a blink squeezes the eyes towards their middle instead of
        // shifting them.
        Surface eye = Surfaces.Ellipsoid(0.062f, 0.09f, 0.025f).Moved(0.175f, 0, 0);
        return new MeshBuilder()
            .Add(eye, 14, 10, vertex => Lit(vertex, Sparks.Aqua, 0.9f))
            .Add(eye.Mirrored(), 14, 10, vertex => Lit(vertex, Sparks.Aqua, 0.9f))
            .BuildProp("Golem eyes");
    }

    /// <summary>
    /// The stalk runs 0.75 below the bulb, from y = 0.15 to 0.9. With the antenna fully out its
    /// foot is at 0.65, still inside the head, whose top is at 0.73, so no gap opens.
    /// </summary>
    private static Mesh ShapeAntenna() => new MeshBuilder()
        .Add(Surfaces.Tube(new Spline(Bulb - AntennaReach * 1.5f, Bulb), 0.022f), 8, 2, Brass)
        .Add(Surfaces.Torus(0.05f, 0.016f).Moved(Bulb - Vector3.Up * 0.2f), 12, 6, Brass)
        .Add(Surfaces.Sphere(0.09f).Moved(Bulb), 16, 10, vertex => Lit(vertex, Sparks.Gold, 0.8f))
        .BuildProp("Golem antenna");
}
