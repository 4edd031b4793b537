/*
 * Describes an anglerfish as a creature kind and leaves its body and basic motions to one shared
 * CreatureModel. Build takes the resting fish from Specimen and adds an open mouth at zero size,
 * which the Maw track of Eat opens and closes again. WearHelmet is handed over as the kind's
 * Extras to add the helmet and its lamp.
 */
using Velmo.Art.Creatures;
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Exploration;

/// <summary>The anglerfish that gathers cubes: a plump little explorer whose lamp sprouts from its helmet.</summary>
public static class Scout
{
    /// <summary>
    /// Also the name of the node that Eat moves and swells, not just a label for the kind.
    /// </summary>
    private const string Key = "scout";
    private const string Maw = "Maw";
    /// <summary>
    /// Eat's windows are fractions of this: the mouth is open from 0 to 0.74 seconds, the lunge
    /// runs from 0.18 to 1.02 and the swelling from 0.6 to 1.2, so each begins before the last has
    /// ended.
    /// </summary>
    private const float EatingSeconds = 1.2f;

    private static readonly CreatureKind Kind = new(Key, 1.2f, new Fish(
        Hulls.Ball.Sized(0.8f, 0.74f),
        Skin.Of(0x4A4CC4, 0x7478EC, 0xD6DAFF).Spots(0xA8F4FF, 0.26f, 0.026f).Within(0.4f, 0.9f).Glowing(),
        Skin.Fin(0x6A6CE0, 0x9FF0F0))
    {
        Face = new(0.13f, 0.36f, 0.19f) { Iris = 0x5FE3D0, Smile = 0.09f, Chin = 0.2f, Grin = 0.13f, Line = 0.02f },
        Tail = Fan.Round(0.58f),
        SideFin = Fan.Round(0.46f, 80),
        BellyFin = null,
        Crests = [Crest.Arch(0.62f, 0.84f, 0.22f) with { Spines = 3, Notch = 0.5f }],
        Extras = WearHelmet,
    });

    private static CreatureModel Model => field ??= new CreatureModel(Kind);

    private static Mesh OpenMouth => field ??= new MeshBuilder()
        .Add(Surfaces.Ellipsoid(0.25f, 0.17f, 0.11f), 24, 14, Color.Hex(0x3A1C48))
        .Add(Surfaces.Ellipsoid(0.12f, 0.07f, 0.06f).Moved(0, -0.08f, 0.045f), 12, 8, Color.Hex(0xFF7F9E))
        .Build("Open mouth");

    /// <summary>Two units long, for a clip player above it with <see cref="Swim"/> and <see cref="Eat"/>.</summary>
    public static Node Build()
    {
        Node fish = Specimen();
        // Without a mouth anchor the offset is taken from the origin, so the fish is still built
        // but its mouth is misplaced.
        Vector3 lips = (fish.Find(CreatureAnchors.MOUTH)?.LocalPosition ?? Vector3.Zero) + new Vector3(0, -0.15f, -0.105f);
        return fish.With(Models.Of(Maw, OpenMouth, ReefMaterials.Polished).At(lips).Sized(0));
    }

    /// <summary>The fish at rest, for its portrait.</summary>
    public static Node Specimen() => Model.Build(hasAnimator: false);

    public static AnimationClip Swim(string name) => Model.Choreography.Swim(name);

    /// <summary>It gapes, lunges, and swells with the mouthful.</summary>
    public static AnimationClip Eat(string name) => Model.Choreography.Dart(name, EatingSeconds)
        .Scale(Maw, t => new Vector3(Swell(t, 0, 0.62f)))
        .Move(Key, t => Vector3.Forward * (0.25f * Swell(t, 0.15f, 0.85f)))
        .Grow(Key, t => Vector3.One + new Vector3(0.16f, 0.1f, -0.06f) * Swell(t, 0.5f, 1));

    /// <summary>From 0 to 1 and back within a window of the clip.</summary>
    private static float Swell(float t, float from, float to) => MathF.Sin(MathF.PI * Easing.Between(t, from, to));

    private static void WearHelmet(Outfitter fish)
    {
        Outfitter crown = fish.On(0.33f, 1);
        crown.Add(
            Surfaces.Lathe((0, -0.06f), (0.44f, -0.09f), (0.47f, -0.06f), (0.33f, 0.01f), (0.29f, 0.16f), (0.17f, 0.29f), (0, 0.32f)),
            Skin.Of(CREAM),
            columns: 16,
            rows: 14);
        // Wraps the dome just above the brim, where the helmet's outline is about 0.32 wide.
        crown.Add(Surfaces.Torus(0.315f, 0.042f).Moved(0, 0.055f, 0), Skin.Of(RED), columns: 16, rows: 6);

        // Rod and lamp are both added through this part, so they swing as one.
        Outfitter rod = crown.Swinging("Lure", new Vector3(5, 0, 3));
        rod.Rod(Profile.Of(0.04f, 0.025f, 0.02f), GOLD, new(0, 0.25f, 0), new(0, 0.58f, 0.16f), new(0, 0.64f, 0.58f), new(0, 0.42f, 0.88f));
        // The rod's tip is about 0.13 from the lamp's centre, within its radius of 0.15, so the
        // two join without a gap.
        rod.Lit.Ball(new Vector3(0, 0.3f, 0.92f), 0.15f, LAMPLIGHT);
    }
}
