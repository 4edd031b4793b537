/*
 * Defines the coral fish as a single table, where each entry joins a key and a length to a Fish
 * built from a sized hull, a body skin and a fin skin. An initialiser then adjusts the face, fins
 * and crests, and a few entries attach extra parts through a delegate. The entries do not refer to
 * one another, so their order affects nothing but the order of the array. Most variety comes from
 * chained skin calls and from "with" copies of stock fans and crests, which leave the stock shape
 * unchanged for other fish.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The small, bright fish that live among the corals.</summary>
internal static class ReefFish
{
    /// <summary>
    /// TailSkin, SideFinSkin and a crest's Skin or WearsBodySkin replace the shared fin skin for
    /// that part alone. Extras takes a delegate that receives the fish, so Trimmings.Horns is
    /// passed directly while the puffer needs a lambda to supply a colour as well. The lionfish
    /// computes its side fin outline from 15 samples: even ones are 0.5 and odd ones 1 - 0.02i,
    /// giving seven spikes that shrink from 0.98 to 0.74. Keep that count odd so both ends rest at
    /// 0.5. The ribbon eel pairs a Sinuous hull with IsSerpentine, the only entry to use either.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("clownfish", 0.8f, new Fish(
            Hulls.Oval.Sized(0.58f, 0.36f),
            Skin.Of(0xF9702A, 0xFF8F3A, 0xFFC27A).Bands(WHITE, 0.095f, 0.35f, 0.63f, 0.92f).Bent(0.04f).Edged(0x4A2A3A, 0.018f),
            Skin.Fin(0xFF8434, 0xFFA24D, 0.95f).Beyond(0x4A2A3A, 0.9f))
        {
            Face = new(0.145f, 0.22f, 0.16f) { Iris = 0xD9792E },
            Tail = Fan.Round(0.62f, 80),
            SideFin = Fan.Round(0.42f, 70),
            Crests = [Crest.Arch(0.3f, 0.56f, 0.22f), Crest.Arch(0.58f, 0.85f, 0.28f), Crest.Arch(0.62f, 0.84f, -0.24f)],
        }),
        new("damsel", 0.65f, new Fish(
            Hulls.Oval.Sized(0.54f, 0.3f),
            Skin.Of(0x2346E0, 0x3380FF, 0x8CCBFF).Spots(0xA8F0FF, 0.15f, 0.02f).Above(0).Glowing(0.4f).Fade(0xFFE14D, 0.76f, 0.88f),
            Skin.Fin(0x2F66F5, 0x8FD8FF))
        {
            TailSkin = Skin.Fin(0xFFE14D, 0xFFF3A8),
            Crests = [Crest.Swept(0.25f, 0.8f, 0.3f) with { Spines = 7, Notch = 0.12f }, Crest.Swept(0.55f, 0.8f, -0.26f)],
        }),
        new("lemon_tang", 0.9f, new Fish(
            Hulls.Disc.Sized(0.74f, 0.26f),
            Skin.Of(0xFFC61F, 0xFFDF3D, 0xFFF2A0).Patch(WHITE, 0.86f, 0, 0.045f, 0.2f),
            Skin.Fin(0xFFCF26, 0xFFF08A, 0.9f))
        {
            Face = new(0.22f, 0.3f, 0.14f) { Iris = 0xC9922E, Chin = 0.03f },
            Tail = Fan.Square(0.5f),
            Crests = [Crest.Arch(0.3f, 0.88f, 0.42f), Crest.Arch(0.45f, 0.88f, -0.34f)],
        }),
        new("gramma", 0.7f, new Fish(
            Hulls.Tadpole.Sized(0.38f, 0.26f),
            Skin.Of(0x9B2FE0, 0xC94FF0, 0xF0A0FF).Fade(0xFF7FA0, 0.35f, 0.55f).Fade(0xFFD23F, 0.48f, 0.7f),
            Skin.Fin(0xFFC93A, 0xFFEFA0))
        {
            Face = new(0.14f, 0.25f, 0.145f) { Iris = 0xF0B040 },
            Tail = Fan.Round(0.55f, 60),
            SideFinSkin = Skin.Fin(0xC94FF0, 0xF5C2FF),
            Crests = [Crest.Arch(0.24f, 0.88f, 0.2f) with { WearsBodySkin = true }, Crest.Arch(0.6f, 0.86f, -0.2f)],
            BellyFin = null,
        }),
        new("cardinal", 0.7f, new Fish(
            Hulls.Diamond.Sized(0.62f, 0.3f),
            Skin.Of(0xE8D8E8, 0xFFF0F0, WHITE).Fade(0xEFE04A, 0.48f, 0.3f).Spots(0xE8485E, 0.17f, 0.05f).Within(0.62f, 1)
                .Bands(0x4A3560, 0.11f, 0.5f),
            Skin.Fin(0xF5DDE0, WHITE, 0.6f))
        {
            Face = new(0.2f, 0.15f, 0.18f) { Iris = 0xF0503C },
            BellyFin = Fan.Round(0.42f, 55),
            Crests =
            [
                Crest.Peak(0.42f, 0.58f, 0.5f) with { Skin = Skin.Fin(0x4A3560, 0xE8B04A) },
                Crest.Peak(0.64f, 0.8f, 0.46f), Crest.Peak(0.62f, 0.8f, -0.36f),
            ],
        }),
        new("butterflyfish", 0.9f, new Fish(
            Hulls.Disc.Sized(0.82f, 0.25f),
            Skin.Of(0xE8901F, 0xFFC233, 0xFFE680).Bars(0xD9722A, 14, 0.25f).Bent(0, 0.1f).Within(0.42f, 0.85f).Faint(0.6f)
                .Bands(WHITE, 0.08f, 0.32f).Bent(-0.04f).Bands(0x3A2C4A, 0.15f, 0.205f).Bent(-0.04f).Bands(0x3A2C4A, 0.05f, 0.93f),
            Skin.Fin(0xFFBB2E, 0xFFE27A, 0.92f).Bands(0x8A4A2A, 0.08f, 0.82f))
        {
            Face = new(0.2f, 0.2f, 0.135f) { Iris = 0xE8B04A, Chin = 0.03f },
            Tail = Fan.Round(0.44f, 62),
            Crests = [Crest.Swept(0.3f, 0.86f, 0.26f) with { Spines = 8, Notch = 0.15f }, Crest.Swept(0.5f, 0.86f, -0.24f)],
        }),
        new("puffer", 0.85f, new Fish(
            Hulls.Ball.Sized(0.8f, 0.76f),
            Skin.Of(0xD9A05A, 0xF5CE86, CREAM).Spots(0x8A5A3C, 0.2f, 0.042f).Above(0).Within(0.25f, 1).Under(CREAM, -0.25f).Soft(0.06f),
            Skin.Fin(0xF5C46A, 0xFFF0B8))
        {
            Face = new(0.12f, 0.36f, 0.19f) { Iris = 0x3FC7B8, Smile = 0.014f, Grin = 0.07f },
            Tail = Fan.Round(0.45f, 75),
            SideFin = Fan.Round(0.36f, 80),
            BellyFin = null,
            Crests = [Crest.Peak(0.72f, 0.84f, 0.26f)],
            Extras = fish => Trimmings.Prickles(fish, 0xFFE6B0),
        }),
        new("firefish", 0.8f, new Fish(
            Hulls.Tadpole.Sized(0.28f, 0.2f),
            Skin.Of(CREAM).Fade(0xFFF07A, 0.22f, 0).Fade(0xFF8A3D, 0.42f, 0.66f).Fade(0xE0304A, 0.65f, 0.95f),
            Skin.Fin(0xF55A3A, 0xB82A55, 0.9f))
        {
            Face = new(0.12f, 0.25f, 0.125f) { Iris = 0xB07BFF },
            Tail = Fan.Round(0.5f, 55),
            SideFinSkin = Skin.Fin(CREAM, WHITE, 0.5f),
            BellyFin = null,
            Crests =
            [
                Crest.Pennant(0.24f, 0.42f, 0.9f) with { Skin = Skin.Fin(CREAM, 0xFFD0A0, 1), Rake = 0.6f },
                Crest.Swept(0.45f, 0.9f, 0.2f), Crest.Swept(0.52f, 0.9f, -0.2f),
            ],
        }),
        new("surgeonfish", 1.1f, new Fish(
            Hulls.Browed.Sized(0.62f, 0.25f),
            Skin.Of(0x1F6FE8, 0x2F9BFF, 0x8FD8FF)
                .Stripes(0x1B2466, 0.42f, 0.45f).Lifted(0.1f, 0.15f, 0.1f, -0.1f, -0.3f).Within(0.4f, 0.9f).Faint(0.8f)
                .Patch(0xFFE03D, 1, 0, 0.17f, 0.8f),
            Skin.Fin(0x2478F0, 0x4FB0FF, 0.95f).Beyond(0x1B2466, 0.82f))
        {
            Face = new(0.15f, 0.3f, 0.135f),
            Tail = Fan.Lyre(0.72f),
            TailSkin = Skin.Fin(0xFFE03D, 0xFFF08A, 0.95f).Stripes(0x1B2466, 0.16f, -1, 1),
            SideFinSkin = Skin.Fin(0x2F9BFF, 0xFFE03D),
            Crests = [Crest.Arch(0.2f, 0.88f, 0.17f), Crest.Arch(0.42f, 0.88f, -0.16f)],
        }),
        new("boxfish", 0.7f, new Fish(
            Hulls.Box.Sized(0.58f, 0.52f),
            Skin.Of(0xFFCF1F, 0xFFE03D, 0xFFF0A0).Spots(0x2A2848, 0.21f, 0.066f).Within(0.28f, 0.82f),
            Skin.Fin(0xFFD93A, 0xFFF6C0))
        {
            Face = new(0.13f, 0.42f, 0.17f) { Iris = 0xC9922E, Smile = 0.016f },
            Tail = Fan.Round(0.45f, 70),
            SideFin = Fan.Round(0.32f, 80),
            BellyFin = null,
            Crests = [Crest.Peak(0.68f, 0.78f, 0.24f)],
        }),
        new("anthias", 0.85f, new Fish(
            Hulls.Oval.Sized(0.44f, 0.25f),
            Skin.Of(0xFF5F8F, 0xFF8FA0, 0xFFD0A8).Scales(0xFFE0B0, 9).Faint(0.5f)
                .Stripes(0xC56BFF, 0.1f, -0.15f).Lifted(0.2f, -0.5f, -1).Within(0.1f, 0.3f),
            Skin.Fin(0xFF7F8F, 0xFFC46B).Beyond(0xD99BFF, 0.9f))
        {
            Face = new(0.15f, 0.25f, 0.135f) { Iris = 0xC56BFF },
            Tail = Fan.Lyre(1.15f),
            BellyFin = Fan.Leaf(0.55f, 22),
            Crests = [Crest.Pennant(0.25f, 0.4f, 0.5f), Crest.Swept(0.3f, 0.82f, 0.26f), Crest.Swept(0.58f, 0.8f, -0.28f)],
        }),
        new("bannerfish", 1, new Fish(
            Hulls.Diamond.Sized(0.85f, 0.24f),
            Skin.Of(WHITE).Bands(INK, 0.15f, 0.38f, 0.7f).Bent(0, -0.07f).Fade(0xFFD93A, 0.8f, 0.88f),
            Skin.Fin(0xFFD52E, 0xFFF09A, 0.9f))
        {
            Face = new(0.19f, 0.15f, 0.13f) { Chin = 0.03f },
            Tail = Fan.Square(0.48f),
            Crests =
            [
                Crest.Pennant(0.36f, 0.64f, 1.15f) with { Skin = Skin.Fin(WHITE, WHITE, 0.95f), Rake = 1.35f },
                Crest.Arch(0.6f, 0.9f, 0.24f), Crest.Peak(0.55f, 0.88f, -0.3f) with { WearsBodySkin = true },
            ],
        }),
        new("mandarin", 0.8f, new Fish(
            Hulls.Tadpole.Sized(0.38f, 0.36f),
            Skin.Of(0xFF7A2E, 0xFF9A3A, 0xFFD27A).Fade(0x9FE8B0, 0.24f, 0.08f)
                .Maze(0x2FC8F0, 0.42f, 0.06f).Within(0.22f, 1).Edged(0x1F3FA8, 0.016f),
            Skin.Fin(0xFF7A2E, 0xFF9A4A, 0.95f).Beyond(0x2F7BFF, 0.76f).Edged(0x7FF0FF))
        {
            Face = new(0.13f, 0.5f, 0.145f) { Iris = 0xFF6A3C, Smile = 0.03f },
            Tail = Fan.Round(0.7f, 75),
            SideFin = Fan.Round(0.48f, 100),
            BellyFin = Fan.Round(0.48f, 85),
            Crests = [Crest.Peak(0.26f, 0.46f, 0.5f), Crest.Arch(0.5f, 0.86f, 0.34f), Crest.Arch(0.56f, 0.86f, -0.24f)],
        }),
        new("copperband", 0.95f, new Fish(
            Hulls.Beaked.Sized(0.76f, 0.22f),
            Skin.Of(WHITE).Bands(0xFF9A33, 0.085f, 0.28f, 0.46f, 0.64f, 0.82f).Edged(0xB8602A, 0.01f)
                .Patch(INK, 0.8f, 0.7f, 0.035f, 0.11f).Edged(WHITE),
            Skin.Fin(CREAM, WHITE, 0.6f))
        {
            Face = new(0.28f, 0.15f, 0.12f) { Iris = 0xE8902E, Chin = 0.01f, Grin = 0.02f, Smile = 0.08f, Line = 0.007f },
            Tail = Fan.Square(0.4f),
            Crests =
            [
                Crest.Swept(0.38f, 0.86f, 0.36f) with { WearsBodySkin = true, Rake = 0.4f },
                Crest.Swept(0.58f, 0.86f, -0.3f) with { WearsBodySkin = true },
            ],
        }),
        new("parrotfish", 1.4f, new Fish(
            Hulls.Tadpole.Sized(0.47f, 0.3f),
            Skin.Of(0x1FB8B0, 0x4FE0C0, 0xB8F5E0).Scales(0xFF8FC0, 7).Under(0xFFC8D8, -0.45f).Within(0, 0.25f).Soft(0.03f)
                .Patch(0xFFF0A0, 0, 0, 0.025f, 9),
            Skin.Fin(0xFF8FC0, 0xFFB88A, 0.92f).Beyond(0x4FC8FF, 0.8f))
        {
            Face = new(0.15f, 0.35f, 0.125f) { Iris = 0xFFA04A, Smile = 0.07f },
            Tail = Fan.Crescent(0.7f) with { Spread = 80 },
            Crests = [Crest.Arch(0.24f, 0.86f, 0.16f), Crest.Arch(0.56f, 0.86f, -0.15f)],
        }),
        new("cowfish", 0.9f, new Fish(
            Hulls.Box.Sized(0.46f, 0.4f),
            Skin.Of(0xA8D63A, 0xD6EB5A, 0xF5FAC0).Spots(0xE0FBFF, 0.18f, 0.04f).Within(0.24f, 0.85f).Edged(0x5FB8A0, 0.008f),
            Skin.Fin(0xCFE85A, 0xE8FBFF))
        {
            Face = new(0.13f, 0.4f, 0.15f) { Smile = 0.02f },
            Tail = Fan.Round(0.85f, 48),
            SideFin = Fan.Round(0.3f, 80),
            BellyFin = null,
            Crests = [Crest.Peak(0.62f, 0.72f, 0.22f)],
            Extras = Trimmings.Horns,
        }),
        new("emperor", 1.3f, new Fish(
            Hulls.Oval.Sized(0.72f, 0.27f),
            Skin.Of(0x2A3FC8, 0x2F62E8, 0x3A4FB8).Lines(0xFFE04D, 13, 0.34f).Within(0.38f, 1).Fade(0xD9F0FF, 0.12f, 0.08f)
                .Bands(0x1B2055, 0.11f, 0.165f).Above(-0.2f).Edged(0x5FD8FF).Beyond(0xFFC82E, 0.92f),
            Skin.Fin(0x2A48D0, 0x3F7BFF, 0.95f).Beyond(0x8FE8FF, 0.88f))
        {
            Face = new(0.165f, 0.25f, 0.13f) { Iris = 0xFFC84A },
            Tail = Fan.Round(0.5f, 62),
            TailSkin = Skin.Fin(0xFFC82E, 0xFFE27A, 0.95f),
            Crests = [Crest.Swept(0.28f, 0.86f, 0.36f), Crest.Swept(0.5f, 0.86f, -0.32f)],
        }),
        new("triggerfish", 1.2f, new Fish(
            Hulls.Diamond.Sized(0.62f, 0.28f),
            Skin.Of(0x262A4E).Spots(WHITE, 0.26f, 0.1f).Below(-0.05f).Within(0.18f, 0.85f).Patch(0xFFD93A, 0.5f, 0.9f, 0.17f, 0.42f)
                .Spots(0x262A4E, 0.08f, 0.022f).Above(0.45f).Patch(0xFFB02E, 0, 0, 0.075f, 9).Edged(WHITE),
            Skin.Fin(0xFFD93A, 0xDFF5FF))
        {
            Face = new(0.26f, 0.48f, 0.12f) { Iris = 0xFFC84A, Chin = 0.02f, Grin = 0.03f },
            Tail = Fan.Round(0.48f, 70),
            SideFin = Fan.Round(0.26f, 70),
            BellyFin = null,
            Crests =
            [
                Crest.Peak(0.4f, 0.52f, 0.28f) with { Skin = Skin.Of(INK) },
                Crest.Peak(0.6f, 0.88f, 0.3f),
                Crest.Peak(0.6f, 0.88f, -0.3f),
            ],
        }),
        new("lionfish", 1.3f, new Fish(
            Hulls.Oval.Sized(0.46f, 0.32f),
            Skin.Of(CREAM).Bars(0xD9483F, 9, 0.55f).Bent(0.04f).Wavy(0.01f),
            Skin.Fin(0xE8604F, CREAM, 0.85f).Bars(0xC93A3F, 4, 0.42f))
        {
            Face = new(0.15f, 0.3f, 0.135f) { Iris = 0xF0A040 },
            Tail = Fan.Round(0.6f, 70),
            SideFin = new(1.05f, 115, Profile.Of([.. Enumerable.Range(0, 15).Select(i => i % 2 == 0 ? 0.5f : 1 - 0.02f * i)])),
            Glide = 20,
            Crests =
            [
                Crest.Arch(0.2f, 0.66f, 0.95f) with { Spines = 7, Notch = 0.78f, Rake = 0.35f },
                Crest.Arch(0.68f, 0.86f, 0.3f),
                Crest.Arch(0.62f, 0.84f, -0.3f),
            ],
        }),
        new("wrasse", 1, new Fish(
            Hulls.Spindle.Sized(0.33f, 0.22f),
            Skin.Of(0x3F6BF0).Under(0x3FD8C0, 0.7f).Soft(0.03f).Under(0xFFE85A, 0.3f).Soft(0.03f).Under(0xFF9A4A, -0.1f).Soft(0.03f)
                .Under(0xFF6FA8, -0.5f).Soft(0.03f).Fade(0x8F6BF0, 0.3f, 0.2f),
            Skin.Fin(0xFF6FA8, 0x7FE0FF))
        {
            Face = new(0.15f, 0.25f, 0.11f) { Iris = 0xFFD04A },
            Tail = Fan.Crescent(0.72f) with { Spread = 84 },
            Crests = [Crest.Arch(0.26f, 0.86f, 0.14f), Crest.Arch(0.52f, 0.86f, -0.13f)],
        }),
        new("batfish", 1.3f, new Fish(
            Hulls.Oval.Sized(0.95f, 0.24f),
            Skin.Of(0xB8C4D9, 0xE6ECF5, WHITE).Bands(0x5A5478, 0.1f, 0.17f, 0.42f).Bent(-0.06f).Soft(0.02f).Fade(0x8A86A8, 0.65f, 0.95f),
            Skin.Fin(0x7A769C, 0xFFD96B, 0.92f))
        {
            Face = new(0.17f, 0.2f, 0.15f) { Iris = 0xE8C04A },
            Tail = Fan.Square(0.55f),
            BellyFin = Fan.Leaf(0.85f, 20),
            Crests = [Crest.Peak(0.36f, 0.88f, 1) with { Rake = 0.75f }, Crest.Peak(0.48f, 0.88f, -0.9f) with { Rake = 0.75f }],
        }),
        new("squirrelfish", 1, new Fish(
            Hulls.Spindle.Sized(0.48f, 0.27f),
            Skin.Of(0xE02F45, 0xF5555A, 0xFFB0A0).Lines(CREAM, 8, 0.26f).Within(0.32f, 0.92f),
            Skin.Fin(0xF04A4F, 0xFFC85A))
        {
            Face = new(0.17f, 0.2f, 0.18f) { Iris = 0xF0703C },
            Tail = Fan.Forked(0.8f),
            Crests =
            [
                Crest.Arch(0.26f, 0.66f, 0.36f) with { Spines = 6, Notch = 0.45f },
                Crest.Peak(0.68f, 0.84f, 0.4f),
                Crest.Peak(0.66f, 0.82f, -0.36f),
            ],
        }),
        new("napoleon", 2.2f, new Fish(
            Hulls.Browed.Sized(0.6f, 0.33f),
            Skin.Of(0x1F8FA8, 0x3FC4B0, 0xA8EBC8).Fade(0x3F9BE0, 0.35f, 0.15f)
                .Maze(0xC8F5A0, 0.16f, 0.016f).Within(0.05f, 0.32f).Faint(0.7f)
                .Scales(0x1A6F8F, 10).Faint(0.6f),
            Skin.Fin(0x2AA8A8, 0x8FE8B0, 0.92f).Beyond(0xF0F08A, 0.9f))
        {
            Face = new(0.15f, 0.3f, 0.1f) { Iris = 0xFFD04A, Smile = 0.08f, Line = 0.016f },
            Tail = Fan.Round(0.55f, 72),
            Crests = [Crest.Swept(0.3f, 0.84f, 0.26f), Crest.Swept(0.55f, 0.84f, -0.26f)],
        }),
        new("ribbon_eel", 2.2f, new Fish(
            Hulls.Ribbon.Sized(0.1f, 0.08f).Sinuous(0.13f),
            Skin.Of(0x2450E8, 0x2F78FF, 0x5FA8FF).Fade(0xFFDF3D, 0.05f, 0.025f),
            Skin.Fin(0xFFD52E, 0xFFF08A, 0.95f))
        {
            Face = new(0.055f, 0.3f, 0.048f) { Iris = 0xFFD04A, Smile = 0.04f, Chin = 0.03f, Grin = 0.015f, Line = 0.004f },
            IsSerpentine = true,
            Tail = Fan.Round(0.14f, 60),
            SideFin = Fan.Leaf(0.08f),
            BellyFin = null,
            Crests = [Crest.Arch(0.08f, 0.99f, 0.1f), Crest.Arch(0.3f, 0.99f, -0.06f)],
        }),
        new("sweetheart", 0.85f, new Fish(
            Hulls.Ball.Sized(0.66f, 0.42f),
            Skin.Of(0xFF7FAE, 0xFFA8C8, 0xFFE6EE).Heart(WHITE, 0.58f, 0.15f, 0.15f).Glowing(0.3f),
            Skin.Fin(0xFF7FAE, 0xFF5F95, 0.9f))
        {
            Face = new(0.15f, 0.22f, 0.175f) { Iris = 0xE85A9A, Smile = 0.03f },
            Tail = Fan.Heart(0.8f),
            SideFin = Fan.Heart(0.3f),
            Crests = [Crest.Arch(0.32f, 0.68f, 0.26f)],
        }),
        new("paper_lantern", 1, new Fish(
            Hulls.Ball.Sized(0.72f, 0.66f),
            Skin.Of(0xE8353F, 0xFF7A4A, 0xE8353F).Patch(0xFFD98A, 0.45f, 0, 0.2f, 0.4f).Soft(0.22f).Glowing(0.8f)
                .Shape(0xB8283A, texel => Math.Abs(Interp.Repeat(texel.Position.Y, 0.16f) - 0.08f) - 0.007f).Faint(0.45f).Within(0.2f, 1),
            Skin.Fin(0xFFB84A, 0xFFE9A8))
        {
            // The Shape call above draws the lantern's ribs: the height is wrapped to a period of
            // 0.16 and compared with the middle of that period, so a thin line of half-width 0.007
            // recurs every 0.16. At a wrapped height of 0.08 the result is -0.007, inside a rib;
            // at 0.1 it is 0.013, between ribs. Changing the period means changing 0.08 to half of
            // it, or the ribs leave the middle of their cells. Crests is set to an empty list,
            // which removes crests outright where omitting it would keep the default.
            Glow = 0.2f,
            Face = new(0.12f, 0.25f, 0.16f) { Iris = 0xFFB84A, Smile = 0.018f },
            Tail = Fan.Veil(0.75f, 85),
            BellyFin = null,
            Crests = [],
            Extras = Trimmings.LanternCaps,
        }),
    ];
}
