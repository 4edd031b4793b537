/*
 * Builds the table of small group fish, all through Member, so that a row gives only what tells
 * one kind from another: key, length, hull, fin colour, tail and skin. Member works out the face,
 * side fin and crests from the hull's height, which keeps them in proportion when a hull is
 * resized. Two hulls are shared between rows and the others are sized in place.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The members of the group creatures: plain little fish, drawn by the dozen.</summary>
internal static class Shoalers
{
    /// <summary>
    /// Shared by the sardines and the mackerel, so a new size changes both. It must stay above
    /// Kinds: static initializers run from top to bottom, and the table would otherwise read it
    /// before it is set.
    /// </summary>
    private static readonly Hull Slim = Hulls.Spindle.Sized(0.27f, 0.18f);
    /// <summary>
    /// Shared by the chromis and the flashlights, and bound to the same order as Slim.
    /// </summary>
    private static readonly Hull Deep = Hulls.Oval.Sized(0.52f, 0.24f);

    /// <summary>
    /// Marks measure "along" as the fish's length from 0 to 1. The humbugs' bands of width 0.14
    /// centred on 0.18, 0.48 and 0.78 therefore cover 0.11 to 0.25, 0.41 to 0.55 and 0.71 to 0.85.
    /// The pyramids' Fade runs backwards, from 0.3 to 0.24, so its colour is full at 0.24 and ahead
    /// of it.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        Member("sardines", 0.35f, Slim, 0xB8D8F5, Fan.Forked(0.55f),
            Skin.Of(0x3F7FD0, 0xD0E6F8, WHITE).Spots(0x2A4580, 0.14f, 0.025f).Above(0.1f).Below(0.5f).Within(0.3f, 1)),
        Member("chromis", 0.3f, Deep, 0x7FF0D9, Fan.Forked(0.9f),
            Skin.Of(0x3FD0B8, 0x8FF5D9, 0xE6FFF5)),
        Member("basslets", 0.32f, Hulls.Oval.Sized(0.4f, 0.22f), 0xFFC05A, Fan.Lyre(0.85f),
            Skin.Of(0xFF8A4A, 0xFFB070, 0xFFE0B0).Patch(0xC87FFF, 0.2f, -0.35f, 0.12f, 0.14f)),
        Member("sweepers", 0.28f, Hulls.Browed.Sized(0.52f, 0.2f), 0xFFD9A0, Fan.Square(0.5f),
            Skin.Of(0xFF9F45, 0xFFD08A, CREAM).Clear(0.9f).Bars(WHITE, 12, 0.14f).Within(0.4f, 0.9f)),
        Member("fusiliers", 0.45f, Hulls.Spindle.Sized(0.34f, 0.2f), 0xFFE03D, Fan.Forked(0.75f),
            Skin.Of(0x2F7FF0, 0x4FB0FF, WHITE).Over(0xFFE03D, 0.4f).Lifted(0.8f, 0.3f, 0, -1)),
        Member("humbugs", 0.28f, Hulls.Oval.Sized(0.64f, 0.27f), 0x4A5078, Fan.Heart(0.55f),
            Skin.Of(WHITE).Bands(INK, 0.14f, 0.18f, 0.48f, 0.78f)),
        Member("snappers", 0.5f, Hulls.Diamond.Sized(0.46f, 0.22f), 0xFFDC3D, Fan.Square(0.6f),
            Skin.Of(0xFFD02E, 0xFFE65A, WHITE).Stripes(0x5FC8FF, 0.1f, 0.7f, 0.35f, 0).Within(0.25f, 0.9f)),
        Member("barbs", 0.25f, Hulls.Oval.Sized(0.44f, 0.25f), 0xFF5F6B, Fan.Forked(0.6f),
            Skin.Of(0xD92F4A, 0xF5555F, 0xFFA898).Scales(0x9A1F3F, 6).Faint(0.5f)),
        Member("mackerel", 0.5f, Slim, 0x5FA8B0, Fan.Crescent(0.6f),
            Skin.Of(0x2FB8A0, 0xB8E8E0, WHITE).Bars(0x1F4560, 12, 0.4f).Wavy(0.02f, 0.25f).Above(0.2f).Within(0.22f, 1)),
        Member("pyramids", 0.4f, Hulls.Disc.Sized(0.76f, 0.22f), 0xFFD93D, Fan.Square(0.42f),
            Skin.Of(0xFFCF2E).Patch(WHITE, 0.58f, -0.6f, 0.3f, 1.4f).Fade(0xC87A45, 0.3f, 0.24f)),
        Member("queens", 0.35f, Hulls.Spindle.Sized(0.38f, 0.2f), 0xD07FFF, Fan.Lyre(1.15f),
            Skin.Of(0x8F3FE8, 0xC06BFF, 0xF0C8FF).Over(0xFFD96B, 0.85f)),
        Member("garfish", 0.6f, Hulls.LongBeak.Sized(0.15f, 0.12f), 0x8FE0D0, Fan.Forked(0.35f),
            Skin.Of(0x2FA890, 0xA8E8DC, WHITE)),
        Member("lookdowns", 0.45f, Hulls.Browed.Sized(0.88f, 0.17f), 0xD9E0FF, Fan.Crescent(0.75f),
            Skin.Of(0xB8C8F5, 0xF0F0FF, 0xFFE6F5)),
        Member("flashlights", 0.3f, Deep, 0x5F8FE0, Fan.Forked(0.65f),
            Skin.Of(0x232A5A, 0x343F80, 0x4A559A).Patch(0xA8FFF0, 0.2f, -0.35f, 0.09f, 0.16f).Glowing()),
        Member("petals", 0.22f, Hulls.Ball.Sized(0.5f, 0.34f), 0xFFB0D0, Fan.Heart(0.9f),
            Skin.Of(0xFFA0C4, 0xFFD0E0, WHITE)),
        Member("comets", 0.35f, Hulls.Tadpole.Sized(0.32f, 0.22f), 0xFFE08A, Fan.Veil(1.6f, 32),
            Skin.Of(0xFFC84A).Under(LAMPLIGHT, 0.3f).Soft(0.15f).Glowing(0.7f)),
    ];

    /// <summary>
    /// The face's third value is 0.42 of the hull's height, capped at 0.15 from a height of about
    /// 0.357, so that deep fish don't get outsized faces. For a height of 0.3 it is 0.126, the side
    /// fin gets 0.14 + 0.105 = 0.245, and the crests get 0.15 and -0.108. The inner initializer
    /// sets up the Fish, while the outer one sets IsPlain on the CreatureKind.
    /// </summary>
    private static CreatureKind Member(string key, float length, Hull hull, uint fins, Fan tail, Skin skin) =>
        new(key, length, new Fish(hull, skin, Skin.Fin(fins, fins))
        {
            Face = new(0.17f, 0.2f, Math.Min(0.15f, hull.Height * 0.42f)) { Chin = 0.1f * hull.Height },
            Tail = tail,
            SideFin = Fan.Leaf(0.14f + 0.35f * hull.Height),
            BellyFin = null,
            Crests = [Crest.Peak(0.36f, 0.76f, 0.5f * hull.Height), Crest.Peak(0.6f, 0.82f, -0.36f * hull.Height)],
        })
        { IsPlain = true };
}
