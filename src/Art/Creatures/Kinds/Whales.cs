/*
 * Builds the table of whale kinds from a hull, a body skin and a fin skin, with shared faces,
 * hulls and fins declared ahead of it for the rows that have them in common. Pleated makes the
 * body skin of the great whales, and Starry wraps a finished skin to add glowing specks and stars
 * on top of its other marks. Cargo, islands and ornaments come in through Extras, a callback that
 * is given the whale, so it can place things on the body.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The whales, real and fanciful.</summary>
internal static class Whales
{
    /// <summary>
    /// The beluga and the sleigh whale use it as it is; the narwhal and the rabbit whale take
    /// altered copies by "with", which leaves this one unchanged. Like the three fields below, it
    /// must come before Kinds, as static initializers run in textual order.
    /// </summary>
    private static readonly Face RoundFace = new(0.09f, 0.06f, 0.064f) { Smile = 0.032f, Chin = 0.12f, Grin = 0.05f, Line = 0.006f };
    /// <summary>
    /// The body of the galleon, garden, lagoon and lighthouse whales. Each of them also has Extras,
    /// so look at all four after changing its size.
    /// </summary>
    private static readonly Hull Bearer = Hulls.Whale.Sized(0.38f, 0.42f);
    /// <summary>
    /// Used as it is by the humpback and the lighthouse whale, and by the sparkle whale as a copy
    /// with another span.
    /// </summary>
    private static readonly Foil LongFlipper = Foil.Wing(0.72f, 0.25f, 0.55f);
    /// <summary>
    /// Only the humpback wears it; the blue whale builds its own back fin, so a change here doesn't
    /// reach it.
    /// </summary>
    private static readonly Foil SmallFin = Foil.Sickle(0.13f, 0.22f, 1);

    /// <summary>
    /// Where a row ends in two initializers, the inner one belongs to the Whale and the outer one
    /// to the CreatureKind, as with the lighthouse whale's Breaches. Marks added after Pleated come
    /// after its throat lines, which take the flank's colour: a new flank shade recolours the
    /// grooves too. The 22 lines repeat every 1/22 of u, about 0.045, and each is 0.16 of that,
    /// about 0.007, wide.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("beluga", 4, new Whale(Hulls.Melon.Sized(0.38f, 0.35f), Skin.Of(0xC0D0EE, 0xE6EEFC, WHITE), Skin.Of(0xD0DCF4))
        {
            Face = RoundFace,
            Flipper = Foil.Paddle(0.38f, 0.24f),
        }),
        new("narwhal", 4.6f, new Whale(
            Hulls.Melon.Sized(0.33f, 0.31f),
            Skin.Of(0x7F98C4, 0xC0D0EA, WHITE).Spots(0x4F6499, 0.075f, 0.022f).Above(0.1f).Within(0.18f, 1).Faint(0.7f),
            Skin.Of(0x8AA0CA))
        {
            Face = RoundFace with { Chin = 0.1f },
            Flipper = Foil.Paddle(0.32f, 0.2f),
            Extras = Trimmings.Tusk,
        }),
        new("sperm_whale", 8, new Whale(
            Hulls.BigHead.Sized(0.37f, 0.3f),
            Skin.Of(0x5A68A8, 0x7F90C8, 0xA8B4DC).Under(0xE6EAF8, -0.7f).Within(0, 0.24f)
                .Maze(0x4A5480, 0.16f, 0.006f).Within(0.45f, 0.85f).Faint(0.3f),
            Skin.Of(0x6472B0))
        {
            Face = new(0.29f, -0.1f, 0.06f) { Smile = 0.25f, Lips = -0.7f, Grin = 0.06f, Line = 0.007f },
            BackFin = Foil.Sickle(0.1f, 0.34f, 1),
            Flipper = Foil.Paddle(0.32f, 0.2f),
        }),
        new("humpback", 8.5f, new Whale(
            Hulls.Whale.Sized(0.35f, 0.35f),
            Pleated(0x3A559F, 0x5F80C8, 0xF0F5FF).Spots(0x8FA8D9, 0.07f, 0.011f).Above(0.45f).Within(0, 0.2f),
            Skin.Of(0x425EA8))
        {
            BackFin = SmallFin,
            Flipper = LongFlipper,
            FlipperSkin = Skin.Of(0x4A68B0).Fade(0xF0F5FF, 0.15f, 0.8f),
            FlukeSpan = 0.52f,
        }),
        new("blue_whale", 10, new Whale(
            Hulls.Whale.Sized(0.25f, 0.27f),
            Pleated(0x4A8AD0, 0x74B0E8, 0xE6F5FF).Spots(0xB8DCFA, 0.06f, 0.014f).Above(0.1f).Within(0.28f, 1).Faint(0.55f),
            Skin.Of(0x5594D6))
        {
            Face = new(0.225f, 0.17f, 0.045f) { Smile = 0.185f, Lips = -0.2f, Grin = 0.025f, Line = 0.004f },
            BackFin = Foil.Sickle(0.1f, 0.14f, 1),
            Flipper = Foil.Wing(0.42f, 0.15f),
            FlukeSpan = 0.4f,
        }),
        new("galaxy_whale", 10, new Whale(
            Hulls.Whale.Sized(0.34f, 0.35f),
            Starry(Pleated(0x1F1F70, 0x35309A, 0xB8C8FF)
                .Mottle(0xB04FD9, 0.9f, 0.35f).Above(0).Soft(0.12f).Faint(0.8f)
                .Mottle(0x3FC8F0, 0.7f, 0.2f).Above(0).Soft(0.1f).Faint(0.7f)),
            Starry(Skin.Fin(0x2F2A8A, 0x8F7FFF, 1)))
        {
            // Set on the whale as a whole, apart from the Glowing marks that Starry puts on its
            // body and fin skins.
            Glow = 0.12f,
            Flipper = Foil.Wing(0.72f, 0.32f, 0.8f),
            FlukeSpan = 0.58f,
            Extras = Trimmings.StarRing,
        }),
        new("galleon_whale", 9, new Whale(Bearer, Pleated(0x2A7A9A, 0x4AA4BA, CREAM), Skin.Of(0x3084A2)) { Extras = Mounts.Ship }),
        new("garden_whale", 9, new Whale(Bearer, Pleated(0x6FC4B0, 0xA0E0C8, CREAM), Skin.Fin(0x78CAB4, 0xD0F5B0, 1))
        {
            Flipper = Foil.Paddle(0.55f, 0.3f),
            Extras = Islands.Garden,
        }),
        new("lagoon_whale", 9.5f, new Whale(Bearer, Pleated(0x3FA8F0, 0x78CCFA, WHITE), Skin.Of(0x4AB0F2).Bands(WHITE, 0.08f, 0.62f, 0.8f))
        {
            Extras = Islands.Lagoon,
        }),
        new("sparkle_whale", 8, new Whale(
            Hulls.Whale.Sized(0.42f, 0.4f),
            Starry(Pleated(0xF08FA0, 0xFFBFB0, 0xFFF0D0)),
            Starry(Skin.Fin(0xF598A4, 0xFFE0A0, 1)))
        {
            // A copy with its own span, so the humpback and the lighthouse whale keep 0.72.
            Flipper = LongFlipper with { Span = 0.7f },
            Extras = whale =>
            {
                // This body runs when the callback is given a whale, not while the table is being
                // built, because On needs an actual whale to find the crown's place.
                Trimmings.Crown(whale.On(0.19f, 1, 0.15f).Turned(10, 0, 0));
                // The result is dropped, so the seat exists only through what Deck and Seat do to
                // the whale.
                whale.Deck(0.36f).Seat(CommuneActions.SAY_HELLO, 0, 0, 0);
            },
        }),
        new("bowhead", 7.5f, new Whale(
            Hulls.Whale.Sized(0.48f, 0.42f),
            Skin.Of(0x424C7E, 0x6570A8, 0x7F8ABC).Under(WHITE, -0.2f).Lifted(0, -0.1f, -2, -2, -2, -2)
                .Spots(0x363E66, 0.09f, 0.016f).Below(-0.3f).Within(0, 0.2f).Bands(0xC0C8E0, 0.05f, 0.9f).Soft(0.04f),
            Skin.Of(0x4C568A))
        {
            Face = new(0.22f, 0.08f, 0.066f) { Smile = 0.17f, Lips = -0.22f, Grin = 0.04f, Line = 0.005f },
            Flipper = Foil.Paddle(0.42f, 0.28f),
        }),
        new("sleigh_whale", 6.5f, new Whale(
            Hulls.Melon.Sized(0.38f, 0.4f),
            Skin.Of(0x6FA8E8, 0xA8D4FA, WHITE).Stars(WHITE, 0.15f, 0.055f).Above(0).Within(0.2f, 1).Glowing(0.6f),
            Skin.Fin(0x7FB4EC, WHITE, 1))
        {
            Face = RoundFace,
            Extras = Mounts.Sleigh,
        }),
        new("rabbit_whale", 6.5f, new Whale(
            Hulls.Melon.Sized(0.44f, 0.43f),
            Skin.Of(0xE8D0BC, 0xF8EADC, WHITE),
            Skin.Fin(0xF0DECB, 0xFFC8D9, 1))
        {
            Face = RoundFace with { Size = 0.08f, Iris = 0xF0608A, Smile = 0.016f },
            Flipper = Foil.Paddle(0.4f, 0.26f),
            Extras = Islands.MoonStage,
        }),
        new("lighthouse_whale", 11, new Whale(
            Bearer,
            Pleated(0x22368A, 0x3558B8, 0xDFEAFF).Spots(LAMPLIGHT, 0.11f, 0.007f).Above(0).Within(0.3f, 1).Glowing(),
            Skin.Fin(0x283F96, 0x7FA8F0, 1))
        {
            Flipper = LongFlipper,
            FlukeSpan = 0.52f,
            Extras = Islands.Lighthouse,
        })
        { Breaches = true },
    ];

    /// <summary>A dark back over the pale, grooved throat of the great whales.</summary>
    private static Skin Pleated(uint back, uint flank, uint throat) => Skin.Of(back, flank, flank)
        .Under(throat, -0.2f).Lifted(0, 0, -0.12f, -0.45f, -0.8f).Soft(0.012f)
        .Lines(flank, 22, 0.16f).Below(-0.42f).Within(0.04f, 0.55f).Faint(0.55f);

    /// <summary>
    /// White specks at least 0.05 apart would call for 60 / 0.05² = 24,000 tries, which Scatter
    /// cuts to 4,000; the larger stars, 0.2 apart, get their full 1,500. A star's points reach 0.05
    /// times its size squared, so about 0.023 to 0.06. Call this last, since any modifier put after
    /// it would act on the stars and not on the skin passed in.
    /// </summary>
    private static Skin Starry(Skin skin) =>
        skin.Spots(WHITE, 0.05f, 0.005f).Above(-0.1f).Glowing().Stars(LAMPLIGHT, 0.2f, 0.05f).Above(0).Glowing();
}
