/*
 * Builds the rigid costumes, from pins and glasses to back pieces and hand-held things. A Costume
 * keeps a recipe from the tables and runs it on first use, once with a fine Tailor and once with a
 * coarse one. Recipes place their parts in the coordinates of the whole figure at rest;
 * Costume.Build then shifts the mesh by minus the mount's rest place and hangs it on that bone. So
 * the joint given with a part has to match the mount in the table. Places on the head come from
 * OnHead and PinnedOnHead.
 */
using Velmo.Art.Effects;
using Velmo.Art.Shapes;
using static Velmo.Art.Avatar.Anatomy;

namespace Velmo.Art.Avatar;

/// <summary>The small rigid things that she wears or carries.</summary>
internal static class Accessories
{
    private const float PIN_YAW = 44;
    private const float PIN_POLAR = 58;
    /// <summary>
    /// Locks on the upper head run about 0.03 above the skin and bulge up to 0.024 further, so a
    /// pin at 0.062 just clears them.
    /// </summary>
    private const float OVER_HAIR = 0.062f;

    private static readonly Dye Bubble = new(0xDFF8FF, 0xDFF8FF) { Fabric = Fabric.Glass, Opacity = 0.16f };
    private static readonly Dye BlueBubble = new(0x8FD8FF, 0x8FD8FF) { Fabric = Fabric.Glass, Opacity = 0.45f };
    private static readonly Dye Cherry = new(0xE01F3C, 0xFF5560) { Fabric = Fabric.Polished };
    private static readonly Vector3 Grip = RestOf(Joint.RightHand);

    /// <summary>Those that make no sense without her face behind them.</summary>
    public static Costume[] OnFace { get; } =
    [
        new("glasses_round", BubbleSpecs, Joint.Head),
        new("glasses_diver", DiversGoggles, Joint.Head),
        new("face_star_freckles", StarFreckles, Joint.Head),
        new("face_whiskers", Whiskers, Joint.Head),
        new("earring_pearl", tailor => Earrings(tailor, Surfaces.Sphere(0.032f), Dye.Pearl), Joint.Head) { Yaw = 52 },
        new("earring_crescent", tailor => Earrings(tailor, Tailor.Crescent(0.09f).Turned(0, 45, 0), Dye.Gold), Joint.Head) { Yaw = 52 },
        new("nose_bubble", SleepyBubble, Joint.Head),
        new("nose_cherry", CherryNose, Joint.Head),
    ];

