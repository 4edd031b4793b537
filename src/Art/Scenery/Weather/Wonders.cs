/*
 * Builds the five special looks: a glimmer on the floor, falling stars, rising lanterns and rings,
 * and a shoal of light fish. The rising things and the shoal are instanced copies of one mesh,
 * while each star is a node with its own clip player. Rising gives every copy a foot on the floor
 * and a phase, and the Ascent snippet in its material does all the climbing. Meshes, materials and
 * the clip are shared between nodes.
 */
using Velmo.Art.Effects;
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The special weather: small marvels that go on over the reef.</summary>
internal static class Wonders
{
    private const int StarCount = 11;
    /// <summary>
    /// Time in the clip when the star touches down. The fall, the hiding and the splash event all
    /// use it, so they stay together.
    /// </summary>
    private const float Landing = 0.45f;

    /// <summary>
    /// Where a star starts, relative to its landing place. The clip shrinks this to zero, so
    /// halfway down the star is at (3, 6.5, 1).
    /// </summary>
    private static readonly Vector3 StarsOrigin = new(6, 13, 2);

    /// <summary>Lifts each copy from the sand to the surface and starts it again; its phase says how far along it is.</summary>
    private static readonly ShaderSnippet Ascent = new()
    {
        Declarations = "uniform float uPace; uniform float uSwell;",
        Vertex = """
            float risen = fract(phase + uTime * uPace);
            float size = smoothstep(0.0, 0.06, risen) * (1.0 - smoothstep(0.88, 1.0, risen)) * (1.0 + risen * uSwell);
            vec3 shape = (world - origin) * size;
            shape.y += shape.x * 0.22 * sin(uTime * 0.9 + phase * 50.0) + shape.z * 0.3 * cos(uTime * 0.7 + phase * 31.0);
            world = origin + shape + vec3(sin(risen * 9.0 + phase * 40.0) * 0.7, risen * 17.0, 0.0);
            """,
    };

    /// <summary>
    /// Pace is climbs per unit of uTime, so one takes 62.5. Without swell a lantern keeps its size
    /// between the fades at either end.
    /// </summary>
    private static readonly Material Paper = new Material { Shading = Shading.Unlit, DoubleSided = true, Fog = 0.7f, Snippet = Ascent }
        .Set("uPace", 0.016f).Set("uSwell", 0);

    /// <summary>
    /// Climbs in 25 units of uTime and swells on the way, to almost three times its size by the
    /// point where it starts to vanish.
    /// </summary>
    private static readonly Material Air = new Material
    {
        Shading = Shading.Glass,
        Blend = Blend.Alpha,
        Fog = 0.35f,
        Color = Color.Hex(0xE4FBFF, 0.42f),
        Snippet = Ascent,
    }.Set("uPace", 0.04f).Set("uSwell", 2.2f);

    private static readonly Material Spirit = new()
    {
        Shading = Shading.Unlit,
        DoubleSided = true,
        Glow = 0.8f,
        Fog = 0.7f,
        WobbleAmount = 0.09f,
        WobbleSpeed = 6,
        WobbleWaves = 0.7f,
    };

    /// <summary>A star falls for the first part of the clip, splashes, and waits unseen for the rest.</summary>
    private static readonly AnimationClip Fall = new AnimationClip("star_fall", 8) { Loops = true }
        .Position("Star", t => StarsOrigin * (1 - Interp.InverseLerp(0, Landing, t)))
        .Rotation("Gem", t => new Vector3(0, 0, t * 900))
        .Show("Star", t => t < Landing)
        .Event(Landing, "ShowSplashEffect");

    /// <summary>
    /// Six ripples of colour run round the twelve segments, so neighbouring edges alternate between
    /// lighter and darker. Glow falls from 1 at the bottom to 0.5 at the top.
    /// </summary>
    private static Mesh Lantern => field ??= new MeshBuilder()
        .Add(Surfaces.Lathe((0.17f, -0.3f), (0.26f, -0.02f), (0.28f, 0.22f), (0.18f, 0.36f), (0, 0.39f)), 12, 6, vertex => vertex with
        {
            Color = Interp.Lerp(Color.Hex(0xFFF2B8), Color.Hex(0xFF7A48), vertex.Uv.Y * 1.25f + Angles.Cos(vertex.Uv.X * 6 * 360) * 0.07f),
            Glow = 1 - vertex.Uv.Y * 0.5f,
        })
        .Build("Lantern");

    private static Mesh Ring => field ??= new MeshBuilder().Add(Surfaces.Torus(0.5f, 0.065f), 28, 6).Build("Ring");

    /// <summary>
    /// The swimmer's v runs from tail to nose, so sway is strongest at the tail and zero at the
    /// nose.
    /// </summary>
    private static Mesh Fish => field ??= new MeshBuilder().Add(Silhouettes.Swimmer(0.17f, 0.08f), 6, 8, vertex => vertex with
    {
        Color = Interp.Lerp(Color.Hex(0x70C8FF), Color.White, vertex.Uv.Y),
        Sway = 1 - vertex.Uv.Y,
    }).Build("Spirit fish");

