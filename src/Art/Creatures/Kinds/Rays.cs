/*
 * Defines the rays as one table of ready-made kinds, each joining a key and a length to a Stingray
 * body with a wing outline, a number for its span and a painted skin. Skins start from Topside,
 * which passes the edge colour twice, and then gain layers through chained calls. Markings too
 * irregular for the stock patterns come from small functions handed to Shape, which turn a surface
 * position into a number that is negative inside the mark, zero on its edge and positive outside.
 * Those functions depend on nothing but the texel and their arguments, so they can be called in
 * any order.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The rays.</summary>
internal static class Rays
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and Kinds reads both outlines
    /// while it is being built, so they must stay above it; placed below, they would still hold
    /// their default value at that moment. The ten samples rise to 1 at the fourth, dip to 0.5 at
    /// the sixth and swell again to 0.74 at the eighth, which gives the butterfly ray two lobes
    /// with a notch between them.
    /// </summary>
    private static readonly Profile Lobed = Profile.Of(0.22f, 0.55f, 0.95f, 1, 0.82f, 0.5f, 0.7f, 0.74f, 0.55f, 0.2f);
    /// <summary>
    /// Eight samples with the widest point, 1, at the third, a waist of 0.48 at the fifth and a
    /// smaller swell of 0.62 at the sixth. The waist has to stay lower than both neighbours or the
    /// fiddle outline is lost. Like the outline above, it must be initialised before Kinds.
    /// </summary>
    private static readonly Profile Fiddle = Profile.Of(0.5f, 0.85f, 1, 0.9f, 0.48f, 0.62f, 0.5f, 0.22f);

    /// <summary>
    /// Built once, before the field is first read, and shared by all readers. Scrolls, Shoulders
    /// and the lambdas are only passed along here as delegates. The manta shows how they work:
    /// Shoulders measures an ellipse centred at x 0.52 that is sheared so its z falls by 0.6 for
    /// each unit of x, which makes the slanting arm of a chevron. Its result is -0.16 at the centre
    /// and 0 on the rim, the last factor turning the ratio back into a distance across the narrow
    /// axis. The lambda 1.75 - x is negative only beyond x = 1.75, near the wing tips.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("bluespot_ray", 1.7f, new Stingray(
            Stingray.Round,
            0.92f,
            Topside(0xE6AE50, 0xFAD685).Over(0xCF9240, 0.96f).Within(0.18f, 1).Soft(0.03f).Under(0x7FD0FF, 0.38f).Soft(0.03f)
                .Spots(0x2FA8FF, 0.19f, 0.05f).Above(0.35f).Within(0.18f, 1).Glowing(0.5f))
        {
            Rake = 0.05f,
            Ripple = 0.05f,
            TailLength = 1.1f,
            TailColor = 0x6FA8D9,
            TailGirth = 0.08f,
        }),
        new("eagle_ray", 3, new Stingray(
            Stingray.Pointed,
            1.65f,
            Topside(0x34459A, 0x5F78D0).Spots(WHITE, 0.16f, 0.03f).Above(0.1f).Within(0.17f, 1))
        {
            TailLength = 1.7f,
            TailGirth = 0.045f,
        }),
        new("manta", 5, new Stingray(
            Stingray.Pointed,
            1.95f,
            Topside(0x34457F, 0x5A74BC).Shape(0xE6F0FF, Shoulders).Soft(0.03f)
                .Shape(0xC8DCFA, texel => 1.75f - texel.Position.X).Soft(0.2f))
        {
            Rake = 0.25f,
            TailLength = 1,
            TailColor = 0x34457F,
            HasHeadFins = true,
        }),
        new("butterfly_ray", 2.6f, new Stingray(
            Lobed,
            1.45f,
            Topside(0x7A5FE0, 0x5FC8FF).Stripes(0x3A2F8F, 0.42f, 0.1f).Above(0).Spots(WHITE, 0.16f, 0.025f).Below(0.3f)
                .Dot(0xFFD96B, new Vector3(0.85f, 0.08f, 0.42f), 0.16f).Edged(0x3A2F8F, 0.04f).Glowing(0.5f)
                .Dot(PINK, new Vector3(0.62f, 0.06f, -0.48f), 0.11f).Edged(0x3A2F8F, 0.04f))
        {
            // The only Rake below zero in this table; the other rays that set it use 0.05 to 0.38.
            // Properties not listed, here Ripple and TailGirth among them, keep the Stingray
            // defaults, so a change to those defaults shows up in this ray.
            Rake = -0.05f,
            TailLength = 0.8f,
            TailColor = 0x6B55D0,
        }),
        new("cloud_manta", 5.5f, new Stingray(
            Stingray.Pointed,
            1.8f,
            Topside(0x7F8FF0, 0xFFA0C4).Stars(LAMPLIGHT, 0.26f, 0.08f).Above(0.1f).Glowing())
        {
            Rake = 0.38f,
            TailColor = 0x8A96F0,
            HasHeadFins = true,
            Extras = Islands.CloudBed,
        }),
        new("fiddler_ray", 2.6f, new Stingray(
            Fiddle,
            0.72f,
            Topside(0xC8803F, 0xE8B06B).Shape(CREAM, Scrolls).Soft(0.012f).Within(0.22f, 0.92f).Edged(0x8A5030, 0.018f))
        {
            Rake = 0.1f,
            Ripple = 0.05f,
            TailLength = 1,
            TailColor = 0xC8803F,
            TailGirth = 0.12f,
        }),
        new("crane_ray", 4.2f, new Stingray(
            Stingray.Pointed,
            1.9f,
            Topside(0xE6EAF8, 0xD0D8F0).Shape(0xB0BCE0, texel => Feathers(texel, 0.75f)).Shape(INK, texel => Feathers(texel, 1.1f)))
        {
            // The two feather rows above share one formula and differ only in how far out they
            // begin, so the ink region lies wholly inside the grey-blue one and is added after it.
            // At z = 0 and x = 1.2 the first gives about -0.16 and the second about 0.19, so only
            // the grey-blue applies; at x = 1.6 both are negative. The scallops repeat about every
            // 0.24 in x, and a larger z moves both edges outward.
            Rake = 0.15f,
            TailLength = 0.5f,
            TailColor = 0xE6EAF8,
            Extras = Mounts.Crane,
        }),
    ];

    /// <summary>A fiddle's strings down the spine, and the curl of a sound hole beside them.</summary>
    private static float Scrolls(Texel texel)
    {
        (float x, float z) = (texel.Position.X, texel.Position.Z);
        // The first part is the distance from a wavy centre line at x = 0.36 + 0.09 sin(7z), less
        // a half-width of 0.03. The Max term adds nothing while z is between -0.26 and 0.46, then
        // grows with the distance past either end, which closes the curl off within another 0.03.
        // At x = 0.36 and z = 0 the result is -0.03, inside the mark. The centre line stays at
        // positive x, and no mirroring is done here.
        float hole = Math.Abs(x - 0.36f - 0.09f * MathF.Sin(z * 7)) - 0.03f + Math.Max(Math.Abs(z - 0.1f) - 0.36f, 0);
        // The nested Abs folds x around 0.07, so one expression draws two strings, centred on x =
        // 0.035 and x = 0.105 with a half-width of 0.008. Midway, at x = 0.07, it gives 0.027,
        // which is outside both. It does not depend on z, so the strings have no ends of their own
        // and the caller's Within call has to limit the marking. Min joins the shapes: the result
        // is negative where either one is.
        return Math.Min(hole, Math.Abs(Math.Abs(x - 0.07f) - 0.035f) - 0.008f);
    }

    /// <summary>The scalloped front edge of a row of flight feathers, this far out along the wing.</summary>
    private static float Feathers(Texel texel, float outward) =>
        outward - 0.75f * texel.Position.X + 1.2f * texel.Position.Z - 0.12f * Math.Abs(MathF.Sin(texel.Position.X * 13));

    /// <summary>The pale chevron behind a manta's head.</summary>
    private static float Shoulders(Texel texel) =>
        (float.Hypot((texel.Position.X - 0.52f) / 0.42f, (texel.Position.Z - 0.42f + 0.6f * texel.Position.X) / 0.16f) - 1) * 0.16f;

    /// <summary>Coloured from the spine out to the wing's edge.</summary>
    private static Skin Topside(uint spine, uint edge) => Skin.Of(spine, edge, edge);
}
