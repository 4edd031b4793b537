using Velmo.Art.Effects;
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Shows;

/// <summary>The set on which boxes are opened and wishes made: the home reef after dark, seen from close to the sand.</summary>
public static class DrawSet
{
    /// <summary>When the suspense ends, in step with the shows' sounds.</summary>
    public const float OpeningSeconds = 3;

    public const float Seconds = 5.6f;

    private const int HomeReef = 2;
    private const int CoralPieces = 3;

    /// <summary>Clear of the sand's ripples.</summary>
    private const float PoolHeight = 0.12f;

    /// <summary>The shape of window that the set is laid out for.</summary>
    private const float FramedAspect = 16f / 9;

    /// <summary>The open sand in the middle of the picture.</summary>
    private static readonly Vector3 Spot = new(0, Tank.FloorHeight, -6);

    /// <summary>Creeps up while the suspense builds, and starts back at the opening.</summary>
    private static readonly AnimationClip CameraWork = new AnimationClip("draw_camera", Seconds)
        .Position("Camera", t => Spot + Vector3.Lerp(
            Vector3.Lerp(new(-1.3f, 1.9f, -6.4f), new(0, 1.35f, -4.2f), Between(t, 0, OpeningSeconds)),
            new(0, 1.5f, -5.5f),
            Between(t, OpeningSeconds - 0.05f, OpeningSeconds + 0.6f)))
        .Rotation("Camera", t => new Vector3(
            float.Lerp(3, -1.5f, Between(t, OpeningSeconds - 0.05f, OpeningSeconds + 0.6f)),
            float.Lerp(11.5f, 0, Between(t, 0, OpeningSeconds)),
            0));

    /// <summary>The set with its camera, which takes over the screen and sees nothing else. The cast's origin is on the sand.</summary>
    public static Node Build(string skyKey, Node[] cast, out Camera camera)
    {
        var set = new Node("Set");

        // In a window narrower than wide screen the set keeps its width, so that the prizes spread across it stay clear of the sides.
        camera = new Camera
        {
            Subject = set,
            Order = 10,
            FieldOfView = Tank.FieldOfView,
            NarrowestAspect = FramedAspect,
            Atmosphere = Sea.Fill(new Atmosphere(), skyKey),
        };
        return set
            .With(Reef.Build(HomeReef), Backdrops.Stars(), Skylights.Moonbeams(), Drifts.Motes())
            .With([.. Corals.All.Where(kind => kind.Stage == HomeReef).Select(Colony)])
            .With(new Node("Cast").At(Spot).With(cast).With(Gauze(), Spotlight()), new Node("Camera").With(camera))
            .Playing(CameraWork);
    }

    /// <summary>Eases from 0 to 1 between two moments, in seconds, of a clip that lasts the whole show.</summary>
    internal static float Between(float t, float from, float to) => Easing.Between(t * Seconds, from, to);

    /// <summary>The flash, the ring and the sparks of the opening.</summary>
    internal static Node Finale(Color color) => new Node("Finale").With(
        Models.Emitting("Flash", Sparks.Flash(6, Sparks.Gold) with { Delay = OpeningSeconds }),
        Models.Emitting("Wave", Sparks.Wave(7, color) with { Delay = OpeningSeconds }),
        Models.Emitting("Fizz", Sparks.Fizz(26, 1.6f) with { Delay = OpeningSeconds }),
        Models.Emitting("Sparks", Sparks.Burst(70, 2.2f, color, Sparks.Gold, Color.White) with
        {
            Delay = OpeningSeconds,
            Size = new Spread(0.1f, 0.3f),
            Lifetime = new Spread(1.2f, 2.6f),
        }));

    /// <summary>A round patch of light on the sand.</summary>
    private static Node Spotlight()
    {
        Color color = Sparks.Gold.WithAlpha(0.22f);
        var light = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Sprites.Soft, Color = color };
        Node pool = Models.Of("Spotlight", Mesh.Quad, light);
        pool.LocalEulerAngles = new Vector3(90, 0, 0);
        return pool.At(Vector3.Up * PoolHeight).Sized(6);
    }

    /// <summary>Hangs behind the cast and dims the reef. It thins out towards the sand, so that no edge shows.</summary>
    private static Node Gauze()
    {
        var sheet = new Surface((u, v) => new Vector3((u - 0.5f) * 40, v * v * 12, 2.4f));
        Mesh mesh = new MeshBuilder()
            .Add(sheet, 1, 16, vertex => vertex with { Color = Color.Hex(0x0A1450, 0.56f * Easing.Between(vertex.Position.Y, 0, 0.55f)) })
            .Build("Gauze");
        return Models.Of("Gauze", mesh, new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true, Fog = 0 });
    }

    private static Node Colony(CoralKind kind)
    {
        Node colony = kind.Build();
        foreach (Node part in colony.Children.Take(CoralPieces).Append(colony))
        {
            part.IsActiveSelf = true;
        }

        return colony;
    }
}
