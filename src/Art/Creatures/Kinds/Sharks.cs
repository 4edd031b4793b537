/*
 * Builds the table of shark kinds, each pairing a key and a length with a Shark made from a sized
 * hull, a body skin and a fin skin. Most bodies start from Countershaded and add marks to it,
 * while the puppy shark builds its skin from Skin.Of directly. Object initializers then replace
 * single parts such as the face, fins or tail, and a part left out keeps whatever Shark itself
 * gives it. The unqualified colours INK, WHITE and CREAM come from Paints.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The sharks.</summary>
internal static class Sharks
{
    /// <summary>
    /// In a skin chain, modifiers such as Above, Within and Faint belong to the mark just before
    /// them, so moving one past another mark changes what it limits. Bars with count 7 and share
    /// 0.4 repeat every 1/7 of the length, about 0.143, and each is 0.4/7, about 0.057, wide. Spots
    /// are seeded by their colour, so recolouring them also moves them.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("catshark", 1.9f, new Shark(
            Hulls.BroadShark.Sized(0.22f, 0.23f),
            Countershaded(0xD0A870, 0xEBCF9F).Bars(0xA87A50, 7, 0.4f).Above(0.3f).Faint(0.6f)
                .Spots(0x6B4A3A, 0.1f, 0.022f).Above(-0.2f).Within(0.18f, 1),
            Skin.Of(0xD9B47C).Spots(0x6B4A3A, 0.1f, 0.02f))
        {
            Face = new(0.1f, 0.35f, 0.068f) { Iris = 0x7FD86B, Smile = 0.07f, Chin = 0.05f, Grin = 0.03f, Line = 0.006f },
            BackFin = Foil.Paddle(0.24f, 0.26f, 0.7f),
            SideFin = Foil.Paddle(0.38f, 0.26f),
            UpperTail = Foil.Sickle(0.3f, 0.3f, 1.8f),
        }),
        new("blacktip", 3, new Shark(
            Hulls.Shark.Sized(0.3f, 0.27f),
            Countershaded(0x7A90B0, 0xA8BAD0),
            Skin.Of(0x8499B8).Beyond(INK, 0.74f).Edged(0xE6EEF8, 0.1f))),
        new("hammerhead", 4, new Shark(Hulls.Shark.Sized(0.27f, 0.24f), Countershaded(0x6B8FA0, 0x9FBAC4), Skin.Of(0x7396A6))
        {
            Hammer = 0.42f,
            BackFin = Foil.Sickle(0.58f, 0.36f, 0.55f),
            UpperTail = Foil.Sickle(0.66f, 0.25f, 0.9f),
        }),
        new("thresher", 4.4f, new Shark(Hulls.Shark.Sized(0.32f, 0.27f), Countershaded(0x6B66B0, 0xA8A4D9), Skin.Fin(0x736EB8, 0x554F9A, 1))
        {
            Face = new(0.125f, 0.25f, 0.085f) { Smile = 0.11f, Chin = 0.09f, Grin = 0.03f, Line = 0.007f, Iris = 0x9F8FFF },
            SideFin = Foil.Sickle(0.75f, 0.3f, 0.5f),
            UpperTail = Foil.Sickle(0.95f, 0.36f, 1.55f),
        }),
        new("whale_shark", 7, new Shark(
            Hulls.BroadShark.Sized(0.29f, 0.37f),
            Countershaded(0x2F5594, 0x4A78B8).Bars(0xA8C8F0, 12, 0.07f).Above(-0.1f).Within(0.3f, 0.9f).Faint(0.5f)
                .Spots(WHITE, 0.075f, 0.016f).Above(-0.15f).Glowing(0.35f),
            Skin.Of(0x38609F).Spots(WHITE, 0.08f, 0.013f))
        {
            Face = new(0.085f, 0.2f, 0.05f) { Smile = 0.06f, Chin = 0.04f, Grin = 0.03f, Line = 0.006f },
            BackFin = Foil.Sickle(0.32f, 0.36f),
        }),
        new("puppy_shark", 2.8f, new Shark(
            Hulls.BroadShark.Sized(0.4f, 0.36f),
            Skin.Of(0xFFF0DC, CREAM, WHITE).Mottle(0xD9995A, 0.9f, 0.4f).Above(-0.1f).Within(0.3f, 1)
                .Patch(0xD9995A, 0.13f, 0.45f, 0.08f, 0.42f),
            Skin.Fin(0xE8B880, 0xB87848, 1))
        {
            Face = new(0.11f, 0.35f, 0.08f) { Iris = 0xB8783C, Smile = 0.07f, Chin = 0.08f, Grin = 0.05f, Line = 0.007f },
            BackFin = Foil.Paddle(0.22f, 0.26f, 0.9f),
            SideFin = Foil.Paddle(0.42f, 0.27f),
            Extras = Mounts.Puppy,
        }),
        new("sawshark", 3, new Shark(
            Hulls.Shark.Sized(0.21f, 0.24f),
            Countershaded(0xC8A47A, 0xE6CCA4).Stripes(0x9A7855, 0.08f, 0.75f).Faint(0.6f),
            Skin.Of(0xCFAC82))
        {
            Face = new(0.13f, 0.45f, 0.06f) { Smile = 0.12f, Chin = 0.06f, Grin = 0.03f, Line = 0.006f },
            BackFin = Foil.Sickle(0.3f, 0.3f),
            UpperTail = Foil.Sickle(0.38f, 0.27f, 1.4f),
            Extras = Trimmings.Saw,
        }),
    ];

    /// <summary>
    /// The third shade repeats the flank because the belly comes from Under, which turns white
    /// wherever "up" is less than -0.25. As up is cos(u * pi), that edge lies at u of about 0.58, a
    /// little below the middle of the side.
    /// </summary>
    private static Skin Countershaded(uint back, uint flank) => Skin.Of(back, flank, flank).Under(WHITE, -0.25f).Soft(0.02f);
}
