/*
 * Describes ten kinds as data, five on the Octopus plan and five on the Cuttlefish plan, the squid
 * among the latter. Each entry joins a key, a length and a plan, and the plan's initializer
 * changes only what differs from its defaults. Bestiary copies the entries in this order into its
 * own list and indexes them by key. The shape is sculpted later, when the first request for a key
 * makes its CreatureModel, which calls the plan's Sculpt with the length.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The octopuses, cuttlefish and squid.</summary>
internal static class Cephalopods
{
    /// <summary>
    /// Must stay above Kinds: static fields are initialized in the order they are written, and the
    /// firefly_squid entry reads this one while Kinds is being built. Below it, that entry would
    /// get the field's unset default instead of the outline.
    /// </summary>
    private static readonly Profile Diamond = Profile.Of(0.05f, 0.55f, 1, 0.55f, 0.15f);

    /// <summary>
    /// Keys must differ from those of all other kinds, pet stages and shoal members, because
    /// Bestiary puts them in one dictionary; a duplicate throws while Bestiary initializes, and
    /// then no creature can be found. Length doesn't change the size of the finished model, whose
    /// longest side is scaled to 2, but it sets the avatar's height in model units as 2 / Length:
    /// about 0.36 beside the giant_squid at 5.5, and about 2.86 beside the bobtail at 0.7. No entry
    /// sets IsPlain, so each one gets bones and an animator.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("octopus", 1.2f, new Octopus(
            Skin.Of(0xF5566B, 0xFF7F7A, 0xFF7F7A).Spots(0xFFC0A8, 0.24f, 0.055f).Within(0, 0.33f),
            Skin.Of(0xFF7F7A))),
        new("dumbo", 1, new Octopus(Skin.Of(0xFFB8A0, 0xFFD0B8, 0xFFA8B0), Skin.Of(0xFFA8B0))
        {
            HeadHeight = 1.15f,
            ArmLength = 0.95f,
            Curl = 130,
            Web = 0.62f,
            Ears = Foil.Paddle(0.6f, 0.48f, 0.1f),
        }),
        new("bluering", 1.2f, new Octopus(
            Skin.Of(0xE8A83A, 0xFFD66B, 0xFFD66B).Spots(0xFFE9A0, 0.25f, 0.055f).Within(0, 0.31f).Edged(0x1F7FFF, 0.036f),
            Skin.Of(0xFFD66B).Rings(0x1F7FFF, 0.17f, 0.05f).Glowing(0.5f))
        {
            HeadHeight = 1.5f,
            Peak = 0.35f,
            ArmLength = 1.75f,
            Curl = 430,
        }),
        new("sailor_octopus", 1.3f, new Octopus(
            Skin.Of(0x5FB8F5, 0x8FD4FF, 0x8FD4FF).Bands(WHITE, 0.03f, 0.68f, 0.76f),
            Skin.Of(0x8FD4FF))
        {
            HeadHeight = 1.1f,
            ArmLength = 1.3f,
            Curl = 250,
            Extras = Trimmings.SailorCap,
        }),
        new("vampire", 1.4f, new Octopus(
            Skin.Of(0x8F2450, 0xB83560, 0x6B1F55).Spots(0x8FE8FF, 0.25f, 0.02f).Within(0.68f, 1).Glowing(),
            Skin.Of(0x6B1F55).Beyond(0x8FE8FF, 0.84f).Glowing())
        {
            HeadHeight = 1.55f,
            Peak = 0.25f,
            ArmLength = 1.35f,
            Curl = 70,
            Web = 0.72f,
            Ears = Foil.Sickle(0.55f, 0.36f, -0.2f),
        }),
        new("bobtail", 0.7f, new Cuttlefish(
            Cuttlefish.Plump.Sized(0.68f, 0.7f),
            Skin.Of(0x7A5FD9, 0x5FC8E0, 0xD0F8F0).Spots(0xB8FFE8, 0.13f, 0.024f).Above(-0.3f).Glowing(0.7f),
            Skin.Fin(0x6FB8E8, 0xE0C8FF))
        {
            Skirt = (0.5f, 0.88f, 0.52f),
            SkirtOutline = Profile.Of(0.1f, 0.62f, 0.92f, 1, 0.92f, 0.62f, 0.1f),
            Ruffles = 0,
            ArmLength = 0.42f,
            ArmColor = 0x6FC0E0,
        }),
        new("cuttlefish", 1.3f, new Cuttlefish(
            Cuttlefish.Plump.Sized(0.46f, 0.56f),
            Skin.Of(0xD9A878, 0xF0D4B0, WHITE).Bars(0x8A5540, 13, 0.45f).Wavy(0.016f).Within(0.36f, 1).Above(-0.1f),
            Skin.Fin(0xE0B088, 0xF0A8B8).Beyond(0x6FE0FF, 0.84f).Glowing(0.4f))
        {
            ArmColor = 0xE6C098,
        }),
        new("firefly_squid", 1.2f, new Cuttlefish(
            Cuttlefish.Arrow.Sized(0.3f, 0.3f),
            Skin.Of(0x2F2F94, 0x4A4FC0, 0x7F8FE8).Spots(0x7FF0FF, 0.09f, 0.018f).Within(0.24f, 1).Glowing(),
            Skin.Fin(0x4A4FC0, 0x7FD0FF).Beyond(0x9FF8FF, 0.9f).Glowing())
        {
            Skirt = (0.58f, 1, 0.5f),
            SkirtOutline = Diamond,
            Ruffles = 0,
            Tentacles = 1.05f,
            ArmColor = 0x5F78E8,
        }),
        new("blossom_cuttle", 1.1f, new Cuttlefish(
            Cuttlefish.Plump.Sized(0.5f, 0.52f),
            Skin.Of(0xC83FA8, 0xF07FC0, 0xFFE0F0).Bands(WHITE, 0.05f, 0.48f, 0.66f, 0.84f).Wavy(0.03f, 0.5f).Above(0.1f).Edged(0xFFD93A),
            Skin.Fin(0xF07FC0, 0xFFE04D, 0.92f))
        {
            Skirt = (0.34f, 1, 0.52f),
            SkirtOutline = Profile.Of(0.2f, 1, 0.55f, 1, 0.55f, 1, 0.55f, 1, 0.5f),
            ArmLength = 0.55f,
            ArmColor = 0xEB6FB8,
        }),
        new("giant_squid", 5.5f, new Cuttlefish(
            Cuttlefish.Arrow.Sized(0.27f, 0.27f),
            Skin.Of(0xC82F4F, 0xF05A5F, 0xFFC0B0).Spots(0xFFC8B0, 0.1f, 0.016f).Faint(0.7f),
            Skin.Fin(0xE04555, 0xFF9A8A, 0.95f))
        {
            Skirt = (0.68f, 1, 0.4f),
            SkirtOutline = Profile.Of(0.1f, 0.9f, 1, 0.7f, 0.2f),
            Ruffles = 0.01f,
            ArmLength = 1.15f,
            Tentacles = 1.9f,
            ArmColor = 0xE8505A,
        }),
    ];
}
