using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Effects;

/// <summary>The marker that shows a skill is ready, and what the tank looks like when it is used. Effects belong at the origin.</summary>
public static class SkillEffects
{
    private const float MarkerSize = 0.45f;

    private static readonly AnimationClip Hover = new AnimationClip("marker_hover", 4) { Loops = true }
        .Move("Charm", t => Vector3.Up * (0.06f * MathF.Sin(t * MathF.Tau)))
        .Turn("Emblem", t => new Vector3(0, 35 * MathF.Cos(t * MathF.Tau), 0));

    private static readonly ParticleStyle Updraught = new()
    {
        Sprite = Sprites.Sparkle,
        Rate = 14,
        Lifetime = new Spread(3, 5),
        Speed = new Spread(0.7f, 1.5f),
        Size = new Spread(0.22f, 0.48f),
        Shape = EmitterShape.Disc,
        Extents = new Vector3(8),
        Wander = 0.25f,
        Colors = [Sparks.Gold],
        Glow = 0.6f,
    };

    private static Mesh Sprig => field ??= new MeshBuilder()
        .Add(Sculptor.Make(new(0x20B8A8, 0x5FE3D0, 0xF0FFF0), coral => coral.Polyps(6), 1), Models.Placement(-Vector3.Up * 0.4f, 1))
        .Build("Sprig");

    public static Node MoonMarker() => Marker(Bubbles.GoldCrescent, Sparks.Gold);

    public static Node CoralMarker() => Marker(Sprig, Sparks.Aqua);

    public static Node BoostMarker() => Marker(Bubbles.GoldStar, Sparks.Gold);

    public static Node HeartMarker() => Marker(Bubbles.PinkHeart, Sparks.Pink);

    /// <summary>A fountain of moonlight out of the shell, over within five seconds.</summary>
    public static Node MoonFountain() => Fountain("Moon fountain", Sprites.Star, Sparks.Gold);

    /// <summary>A short rush of light from all over the reef.</summary>
    public static Node CoralBloom() => FromTheSand("Coral bloom",
        Updraught with { Rate = 90, Duration = 1.5f, Loops = false, Lifetime = new Spread(2, 3.3f), Colors = [Sparks.Gold, Sparks.Aqua] });

    /// <summary>Golden lights that rise for as long as it is shown.</summary>
    public static Node Boost() => FromTheSand("Boost", Updraught with { Stretch = 0.25f });

    public static Node HeartFountain() => Fountain("Heart fountain", Sprites.Heart, Sparks.Pink);

    /// <summary>Hearts that rise for as long as it is shown. Its own emitter stops them.</summary>
    public static Node HeartStream() => FromTheSand("Heart stream",
        Updraught with { Sprite = Sprites.Heart, Blend = Blend.Alpha, Rate = 9, Colors = [Sparks.Pink], Glow = 0.35f });

    /// <summary>A bare charm: in a bubble it would look like something to tap.</summary>
    private static Node Marker(Mesh emblem, Color light) => new Node("Marker")
        .With(new Node("Charm").Sized(MarkerSize).With(
            Models.Of("Emblem", emblem, ReefMaterials.Polished),
            Models.Halo(light.WithAlpha(0.35f), 2.6f),
            Models.Emitting("Glitter", Sparks.Shimmer(2, 0.8f, light))))
        .Playing(Hover);

    private static Node FromTheSand(string name, ParticleStyle style) => Models.Emitting(name, style).At(Vector3.Up * Tank.FloorHeight);

    private static Node Fountain(string name, Texture sprite, Color color)
    {
        ParticleStyle spray = Sparks.Confetti(sprite, 0, 1.3f, color) with
        {
            Rate = 36,
            Duration = 1.8f,
            Loops = false,
            MaxCount = 80,
            Lifetime = new Spread(2, 3),
            Speed = new Spread(4, 8),
            Scatter = 0.42f,
            Drag = 1.1f,
            Gravity = -Vector3.Up * 0.9f,
        };
        ParticleStyle glitter = spray with { Sprite = Sprites.Sparkle, Blend = Blend.Additive, Colors = [Color.White, color] };
        return PooledEffects.Mix(name, Sparks.Flash(5, color), Sparks.Wave(7, color), spray, glitter).At(new Vector3(0, -1, 0.9f));
    }
}
