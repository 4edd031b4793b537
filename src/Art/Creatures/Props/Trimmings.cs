/*
 * Builds accessories from lathes, rods, balls and the like. Each method steps an Outfitter to a
 * spot with On, At and Turned, then adds parts there. A step returns a new outfitter and leaves
 * the old one unchanged, so a saved one can place several parts. Each step works in the frame left
 * by those before it, so their order matters, and Swinging sets its joint at the origin reached so
 * far.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>Small things that grow on a creature or that it wears.</summary>
internal static class Trimmings
{
    public static void Prickles(Outfitter fish, uint color)
    {
        for (int ring = 0; ring < 4; ring++)
        {
            // Odd rings start half a step further round (0.085 of 0.17), so the rings are
            // staggered: even ones hold six prickles, from 0.08 to 0.93, and odd ones five, from
            // 0.165 to 0.845.
            for (float u = 0.08f + ring % 2 * 0.085f; u < 0.95f; u += 0.17f)
            {
                float along = 0.3f + 0.13f * ring;
                Surface prickle = Surfaces.Lathe((0.07f, -0.02f), (0.035f, 0.05f), (0.018f, 0.11f), (0, 0.125f));
                // Taking 0.3 of Z from the normal leans the prickle toward the tail.
                fish.Paired.At(fish.Flank[u, along]).Add(prickle.Pointing(fish.Flank.Normal(u, along) - 0.3f * Vector3.UnitZ), color, 5, 3);
            }
        }
    }

    public static void Horns(Outfitter fish) =>
        fish.Paired.On(0.17f, 0.85f).Rod(
            Profile.Of(0.08f, 0.045f, 0.022f), CREAM, new(0, -0.05f, -0.05f), new(0.03f, 0.1f, 0.17f), new(0.07f, 0.28f, 0.33f));

    /// <summary>
    /// Starts 0.12 behind the tip of the snout, so the root is buried in the head.
    /// </summary>
    public static void Bill(Outfitter fish, uint color) =>
        fish.On(0, 0).Rod(Profile.Of(0.075f, 0.03f, 0.018f, 0.008f), color, new(0, 0.02f, -0.12f), new(0, 0.02f, 0.62f));

    public static void Whiskers(Outfitter fish) =>
        fish.Paired.On(0.04f, -0.4f).Rod(
            Profile.Of(0.018f, 0.008f), CREAM, new(-0.02f, 0, 0), new(0.12f, -0.03f, 0.02f), new(0.18f, -0.15f, -0.1f));

    public static void Lure(Outfitter fish)
    {
        // Rod and light are both added through this outfitter, so they share one joint and swing
        // together.
        Outfitter rod = fish.On(0.24f, 1).Swinging("Lure", new Vector3(7, 0, 5));
        rod.Rod(
            Profile.Of(0.05f, 0.025f, 0.02f), 0x9B6BC4, new(0, -0.05f, 0), new(0, 0.38f, 0.12f), new(0, 0.5f, 0.5f), new(0, 0.3f, 0.76f));
        // The centre is about 0.1 from the rod's end and the radius is 0.14, so the light stays
        // joined to the rod.
        rod.Lit.Ball(new Vector3(0, 0.2f, 0.79f), 0.14f, LAMPLIGHT);
    }

    /// <summary>
    /// The stripe is a helix: an eighth of the length shifts the pattern as much as one full turn
    /// of U, which gives eight windings. The shape's value is below zero within 0.12 of the middle
    /// of each winding.
    /// </summary>
    public static void Tusk(Outfitter whale) => whale.On(0.01f, 0.8f).Add(
        Surfaces.Tube(new Spline(new(0, 0, -0.08f), new(0, 0.14f, 0.85f)), Profile.Of(0.042f, 0.03f, 0.018f, 0)),
        Skin.Of(CREAM).Shape(0xD9B98A, texel => Math.Abs(Interp.Repeat(texel.Along * 8 + texel.U, 1) - 0.5f) - 0.12f).Soft(0.1f),
        columns: 8,
        rows: 4);

    public static void Saw(Outfitter shark)
    {
        Outfitter nose = shark.On(0, 0);
        nose.Add(
            Surfaces.Limb(new Spline(new(0, 0, -0.15f), new(0, 0.02f, 0.62f)), Profile.Of(0.12f, 0.075f, 0.055f), flatness: 0.4f),
            0xD2B088);
        for (int i = 0; i < 7; i++)
        {
            // Roots at x = 0.04 stay within the blade's tip radius of 0.055. Teeth shorten toward
            // the tip: the first reaches x = 0.15, the last 0.12.
            nose.Paired.Rod(
                Profile.Of(0.018f, 0.007f), CREAM, new(0.04f, 0.01f, 0.08f + 0.08f * i), new(0.15f - 0.005f * i, 0.01f, 0.07f + 0.08f * i));
        }
    }

    public static void Sprout(Outfitter turtle)
    {
        Outfitter top = turtle.On(0.45f, 1).Swinging("Sprout", new Vector3(8, 0, 6));
        top.Rod(0.03f, LEAF, new(0, -0.03f, 0), new(0, 0.2f, -0.02f), new(0, 0.4f, 0.02f));
        // At moves to the stem's end before Turned, so the leaves tilt about that end and not
        // about the stem's root.
        Flora.Rosette(
            top.At(0, 0.4f, 0.02f, 0.42f).Turned(10, 45, 14), new Coat(Skin.Fin(0xC9F5A0, 0x4FC46A, 1), 2, 16), petals: 4, rise: 0.35f);
    }

    public static void LeafCap(Outfitter jelly)
    {
        Outfitter top = jelly.On(0, 1);
        // Only the leaves take the scale of 0.68; the stem is added from the unscaled outfitter.
        Flora.Rosette(top.At(0, 0.02f, 0, 0.68f), new Coat(Skin.Fin(0x3FA85C, 0x8BE07A, 1), 2, 16), petals: 6, rise: -0.2f);
        top.Rod(Profile.Of(0.07f, 0.05f), 0x3FA85C, Vector3.Zero, new(0, 0.18f, 0), new(0.07f, 0.3f, -0.03f));
    }

    public static void SailorCap(Outfitter octopus)
    {
        Outfitter top = octopus.On(0, 1).At(0.1f, -0.1f, 0).Turned(-6, 0, -14);
        Surface cap = Surfaces.Lathe((0.36f, -0.04f), (0.37f, 0.1f), (0.5f, 0.2f), (0.44f, 0.3f), (0, 0.33f));
        top.Add(cap, Skin.Of(0x27408B).Beyond(WHITE, 0.27f), columns: 20, rows: 14, texels: 48);
        // The cap's top is at 0.33 and the ball reaches down to 0.29, so it sits slightly sunk.
        top.Ball(new Vector3(0, 0.38f, 0), 0.09f, RED);
    }

    public static void PointedHat(Outfitter head)
    {
        // The brim has radius 1, so the caller's scale sets the hat's size. The bend grows with
        // the square of height: the tip at 1.5 leans back by about 0.5, the brim hardly at all.
        Surface hat = Surfaces.Lathe((0, 0), (1, 0), (0.9f, 0.09f), (0.5f, 0.15f), (0.4f, 0.5f), (0.2f, 1.05f), (0, 1.5f))
            .Warped(point => point - new Vector3(0, 0, 0.22f * point.Y * point.Y));
        head.Add(hat, Skin.Of(0x5B3F9E).Bands(GOLD, 0.08f, 0.58f), columns: 16, rows: 18, texels: 64);
    }

    public static void Crown(Outfitter head)
    {
        const int POINTS = 6;
        var band = new Surface((u, v) =>
        {
            (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
            // The rim is 1.1 high at u = 0 and 0.6 at u = 1/12, six times round. Four columns to a
            // point put a vertex column on each tip and each notch.
            float height = v * (1.1f - 0.5f * Math.Abs(MathF.Sin(u * POINTS * MathF.PI)));
            return new Vector3(sin * (0.7f + 0.22f * height), height - 0.08f, cos * (0.7f + 0.22f * height));
        });
        (head with { Glow = 0.25f }).Sheet(band, new Coat(Skin.Of(GOLD).Bands(CREAM, 0.12f, 0.3f), 2, 32), POINTS * 4, 2);
        // The first tip is at height 1.02 and radius 0.94 on the Z axis, so turning by sixths sets
        // a ball on each.
        head.Around(POINTS, (point, _) => point.Lit.Ball(new Vector3(0, 1.06f, 0.95f), 0.13f, WHITE));
    }

    public static void LanternCaps(Outfitter fish)
    {
        fish.On(0.4f, 1).Add(Surfaces.Lathe((0.34f, -0.1f), (0.3f, 0.05f), (0.24f, 0.09f), (0, 0.1f)), GOLD);
        fish.On(0.4f, 1).Add(Surfaces.Torus(0.12f, 0.025f).Turned(0, 0, 90).Moved(0, 0.17f, 0), GOLD);
        Outfitter below = fish.On(0.4f, -1);
        below.Add(Surfaces.Lathe((0, -0.08f), (0.22f, -0.07f), (0.3f, 0.1f)), GOLD);
        // Only the tassel swings; the lower cap was added before the joint and stays rigid.
        below.Swinging("Tassel", new Vector3(12, 0, 6)).Add(
            Surfaces.Lathe((0, -0.55f), (0.11f, -0.52f), (0.07f, -0.25f), (0.02f, -0.16f), (0.02f, 0)), GOLD);
    }

    /// <summary>A tilted ring of small stars about the body.</summary>
    public static void StarRing(Outfitter whale)
    {
        Outfitter ring = whale.At(0, 0.02f, 0.15f).Turned(-14, 0, 16).Lit;
        ring.Add(Surfaces.Torus(0.98f, 0.005f), 0xCDB8FF, 48, 3);
        ring.Around(14, (star, i) => star.Ball(new Vector3(0, 0, 0.98f), i % 3 == 0 ? 0.03f : 0.016f, i % 2 == 0 ? LAMPLIGHT : 0x9FF0FF));
        // Deck measures the figure as it now stands, ring included, so moving this above the ring
        // could change the scale. Having a ride also makes the creature's spin a lean of 22
        // degrees instead of a full roll.
        whale.Deck(0.36f).Seat(CommuneActions.LIE_DOWN, 0, 0, 0);
    }
}
