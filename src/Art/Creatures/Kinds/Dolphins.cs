/*
 * Describes seven kinds that share the Dolphin plan and differ in hull, skin, face and fins. Two
 * base faces and the PaleBellied skin hold what several entries have in common, and the entries
 * adjust copies of them. Bestiary gathers the table, and a CreatureModel sculpts an entry's plan
 * when its key is first needed.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The dolphins, with the orca.</summary>
internal static class Dolphins
{
    /// <summary>
    /// Base for river_dolphin and spinner. Each takes a copy through "with", so an entry's own Iris
    /// or Size leaves this one as it is, while a change here reaches both.
    /// </summary>
    private static readonly Face LongFace = new(0.225f, 0.05f, 0.052f) { Smile = 0.18f, Chin = 0.006f, Grin = 0.03f, Line = 0.004f };
    /// <summary>
    /// Base for orca and panda_dolphin. The orca keeps this Chin of 0.07, while the panda_dolphin
    /// replaces it with 0.11, so a new Chin here would alter only the orca.
    /// </summary>
    private static readonly Face RoundFace = new(0.13f, 0.05f, 0.06f) { Smile = 0.07f, Chin = 0.07f, Grin = 0.04f, Line = 0.006f };

    /// <summary>
    /// Has to follow the two faces, since static fields are initialized in written order and the
    /// entries copy them at once. The entries that set no Face keep the plan's own. Leaving BackFin
    /// out likewise keeps the default fin, which is why holiday_dolphin sets it to null outright.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("dolphin", 3, new Dolphin(Hulls.Dolphin.Sized(0.3f, 0.27f), PaleBellied(0x5584C0, 0x8FB8E0), Skin.Of(0x5F8CC6))),
        new("river_dolphin", 2.8f, new Dolphin(Hulls.LongBeak.Sized(0.32f, 0.29f), PaleBellied(0xF08FAE, 0xFFB8C8), Skin.Of(0xF59AB4))
        {
            Face = LongFace with { Iris = 0xC86B9F },
            BackFin = Foil.Sickle(0.17f, 0.4f, 0.8f),
            Flipper = Foil.Paddle(0.48f, 0.28f),
        }),
        new("orca", 5.4f, new Dolphin(
            Hulls.Porpoise.Sized(0.36f, 0.33f),
            Skin.Of(0x222845).Under(WHITE, -0.3f).Lifted(0.2f, -0.1f, -0.4f, -0.35f, 0.35f, -0.3f, -0.8f)
                .Patch(WHITE, 0.235f, 0.35f, 0.06f, 0.15f)
                .Patch(0x8F9AC0, 0.6f, 0.92f, 0.06f, 0.2f).Soft(0.02f),
            Skin.Of(0x222845))
        {
            Face = RoundFace with { Size = 0.048f },
            BackFin = Foil.Sickle(0.55f, 0.36f, 0.35f),
            Flipper = Foil.Paddle(0.45f, 0.3f),
        }),
        new("star_dolphin", 3.2f, new Dolphin(
            Hulls.Dolphin.Sized(0.28f, 0.25f),
            PaleBellied(0x7A66E0, 0xB8A0FF).Stars(LAMPLIGHT, 0.16f, 0.06f).Above(0).Within(0.24f, 1).Glowing(),
            Skin.Fin(0x8470E6, 0x8FF0FF, 1).Beyond(0xC8FFFF, 0.85f).Soft(0.2f).Glowing(0.7f))
        {
            BackFin = Foil.Sickle(0.42f, 0.3f, 1.15f),
            Flipper = Foil.Wing(0.56f, 0.2f, 0.85f),
            FlukeSpan = 0.54f,
        }),
        new("spinner", 3, new Dolphin(
            Hulls.LongBeak.Sized(0.24f, 0.22f),
            Skin.Of(0x34508F).Under(0x7FC8DC, 0.45f).Lifted(0.3f, 0, -0.2f, 0.1f, 0).Under(WHITE, -0.2f)
                .Stripes(GOLD, 0.07f, -0.2f).Within(0.3f, 0.9f),
            Skin.Of(0x34508F))
        {
            Face = LongFace with { Size = 0.046f },
            BackFin = Foil.Sickle(0.3f, 0.3f, 0.4f),
        }),
        new("panda_dolphin", 2.2f, new Dolphin(
            Hulls.Porpoise.Sized(0.42f, 0.38f),
            Skin.Of(WHITE).Patch(0x2A3050, 0, 0.4f, 0.27f, 1.1f).Patch(0x2A3050, 1, 0.6f, 0.3f, 2).Patch(0x2A3050, 0.56f, 1, 0.2f, 0.18f),
            Skin.Of(0x2A3050))
        {
            Face = RoundFace with { Size = 0.075f, Chin = 0.11f },
            BackFin = Foil.Sickle(0.26f, 0.36f, 0.6f),
            Flipper = Foil.Paddle(0.38f, 0.22f),
        }),
        new("holiday_dolphin", 3.4f, new Dolphin(
            Hulls.Dolphin.Sized(0.33f, 0.3f),
            PaleBellied(0x1FB8C8, 0x6FE6DC),
            Skin.Fin(0x28BECB, 0x8FF0D0, 1))
        {
            BackFin = null,
            Extras = Mounts.SwimRing,
        }),
    ];

    /// <summary>
    /// The flank colour is passed twice, as the second and third colours of Skin.Of, before the
    /// pale colour is laid under -0.25. PaleBellied(0x5584C0, 0x8FB8E0) thus starts as
    /// Skin.Of(0x5584C0, 0x8FB8E0, 0x8FB8E0). It returns a Skin, so a caller can chain more:
    /// star_dolphin adds its stars after the final Soft. Four kinds use it, and a change here
    /// recolours them all.
    /// </summary>
    private static Skin PaleBellied(uint back, uint flank) =>
        Skin.Of(back, flank, flank).Under(0xF8FAFF, -0.25f).Lifted(0.2f, 0, -0.1f, 0, -0.5f).Soft(0.035f);
}
