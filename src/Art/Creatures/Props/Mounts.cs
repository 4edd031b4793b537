/*
 * Loads creatures with vehicles and trappings and marks the seats on them. Vehicles are built in
 * the frame of an outfitter placed on or near the creature, while smaller pieces are fixed to
 * points read from its body, so they follow its shape. Ship and Sleigh share Boat for hull, floor
 * and gunwale, then add their own fittings. Edged, Soft and Faint change only the mark laid last,
 * so the order in a skin's chain matters.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The vehicles that creatures carry or draw, and what makes others into steeds.</summary>
internal static class Mounts
{
    public static void Ship(Outfitter whale)
    {
        // The floor, masts, wheel post and two of the seats are measured from this height. The bow
        // box and its seat use plain numbers and have to be moved by hand.
        const float DECK_HEIGHT = 0.48f;
        Outfitter ship = whale.Deck(0.36f).At(0, -0.1f, 0);
        // The hull's u is 0 and 1 at the gunwales and 0.5 at the keel, so the blue shape, negative
        // where U is below 0.1 or above 0.9, paints a band under each gunwale. Faint stands before
        // Shape so that it thins only the plank lines.
        Skin planks = Skin.Of(WOOD).Lines(BARK, 12, 0.1f).Faint(0.5f)
            .Shape(0x2F5FA8, texel => 0.4f - Math.Abs(texel.U - 0.5f)).Edged(GOLD, 0.02f);
        Boat(ship, new Vector3(0.72f, 0.62f, 1.85f), planks, DECK_HEIGHT);
        ship.Rod(Profile.Of(0.05f, 0.025f), WOOD, new(0, 0.75f, 1.7f), new(0, 1.1f, 2.4f));
        Mast(ship.At(0, DECK_HEIGHT, 0.35f), 3.1f, 1.15f);
        Mast(ship.At(0, DECK_HEIGHT, -1.35f), 2.3f, 0.75f);

        Outfitter wheel = ship.At(0, DECK_HEIGHT + 0.55f, -0.45f).Turned(90, 0, 0);
        ship.Rod(0.05f, BARK, new(0, DECK_HEIGHT, -0.4f), new(0, DECK_HEIGHT + 0.55f, -0.4f));
        wheel.Add(Surfaces.Torus(0.15f, 0.025f), GOLD, 16, 5);
        // Each rod spans the full width of the wheel, so three of them make six spokes.
        wheel.Around(3, (spoke, _) => spoke.Rod(0.018f, WOOD, new(-0.22f, 0, 0), new(0.22f, 0, 0)));
        for (int i = -1; i <= 1; i++)
        {
            // Squaring i draws the fore and aft lanterns in equally, from 0.6 to 0.56, as the hull
            // narrows.
            ship.Paired.Lit.Ball(new Vector3(0.6f - 0.04f * i * i, 0.34f, 0.6f * i), 0.08f, LAMPLIGHT);
        }

        ship.Seat(CommuneActions.RUDDER, 0, DECK_HEIGHT, -0.69f);
        ship.Seat(CommuneActions.SAIL, 0.26f, DECK_HEIGHT, 0.35f);
        // The last vector holds half sizes: 0.58 + 0.18 = 0.76 is the top of the box, and the
        // height of the BOW seat.
        ship.Box(new Vector3(0, 0.58f, 1.38f), new Vector3(0.26f, 0.18f, 0.28f), PALE_WOOD);
        ship.Seat(CommuneActions.BOW, 0, 0.76f, 1.42f);
    }

    public static void Sleigh(Outfitter whale)
    {
        Outfitter sleigh = whale.Deck(0.38f).At(0, 0.16f, 0);
        // The two nested Abs give one thin gold line on each side, at U = 0.12 and U = 0.88,
        // reaching 0.008 to either side of its middle.
        Skin lacquer = Skin.Of(0xE2404F).Shape(GOLD, texel => Math.Abs(Math.Abs(texel.U - 0.5f) - 0.38f) - 0.008f);
        Boat(sleigh, new Vector3(0.5f, 0.42f, 1.05f), lacquer, 0.2f);
        // The runner lies at -0.2 and curls up and back at the front. The two struts below start
        // at the same height and x, so they must move with it.
        sleigh.Paired.Rod(
            0.04f,
            GOLD,
            new(0.4f, -0.2f, -1),
            new(0.42f, -0.2f, -0.2f),
            new(0.42f, -0.2f, 0.7f),
            new(0.36f, 0, 1.2f),
            new(0.34f, 0.25f, 1.12f),
            new(0.34f, 0.16f, 0.98f));
        sleigh.Paired.Rod(0.03f, GOLD, new(0.42f, -0.2f, 0.4f), new(0.3f, 0.15f, 0.4f));
        sleigh.Paired.Rod(0.03f, GOLD, new(0.42f, -0.2f, -0.45f), new(0.3f, 0.15f, -0.45f));
        Gift(sleigh.At(0.1f, 0.5f, -0.55f, 0.24f).Turned(0, 20, 6), 0x4FC9A0);
        Gift(sleigh.At(-0.16f, 0.45f, -0.25f, 0.17f).Turned(0, -25, 0), 0xB79BFF);
        Gift(sleigh.At(0.02f, 0.88f, -0.58f, 0.15f).Turned(8, 50, 0), CREAM);
        sleigh.Seat(CommuneActions.SLEIGH, 0, 0.2f, 0.35f);
    }

    public static void Swing(Outfitter jelly)
    {
        const float DROP = -1.75f;
        foreach (float x in (float[])[-0.175f, 0.175f])
        {
            jelly.Rod(0.014f, LEAF, new(x, 0.3f, 0), new(x, DROP, 0));
            for (int i = 0; i < 5; i++)
            {
                // Because x is 0.175 on one rope and -0.175 on the other, the turn is 35 or 70
                // degrees with opposite signs, which mirrors the garlands. The index also cycles
                // through the flower colours.
                Flora.Flower(jelly.At(x, DROP + 0.62f + 0.25f * i, 0.02f, 0.09f).Turned(75, 200 * x * (i % 2 + 1), 0), i);
            }
        }

        jelly.Box(new Vector3(0, DROP, 0), new Vector3(0.26f, 0.025f, 0.11f), PALE_WOOD);
        // The board's half thickness is 0.025, so this is its upper face.
        jelly.Seat(CommuneActions.SWING, 0, DROP + 0.025f, 0);
    }

    public static void Carriage(Outfitter seahorse)
    {
        Outfitter carriage = seahorse.At(0, -0.6f, -1.5f);
        // A ribbed fan about 166 degrees wide, with v running from the hinge to the rim. The depth
        // follows sin(2.6 v), deepest near v = 0.6 and about half that at the rim, which makes a
        // bowl. 45 columns give each of the nine ribs five.
        var scallop = new Surface((u, v) =>
        {
            (float sin, float cos) = MathF.SinCos((u - 0.5f) * 2.9f);
            float rib = Math.Abs(MathF.Sin(u * 9 * MathF.PI));
            float reach = v * (0.62f + 0.4f * cos) * (1 + 0.07f * rib);
            return new Vector3(sin * reach, cos * reach * 1.3f, -(0.32f + 0.04f * rib) * MathF.Sin(v * 2.6f));
        });
        // Beyond comes last so that the gold rim stays sharp and strong; Soft and Faint have by
        // then been applied to the white lines.
        var nacre = new Coat(Skin.Fin(CREAM, 0xFFA8CC, 1).Lines(WHITE, 9, 0.5f).Soft(0.04f).Faint(0.5f).Beyond(GOLD, 0.96f), 96, 64);
        carriage.At(0, 0, -0.3f).Sheet(scallop, nacre, 45, 8);
        // The same shell is used again, a little smaller and laid down, to make the seat in front
        // of the upright back.
        carriage.At(0, 0.16f, -0.5f, 0.85f).Turned(90, 0, 0).Turned(0, 180, 0).Sheet(scallop, nacre, 45, 8);
        carriage.Add(Surfaces.Ellipsoid(0.38f, 0.13f, 0.36f).Moved(0, 0.06f, -0.05f), 0x9B7BE8);
        Outfitter wheel = carriage.Paired.At(0.62f, -0.12f, -0.05f).Turned(0, 0, 90);
        wheel.Add(Surfaces.Torus(0.34f, 0.03f), GOLD, 24, 5);
        wheel.Around(3, (spoke, _) => spoke.Rod(0.014f, GOLD, new(0, 0, -0.33f), new(0, 0, 0.33f)));
        wheel.Lit.Ball(Vector3.Zero, 0.07f, WHITE);
        // The shafts are given in the seahorse's frame. Their rear end is at (0.32, 0.12, 0.45) as
        // seen from the carriage, so moving the carriage means changing this point as well.
        seahorse.Paired.Rod(0.016f, GOLD, new(0.16f, 0.62f, -0.1f), new(0.26f, 0, -0.5f), new(0.32f, -0.48f, -1.05f));
        seahorse.At(0, 0.64f, -0.13f).Turned(-10, 0, 0).Add(Surfaces.Torus(0.2f, 0.04f), GOLD, 16, 6);
        carriage.Seat(CommuneActions.CARRIAGE, 0, 0.18f, -0.05f);
    }

    public static void Puppy(Outfitter shark)
    {
        Outfitter ear = shark.On(0.2f, 0.8f).Paired.Swinging("Ear", new Vector3(8, 0, 10));
        var flop = new Spline(new(-0.04f, -0.02f, 0), new(0.1f, 0.05f, -0.01f), new(0.22f, -0.06f, -0.04f), new(0.25f, -0.24f, -0.07f));
        ear.Add(Surfaces.Limb(flop, Profile.Of(0.06f, 0.09f, 0.11f, 0.08f), 0.35f, Vector3.UnitZ), 0x9A5F3C, 10, 16);
        shark.On(0, 0).Add(Surfaces.Ellipsoid(0.07f, 0.05f, 0.05f).Moved(0, 0.035f, -0.015f), INK);
        // The collar is traced over the body's own surface, so it fits whatever girth the shark
        // has. The tag below hangs at the same 0.3 along the body; change both together.
        shark.Paired.Add(Surfaces.Tube(Spline.Trace(u => shark.Flank[u, 0.3f]), 0.032f), RED, 6, 14);
        shark.On(0.3f, -1).Ball(new Vector3(0, -0.07f, 0.02f), 0.06f, GOLD);
        shark.Deck(0.35f).Seat(CommuneActions.DOG, 0, 0, 0);
    }

    public static void Broom(Outfitter fish)
    {
        // The last At comes after the scale and the turn, so the hat is pushed down along its own
        // tilted axis, and by a distance in the hat's units.
        Trimmings.PointedHat(fish.On(0.1f, 1, 0.22f).Turned(-10, 0, 8).At(0, -0.1f, 0));
        fish.Deck(0.4f).Seat(CommuneActions.BROOM, 0, 0, 0);
    }

    public static void SwimRing(Outfitter dolphin)
    {
        Outfitter ring = dolphin.Deck(0.36f);
        ring.Add(Surfaces.Torus(0.33f, 0.14f).Moved(0, 0.05f, 0), Skin.Of(WHITE).Lines(0xFF6F7E, 4, 0.5f), 24, 10);
        Flora.Flower(dolphin.On(0.17f, 0.8f, 0.1f).Turned(15, 0, -40), 0);
        ring.Seat(CommuneActions.SWIM_RING, 0, 0.1f, 0);
    }

    public static void Crane(Outfitter ray)
    {
        ray.Deck(0.45f).Seat(CommuneActions.CRANE, 0, 0, 0);
        ray.On(0.1f, 1).Add(Surfaces.Ellipsoid(0.11f, 0.04f, 0.14f), RED);
        ray.On(0, 0).Rod(Profile.Of(0.06f, 0.035f, 0.008f), GOLD, new(0, 0.02f, -0.06f), new(0, 0, 0.42f));
        var feather = new Coat(Skin.Of(WHITE).Beyond(INK, 0.68f), 2, 48);
        for (int i = 0; i < 3; i++)
        {
            // The three quills share a root and fan out: their tips lie at x = 0.1, 0.4 and 0.7,
            // and the outer ones are shorter by 0.18 each.
            var quill = new Spline(
                new(0.03f, 0.03f, -0.7f), new(0.08f + 0.13f * i, 0.08f, -1.2f), new(0.1f + 0.3f * i, 0.2f, -1.8f + 0.18f * i));
            ray.Paired.Sheet(
                Surfaces.Blade(quill, v => 0.12f * MathF.Sqrt(Math.Max(MathF.Sin(v * MathF.PI), 0)), Vector3.UnitX), feather, 2, 12);
        }
    }

    public static void Deer(Outfitter dragon)
    {
        const uint ICE = 0xBFF0FF;
        // Head, mouth and saddle points come from the dragon's Figure, so these pieces follow its
        // pose. The antlers use a glowing copy of brow, while the ears use brow itself and stay
        // unlit.
        Outfitter brow = dragon.At(dragon.Figure.Head + new Vector3(0.1f, 0.16f, -0.12f)).Paired;
        Outfitter antler = brow with { Glow = 0.6f };
        Profile tine = Profile.Of(0.03f, 0.016f);
        antler.Rod(
            Profile.Of(0.042f, 0.018f), ICE, Vector3.Zero, new(0.12f, 0.25f, -0.1f), new(0.26f, 0.48f, -0.26f), new(0.26f, 0.76f, -0.3f));
        antler.Rod(tine, ICE, new(0.09f, 0.2f, -0.07f), new(0.12f, 0.3f, 0.08f), new(0.12f, 0.42f, 0.13f));
        antler.Rod(tine, ICE, new(0.21f, 0.4f, -0.2f), new(0.15f, 0.53f, -0.08f), new(0.13f, 0.64f, -0.05f));
        antler.Rod(tine, ICE, new(0.26f, 0.48f, -0.26f), new(0.38f, 0.53f, -0.4f), new(0.44f, 0.64f, -0.47f));
        Surface ear = Surfaces.Limb(
            new Spline(new(0.05f, -0.1f, -0.05f), new(0.34f, 0.02f, -0.14f)), Profile.Of(0.04f, 0.085f, 0.03f), 0.4f, Vector3.UnitY);
        brow.Add(ear, WHITE, 8, 12);
        dragon.Ball(dragon.Figure.Mouth + new Vector3(0, 0.04f, -0.02f), 0.05f, 0x5A78B8);
        dragon.Seat(CommuneActions.DEER, 0, dragon.Figure.Saddle.Y, dragon.Figure.Saddle.Z);
    }

    /// <summary>An open hull of these half sizes that sweeps up at bow and stern, with its floor and a gilt gunwale.</summary>
    private static void Boat(Outfitter keel, Vector3 size, Skin skin, float floor)
    {
        var hull = new Surface((u, v) =>
        {
            // v = 0 is the bow and v = 1 the stern. The beam is zero at both, and the factor makes
            // the hull slimmer forward than aft.
            float along = MathF.Cos(v * MathF.PI);
            float beam = MathF.Sin(v * MathF.PI) * (1 - 0.2f * along);
            (float sin, float cos) = MathF.SinCos(u * MathF.PI);
            float sheer = 1 + 0.45f * along * along;
            // Amidships the gunwale is at 1 and the keel at 1 - 1.15 = -0.15, in units of size.Y.
            // At the ends the beam is zero, so all u meet in one point at 1.45. Max guards the
            // root against a slightly negative beam from rounding.
            return new Vector3(-cos * beam, sheer - (sheer + 0.15f) * sin * MathF.Sqrt(Math.Max(beam, 0)), along) * size;
        });
        keel.Sheet(hull, new Coat(skin, 160, 4), 14, 20);
        // The order matters: Narrow divides by size.Z, so it needs the disc already scaled to the
        // hull, and it repeats the hull's own taper to keep the floor inside.
        keel.Add(
            Surfaces.Lathe((1, 0), (0, 0)).Scaled(size.X * 0.82f, 1, size.Z * 0.86f).Warped(Narrow).Moved(0, floor, 0), PALE_WOOD, 20, 1);
        // Only the edge at u = 1 is traced; Paired supplies the one opposite.
        keel.Paired.Add(Surfaces.Tube(Spline.Trace(v => hull[1, v]), 0.04f), GOLD, 6, 24);

        Vector3 Narrow(Vector3 point) => point with { X = point.X * (1 - 0.2f * point.Z / size.Z) };
    }

    private static void Mast(Outfitter foot, float height, float yard)
    {
        foot.Rod(Profile.Of(0.06f, 0.035f), WOOD, Vector3.Zero, new(0, height, 0));
        foot.Rod(0.03f, WOOD, new(-yard, height * 0.88f, 0.05f), new(yard, height * 0.88f, 0.05f));
        // The head of the sail, at v = 1, is at 0.42 + 0.46 = 0.88 of the height, where the yard
        // is. There 2.6 + 0.54 is almost pi, so the billow vanishes and the cloth meets the yard;
        // it is fullest near v = 0.4.
        var sail = new Surface((u, v) => new Vector3(
            (2 * u - 1) * yard * (1.1f - 0.15f * v),
            height * (0.42f + 0.46f * v + 0.05f * MathF.Sin(u * MathF.PI) * (1 - v)),
            0.06f + yard * (0.4f * MathF.Sin(v * 2.6f + 0.54f) * (0.55f + 0.45f * MathF.Sin(u * MathF.PI)))));
        (foot with { Glow = 0.2f }).Sheet(sail, new Coat(Skin.Of(CREAM).Lines(0xFF9FA8, 4, 0.45f), 96, 2), 8, 8);
        var pennant = new Spline(new(0, height - 0.1f, 0), new(0.06f, height - 0.08f, -0.3f), new(-0.04f, height - 0.12f, -0.65f));
        foot.Sheet(Surfaces.Blade(pennant, v => 0.11f * (1 - v), Vector3.UnitY), new Coat(Skin.Of(RED), 1, 1), 1, 6);
    }

    private static void Gift(Outfitter centre, uint color)
    {
        // Repeat folds U into quarters, which puts a ribbon at U = 0, 0.25, 0.5 and 0.75, each
        // reaching 0.13 / 4 = 0.03 to either side.
        Skin wrapping = Skin.Of(color).Shape(GOLD, texel => Math.Abs(Interp.Repeat(texel.U * 4 + 0.5f, 1) - 0.5f) - 0.13f).Soft(0.04f);
        centre.Add(Surfaces.RoundedBox(1, 0.9f, 1), wrapping, 16, 8, 64);
        centre.Around(2, (side, _) => side.Add(Surfaces.Torus(0.3f, 0.1f).Turned(70, 0, 0).Moved(0.32f, 1.1f, 0), GOLD, 8, 4));
    }
}
