/*
 * Makes star sweets, singly or as a thrown handful. Two clips work at different levels: Tumble
 * turns the "Sweet" inside a pellet, while Throw moves whole pellets inside the box, so neither
 * overwrites the other. Box and Throw share PelletName and RestOf, which keeps the tracks bound to
 * the right children and ends the flight at their resting places.
 */
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Effects;

/// <summary>What the avatar feeds to creatures: tiny star-shaped sweets.</summary>
public static class Food
{
    private const int PelletsInBox = 8;
    private const float PelletSize = 0.13f;
    private const float ThrowSeconds = 2;

    private static readonly Mesh[] Flavours =
    [
        Emblems.Shape(0xFFA040, 0xFFE9A0, 0.5f, Emblems.Star),
        Emblems.Shape(0xFF6E9C, 0xFFD0DC, 0.5f, Emblems.Star),
        Emblems.Shape(0x3FD0B4, 0xD0FFE8, 0.5f, Emblems.Star),
    ];

    private static readonly AnimationClip Tumble = new AnimationClip("pellet_tumble", 5) { Loops = true }
        .Turn("Sweet", t => new Vector3(20 * MathF.Sin(t * MathF.Tau), t * 360, 0));

    /// <summary>
    /// Built on first use and then shared by the boxes. It doesn't loop, so the pellets fly out
    /// once.
    /// </summary>
    private static AnimationClip Throw => field ??= Enumerable.Range(0, PelletsInBox).Aggregate(
        new AnimationClip("food_throw", ThrowSeconds),
        (clip, i) => clip.Position(PelletName(i), t => Interp.Lerp(new Vector3(0, 0.1f, 0.25f), RestOf(i), Easing.Out(t))));

    /// <summary>
    /// Flavours wrap round, so 3 gives the first again; the number must not be negative.
    /// </summary>
    public static Node Pellet(int flavour = 0) => new Node("Pellet")
        .With(Models.Of("Sweet", Flavours[flavour % Flavours.Length], ReefMaterials.Polished).Sized(PelletSize))
        .Playing(Tumble);

    /// <summary>A handful thrown forward (+Z). Its children are the pellets, which spread out and then hang in the water.</summary>
    public static Node Box()
    {
        var box = new Node("Food");
        for (int i = 0; i < PelletsInBox; i++)
        {
            // The new name replaces "Pellet", which all the children would otherwise share, and is
            // the one that Throw looks for.
            box.AddChild(Pellet(i).At(RestOf(i))).Name = PelletName(i);
        }

        return box.Playing(Throw);
    }

    private static string PelletName(int i) => $"Pellet {i + 1}";

    /// <summary>
    /// Steps of 0.382 of a turn with a square-root radius spread the pellets evenly over an oval.
    /// The radius factor grows from 0.35 for the first to 1 for the last, and the depth cycles
    /// through 1, 1.22 and 1.44.
    /// </summary>
    private static Vector3 RestOf(int i) =>
        new Vector3(Surfaces.Squircle(i * 0.382f, 1) * new Vector2(0.7f, 0.4f) * MathF.Sqrt((i + 1f) / PelletsInBox), 1 + i % 3 * 0.22f);
}
