/*
 * Furnishes the backs of whales, turtles and rays with places to stay. Each public method first
 * gets a ground, from Flora.Island or straight from Deck, then adds props and seats in that
 * ground's own coordinates. The private methods build single props about the origin of the
 * outfitter they are given, so the caller chooses place, turn and size. Seat heights are plain
 * numbers that mostly repeat the top of the prop beneath, so a prop and its seat must be moved
 * together.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The places to stay that whales, turtles and rays carry on their backs.</summary>
internal static class Islands
{
    /// <summary>
    /// The order is along the body, then round it. The elements have no names here, so swapping
    /// them would still compile and only change the island's shape.
    /// </summary>
    private static readonly (float, float) OnWhale = (0.26f, 0.33f);
    private static readonly (float, float) OnTurtle = (0.43f, 0.34f);

    public static void Camp(Outfitter turtle)
    {
        Outfitter ground = Flora.Island(turtle, 0.48f, OnTurtle, Flora.Grass);
        Tent(ground.At(0.3f, -0.04f, -0.6f).Turned(0, 15, 0));
        Flora.Pine(ground.At(-0.55f, 0, -0.62f, 1.3f));
        Flora.Pine(ground.At(-0.72f, -0.03f, -0.02f, 0.85f));
        Bonfire(ground.At(0, 0, 0.8f));
        // The log lies at height 0.08 with a radius of 0.1, which gives the 0.18 of the seat on
        // top of it.
        ground.Rod(0.1f, WOOD, new(-0.25f, 0.08f, 0.1f), new(0.3f, 0.08f, 0.1f));
        ground.Seat(CommuneActions.BONFIRE, 0, 0.18f, 0.1f);
    }

    public static void Garden(Outfitter whale)
    {
        Outfitter ground = Flora.Island(whale, 0.36f, OnWhale, Flora.Grass);
        Flora.Border(ground, 0.88f, 1.45f, 16);
        // The power of 0.55 fills out the shoulders of the arch. Max is needed because rounding
        // can make the sine slightly negative at t = 1, and a negative number to a broken power is
        // NaN.
        Spline arch = Spline.Trace(t =>
            new Vector3(-0.62f * MathF.Cos(t * MathF.PI), 1.55f * MathF.Pow(Math.Max(MathF.Sin(t * MathF.PI), 0), 0.55f), -0.3f));
        ground.Add(Surfaces.Tube(arch, 0.04f), WHITE, 6, 24);
        for (int i = 1; i < 14; i++)
        {
            // The cosine crowds the bushes toward both feet of the arch: i = 1 gives 0.0125 and i
            // = 7 gives 0.5. Starting at 1 and stopping before 14 leaves the very ends bare.
            Vector3 place = arch[0.5f - 0.5f * MathF.Cos(i / 14f * MathF.PI)];
            ground.At(place, 0.15f).Add(Flora.Puff(i), 0x47B46C, 9, 6);
            // Roses sit on the outer side of the arch and alternate between its two faces, at z +
            // 0.08 for odd i and z - 0.08 for even. Every third one is cream.
            ground.Ball(
                place + new Vector3(Math.Sign(place.X) * 0.08f, 0.05f, i % 2 * 0.16f - 0.08f), 0.085f, i % 3 == 0 ? CREAM : 0xFF6F9C);
        }

        for (int i = 0; i < 5; i++)
        {
            // Five stepping stones run from z = 1.05 to -0.47, swaying by up to 0.1, and so pass
            // under the arch at z = -0.3 toward the tree.
            ground.Add(Surfaces.Ellipsoid(0.2f, 0.03f, 0.15f).Moved(0.1f * MathF.Sin(i * 2), 0, 1.05f - 0.38f * i), CREAM, 10, 4);
        }

        Outfitter tree = ground.At(0, 0, -1.1f);
        tree.Rod(Profile.Of(0.09f, 0.05f), BARK, Vector3.Zero, new(0, 0.7f, 0));
        tree.At(0, 1, 0, 0.52f).Add(Flora.Puff(1), Skin.Fin(0x3FA56A, 0xA5E882, 1).Spots(0xFFB347, 0.08f, 0.014f), 28, 16);
        ground.Seat(CommuneActions.GARDEN_TOUR, 0, 0.03f, 0.5f);
    }

    public static void Lagoon(Outfitter whale)
    {
        Outfitter sand = Flora.Island(whale, 0.36f, OnWhale, Skin.Fin(0xE6BE80, 0xF0D8A4, 1).Spots(CREAM, 0.05f, 0.006f));
        Outfitter pool = sand.At(0, 0, 0.62f);
        pool.Add(Surfaces.Torus(0.78f, 0.13f).Moved(0, 0.08f, 0), Skin.Of(WHITE).Lines(0x6FD0F0, 12, 0.5f), 32, 8);
        // Faint comes after Maze and so thins only the white lines; the blue ground stays opaque.
        Skin ripples = Skin.Fin(0x7FF0F0, 0x2FB8E8, 1).Maze(WHITE, 0.12f, 0.006f).Faint(0.6f);
        (pool with { Glow = 0.35f }).Add(Surfaces.Lathe((0.78f, 0.13f), (0, 0.13f)), ripples, 24, 2, 128);
        pool.At(-0.25f, 0.2f, 0.42f).Turned(30, 0, 30).Add(Surfaces.Sphere(0.15f), Skin.Of(WHITE).Lines(RED, 3, 0.5f), texels: 48);
        pool.Seat(CommuneActions.IN_POOL, 0.1f, 0.13f, 0);
        // The rim is a ring of radius 0.78 and thickness 0.13, lifted by 0.08. Its top is
        // therefore at 0.21, and z = -0.78 puts the sitter on it. The seat before this one is at
        // water level, 0.13.
        pool.Seat(CommuneActions.POOLSIDE, 0, 0.21f, -0.78f);

        Outfitter chair = sand.At(0.38f, 0, -0.85f);
        var sling = new Spline(new(0, 0.72f, -0.48f), new(0, 0.3f, -0.18f), new(0, 0.22f, 0.1f), new(0, 0.25f, 0.45f));
        chair.Sheet(Surfaces.Blade(sling, _ => 0.24f, Vector3.UnitX), new Coat(Skin.Of(WHITE).Lines(0x3FC7B8, 3, 0.5f), 64, 2), 1, 10);
        // On each side two rods cross, one from the top of the back to the front foot, the other
        // from the back foot to the front edge. At 0.25 they stand just outside the sling's 0.24.
        foreach (float x in (float[])[-0.25f, 0.25f])
        {
            chair.Rod(0.025f, PALE_WOOD, new(x, 0.74f, -0.5f), new(x, 0, 0.25f));
            chair.Rod(0.025f, PALE_WOOD, new(x, 0, -0.4f), new(x, 0.26f, 0.46f));
        }

        chair.Seat(CommuneActions.CHAIR, 0, 0.25f, 0);
        Parasol(sand.At(0.5f, -0.05f, -1.4f, 1.12f).Turned(-5, 0, 4));
        Palm(sand.At(-0.55f, 0, -0.95f));
    }

    public static void CloudBed(Outfitter ray)
    {
        Outfitter bed = ray.Deck(0.5f);
        Skin cloud = Skin.Fin(0xB8B0F0, 0xF0EAFF, 1);
        // The bed is squashed to a height of about 0.3, and both seats below lie at 0.29, so that
        // a sleeper sinks in slightly instead of hovering.
        bed.Add(Flora.Puff(2).Scaled(0.85f, 0.3f, 1.05f), cloud, 40, 18);
        bed.At(0.5f, 0.1f, -0.65f, 0.42f).Add(Flora.Puff(3), cloud, 24, 14);
        bed.At(-0.45f, 0.14f, -0.7f, 0.5f).Add(Flora.Puff(4), cloud, 24, 14);
        bed.Box(new Vector3(0, 0.33f, -0.42f), new Vector3(0.3f, 0.08f, 0.18f), 0xFFC9DE);
        Crescent(bed.At(0, 0.9f, -0.9f, 0.45f));
        bed.Seat(CommuneActions.LIE_DOWN, 0, 0.29f, 0.1f);
        bed.Seat(CommuneActions.SIDE_SLEEP, 0, 0.29f, 0.1f);
    }

    public static void Lotus(Outfitter turtle)
    {
        // Glow is set on the copy that Island returns, after the leaf has been added, so it
        // affects the petals and the pod but not the leaf.
        Outfitter pad = Flora.Island(turtle, 0.48f, (0.36f, 0.27f), Skin.Fin(0x2F9E78, 0x8FE0A0, 1).Lines(0xC9F5C0, 11, 0.08f)) with
        {
            Glow = 0.3f,
        };
        var petal = new Coat(Skin.Fin(CREAM, 0xFF86B8, 1).Lines(WHITE, 5, 0.1f).Soft(0.03f).Faint(0.4f), 32, 32);
        Flora.Rosette(pad.At(0, 0, 0, 1.15f), petal, petals: 9, rise: 0.25f);
        // The outer ring's nine petals stand 40 degrees apart, so a turn of 20 starts this
        // smaller, steeper ring in the middle of a gap.
        Flora.Rosette(pad.At(0, 0.03f, 0, 0.92f).Turned(0, 20, 0), petal, petals: 8, rise: 0.5f);
        pad.Add(Surfaces.Lathe((0.25f, 0), (0.38f, 0.26f), (0.3f, 0.34f), (0, 0.35f)), GOLD, 16, 8);
        pad.Seat(CommuneActions.PRAY, 0, 0.35f, 0);
    }

    public static void Blossom(Outfitter turtle)
    {
        // Grass already has pale spots; the pink ones are a second mark and cover them where the
        // two meet.
        Outfitter ground = Flora.Island(turtle, 0.48f, OnTurtle, Flora.Grass.Spots(PINK, 0.11f, 0.02f));
        Flora.CherryTree(ground.At(0, 0, -0.45f, 1.05f));
        Flora.Border(ground, 0.85f, 1.1f, 7);
        ground.Seat(CommuneActions.SPRING_TOUR, 0, 0, 0.5f);
    }

    public static void MoonStage(Outfitter whale)
    {
        Outfitter stage = whale.Deck(0.45f).At(0, 0.14f, 0);
        Skin craters = Skin.Of(0xF5CF78).Spots(0xDFA850, 0.13f, 0.035f);
        (stage with { Glow = 0.2f }).Add(
            Surfaces.Lathe((0.5f, -0.3f), (0.72f, -0.05f), (0.7f, 0.1f), (0.5f, 0.14f), (0, 0.14f)), craters, 24, 12, 128);
        Crescent(stage.At(0, 0.95f, -0.75f, 0.85f));
        stage.Seat(CommuneActions.RABBIT_DANCE, 0, 0.14f, 0.05f);

        // The ears hang on the whale itself and not on the stage, so they follow the shape of its
        // head. Raising or resizing the stage leaves them where they are.
        Outfitter ear = whale.On(0.17f, 0.86f).Paired.Swinging("Ear", new Vector3(8, 0, 4)).Turned(-14, 35, -32);
        Surface shape = Surfaces.Limb(
            new Spline(new(0, -0.05f, 0), new(0, 0.25f, 0.02f), new(0, 0.46f, -0.05f)), Profile.Of(0.05f, 0.095f, 0.105f, 0.05f), 0.45f);
        // U wraps round the ear, so taking the smaller of U and 1 - U centres the patch on the
        // seam. It spans 0.25 to 0.85 along the ear and 0.3 / 2.2 = 0.14 of the way round to each
        // side.
        Skin lining = Skin.Of(0xF0DECB)
            .Shape(PINK, texel => float.Hypot(Math.Min(texel.U, 1 - texel.U) * 2.2f, texel.Along - 0.55f) - 0.3f).Soft(0.04f);
        ear.Add(shape, lining, 12, 22);
    }

    public static void Lighthouse(Outfitter whale)
    {
        Outfitter ground = Flora.Island(whale, 0.36f, (0.24f, 0.3f), Flora.Grass);
        Outfitter tower = ground.At(0, 0, -0.65f);
        tower.Add(Surfaces.Lathe((0.62f, -0.1f), (0.48f, 0.8f), (0.38f, 2)), Skin.Of(CREAM).Bars(RED, 2.5f, 0.5f), 20, 6);
        tower.Add(Surfaces.Lathe((0.36f, 1.85f), (0.56f, 2), (0.54f, 2.08f), (0, 2.1f)), 0x34508F, 20, 6);
        tower.Lit.Add(Surfaces.Ellipsoid(0.33f, 0.4f, 0.33f).Moved(0, 2.33f, 0), LAMPLIGHT);
        tower.Add(Surfaces.Lathe((0, 2.55f), (0.48f, 2.55f), (0.3f, 2.78f), (0.06f, 2.98f), (0, 3.15f)), RED, 20, 10);
        tower.Around(6, (side, _) => side.Rod(0.02f, 0x34508F, new(0, 2.05f, 0.35f), new(0, 2.58f, 0.35f)));
        tower.Box(new Vector3(0, 0.3f, 0.5f), new Vector3(0.17f, 0.32f, 0.08f), 0x34508F);
        tower.Around(4, (side, i) => side.Lit.Add(Surfaces.Ellipsoid(0.09f, 0.13f, 0.04f).Moved(0, 1.2f, 0.44f), LAMPLIGHT, 8, 6));

        // The angle runs from -2 to 2 radians, about 115 degrees to each side of the front, which
        // leaves the railing open toward the tower. Its foremost point is z = 0.3 + 1.15 = 1.45,
        // where the RAILING seat is.
        Spline rail = Spline.Trace(t => new Vector3(0.95f * MathF.Sin((t - 0.5f) * 4), 0.42f, 0.3f + 1.15f * MathF.Cos((t - 0.5f) * 4)));
        ground.Add(Surfaces.Limb(rail, 0.045f), WHITE, 6, 28);
        for (int i = 0; i <= 10; i++)
        {
            // Posts take their tops from the rail itself, so they follow any change to its curve.
            // They reach down to -0.2 because the ground falls away near the island's edge.
            ground.Rod(0.03f, WHITE, rail[i / 10f] with { Y = -0.2f }, rail[i / 10f]);
        }

        ground.Seat(CommuneActions.RAILING, 0, 0.46f, 1.45f);
        ground.Seat(CommuneActions.SAY_HELLO, 0, 0, 0.7f);
    }

    private static void Tent(Outfitter pitch)
    {
        Surface canvas = Surfaces.Lathe((0.55f, 0), (0.36f, 0.42f), (0.03f, 1.05f));
        // The second shape is the doorway, centred on the seam: 0.28 / 3 = 0.09 of the way round
        // to each side at the ground, closing to a point at 0.28 / 0.55 = 0.51 of the height.
        // Edged and Glowing touch it alone, not the bands.
        Skin stripes = Skin.Of(CREAM).Bands(0xFF8A5C, 0.12f, 0.16f, 0.62f)
            .Shape(0xFFC04A, texel => 3 * Math.Min(texel.U, 1 - texel.U) + 0.55f * texel.Along - 0.28f).Edged(BARK, 0.025f).Glowing(0.8f);
        pitch.Add(canvas, stripes, 16, 4, 144);
        // Each pole passes through the axis at height 1, a little below the tip of the canvas, so
        // the three cross there and fan out above it.
        pitch.Around(3, (side, _) => side.Rod(0.018f, WOOD, new(0, 0.85f, 0.06f), new(0, 1.3f, -0.12f)));
    }

    private static void Palm(Outfitter foot)
    {
        var trunk = new Spline(new(0, -0.2f, 0), new(-0.08f, 0.7f, -0.1f), new(-0.05f, 1.5f, -0.1f), new(0.15f, 2.2f, 0.05f));
        foot.Add(Surfaces.Tube(trunk, Profile.Of(0.15f, 0.09f, 0.07f)), Skin.Of(PALE_WOOD).Bars(WOOD, 9, 0.3f), 8, 10);
        var frond = new Coat(Skin.Fin(0x2FA060, 0x8FE070, 1).Lines(0xD2F5A0, 1, 0.08f), 16, 16);
        // Fronds and nuts are placed by points read from the trunk, so they stay attached when its
        // curve is changed. This ring droops, and the next one rises, turned by half of the 60
        // degrees between these fronds.
        Flora.Rosette(foot.At(trunk[1], 0.95f), frond, petals: 6, rise: -0.42f);
        Flora.Rosette(foot.At(trunk[1], 0.75f).Turned(0, 30, 0), frond, petals: 5, rise: 0.22f);
        foot.At(trunk[0.94f]).Around(3, (side, _) => side.Ball(new Vector3(0, 0, 0.13f), 0.1f, BARK));
    }

    private static void Bonfire(Outfitter hearth)
    {
        hearth.Around(8, (side, _) => side.Add(Surfaces.Ellipsoid(0.1f, 0.07f, 0.08f).Moved(0, 0.02f, 0.28f), STONE, 7, 4));
        hearth.Around(4, (side, _) => side.Rod(0.035f, BARK, new(0, 0.02f, 0.22f), new(0, 0.18f, 0)));
        Surface flame = Surfaces.Lathe((0, 0), (0.15f, 0.12f), (0.1f, 0.3f), (0, 0.55f))
            .Warped(point => point + new Vector3(0.04f * MathF.Sin(point.Y * 12), 0, 0));
        Outfitter fire = hearth.At(0, 0.06f, 0).Lit.Swinging("Flame", new Vector3(7, 60, 7));
        Skin heat = Skin.Fin(0xFFF0A0, 0xFF6A2E, 1);
        fire.Add(flame, heat, 10, 10, 16);
        // The small flames are made from the same fire outfitter as the large one and reuse its
        // surface, so a change to the flame's shape alters all four.
        fire.Around(3, (side, _) => side.At(0, 0, 0.08f, 0.65f).Turned(18, 0, 0).Add(flame, heat, 8, 8, 16));
    }

    private static void Parasol(Outfitter foot)
    {
        foot.Rod(0.025f, WHITE, new(0, -0.1f, 0), new(0, 1.72f, 0));
        Surface canopy = Surfaces.Lathe((0.85f, 1.28f), (0.6f, 1.52f), (0, 1.66f));
        foot.Sheet(canopy, new Coat(Skin.Of(CREAM).Lines(0xFF7F8E, 6, 0.5f), 160, 2), 12, 6);
    }

    /// <summary>A glowing crescent one unit in radius, opening toward the front and upward.</summary>
    private static void Crescent(Outfitter centre)
    {
        // The angle goes from -0.3 to 3.9 radians, starting just in front of the top and passing
        // behind and below, so the gap faces forward and up. The sine in the sweep brings the
        // thickness to nothing at both tips.
        Spline arc = Spline.Trace(t => new Vector3(0, MathF.Cos(t * 4.2f - 0.3f), -MathF.Sin(t * 4.2f - 0.3f)) * 0.85f);
        (centre with { Glow = 0.5f }).Turned(0, -25, 0).Add(
            Surfaces.Sweep(arc, v => new Vector2(0.22f, 0.28f) * MathF.Sin(v * MathF.PI)), 0xFFD98A, 10, 24);
    }
}