    /// <summary>
    /// Has to stay below OnFace: static initialisers run from top to bottom, and spreading OnFace
    /// while it is still null would throw. For acc_none, IsEmpty makes Build return the bare
    /// skeleton.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("acc_none", _ => { }, Joint.Head) { IsEmpty = true },
        new("pin_starfish", Starfish, Joint.Head) { Yaw = PIN_YAW },
        new("pin_scallop", Scallop, Joint.Head) { Yaw = PIN_YAW },
        new("back_fin_wings", FinWings, Joint.Chest) { Yaw = 170 },
        new("back_turtle_shell", TurtlePack, Joint.Chest) { Yaw = 160 },
        new("top_coral_crown", CoralCrown, Joint.Head),
        new("top_paper_boat", PaperBoat, Joint.Head),
        new("hand_star_wand", StarWand, Joint.RightHand),
        new("hand_lantern", Lantern, Joint.RightHand),
        .. OnFace,
    ];

    private static void Starfish(Tailor tailor)
    {
        Surface star = Emblems.Star.Scaled(0.13f, 0.13f, 0.11f).Turned(0, 0, 14);
        tailor.Add(star.PinnedOnHead(PIN_YAW, PIN_POLAR, OVER_HAIR), 60, 8, new Dye(0xFFA040, 0xF06428), Joint.Head);
        for (int i = 0; i < 10; i++)
        {
            // Two rings of five dots. For i = 7 the place is u = 2 / 5 = 0.4, v = 0.21. It is read
            // from the star before pinning, and the dot is then pinned with the same values, so it
            // lands on the star.
            Surface dot = Surfaces.Sphere(0.005f).Moved(star[i % 5 / 5f, i < 5 ? 0.1f : 0.21f]);
            tailor.Add(dot.PinnedOnHead(PIN_YAW, PIN_POLAR, OVER_HAIR), 6, 4, 0xFFF0C8, Joint.Head);
        }
    }

    private static void Scallop(Tailor tailor)
    {
        var shell = new Surface((u, v) =>
        {
            float rib = Math.Abs(MathF.Sin(u * 7 * MathF.PI));
            // The fan opens 0.18 of a turn, about 65 degrees, to either side. At the rim it
            // reaches 0.07 at both ends, where the sines are zero, and 0.07 + 0.022 + 0.007 =
            // 0.099 in the middle.
            Vector2 outline = Surfaces.Squircle((u - 0.5f) * 0.36f, 1) * v * (0.07f + 0.022f * MathF.Sin(u * MathF.PI) + 0.007f * rib);
            return new Vector3(outline.X, outline.Y - 0.04f, (0.018f + 0.006f * rib) * MathF.Sin(v * 2.6f));
        });
        tailor.Add(shell.PinnedOnHead(PIN_YAW, PIN_POLAR, OVER_HAIR), 42, 6, new Dye(0xF2689A, 0xFFD0DC), Joint.Head);
        Surface pearl = Surfaces.Sphere(0.018f).Moved(0, -0.034f, 0.012f);
        tailor.Add(pearl.PinnedOnHead(PIN_YAW, PIN_POLAR, OVER_HAIR), 12, 8, Dye.Pearl, Joint.Head);
    }

    private static void BubbleSpecs(Tailor tailor) =>
        Spectacles(tailor, 0.058f, 0.0055f, Dye.Gold with { From = 0xC8801C, To = 0xF0B040, Glow = 0 }, Bubble with { Opacity = 0.04f });

    private static void DiversGoggles(Tailor tailor)
    {
        Spectacles(tailor, 0.062f, 0.014f, new Dye(0x0F9C9C, 0x3FD8C4) { Fabric = Fabric.Polished }, Bubble with { From = 0x7FF0E6 });
        Profile overHair = new((0, 0.03f), (0.08f, 0.066f), (0.92f, 0.066f), (1, 0.03f));
        // The strap runs round the back, from yaw 48 through 180 to 312, which is -48 on her other
        // side. Its lift grows from 0.03 to 0.066 to pass over the hair.
        tailor.Cord(t => OnHead(48 + 264 * t, 100 - 12 * MathF.Sin(t * MathF.PI), overHair[t]), 0.012f, 40, 0xFF9A4A, Joint.Head);
    }

    private static void Spectacles(Tailor tailor, float radius, float wire, Dye frame, Dye lens)
    {
        // The ring and lens lie flat about Y, so the pitch of 96 degrees stands them up before her
        // right eye. Pair adds the mirrored copy for the left.
        Matrix4x4 overEye = Matrix4x4.Compose(new Vector3(0.088f, 0.26f, 0.196f), Quaternion.Euler(96, 17, 0), Vector3.One);
        Surface rim = Surfaces.Torus(radius, wire).Transformed(overEye);
        tailor.Pair(rim, 28, 6, frame, _ => Joint.Head);
        tailor.Pair(Surfaces.Ellipsoid(radius, 0.008f, radius).Transformed(overEye), 20, 6, lens, _ => Joint.Head);
        static Vector3 Bridge(float t) => new(0.068f * t - 0.034f, 0.268f + 0.01f * MathF.Sin(t * MathF.PI), 0.213f);
        tailor.Cord(Bridge, wire * 0.8f, 6, frame, Joint.Head);
        // The arm starts at a point read from the placed rim, so it stays joined whatever the
        // radius.
        var arm = new Spline(rim[0.25f, 0], OnHead(62, 98, 0.02f), OnHead(88, 98, 0.005f));
        tailor.Pair(Surfaces.Tube(arm, wire * 0.7f), 5, 6, frame, _ => Joint.Head);
    }

    private static void StarFreckles(Tailor tailor)
    {
        foreach (int side in Sides)
        {
            foreach ((float yaw, float polar, float size) in new[] { (22f, 125f, 0.028f), (36, 123, 0.048f), (50, 117, 0.032f) })
            {
                Surface star = Tailor.Star(size).PinnedOnHead(side * yaw, polar, 0.005f);
                tailor.AddStar(star, new Dye(0xFF9A10, 0xFFB020) { Glow = 0.5f }, Joint.Head);
            }
        }
    }

    private static void Whiskers(Tailor tailor)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The three whiskers fan out: their roots are 3 degrees apart and their tips 8. For i
            // = -1 the polar angles are 119, 114 and 109, while the lift grows from 0.004 to 0.04.
            var path = new Spline(OnHead(24, 122 + 3 * i, 0.004f), OnHead(38, 119 + 5 * i, 0.014f), OnHead(51, 117 + 8 * i, 0.04f));
            tailor.Pair(Surfaces.Limb(path, Profile.Of(0.0034f, 0.0018f)), 5, 10, 0x4A3F6B, _ => Joint.Head);
        }
    }

    private static void Earrings(Tailor tailor, Surface drop, Dye dye)
    {
        Vector3 lobe = OnHead(88, 108, 0.078f);
        var hook = new Spline(lobe + new Vector3(0, 0.02f, 0), lobe - new Vector3(0, 0.04f, 0));
        tailor.Pair(Surfaces.Tube(hook, 0.003f), 5, 1, Dye.Gold, _ => Joint.Head);
        // The drop has to be modelled about the origin. A pearl of radius 0.032 has its top 0.03
        // below the lobe, so the hook, which ends at 0.04, reaches into it.
        tailor.Pair(drop.Moved(lobe - new Vector3(0, 0.062f, 0)), 12, 14, dye, _ => Joint.Head);
    }

    private static void SleepyBubble(Tailor tailor) =>
        tailor.Add(Surfaces.Sphere(0.042f).Moved(OnHead(9, 116, 0.036f)), 20, 14, BlueBubble, Joint.Head);

    private static void CherryNose(Tailor tailor) =>
        tailor.Add(Surfaces.Sphere(0.024f).Moved(OnHead(0, 111, 0.012f)), 16, 12, Cherry, Joint.Head);

    private static void FinWings(Tailor tailor)
    {
        foreach ((float from, float to, float span) in new[] { (52f, 98f, 0.44f), (104, 136, 0.28f) })
        {
            var wing = new Surface((u, v) =>
            {
                // The last term is zero at u = 0, 0.25, 0.5, 0.75 and 1, where the rays lie, and
                // cuts the edge back between them. The upper fin reaches 0.44 at u = 0 and 0.44 *
                // 0.7 = 0.308 at u = 1.
                float reach = span * v * (1 - 0.3f * u * u - 0.05f * Math.Abs(MathF.Sin(u * 4 * MathF.PI)));
                Vector2 spread = Surfaces.Squircle(float.Lerp(from, to, u) / 360, 1) * reach;
                return new Vector3(0.02f + spread.X, 0.02f + spread.Y, -0.12f - 0.45f * reach);
            });
            tailor.Pair(wing, 24, 4, new Dye(0x5FB8FF, 0xC8FFF4) { Fabric = Fabric.Sheer, Opacity = 0.7f, Glow = 0.35f }, _ => Joint.Chest);
            for (int ray = 0; ray <= 4; ray++)
            {
                // For a fixed u the wing is linear in v, so a spline through two points lies
                // exactly on the membrane.
                var spine = new Spline(wing[ray / 4f, 0], wing[ray / 4f, 1]);
                tailor.Pair(Surfaces.Tube(spine, Profile.Of(0.005f, 0.002f)), 4, 1, Dye.Pearl, _ => Joint.Chest);
            }
        }
    }

    private static void TurtlePack(Tailor tailor)
    {
        Matrix4x4 onBack = Matrix4x4.Compose(new Vector3(0, -0.025f, -0.16f), Quaternion.Euler(-68, 0, 0), new Vector3(1, 1, 1.12f));
        tailor.Add(Surfaces.Ellipsoid(0.115f, 0.08f, 0.115f).Transformed(onBack), 20, 12, 0x3F5A2C, Joint.Chest);
        tailor.Add(Surfaces.Torus(0.115f, 0.015f).Transformed(onBack), 24, 6, 0x7A6A34, Joint.Chest);
        for (int i = 0; i < 7; i++)
        {
            // Plate 0 caps the shell and the other six ring it, 60 degrees apart. Each is raised
            // before it is tilted, so it swings about the shell's centre. The shell is 0.08 high
            // at its top but about 0.096 from its centre at 50 degrees, hence the two heights.
            Surface plate = Surfaces.Ellipsoid(0.043f, 0.016f, 0.043f).Turned(0, 30, 0).Moved(0, i == 0 ? 0.076f : 0.088f, 0);
            Surface placed = plate.Turned(i == 0 ? 0 : 50, i * 60, 0).Transformed(onBack);
            tailor.Add(placed, 6, 6, new Dye(0x3F8A54, 0xB4C860) { Fabric = Fabric.Polished }, Joint.Chest);
        }

        // Both ends lie inside the shell, which hides the open ends of the tube.
        var strap = new Spline(
            new(0.05f, 0.05f, -0.14f), new(0.055f, 0.105f, 0), new(0.058f, 0.04f, 0.066f),
            new(0.085f, -0.04f, 0), new(0.06f, -0.07f, -0.13f));
        tailor.Pair(Surfaces.Tube(strap, 0.008f), 5, 16, 0xC89A5A, _ => Joint.Chest);
    }

    private static void CoralCrown(Tailor tailor)
    {
        const int SPRIGS = 7;
        var coral = new Dye(0xFF5F85, 0xFFD8B8) { Glow = 0.45f };
        tailor.Cord(t => OnHead(360 * t, 26, 0.052f), 0.013f, 24, Dye.Gold, Joint.Head);
        for (int i = 0; i < SPRIGS; i++)
        {
            float yaw = 360f * i / SPRIGS;
            float height = 0.095f + 0.025f * Angles.Cos(yaw);
            // Sprigs are modelled at yaw 0 and then turned about the vertical axis. Her head is
            // slightly wider than it is deep, so a foot strays up to 0.006 from the gold ring,
            // less than the ring's thickness of 0.013.
            Vector3 foot = OnHead(0, 26, 0.052f);
            var stem = new Spline(foot, foot + new Vector3(0, height, 0.025f));
            tailor.Add(Surfaces.Limb(stem, Profile.Of(0.012f, 0.009f)).Turned(0, yaw, 0), 6, 14, coral, Joint.Head);
            foreach (int side in Sides)
            {
                var twig = new Spline(
                    stem[0.3f], stem[0.45f] + new Vector3(side * 0.026f, 0, 0), stem[0.72f] + new Vector3(side * 0.034f, 0, 0));
                tailor.Add(Surfaces.Limb(twig, 0.008f).Turned(0, yaw, 0), 6, 14, coral, Joint.Head);
            }

            tailor.Ball(OnHead(yaw, 28, 0.064f), 0.012f, Dye.Pearl, Joint.Head);
        }
    }

    private static void PaperBoat(Tailor tailor)
    {
        Matrix4x4 worn = Matrix4x4.Compose(OnHead(90, 8, 0.04f), Quaternion.Euler(0, 0, -10), Vector3.One);
        foreach (int side in Sides)
        {
            var keel = new Vector3(0, 0, side * 0.07f);
            var rail = new Vector3(0, 0.06f, side * 0.09f);
            Fold(keel, new(0.12f, 0, 0), rail, new(0.2f, 0.1f, 0), new Dye(0x8FC4F0, 0xFFFFFF));
            // With both upper points the same, the sheet narrows to a peak and makes a triangular
            // sail.
            Fold(keel, new(0.1f, 0.03f, 0), new(0, 0.19f, 0), new(0, 0.19f, 0), new Dye(0xD0DCF0, 0xFFF8E8));
        }

        void Fold(Vector3 lowMiddle, Vector3 lowEnd, Vector3 highMiddle, Vector3 highEnd, Dye paper)
        {
            Surface facet = Surfaces.Sheet(new Spline(lowMiddle, lowEnd), new Spline(highMiddle, highEnd));
            tailor.Add(facet.Transformed(worn), 1, 1, paper, Joint.Head);
            // Mirroring comes before the move to her head, so the halves meet at the boat's own
            // middle. The other order would mirror it across her head.
            tailor.Add(facet.Mirrored().Transformed(worn), 1, 1, paper, Joint.Head);
        }
    }

    private static void StarWand(Tailor tailor)
    {
        Vector3 along = new Vector3(0.55f, 0.65f, 0.7f).Normalized;
        tailor.Add(Surfaces.Limb(new Spline(Grip - along * 0.06f, Grip + along * 0.24f), 0.007f), 6, 8, Dye.Pearl, Joint.RightHand);
        Surface star = Emblems.Star.Scaled(0.13f, 0.13f, 0.13f).Turned(0, 20, -30).Moved(Grip + along * 0.27f);
        tailor.Add(star, 60, 6, Dye.Starlight, Joint.RightHand);
        tailor.Ball(Grip - along * 0.06f, 0.013f, Dye.Gold, Joint.RightHand);
    }

    private static void Lantern(Tailor tailor)
    {
        Vector3 middle = Grip - new Vector3(0, 0.125f, 0);
        // The hoop's top passes through her grip. Its bottom is 0.072 below, and the cap's top
        // 0.125 - 0.064 = 0.061 below, so the hoop sinks into the cap.
        Surface hoop = Surfaces.Torus(0.036f, 0.005f).Turned(90, 0, 0).Moved(Grip - new Vector3(0, 0.036f, 0));
        tailor.Add(hoop, 18, 5, Dye.Gold, Joint.RightHand);
        tailor.Add(Surfaces.Lathe((0.042f, 0.036f), (0.024f, 0.052f), (0, 0.064f)).Moved(middle), 14, 4, Dye.Gold, Joint.RightHand);
        tailor.Add(Surfaces.Lathe((0, -0.058f), (0.03f, -0.054f), (0.036f, -0.04f)).Moved(middle), 14, 4, Dye.Gold, Joint.RightHand);
        tailor.Add(Surfaces.Sphere(0.053f).Moved(middle), 16, 10, Bubble, Joint.RightHand);
        tailor.Add(Surfaces.Sphere(0.03f).Moved(middle), 12, 8, Dye.Starlight with { Glow = 1 }, Joint.RightHand);
    }
}
