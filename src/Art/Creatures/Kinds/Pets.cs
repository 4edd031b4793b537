/*
 * Keeps one fixed table of adult creatures, each paired with an egg colour, and works out an egg,
 * a fry and a young stage from each adult. Adults reads the finished adults straight from the
 * table, while Stages computes the younger kinds from the same rows, so a row added or changed
 * there reaches both. The two sequences do not overlap: a caller that wants a complete family has
 * to read both. They are lazy queries over the table, hold no state of their own and can be
 * enumerated in either order.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The creatures raised in fishbowls. Their younger stages are derived from the adult.</summary>
internal static class Pets
{
    /// <summary>
    /// Each row feeds four kinds. The adult's key is the stem of the stage keys, so "goldfish" also
    /// yields "goldfish_egg", "goldfish_fry" and "goldfish_young", and renaming or repeating a key
    /// here renames or repeats all of them. The colour beside the adult is used for the egg alone
    /// and does not tint the fish. Properties that a row leaves out keep the default of its body
    /// type, whereas BellyFin = null overrides that default. Skin calls are chained, each made on
    /// the result of the one before, so moving a call such as Within or Glowing changes what it
    /// acts on.
    /// </summary>
    private static readonly (uint EggColor, CreatureKind Adult)[] Family =
    [
        (0xFFA04A, new("goldfish", 0.9f, new Fish(
            Hulls.Ball.Sized(0.68f, 0.52f),
            Skin.Of(0xFF6F24, 0xFF9F3A, 0xFFF0C8).Scales(0xFFE0A0, 8).Faint(0.5f),
            Skin.Fin(0xFF8A2E, CREAM))
        {
            Face = new(0.14f, 0.25f, 0.18f) { Iris = 0xE8902E, Smile = 0.022f },
            Tail = Fan.Heart(1.3f) with { Flow = 1 },
            BellyFin = Fan.Leaf(0.5f, 40),
            Crests = [Crest.Peak(0.34f, 0.76f, 0.52f)],
        })),
        (0x7FD8F0, new("guppy", 0.7f, new Fish(
            Hulls.Tadpole.Sized(0.32f, 0.23f),
            Skin.Of(0x8FB8D0, 0xD9ECF5, WHITE).Fade(0x3FC8E8, 0.35f, 0.6f).Fade(0x8F6BF0, 0.7f, 1),
            Skin.Fin(0x8F6BF0, 0xFFB84A, 0.9f).Spots(0xFF4F8F, 0.2f, 0.05f).Spots(0x3FE0F0, 0.27f, 0.04f))
        {
            Face = new(0.14f, 0.2f, 0.145f),
            Tail = Fan.Veil(1.4f, 85) with { Flow = 0.5f },
            SideFinSkin = Skin.Fin(0xD9ECF5, WHITE, 0.5f),
            BellyFin = null,
            Crests = [Crest.Swept(0.48f, 0.7f, 0.45f) with { Rake = 1.3f }],
        })),
        (0x6B7FFF, new("betta", 0.95f, new Fish(
            Hulls.Tadpole.Sized(0.34f, 0.24f),
            Skin.Of(0x2435C0, 0x3560F0, 0x5F9BFF).Scales(0x7FE0FF, 8).Faint(0.5f),
            Skin.Fin(0x2F48E0, 0xF0356B, 0.9f).Beyond(0xFFC8E0, 0.95f))
        {
            Face = new(0.13f, 0.2f, 0.135f) { Iris = 0x5FD8FF },
            Tail = Fan.Veil(1.3f, 165),
            BellyFin = Fan.Leaf(0.8f, 16),
            Crests = [Crest.Swept(0.42f, 0.88f, 0.8f), Crest.Swept(0.38f, 0.9f, -0.85f)],
        })),
        (0x5FE8FF, new("tetra", 0.6f, new Fish(
            Hulls.Spindle.Sized(0.36f, 0.22f),
            Skin.Of(0x4A5F8F, 0xB8CCE0, WHITE).Patch(0xFF3F55, 0.78f, -0.45f, 0.36f, 0.6f)
                .Stripes(0x3FE8FF, 0.3f, 0.22f).Within(0.25f, 0.85f).Glowing(),
            Skin.Fin(0xC8DCF0, WHITE, 0.45f))
        {
            Face = new(0.15f, 0.15f, 0.145f) { Iris = 0x3FE8FF },
            Tail = Fan.Forked(0.6f),
            Crests = [Crest.Peak(0.44f, 0.6f, 0.3f), Crest.Peak(0.56f, 0.84f, -0.2f)],
        })),
        (0xB8E05A, new("pea_puffer", 0.55f, new Fish(
            Hulls.Ball.Sized(0.62f, 0.58f),
            Skin.Of(0x8FC43A, 0xC8E05A, 0xFFF8C0).Spots(0x3F7A45, 0.36f, 0.11f).Above(0.1f).Within(0.32f, 1),
            Skin.Fin(0xD0E87A, WHITE, 0.55f))
        {
            Face = new(0.14f, 0.35f, 0.22f) { Iris = 0xE8B83A, Smile = 0.014f },
            Tail = Fan.Round(0.42f, 60),
            SideFin = Fan.Round(0.28f, 80),
            BellyFin = null,
            Crests = [Crest.Peak(0.7f, 0.8f, 0.2f)],
        })),
        (0x8F9FFF, new("blue_jelly", 0.8f, new Jellyfish(
            Skin.Of(0x5F78F5, 0x6FA0FF, 0xA8D8FF).Clear(0.88f).Spots(WHITE, 0.25f, 0.04f).Within(0, 0.52f).Glowing(0.5f),
            Skin.Fin(0x7FA8FF, 0xC8B8FF, 0.95f))
        {
            Height = 1.2f,
            Flare = -0.1f,
            Threads = (0, 0),
            Arms = (4, 1.35f, 0.22f),
            ArmRing = 0.42f,
        })),
        (0xFF8F7A, new("koi", 1.5f, new Fish(
            Hulls.Tadpole.Sized(0.35f, 0.3f),
            Skin.Of(0xFFF8F0).Mottle(0xF5482E, 0.8f, 0.5f).Above(-0.1f).Within(0.24f, 1).Patch(0xF5482E, 0.12f, 1, 0.07f, 0.25f)
                .Scales(WHITE, 9).Faint(0.3f),
            Skin.Fin(0xFFE6D9, WHITE))
        {
            Face = new(0.13f, 0.25f, 0.11f) { Iris = 0xC9922E, Smile = 0.035f },
            Tail = Fan.Forked(0.9f) with { Flow = 0.7f },
            SideFin = Fan.Veil(0.58f, 60),
            Glide = 30,
            Crests = [Crest.Peak(0.36f, 0.76f, 0.25f), Crest.Peak(0.68f, 0.82f, -0.25f)],
            Extras = Trimmings.Whiskers,
        })),
        (0x5FE0D0, new("discus", 1, new Fish(
            Hulls.Sunfish.Sized(0.9f, 0.24f) with { End = 0.42f },
            Skin.Of(0xD9453F, 0xF06B4A, 0xFF9F6B).Maze(0x4FF0E0, 0.3f, 0.05f).Within(0.24f, 1).Glowing(0.25f),
            Skin.Fin(0x3FC8D0, 0xF0554A, 0.9f))
        {
            // Whatever is set on an adult's body, such as this face and the tail and crests after
            // it, is carried into its fry and young by the copy made in Stages, so tuning these
            // numbers alters three kinds at once. Only the egg ignores them. The hull above is
            // itself a "with" copy, so the changed End belongs to the discus and leaves the result
            // of Sized untouched.
            Face = new(0.16f, 0.18f, 0.135f) { Iris = 0xFF4F3C, Smile = 0.03f },
            Tail = Fan.Round(0.62f, 55),
            BellyFin = Fan.Leaf(0.55f, 14),
            Crests = [Crest.Arch(0.3f, 0.93f, 0.24f), Crest.Arch(0.42f, 0.93f, -0.24f)],
        })),
        (0xE6E0F5, new("angelfish", 1.1f, new Fish(
            Hulls.Diamond.Sized(0.74f, 0.2f),
            Skin.Of(0xFFD98A, 0xF5F5FF, WHITE).Bands(0x34385A, 0.08f, 0.36f, 0.58f, 0.82f).Wavy(0.025f, 0.6f),
            Skin.Fin(0xE0E4F5, 0xA8D0FF).Bands(0x34385A, 0.1f, 0.35f, 0.65f).Faint(0.6f))
        {
            Face = new(0.19f, 0.15f, 0.135f) { Iris = 0xF0603C, Chin = 0.03f },
            Tail = Fan.Lyre(1),
            BellyFin = Fan.Leaf(1.5f, 3),
            Crests = [Crest.Peak(0.42f, 0.88f, 1.15f) with { Rake = 0.8f }, Crest.Peak(0.48f, 0.88f, -1.15f) with { Rake = 0.8f }],
        })),
        (0xC8A0FF, new("lilac_seahorse", 0.9f, new Seahorse(
            Skin.Of(0x9F70F0, 0xC4A0FF, 0xF5E6FF).Spots(WHITE, 0.11f, 0.016f).Glowing(0.4f),
            Skin.Fin(0xB88FFF, 0xFFB8E6))
        {
            Snout = 0.34f,
            Belly = 0.9f,
            Mane = 0.36f,
        })),
        (0xFFB87A, new("pancake", 0.9f, new Octopus(Skin.Of(0xFF8F4A, 0xFFB070, 0xFFC890), Skin.Of(0xFFC890))
        {
            HeadHeight = 0.8f,
            ArmLength = 0.85f,
            Curl = 200,
            Web = 0.66f,
            Ears = Foil.Paddle(0.3f, 0.26f, 0.1f),
        })),
        (0x6FD0B8, new("terrapin", 1.2f, new Turtle(
            Skin.Of(0x3F8A70, 0x5FAA80, 0xF0F0B0).Lines(0xFFE86B, 6, 0.22f).Within(0.34f, 1),
            Skin.Of(0x2A9AA0, 0x1F7A8A, 0x1F7A8A))
        {
            Dome = 0.78f,
            HeadSize = 0.66f,
            SeamColor = 0xFFE86B,
            RimColor = 0xFF8A5A,
            Flipper = Foil.Paddle(0.72f, 0.38f),
        })),
    ];

    /// <summary>
    /// Hands out the adults stored in the table, in table order, without building new ones. The
    /// query runs again on each enumeration, but it only picks a field from each row.
    /// </summary>
    public static IEnumerable<CreatureKind> Adults => Family.Select(pet => pet.Adult);

    /// <summary>
    /// Yields three kinds per adult in the order egg, fry, young, finishing one pet before starting
    /// the next. Lengths are fractions of the adult's: the koi at 1.5 gives 0.6, 0.75 and 1.125.
    /// Youth runs backwards from age, 1 for the fry and 0.5 for the young. The "with" expression
    /// copies the plan and keeps its actual body type, so a jellyfish fry is still a jellyfish and
    /// the adult is not modified. The cast gives the bracketed list a type that SelectMany can
    /// infer from. New objects are built on each enumeration, so store the result if instances must
    /// stay the same.
    /// </summary>
    public static IEnumerable<CreatureKind> Stages => Family.SelectMany(pet => (CreatureKind[])
    [
        new($"{pet.Adult.Key}_egg", 0.4f * pet.Adult.Length, new Egg(Skin.Of(pet.EggColor, pet.EggColor, CREAM), pet.EggColor)),
        new($"{pet.Adult.Key}_fry", 0.5f * pet.Adult.Length, pet.Adult.Plan with { Youth = 1 }),
        new($"{pet.Adult.Key}_young", 0.75f * pet.Adult.Length, pet.Adult.Plan with { Youth = 0.5f }),
    ]);
}