    public static Node Glimmer() => Models.Emitting("Glimmer", Sparks.Shimmer(12, 0.7f, Color.White, Sparks.Gold) with
    {
        Shape = EmitterShape.Disc,
        Extents = new Vector3(10),
        Prewarm = true,
    }).At(Vector3.Up * (Tank.FloorHeight + 0.25f));

    /// <summary>Each child plays its own clip and lies where its star lands.</summary>
    public static Node FallingStars()
    {
        var stars = new Node("Falling stars");
        // Sparks drift towards the point the star came from, which lays the tail back along its
        // path.
        ParticleStyle tail = Sparks.Shimmer(24, 0.3f, Sparks.Gold, Color.White) with
        {
            Prewarm = true,
            Direction = StarsOrigin,
            Speed = new Spread(2, 4),
            Size = new Spread(0.35f, 0.75f),
            EndSize = 0.2f,
            FadeIn = 0,
        };
        for (int i = 0; i < StarCount; i++)
        {
            // The clip finds its targets by the names Star and Gem, so these must match its
            // tracks.
            Node star = new Node("Star").Sized(0.75f).With(
                Models.Of("Gem", Bubbles.GoldStar, ReefMaterials.Polished),
                Models.Halo(Sparks.Gold.WithAlpha(0.45f), 3),
                Models.Emitting("Tail", tail));
            // The eleven places run from x = -12.8 to 11.2 in steps of 2.4, in two staggered rows.
            var landing = new Vector3((i - StarCount / 2) * 2.4f - 0.8f, Tank.FloorHeight + 0.2f, i % 2 == 0 ? -2.6f : -1.8f);
            var player = new ClipPlayer { Clips = [Fall], PlaysOnEnable = true };
            // Spreads the starts over the clip in steps of three elevenths: 0, 3, 6, 9, 1 and so
            // on. Since 3 and 11 share no factor, no two stars start together; a StarCount
            // divisible by 3 would break that.
            player[Fall.Name].NormalizedTime = i * 3 % StarCount / (float)StarCount;
            // The outer node holds the landing place and the player, so the clip is free to move
            // the star inside it.
            stars.AddChild(new Node($"Fall {i + 1}").At(landing).With(star).With(player));
        }

        return stars;
    }

    public static Node Lanterns() => Rising("Lanterns", Lantern, Paper, 70);

    public static Node Rings() => Rising("Rings", Ring, Air, 34);

    /// <summary>A ribbon of small fish made of light, which winds round the reef.</summary>
    public static Node SpiritShoal()
    {
        const int Count = 220;
        var rng = new Rng(4);
        var shoal = new Instance[Count];
        for (int i = 0; i < Count; i++)
        {
            float turn = i / (float)Count;
            // Each fish looks at a point slightly further along the lane. The lane is closed, so
            // this also works for the last fish, which looks past turn 1.
            Vector3 heading = Lane(turn + 0.01f) - Lane(turn);
            Vector3 place = Lane(turn) + rng.InsideUnitSphere() * 0.9f;
            var pose = Matrix4x4.Compose(place, Quaternion.Look(heading), new Vector3(rng.Range(0.4f, 0.65f)));
            shoal[i] = new Instance(pose, Interp.Lerp(Sparks.Aqua, Color.Hex(0xFFD8FF), rng.Value()), rng.Range(0f, MathF.Tau));
        }

        Node wheel = new Node("Wheel").With(new InstancedRenderer { Mesh = Fish, Material = Spirit, Instances = shoal });
        // The offset and the circling go on the inner wheel, so the root can stay at the world's
        // origin.
        return new Node("Spirit shoal").With(wheel.At(new Vector3(0, 2.2f, 7)).Circling(55));

        // One turn goes twice round the centre. The two rounds share bearings but differ in
        // radius, between 8 and 14, or in height, so the ribbon does not run over itself: at
        // bearing 180 it passes at about 7.9 and 2.1.
        static Vector3 Lane(float turn) => Tank.Around(
            bearing: turn * 720,
            radius: 11 + 3 * Angles.Cos(turn * 360),
            height: 5 + 2.2f * Angles.Sin(turn * 360) + 0.7f * Angles.Sin(turn * 5 * 360));
    }

    private static Node Rising(string name, Mesh mesh, Material material, int count)
    {
        var rng = new Rng(count);
        var copies = new Instance[count];
        for (int i = 0; i < count; i++)
        {
            // Golden angle steps with a radius growing from 3 towards 17 scatter the feet without
            // visible rows.
            Vector3 foot = Tank.Around(i * 137.5f, 3 + 14f * i / count, Tank.FloorHeight) + Vector3.Forward * 7;
            // Ascent adds the phase inside fract, so a value from 0 to 1 starts the copy anywhere
            // on its climb and the water is filled from the outset.
            copies[i] = new Instance(Models.Placement(foot, rng.Range(0.8f, 1.2f)), Color.White, rng.Value());
        }

        return new Node(name).With(new InstancedRenderer { Mesh = mesh, Material = material, Instances = copies });
    }
}
