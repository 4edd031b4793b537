using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Effects;

/// <summary>What is seen while a creature is being made.</summary>
public static class Creation
{
    private static readonly Material Film = Bubbles.Film(Color.Hex(0xD8F0FF, 0.08f));

    /// <summary>Worn by the creature until it is finished: a shape of pure light.</summary>
    public static Material Material { get; } = new()
    {
        Name = "Creation",
        Shading = Shading.Unlit,
        DoubleSided = true,
        Snippet = new ShaderSnippet
        {
            Vertex = """
                float edge = 1.0 - abs(dot(normal, view));
                float band = 0.5 + 0.5 * sin(position.z * 7.0 + position.y * 5.0 + uTime * 3.0);
                color = vec4(mix(mix(vec3(1.0, 0.8, 0.5), vec3(1.0, 0.68, 0.82), band), vec3(1.0, 0.98, 0.9), edge), 1.0);
                glow = 0.3 + 0.5 * edge;
                """,
        },
    };

    /// <summary>Finer than a heart bubble's: it fills the screen.</summary>
    internal static Mesh Ball => field ??= new MeshBuilder().Add(Surfaces.Sphere(Bubbles.Radius), 64, 32).Build("Creation bubble");

    /// <summary>The bubble that the creature grows in, one unit across, with light streaming into it.</summary>
    public static Node Bubble() => new Node("Creation bubble").With(
        Models.Of("Film", Ball, Film),
        Models.Halo(Sparks.Aqua.WithAlpha(0.16f), 2.2f),
        Models.Emitting("Gathering", Sparks.Shimmer(26, 1.15f, Sparks.Aqua, Sparks.Gold, Color.White) with
        {
            Speed = 0,
            Radial = -0.5f,
            Orbit = 110,
            Lifetime = 1.3f,
            Size = new Spread(0.06f, 0.15f),
        }));

    /// <summary>A slow whirl of lights and bubbles round the whole show.</summary>
    public static Node Aura()
    {
        ParticleStyle whirl = Sparks.Shimmer(22, 1, Sparks.Aqua, Sparks.Lilac, Sparks.Gold) with
        {
            Shape = EmitterShape.Ring,
            Extents = new Vector3(1.7f),
            Lifetime = new Spread(2.5f, 4),
            Speed = new Spread(0.5f, 1),
            Size = new Spread(0.08f, 0.2f),
            MaxCount = 96,
            Orbit = 65,
            Wander = 0.2f,
        };
        ParticleStyle bubbles = whirl with { Sprite = Sprites.Bubble, Blend = Blend.Alpha, Rate = 8, Colors = [Color.White], Glow = 0 };
        return new Node("Aura").With(
            Models.Emitting("Whirl", whirl).At(-Vector3.Up * 1.4f),
            Models.Emitting("Bubbles", bubbles).At(-Vector3.Up * 1.4f));
    }
}
