/*
 * Describes fourteen kinds: eleven on the Fish plan, which takes its hull as the first argument,
 * and three on the Sunfish plan, where the hull is an optional setting. Bestiary collects them by
 * key, and CreatureModel later sculpts the plan and builds the meshes, material and node tree from
 * it. Most entries are animated through bones, but glass_ribbon and sea_angel are marked IsPlain
 * and move by the material's wobble alone. Lamps supplies the lanternfish's skin with its pattern
 * of lights, one texel at a time.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The fish of open and deep water, and the sunfish.</summary>
internal static class OceanFish
{
    /// <summary>
    /// IsPlain belongs to the CreatureKind, so it sits in a second pair of braces after the plan's
    /// own. The broomtail's tail profile has 13 values, 1 and 0.84 in turn; the odd count makes
    /// both edges end on 1. Lamps is negative inside a light: it folds Along into cells of 0.07 and
    /// centres its rows at U 0.57 and 0.75. At Along 0.035, U 0.75 both offsets are 0, giving
    /// -0.03, a light's centre; at Along 0 the offset is 0.035 * 2 = 0.07, giving 0.04, outside it.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("flyingfish", 1.2f, new Fish(
            Hulls.Spindle.Sized(0.27f, 0.23f),
            Skin.Of(0x2A5FC8, 0x8FC4F0, WHITE),
            Skin.Fin(0x5F9BE8, 0xCFF0FF))
        {
            Face = new(0.13f, 0.2f, 0.12f),
            Tail = Fan.Forked(0.66f),
            SideFin = Fan.Leaf(1.35f, 55),
            SideFinSkin = Skin.Fin(0x5F9BE8, 0xB8F0FF).Bands(0xC8A0FF, 0.14f, 0.55f, 0.85f).Soft(0.08f).Faint(0.7f),
            Glide = 62,
            Crests = [Crest.Peak(0.62f, 0.8f, 0.2f)],
        }),
        new("lanternfish", 0.8f, new Fish(
            Hulls.Tadpole.Sized(0.36f, 0.24f),
            Skin.Of(0x232A70, 0x3A48A0, 0x5A6BC8).Shape(0x8FFFE8, Lamps).Within(0.24f, 0.92f).Glowing(),
            Skin.Fin(0x3A48A0, 0x8FE8FF, 0.6f).Beyond(0x8FFFE8, 0.93f).Glowing(0.7f))
        {
            Face = new(0.15f, 0.2f, 0.19f) { Iris = 0x4FE8D0 },
            Crests = [Crest.Peak(0.38f, 0.6f, 0.34f), Crest.Peak(0.6f, 0.82f, -0.2f)],
        }),
        new("dorado", 2.2f, new Fish(
            Hulls.Browed.Sized(0.36f, 0.18f),
            Skin.Of(0x1FA890, 0xC8E04A, 0xFFE86B).Spots(0x3FA8F0, 0.11f, 0.014f).Within(0.2f, 0.9f),
            Skin.Fin(0xC8D93A, 0xFFE86B, 0.92f))
        {
            Face = new(0.1f, -0.05f, 0.085f) { Iris = 0xE8C04A, Line = 0.008f, Chin = 0.05f },
            Tail = Fan.Crescent(0.72f) with { Spread = 88 },
            Crests = [Crest.Peak(0.08f, 0.9f, 0.26f) with { Skin = Skin.Fin(0x1F98A8, 0x3F7BF0, 0.92f) }, Crest.Peak(0.52f, 0.9f, -0.16f)],
        }),
        new("opah", 1.8f, new Fish(
            Hulls.Oval.Sized(0.8f, 0.3f),
            Skin.Of(0x8A8FF0, 0xFFBCD4, 0xFFA8A0).Spots(WHITE, 0.17f, 0.034f).Within(0.26f, 0.9f).Glowing(0.35f).Fade(0xF5504F, 0.08f, 0),
            Skin.Fin(0xF0404A, 0xFF7A5A, 0.95f))
        {
            Face = new(0.16f, 0.15f, 0.14f) { Iris = 0xFFC84A },
            Tail = Fan.Crescent(0.7f),
            SideFin = Fan.Leaf(0.62f, 25),
            BellyFin = Fan.Leaf(0.62f, 22),
            Crests = [Crest.Pennant(0.34f, 0.88f, 0.62f), Crest.Arch(0.6f, 0.88f, -0.1f)],
        }),
        new("sailfish", 3.4f, new Fish(
            Hulls.Spindle.Sized(0.25f, 0.17f),
            Skin.Of(0x24308F, 0x5F8FE0, WHITE).Bars(0x9FE8FF, 16, 0.16f).Above(-0.1f).Within(0.25f, 0.85f).Glowing(0.3f),
            Skin.Fin(0x24308F, 0x4F6BE0, 0.95f))
        {
            Face = new(0.13f, 0.2f, 0.07f) { Smile = 0.1f, Line = 0.006f, Chin = 0.04f, Grin = 0.02f },
            Tail = Fan.Crescent(0.7f),
            BellyFin = Fan.Leaf(0.5f, 8),
            Crests =
            [
                Crest.Arch(0.16f, 0.76f, 0.68f) with
                {
                    Spines = 9, Notch = 0.08f, Rake = 0.3f, Skin = Skin.Fin(0x2F3FB8, 0x8F6BFF, 0.9f)
                        .Spots(0x9FE8FF, 0.13f, 0.02f).Glowing(0.4f),
                },
                Crest.Peak(0.68f, 0.8f, -0.18f),
            ],
            Extras = fish => Trimmings.Bill(fish, 0x3A4FB0),
        }),
        new("glass_ribbon", 1.4f, new Fish(
            Hulls.Diamond.Sized(0.3f, 0.07f),
            Skin.Of(0xA8E8FF, 0xD9F8FF, 0xE0C8FF).Clear(0.45f).Bars(WHITE, 20, 0.14f).Bent(-0.05f).Within(0.2f, 0.95f).Faint(0.6f)
                .Stripes(0xFFD9F5, 0.05f, 0).Glowing(),
            Skin.Fin(0xC8F0FF, 0xFFC8F0, 0.5f))
        {
            Glow = 0.3f,
            IsClear = true,
            Face = new(0.1f, 0.1f, 0.06f) { Line = 0.005f, Chin = 0.02f, Grin = 0.015f },
            Tail = Fan.Round(0.3f, 40),
            SideFin = Fan.Leaf(0.16f),
            BellyFin = null,
            Crests = [Crest.Arch(0.2f, 0.95f, 0.09f), Crest.Arch(0.3f, 0.95f, -0.09f)],
        })
        { IsPlain = true },
        new("oarfish", 5, new Fish(
            Hulls.Ribbon.Sized(0.12f, 0.06f).Sinuous(0.09f),
            Skin.Of(0xA8B8E8, 0xE6EEFF, WHITE).Mottle(0x6F7FC0, 0.09f, 0.2f).Within(0.12f, 1).Faint(0.6f),
            Skin.Fin(0xF03F5A, 0xFF8F8F, 0.9f))
        {
            Glow = 0.1f,
            Face = new(0.045f, 0.2f, 0.042f) { Smile = 0.018f, Chin = 0.04f, Grin = 0.015f, Line = 0.003f },
            IsSerpentine = true,
            Tail = Fan.Lyre(0.2f),
            SideFin = Fan.Leaf(0.1f),
            BellyFin = null,
            Crests =
            [
                Crest.Arch(0.025f, 0.12f, 0.36f) with { Spines = 5, Notch = 0.75f, Rake = 0.6f },
                Crest.Arch(0.1f, 0.99f, 0.07f),
                Crest.Pennant(0.07f, 0.11f, -0.36f),
            ],
        }),
        new("angler", 1.2f, new Fish(
            Hulls.Ball.Sized(0.74f, 0.66f),
            Skin.Of(0x5A3A94, 0x8558B8, 0xC8A0E0).Spots(0x9FF0FF, 0.22f, 0.022f).Within(0.3f, 0.9f).Glowing(),
            Skin.Fin(0x7A4FB0, 0xFF9FD0))
        {
            Face = new(0.13f, 0.52f, 0.16f) { Iris = 0xFFD96B, Smile = 0.13f, Chin = 0.16f, Grin = 0.16f, Line = 0.02f },
            Tail = Fan.Round(0.55f),
            SideFin = Fan.Round(0.42f, 80),
            BellyFin = null,
            Crests = [Crest.Arch(0.52f, 0.8f, 0.26f) with { Spines = 4, Notch = 0.5f }],
            Extras = Trimmings.Lure,
        }),
        new("coelacanth", 2.2f, new Fish(
            Hulls.Tadpole.Sized(0.42f, 0.28f),
            Skin.Of(0x2F4A80, 0x4A6FA8, 0x8FA8CF).Scales(0x24386B, 9).Faint(0.6f).Mottle(0xE6F0FF, 0.22f, 0.12f).Within(0.25f, 1),
            Skin.Fin(0x3F5F99, 0x8FB8E8, 0.92f))
        {
            Face = new(0.13f, 0.3f, 0.11f) { Iris = 0x7FF0C8, Smile = 0.11f, Chin = 0.1f },
            Tail = new(0.62f, 125, Profile.Of(0.55f, 0.8f, 0.78f, 0.7f, 1.1f, 0.7f, 0.78f, 0.8f, 0.55f)),
            SideFin = Fan.Round(0.55f, 42),
            BellyFin = Fan.Round(0.48f, 42),
            Crests =
            [
                Crest.Peak(0.32f, 0.48f, 0.36f) with { Spines = 4 },
                Crest.Swept(0.62f, 0.73f, 0.32f),
                Crest.Swept(0.64f, 0.75f, -0.32f),
            ],
        }),
        new("sea_angel", 0.8f, new Fish(
            new Hull(
                0.16f,
                (0, 0.9f, 0.9f, 0.9f),
                (0.17f, 0.92f, 0.92f, 0.92f),
                (0.29f, 0.62f, 0.62f, 0.62f),
                (0.48f, 1, 1, 1),
                (1, 0.06f, 0.06f, 0.06f)).Sized(0.34f, 0.34f),
            Skin.Of(0xA8DCFF).Clear(0.6f).Heart(0xFF6A3C, 0.52f, 0, 0.17f).Soft(0.02f).Glowing(0.5f).Fade(0xFFA88A, 0.85f, 1),
            Skin.Fin(0xB8E0FF, 0xF0E0FF, 0.65f))
        {
            // CreatureModel copies this value into the material's Glow, apart from the Glowing
            // call on the skin above. The empty Crests and the null BellyFin below are deliberate
            // settings, since an omitted one would keep the plan's default. Because this kind is
            // plain, its model has no skeleton or animator: it uses a MeshRenderer, takes a
            // WobbleAmount of 0.16 instead of 0, and hangs the places for holding on and sitting
            // from the root node, where the other kinds hang them from the body bone.
            Glow = 0.1f,
            IsClear = true,
            Face = new(0.09f, 0.3f, 0.085f) { Smile = 0.015f, Line = 0.008f, Iris = 0xFF9A6B },
            Tail = Fan.Round(0.12f, 40),
            SideFin = Fan.Leaf(0.85f, 70),
            Glide = 85,
            BellyFin = null,
            Crests = [],
            Extras = angel =>
                angel.Paired.On(0.08f, 0.85f).Rod(Profile.Of(0.06f, 0.025f), 0xFFC8B0, new(0, -0.04f, 0), new(0.05f, 0.14f, 0.08f)),
        })
        { IsPlain = true },
        new("broomtail", 3, new Fish(
            Hulls.Ribbon.Sized(0.14f, 0.13f),
            Skin.Of(0x9A6240, 0xC08A58, 0xF0D0A0).Stars(LAMPLIGHT, 0.16f, 0.05f).Within(0.2f, 0.85f).Glowing()
                .Bands(0x8F5FE0, 0.05f, 0.93f),
            Skin.Fin(0xD9A04A, 0xFFE9A0, 1))
        {
            Face = new(0.07f, 0.2f, 0.068f) { Iris = 0xB07BFF, Smile = 0.03f, Chin = 0.04f, Grin = 0.025f, Line = 0.005f },
            Tail = new(0.8f, 52, Profile.Of([.. Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? 1 : 0.84f)])) { Flow = 0.4f },
            SideFin = Fan.Leaf(0.24f),
            BellyFin = null,
            Crests = [],
            Extras = Mounts.Broom,
        }),
        new("sunfish", 2.8f, new Sunfish(
            Skin.Of(0x7FA4DC, 0xC4DAF5, WHITE).Spots(WHITE, 0.2f, 0.04f).Within(0.4f, 1).Faint(0.55f),
            Skin.Fin(0x90B2E4, 0x6F8FD9, 1))),
        new("melon_sunfish", 2.2f, new Sunfish(
            Skin.Of(0x5FC860, 0x9BE07A, 0xE6F8C0).Lines(0x23884A, 6, 0.42f).Within(0.3f, 1).Beyond(CREAM, 0.93f),
            Skin.Fin(0x3FA858, 0x7FD86B, 1))
        {
            Hull = Hulls.Sunfish.Sized(0.92f, 0.52f),
            TallFin = Foil.Paddle(0.78f, 0.46f),
            FrillSkin = Skin.Fin(0xFF8F8F, 0xFF4F66, 1).Spots(INK, 0.2f, 0.03f).Within(0.55f, 0.85f),
            Scallops = 5,
        }),
        new("harvest_sunfish", 3.2f, new Sunfish(
            Skin.Of(0xF5B040, 0xFAD070, 0xFFECB8).Spots(0xD99A40, 0.36f, 0.11f).Within(0.38f, 1).Edged(0xFFF4CF, 0.014f),
            Skin.Fin(0xFFCF6B, 0xFF9F5A, 1).Stars(WHITE, 0.22f, 0.07f).Glowing())
        {
            Glow = 0.12f,
            Hull = Hulls.Sunfish.Sized(1, 0.36f),
            TallFin = Foil.Sickle(1.15f, 0.55f, 0.75f),
            Scallops = 9,
        }),
    ];

    /// <summary>Two rows of round lights low on the flank.</summary>
    private static float Lamps(Texel texel) =>
        float.Hypot((Interp.Repeat(texel.Along, 0.07f) - 0.035f) * 2, (Math.Abs(texel.U - 0.66f) - 0.09f) * 0.9f) - 0.03f;
}
