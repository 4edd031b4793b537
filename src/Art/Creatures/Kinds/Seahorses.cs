/*
 * Defines the seahorses and seadragons in one table, using two body types: Seahorse for the first
 * four entries and Seadragon for the rest. Both take a body skin and a fin skin, and an
 * initialiser then changes only the proportions that differ from the type's defaults. Seadragon
 * entries can also shape their leaves and list the places where stalks grow. The carriage and the
 * deer get their additional parts from a delegate in Extras.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The seahorses and seadragons.</summary>
internal static class Seahorses
{
    /// <summary>
    /// The plain "seahorse" sets no properties, so it shows the Seahorse defaults directly and is
    /// the first to change if they do. HeadSkin keeps a body pattern off the head: the weedy and
    /// leafy dragons repeat their three body colours there without the bands, bars or spots, so a
    /// recolour has to be made in both places. Stalks takes signed values, all with a magnitude
    /// below 1 here, and the snow deer's list shows that they need not be sorted. The two entries
    /// with Mounts extras are also the longest, at 3 and 3.2.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("seahorse", 0.9f, new Seahorse(Skin.Of(0xFFAE2E, 0xFFCF45, 0xFFF2B8), Skin.Fin(0xFFB83A, 0xFF8F5A, 0.9f))),
        new("pygmy_seahorse", 0.6f, new Seahorse(
            Skin.Of(0xFFD9E0, 0xFFF0F0, WHITE).Spots(0xFF5F85, 0.2f, 0.055f),
            Skin.Fin(0xFFB0C4, 0xFF7F9F))
        {
            Snout = 0.2f,
            SnoutGirth = 0.42f,
            Belly = 1.25f,
            HeadSize = 0.56f,
            Rings = 0.01f,
            Mane = 0.09f,
        }),
        new("candy_seahorse", 1.1f, new Seahorse(
            Skin.Of(WHITE).Bars(0x4FDCB8, 11, 0.5f).Bent(0, 0.03f),
            Skin.Fin(0xFF8FB1, 0xFFD0E0, 0.9f))
        {
            HeadSkin = Skin.Of(0x4FDCB8, 0xA8F5DC, WHITE),
            Belly = 1.4f,
            Rings = 0.012f,
            Mane = 0.22f,
        }),
        new("carriage_seahorse", 3, new Seahorse(
            Skin.Of(0xD9D0FF, 0xF8F4FF, CREAM).Spots(GOLD, 0.2f, 0.018f).Glowing(0.6f),
            Skin.Fin(0xC0A8FF, 0x8FE8FF, 0.9f))
        {
            SnoutGirth = 0.4f,
            Mane = 0.32f,
            Extras = Mounts.Carriage,
        }),
        new("weedy_dragon", 1.6f, new Seadragon(
            Skin.Of(0xE8503F, 0xFF8A4A, 0xFFD96B).Bands(0x7A5FF0, 0.022f, 0.14f, 0.2f, 0.26f, 0.32f, 0.38f).Below(0.4f)
                .Spots(CREAM, 0.09f, 0.012f),
            Skin.Fin(0xF06B4A, 0x9B4FD0, 0.95f))
        {
            HeadSkin = Skin.Of(0xE8503F, 0xFF8A4A, 0xFFD96B),
            Snout = 0.5f,
            SnoutGirth = 0.24f,
            Stalks = [0.08f, 0.36f, 0.58f, 0.74f, 0.9f, -0.42f],
        }),
        new("leafy_dragon", 1.9f, new Seadragon(
            Skin.Of(0xA8C83A, 0xE0D95A, 0xFFF0A8).Bars(WHITE, 14, 0.12f).Within(0.1f, 0.6f),
            Skin.Fin(0xD0D94A, 0x4FC46B, 0.9f))
        {
            HeadSkin = Skin.Of(0xA8C83A, 0xE0D95A, 0xFFF0A8),
            Snout = 0.48f,
            SnoutGirth = 0.25f,
            Leaf = (0.72f, 0.12f),
            Leaflets = 3,
        }),
        new("ruby_dragon", 2, new Seadragon(
            Skin.Of(0xC81F4F, 0xF53F5F, 0xFFA090).Spots(0xFFE0A0, 0.14f, 0.018f).Glowing(),
            Skin.Fin(0xF53F5F, 0xFFC85A).Beyond(0xFFE9A8, 0.85f).Soft(0.2f).Glowing())
        {
            Glow = 0.15f,
            Belly = 1.15f,
            Leaf = (0.85f, 0.075f),
            Leaflets = 2,
            Stalks = [0.02f, 0.14f, 0.3f, 0.42f, 0.54f, 0.66f, 0.78f, 0.9f, 0.97f],
        }),
        new("snow_deer", 3.2f, new Seadragon(
            Skin.Of(0xB8D4F8, 0xF0F8FF, WHITE).Stars(WHITE, 0.17f, 0.06f).Above(0.1f).Glowing(),
            Skin.Fin(0xF0F8FF, 0x9FDCFF, 0.9f))
        {
            HeadSkin = Skin.Of(0xD0E4FF, 0xF8FCFF, WHITE),
            Snout = 0.3f,
            SnoutGirth = 0.45f,
            HeadSize = 0.46f,
            Belly = 1.2f,
            Rings = 0.004f,
            Leaf = (0.75f, 0.11f),
            Stalks = [-0.24f, -0.47f, 0.84f, 0.96f, -0.92f],
            Extras = Mounts.Deer,
        }),
    ];
}
