using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Effects;

/// <summary>The bubbles that a player taps. Each is a ball of <see cref="Radius"/> round a symbol that faces the viewer.</summary>
public static class Bubbles
{
    public const float Radius = 0.5f;

    private const float EmblemSize = 0.6f;

    private const int FilmOrder = 10;

    /// <summary>
    /// A click finds a bubble through any crowd, so no crowd should hide it from the eye: it slides up the line of sight, which changes
    /// nothing but its depth, and stops short of the avatar and of whatever the camera circles.
    /// </summary>
    private static readonly ShaderSnippet BroughtForward = new()
    {
        Vertex = "world += view * max(length(uEye - world) - max(8.0, uClearance * 2.6), 0.0) * 0.7;",
    };

    private static readonly ShaderSnippet Ringed = new()
    {
        Vertex = BroughtForward.Vertex,
        Surface = "color = mix(color, vec4(0.9, 0.98, 1.0, 0.3), 1.0 - smoothstep(0.25, 0.66, dot(normal, view)));",
    };

    private static readonly Material Clear = Backing(0x1C54B4);
    private static readonly Material Golden = Backing(0xD8681C);
    private static readonly Material Violet = Backing(0x6430D0);
    private static readonly Material Enamel = InFront(ReefMaterials.Polished.Clone(), BroughtForward, FilmOrder + 1);

    private static readonly AnimationClip Wobble = new AnimationClip("bubble_wobble", 2.4f) { Loops = true }
        .Grow("Film", t => Vector3.One + new Vector3(1, -1, 1) * (0.03f * MathF.Sin(t * MathF.Tau)))
        .Grow("Emblem", t => 1 + 0.06f * MathF.Sin(t * 2 * MathF.Tau));

    private static Mesh Ball => field ??= new MeshBuilder().Add(Surfaces.Sphere(Radius), 32, 16).BuildProp("Bubble");

    internal static Mesh PinkHeart => field ??= Emblems.Shape(0xFF5C94, 0xFFB4CC, 0.35f, Emblems.Heart);

    internal static Mesh GoldStar => field ??= Emblems.Shape(0xFFB040, 0xFFF0B0, 0.55f, Emblems.Star);

    internal static Mesh GoldCrescent => field ??= Emblems.Shape(0xFFBE58, 0xFFF4C4, 0.55f, Emblems.Crescent);

    private static Mesh GoldHeart => field ??= Emblems.Shape(0xFFA028, 0xFFEC9C, 0.55f, Emblems.Heart);

    private static Mesh Exclamation => field ??= Emblems.Shape(0xFFB040, 0xFFF0B0, 0.55f, Emblems.Stroke, Emblems.Dot);

    private static Mesh Cube => field ??=
        Emblems.Shape(0x30B0E8, 0xA0FFE8, 0.25f, Surfaces.RoundedBox(0.31f, 0.31f, 0.31f, 0.2f).Turned(0, 45, 0).Turned(-28, 0, 0));

    public static Node Heart() => Build(PinkHeart, Clear);

    public static Node Gold() => Build(GoldHeart, Golden).With(Glitter(Sparks.Gold));

    public static Node Visitor() => Build(Exclamation, Violet).With(Glitter(Sparks.Lilac));

    /// <summary>Its child "Glitter" holds its particles.</summary>
    public static Node Golem() => Build(Cube, Clear).With(Glitter(Sparks.Aqua));

    /// <summary>Hangs over an advert offer.</summary>
    public static Node Offer() => Build(GoldStar, Clear);

    /// <summary>What is left when a bubble is tapped. It is over in two seconds.</summary>
    public static Node Pop(bool isGold = false)
    {
        Color color = isGold ? Sparks.Gold : Sparks.Pink;
        return new Node("Pop").With(
            Models.Emitting("Wave", Sparks.Wave(1.7f, Color.White) with { Lifetime = 0.4f }),
            Models.Emitting("Fizz", Sparks.Fizz(10, 0.7f)),
            Models.Emitting("Hearts", Sparks.Confetti(Sprites.Heart, isGold ? 10 : 6, 0.9f, color)));
    }

    internal static Material Film(Color tint) => new() { Name = "Film", Shading = Shading.Glass, Blend = Blend.Alpha, Color = tint };

    /// <summary>A deep tint inside a bright ring, on which an emblem stands out whatever swims behind it.</summary>
    private static Material Backing(uint tint) => InFront(Film(Color.Hex(tint, 0.62f)), Ringed, FilmOrder);

    private static Material InFront(Material material, ShaderSnippet snippet, int order)
    {
        (material.Blend, material.Snippet, material.Order, material.Fog) = (Blend.Alpha, snippet, order, 0);
        return material;
    }

    private static Node Build(Mesh emblem, Material film) => new Node("Bubble")
        .With(
            new Node("Emblem").Sized(EmblemSize)
                .With(new MeshRenderer { Mesh = emblem, Material = Enamel, Billboard = true }),
            Models.Of("Film", Ball, film))
        .Playing(Wobble);

    private static Node Glitter(Color color) => Models.Emitting("Glitter", Sparks.Shimmer(5, 0.62f, color, Color.White));
}
