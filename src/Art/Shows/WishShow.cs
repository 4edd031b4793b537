/*
 * Builds the build-up and burst of a wish as nodes for the cast of a DrawSet. Whirl makes the
 * cubes, the star and the opening's effects and plays one clip over them; its tracks go by node
 * name, so the names in Whirl and Choreograph must agree. Prizes puts the balls from Ball at the
 * same point, where a PrizeFan throws them out at the opening. The clip's functions get t as a
 * share of the show, while the limits given to Between are seconds.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;
using static Velmo.Art.Shows.DrawSet;

namespace Velmo.Art.Shows;

/// <summary>A wish for weather: cubes whirl up round the avatar and melt into a light above her, which bursts into balls.</summary>
public static class WishShow
{
    /// <summary>
    /// Also sets the timing: each further cube arrives 0.11 s sooner, so with many more the last
    /// would start to rise before it has grown.
    /// </summary>
    private const int CubeCount = 9;

    /// <summary>
    /// The star, the burst, the end of the cubes' path and the start of the balls' flight all use
    /// this point, so they move together.
    /// </summary>
    private static readonly Vector3 Wish = new(0, 2.15f, -1.1f);

    private static readonly Material Lit = new() { Name = "Wish", Gloss = 0.6f, Rim = 0.5f, Glow = 0.3f };

    /// <summary>Where the avatar's middle floats.</summary>
    public static Vector3 AvatarPlace { get; } = new(0, 1, -1.5f);

    /// <summary>Red, gold, blue and lilac.</summary>
    public static IReadOnlyList<Material> BallMaterials { get; } =
        [Lacquer(0xFF4868), Lacquer(0xFFB838), Lacquer(0x38C0F8), Lacquer(0xB48CFF)];

    private static Mesh Cube => field ??= Emblems.Shape(0x2B84DB, 0xB4FFF0, 0.2f, Surfaces.RoundedBox(0.5f, 0.5f, 0.5f, 0.2f));

    private static Mesh Trim => field ??= new MeshBuilder()
        .Add(Surfaces.Torus(0.5f, 0.035f), 40, 8, Color.Hex(0xFFF6E0))
        .Add(Emblems.Star.Scaled(0.5f, 0.5f, 0.4f).Moved(0, 0, -0.52f), 40, 6, vertex =>
            vertex with { Color = Color.Hex(0xFFF6E0), Glow = 0.3f })
        .Build("Ball trim");

    private static AnimationClip Whirling => field ??= Choreograph();

    /// <summary>The cubes and the light.</summary>
    public static Node Whirl() => new Node("Whirl")
        .With([.. Enumerable.Range(0, CubeCount).Select(i => Models.Of($"Cube {i}", Cube, Lit))])
        .With(
            new Node("Wish").At(Wish).With(Models.Of("Star", Bubbles.GoldStar, Lit), Models.Halo(Sparks.Gold.WithAlpha(0.6f), 3.4f)),
            Models.Halo(Sparks.Lilac.WithAlpha(0.2f), 3).At(AvatarPlace + Vector3.Forward),
            Creation.Aura().At(AvatarPlace with { Y = 1.4f }),
            Finale(Sparks.Aqua).At(Wish))
        .Playing(Whirling);

    /// <summary>Holds the balls inside the light until it bursts.</summary>
    public static Node Prizes(IEnumerable<Node> balls) => new Node("Prizes").At(Wish)
        .With([.. balls])
        .With(new PrizeFan { Spacing = 0.88f, Crown = new Vector3(0, 0.25f, -0.1f), Droop = 0.26f });

    /// <param name="shell">Takes one of the <see cref="BallMaterials"/>.</param>
    public static Node Ball(out MeshRenderer shell)
    {
        // Starts with the first material; the caller picks another through the out parameter.
        shell = new MeshRenderer { Mesh = Creation.Ball, Material = BallMaterials[0] };
        Node body = new Node("Shell") { LocalEulerAngles = new Vector3(0, 0, 18) }.Sized(0.6f).With(shell)
            .With(Models.Of("Trim", Trim, ReefMaterials.Polished));
        // Size zero hides the ball until PrizeFan, which overwrites the scale of this outer node
        // on each update. The tilt and the size of 0.6 therefore sit on the inner node.
        return new Node("Ball").Sized(0).With(body, Models.Halo(Color.White.WithAlpha(0.16f), 1.7f));
    }

    private static Material Lacquer(uint color) =>
        new() { Name = "Ball", Color = Color.Hex(color), Gloss = 0.8f, Rim = 0.45f, Glow = 0.2f };

    private static AnimationClip Choreograph()
    {
        // The light grows from 1.2 s to 2.9 s, then shrinks to nothing between 2.95 s and 3.1 s,
        // under the flash that starts at 3 s. Squaring t makes the star rock ever faster, within
        // 14 degrees either way.
        AnimationClip clip = new AnimationClip("wish_whirling", Seconds)
            .Scale("Wish", t =>
                new Vector3(0.9f * Between(t, 1.2f, OpeningSeconds - 0.1f)
                    * (1 - Between(t, OpeningSeconds - 0.05f, OpeningSeconds + 0.1f))))
            .Turn("Star", t => new Vector3(0, 0, 14 * MathF.Sin(t * t * 150)));
        // A foreach gives each lambda its own i. The variable of a for loop would be shared by
        // them all and stand at 9 afterwards.
        foreach (int i in Enumerable.Range(0, CubeCount))
        {
            // The highest number arrives first: cube 8 at 1.97 s, cube 0 at 2.85 s, just before
            // the light is full.
            float arrival = OpeningSeconds - 0.15f - 0.11f * i;
            clip = clip
                .Position($"Cube {i}", t => CubePlace(i, t, Between(t, arrival - 1.3f, arrival)))
                .Rotation($"Cube {i}", t => new Vector3(35, t * 700 + i * 50, 35))
                .Scale($"Cube {i}", t =>
                    new Vector3(0.2f * Between(t, 0.05f * i, 0.05f * i + 0.3f) * (1 - Between(t, arrival - 0.2f, arrival))));
        }

        return clip;
    }

    private static Vector3 CubePlace(int cube, float t, float risen)
    {
        // Cubes start 40 degrees apart, and the squared term speeds up the turning: halfway
        // through the show each has turned 150 + 275 = 425 degrees.
        float angle = -360f * cube / CubeCount + 300 * t + 1100 * t * t;
        Vector3 centre = Vector3.Lerp(AvatarPlace with { Y = 0.55f }, Wish, risen);
        // The circle closes slowly at first: its radius is 1.1 at the start, 0.825 when half risen
        // and 0 on arrival, so the cube ends exactly in the light.
        return centre + Quaternion.Euler(0, angle, 0) * Vector3.Forward * (1.1f * (1 - risen * risen));
    }
}
