/*
 * Describes eight kinds on the Jellyfish plan, each made of a crown skin, a second skin and
 * settings for the bell, threads and arms. Bestiary adds them to the creatures of the tank, and a
 * CreatureModel turns an entry into meshes, a texture and clips when its key is first asked for or
 * prepared. Clover is handed to the moon_jelly's skin as a function, to be evaluated per texel, so
 * its place below the table doesn't matter.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The jellyfish.</summary>
internal static class Jellies
{
    /// <summary>
    /// A setting that is left out keeps the plan's default, so egg_jelly writes zeros for Threads,
    /// and lantern_jelly for Arms, rather than dropping the line. The moon_jelly's Clover measures
    /// how far a texel is from a ring of radius 0.16 around X 0.24, Z 0.24, and is negative within
    /// 0.035 of it; the absolute value of Z repeats the ring on the other side. At X 0.24, Z 0.40
    /// the distance to the centre is 0.16, which gives -0.035, the middle of the band; at the
    /// centre itself it gives 0.125, outside it.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("moon_jelly", 0.9f, new Jellyfish(
            Skin.Of(0xB0DCFF, 0x8FC4FF, 0xB0A8FF).Clear(0.66f).Lines(WHITE, 10, 0.06f).Faint(0.4f)
                .Shape(0xFF9FDC, Clover).Soft(0.02f).Glowing(0.3f),
            Skin.Fin(0xB8DCFF, 0xC0B0FF, 0.6f))
        {
            Height = 0.8f,
            HeartColor = 0xE8A8E8,
            Threads = (10, 0.75f),
            Arms = (2, 1.3f, 0.2f),
        }),
        new("nettle", 1.6f, new Jellyfish(
            Skin.Of(0xFFD98A, 0xFFB05A, 0xFF8F5A).Clear(0.8f).Lines(0xD9552E, 8, 0.26f).Within(0.12f, 0.5f),
            Skin.Fin(0xFFB88A, 0xFFE6D0))
        {
            Lobes = 16,
            HeartColor = 0xFFE08A,
            Threads = (6, 2.8f),
            Arms = (2, 3.2f, 0.26f),
        }),
        new("egg_jelly", 1.2f, new Jellyfish(
            Skin.Of(0xEBDDB8).Clear(0.8f).Patch(0xF59A1F, 0, 0, 0.36f, 99).Soft(0.03f),
            Skin.Fin(CREAM, 0xE0C8FF, 0.9f).Beyond(0x9B5FF0, 0.85f).Glowing(0.5f))
        {
            Height = 0.78f,
            Flare = 0.22f,
            Lobes = 8,
            HeartColor = 0xFFC84A,
            Threads = (0, 0),
            Arms = (5, 1.2f, 0.17f),
            ArmRing = 0.45f,
        }),
        new("lantern_jelly", 1.4f, new Jellyfish(
            Skin.Of(0xB8FFF0, 0x8FE8F0, 0x8FC8FF).Clear(0.45f).Lines(0xC8FFF5, 4, 0.07f).Glowing(),
            Skin.Fin(0x8FFFE8, 0xFFB8A0))
        {
            Height = 1.9f,
            Flare = -0.16f,
            Lobes = 8,
            HeartColor = 0xFF8A4A,
            Threads = (8, 2),
            Arms = (0, 0, 0),
        }),
        new("mane_jelly", 3, new Jellyfish(
            Skin.Of(0xD9355A, 0xF5606B, 0xFFA88A).Clear(0.88f).Lines(0xFFC8A0, 4, 0.08f).Within(0.15f, 0.55f),
            Skin.Fin(0xFF9A5A, 0xFFE08A))
        {
            Height = 0.85f,
            Flare = 0.2f,
            Lobes = 8,
            HeartColor = 0xFFB05A,
            Threads = (16, 2.7f),
            Arms = (4, 1.9f, 0.28f),
            ArmRing = 0.5f,
        }),
        new("berry_jelly", 1, new Jellyfish(
            Skin.Of(0xF5405F, 0xFF6078, 0xFFB0B8).Clear(0.92f).Spots(0xFFF0A8, 0.27f, 0.035f).Within(0.15f, 0.55f),
            Skin.Fin(0xFFD0DC, WHITE))
        {
            Height = 1.3f,
            Flare = -0.08f,
            Threads = (4, 1.1f),
            Arms = (2, 1.2f, 0.24f),
            Extras = Trimmings.LeafCap,
        }),
        new("swing_jelly", 4, new Jellyfish(
            Skin.Of(0xB894FF, 0xA078F5, 0xFF9FD4).Clear(0.8f).Stars(WHITE, 0.3f, 0.1f).Within(0, 0.55f).Glowing()
                .Bands(WHITE, 0.025f, 0.87f),
            Skin.Fin(0xD9C0FF, 0xFFD0EC))
        {
            Flare = 0.16f,
            Lobes = 14,
            HeartColor = LAMPLIGHT,
            Threads = (7, 0.8f),
            Arms = (1, 1.9f, 0.13f),
            ArmRing = 0.85f,
            Extras = Mounts.Swing,
        }),
        new("aurora_jelly", 2.2f, new Jellyfish(
            Skin.Of(0x9F5FFF, 0x4F9FF0, 0x3FE8A8).Clear(0.7f).Bands(0xD0FFF0, 0.03f, 0.22f, 0.38f).Wavy(0.03f, 0.8f).Soft(0.03f).Glowing(),
            Skin.Fin(0x3FE8A8, 0x4F8FFF).Fade(0xD06BFF, 0.4f, 0.9f))
        {
            Height = 1.2f,
            Flare = 0.25f,
            Lobes = 10,
            HeartColor = 0xB8FFE0,
            Threads = (3, 3.4f),
            Arms = (3, 4.2f, 0.2f),
            ArmRing = 0.5f,
        }),
    ];

    /// <summary>The four rings on a moon jelly's crown.</summary>
    private static float Clover(Texel texel) =>
        Math.Abs(float.Hypot(texel.Position.X - 0.24f, Math.Abs(texel.Position.Z) - 0.24f) - 0.16f) - 0.035f;
}
