/*
 * Models a complete dressed body for each outfit, from parametric surfaces handed to a Tailor
 * together with a dye and the joints they follow. Outfit wraps a clothes method so that Head and
 * Limbs run before it, and an outfit therefore brings its own skin. The clothes methods draw on
 * shared helpers: OnTrunk and Bell shape what goes round the trunk, Tubes what goes round arms and
 * legs. On garments round the trunk, u makes one turn, with 0 at the front and 0.5 at the back,
 * and v = 0 is the lower edge. Skirt returns its surface so that trims can be placed by sampling
 * it.
 */
using Velmo.Art.Shapes;
using static Velmo.Art.Avatar.Anatomy;

namespace Velmo.Art.Avatar;

/// <summary>Her clothes, each on a body of its own.</summary>
internal static class Outfits
{
    /// <summary>
    /// Her trunk's front-to-back radius as a share of its sideways radius.
    /// </summary>
    private const float DEPTH = 0.88f;
    private const uint WHITE = 0xFFFCF7;
    private const uint NAVY = 0x24357F;

    /// <summary>Her trunk's radius by height, from the crotch to the neck.</summary>
    private static readonly Profile Trunk =
        new((-0.2f, 0), (-0.185f, 0.06f), (-0.13f, 0.094f), (-0.03f, 0.078f), (0.05f, 0.08f), (0.095f, 0.064f), (0.125f, 0.026f));

    /// <summary>
    /// Built once and kept, because Wardrobe.Display recognises an outfit by looking the costume up
    /// in this list. Wardrobe.Find takes the first match on a key, so a key must not repeat one
    /// used by another costume.
    /// </summary>
    public static Costume[] All { get; } =
    [
        Outfit("body_moon_dress", MoonDress),
        Outfit("body_sailor", Sailor),
        Outfit("body_clown_stripes", ClownfishRomper),
        Outfit("body_petal_frock", PetalFrock),
        Outfit("body_raincoat", Raincoat),
        Outfit("body_pyjamas", Pyjamas),
        Outfit("body_scale_gown", ScaleGown),
        Outfit("body_festival_robe", FestivalRobe),
    ];

    /// <summary>
    /// Also used alone by Wardrobe as a bare head under hairstyles and face accessories, so nothing
    /// here may rely on the limbs or clothes.
    /// </summary>
    public static void Head(Tailor tailor)
    {
        // The second angle runs down from the crown, so turning v round puts v = 0 under the chin
        // and v = 1 on top.
        tailor.Add(new Surface((u, v) => OnHead(360 * u, 180 * (1 - v))), 32, 24, Dye.Skin, Joint.Head);
        Surface nose = Surfaces.Ellipsoid(0.011f, 0.008f, 0.008f).Moved(OnHead(0, 113, -0.001f));
        tailor.Add(nose, 8, 6, new Dye(0xFFDDD2, 0xFFF4EE) { Fabric = Fabric.Skin }, Joint.Head);
        // The root starts 0.01 beneath the skin, which hides the open end of the sweep.
        var ear = new Spline(OnHead(84, 108, -0.01f), OnHead(88, 104, 0.055f), OnHead(95, 94, 0.115f));
        // The square root brings the width to zero at v = 1 and so closes the tip, while the last
        // factor tapers the length. Halfway up, 0.935 * 0.8 leaves about 0.028 of the 0.037.
        Surface pointed = Surfaces.Sweep(ear, v => new Vector2(0.037f, 0.014f) * MathF.Sqrt(1 - v * v * v) * (1 - 0.4f * v), Vector3.UnitY);
        tailor.Pair(pointed, 8, 8, Dye.Skin with { To = 0xFFDAD4 }, _ => Joint.Head);

        // An oval disc: u goes round it and v from its centre to its rim, 15 degrees across and 9
        // up or down. The lift of 0.002 keeps it clear of the skin and under the film that Face
        // draws on.
        var cheek = new Surface((u, v) => OnHead(41 + 15 * v * Angles.Sin(360 * u), 119 - 9 * v * Angles.Cos(360 * u), 0.002f));
        // Opacity holds at 0.7 out to v = 0.2 and then falls to nothing at the rim, so the blush
        // has no visible edge.
        Binding fading = ((Binding)Joint.Head).Then(vertex =>
            vertex with { Color = Color.White.WithAlpha(0.7f * Interp.SmoothStep(1, 0.2f, vertex.Uv.Y)) });
        tailor.Pair(cheek, 14, 4, Dye.Skin with { Fabric = Fabric.Blush }, _ => fading);
    }

    private static Costume Outfit(string key, Action<Tailor> clothes) => new(key, tailor =>
    {
        Head(tailor);
        Limbs(tailor);
        clothes(tailor);
    });

    private static void Limbs(Tailor tailor)
    {
        // Lathe points give radius first and then height, the reverse of Trunk, which is looked up
        // by height.
        tailor.Add(Surfaces.Lathe((0.034f, 0.09f), (0.028f, 0.15f)), 10, 2, Dye.Skin with { To = 0xE8C4BC }, Joint.Chest);
        Profile girth = Profile.Of(0.028f, 0.027f, 0.026f, 0.024f, 0.022f, 0.028f);
        // The arm hangs straight down in the rest pose, so sleeves modelled as upright tubes fit
        // round it. The last girth is wider than the one before and forms the hand.
        Surface arm = Surfaces.Limb(new Spline(new(SHOULDER_X, SHOULDER_Y, 0), new(SHOULDER_X, HAND_Y, 0)), girth);
        tailor.Pair(arm, 10, 22, Dye.Skin, Binding.Arm);
        Surface thumb = Surfaces.Limb(
            new Spline(new(SHOULDER_X, HAND_Y + 0.012f, 0.012f), new(SHOULDER_X - 0.004f, HAND_Y + 0.002f, 0.031f)), 0.01f);
        tailor.Pair(thumb, 6, 7, Dye.Skin, Binding.Arm);
        Surface leg = Surfaces.Limb(
            new Spline(new(LEG_X, THIGH_Y - 0.02f, 0), new(LEG_X, ANKLE_Y, 0)), Profile.Of(0.042f, 0.039f, 0.034f, 0.032f, 0.025f));
        tailor.Pair(leg, 10, 16, Dye.Skin, Binding.Leg);
    }

    private static void MoonDress(Tailor tailor)
    {
        Bodice(tailor, WHITE);
        // The cord below takes 60 segments because ten scallops give the skirt 10 * 6, so both
        // bend at the same places.
        Surface skirt = Skirt(tailor, 0.01f, -0.285f, 0.195f, new Dye(0xC4CCFF, WHITE), scallops: 10);
        tailor.Cord(u => skirt[u, 0], 0.007f, 60, Dye.Gold, Binding.Skirt);
        PuffSleeves(tailor, WHITE);
        Belt(tailor, 0.005f, 0.009f, Dye.Gold);
        // Samples the front of the skirt a little below its middle, then moves 0.01 forward so
        // that the crescent doesn't sink into the cloth.
        Surface emblem = Tailor.Crescent(0.095f).Turned(20, 180, 0).Moved(skirt[0, 0.45f] + new Vector3(0, 0, 0.01f));
        tailor.Add(emblem, 6, 12, Dye.Gold, Binding.Skirt);
        Trousers(tailor, -0.29f, 0.044f, WHITE);
        Shoes(tailor, 0x9CC2FF);
    }

    private static void Sailor(Tailor tailor)
    {
        Bodice(tailor, WHITE);
        Surface skirt = Skirt(tailor, -0.055f, -0.245f, 0.165f, new Dye(0x3049A0, NAVY), scallops: 0, pleats: 14);
        tailor.Cord(u => skirt[u, 0.16f], 0.005f, 56, WHITE, Binding.Skirt);
        Sleeves(tailor, -0.02f, 0.036f, WHITE, NAVY);
        var collar = new Surface((u, v) =>
        {
            // The collar hangs 0.045 at the sides. Towards the front, where u is near 0 or 1, it
            // deepens smoothly to 0.09, which makes the V; within 0.12 of the back it is 0.095
            // deep, which makes the square flap. The V ends at height 0.122 - 0.09 = 0.032, just
            // under the bow's knot.
            float drop = 0.045f + 0.045f * Interp.SmoothStep(0.14f, 0, Math.Min(u, 1 - u))
                + 0.05f * Interp.SmoothStep(0.2f, 0.12f, Math.Abs(u - 0.5f));
            return OnTrunk(u, 0.122f - drop * (1 - v), 0.01f);
        });
        tailor.Add(collar, 32, 4, NAVY, Joint.Chest);
        tailor.Cord(u => collar[u, 0.08f], 0.004f, 32, WHITE, Joint.Chest);
        Bow(tailor, OnTrunk(0, 0.035f, 0.016f), 0.045f, 0xF04A55);
        Trousers(tailor, -0.28f, 0.044f, NAVY);
        Boots(tailor, -0.35f, 0.036f, WHITE);
        Shoes(tailor, NAVY);
    }

    private static void ClownfishRomper(Tailor tailor)
    {
        const uint ORANGE = 0xFF8A33;
        Color outline = Color.Hex(0x2B2140);
        tailor.Print = new Pattern(PatternFields.Stripes, Color.Hex(WHITE)) { Scale = new(1, 3), Edge = outline, EdgeWidth = 0.08f };
        // Takes the place of a Bodice and a skirt. The first radius is zero, which closes the
        // romper underneath.
        Surface round = Surfaces.Lathe((0, -0.235f), (0.1f, -0.205f), (0.135f, -0.12f), (0.115f, -0.02f), (0.085f, 0.07f), (0.03f, 0.125f));
        tailor.Add(round.Scaled(1, 1, DEPTH), 24, 16, new Dye(0xFF7426, 0xFFA040) { IsPrinted = true }, Binding.Torso);
        PuffSleeves(tailor, ORANGE);
        Trousers(tailor, -0.26f, 0.056f, ORANGE, WHITE);
        // A flat fan standing upright behind her: u swings the ray from -65 to 35 degrees and v
        // runs out along it, so the whole edge v = 0 meets in one point at the root.
        var tail = new Surface((u, v) =>
            new Vector3(0, -0.15f, -0.1f) + Quaternion.Euler(100 * u - 65, 0, 0) * new Vector3(0, 0, -0.13f * v));
        tailor.Add(tail, 8, 2, new Dye(ORANGE, 0xFFC060), Joint.Hips);
        Shoes(tailor, ORANGE);
    }

    private static void PetalFrock(Tailor tailor)
    {
        const int PETALS = 7;
        Bodice(tailor, new Dye(0xFF9EBE, 0xFFD6E2));
        Dye[] pinks = [new(0xFF6FA0, 0xE8508A), new(0xFFA3C2, 0xF573A2), new(0xFFE6EE, 0xFF9EBE)];
        foreach ((int layer, Dye pink) in pinks.Index())
        {
            // Each layer starts slightly higher, ends 0.075 higher and is narrower, so the hems
            // show as three steps: -0.31, -0.235 and -0.16.
            Surface bell = Bell(-0.02f + 0.006f * layer, -0.31f + 0.075f * layer, 0.2f - 0.013f * layer);
            var petals = new Surface((u, v) =>
            {
                // Zero between petals and one in the middle of each. The power below one broadens
                // the petals and narrows the notches.
                float fullness = MathF.Pow(Math.Abs(MathF.Sin(u * PETALS * MathF.PI)), 0.7f);
                // Between petals the surface starts 0.4 of the way up the bell, and mid-petal at
                // the hem. Each layer is turned by half a petal, 0.5 / 7, so the middle layer's
                // petals cover the notches of the other two.
                return bell[u + layer * 0.5f / PETALS, float.Lerp(0.4f * (1 - fullness), 1, v)];
            });
            tailor.Add(petals, PETALS * 8, 5, pink, Binding.Skirt);
        }

        Petticoat(tailor, Bell(-0.02f, -0.25f, 0.165f));
        PuffSleeves(tailor, 0xFFD6E2);
        Belt(tailor, -0.012f, 0.011f, 0x6FCF8A);
        tailor.Ball(OnTrunk(0, -0.012f, 0.014f), 0.018f, Dye.Gold, Binding.Torso);
        Trousers(tailor, -0.29f, 0.044f, WHITE);
        Shoes(tailor, 0x6FCF8A);
    }

    private static void Raincoat(Tailor tailor)
    {
        var yellow = new Dye(0xFFBE24, 0xFFDD55);
        Bodice(tailor, yellow);
        // Without scallops or pleats the skirt has its minimum of 28 segments, which the hem cord
        // matches.
        Surface coat = Skirt(tailor, 0.07f, -0.27f, 0.16f, yellow, scallops: 0);
        tailor.Cord(u => coat[u, 0], 0.007f, 28, 0xF5A316, Binding.Skirt);
        // The edge of the opening runs at u = 0.03, just beside the buttons on the centre line.
        tailor.Cord(v => coat[0.03f, v], 0.004f, 10, 0xE8960F, Binding.Skirt);
        foreach (float height in new[] { 0.35f, 0.6f, 0.85f })
        {
            tailor.Ball(coat[0, height], 0.016f, new Dye(NAVY, 0x4663C8) { Fabric = Fabric.Polished }, Binding.Skirt);
        }

        Sleeves(tailor, -0.135f, 0.04f, yellow, 0xF5A316);
        tailor.Add(Surfaces.Torus(0.06f, 0.022f).Turned(14, 0, 0).Moved(0, 0.1f, -0.008f), 16, 6, yellow, Joint.Chest);
        Trousers(tailor, -0.29f, 0.044f, NAVY);
        Boots(tailor, -0.36f, 0.044f, 0xF0505A);
        Shoes(tailor, 0xF0505A);
    }

    private static void Pyjamas(Tailor tailor)
    {
        var lavender = new Dye(0xA48CF0, 0xC4B2FF);
        Bodice(tailor, lavender);
        Surface top = Skirt(tailor, 0.06f, -0.15f, 0.118f, lavender, scallops: 0);
        tailor.Cord(u => top[u, 0], 0.007f, 24, WHITE, Binding.Skirt);
        Sleeves(tailor, -0.135f, 0.036f, lavender, WHITE);
        Trousers(tailor, -0.43f, 0.046f, lavender, WHITE);
        for (int i = 0; i < 14; i++)
        {
            (float u, float v) = (i * 0.382f % 1, 0.18f + 0.05f * i);
            tailor.AddStar(Tailor.Star(0.04f).Turned(-8, 360 * u, i * 20).Moved(top[u, v]), Dye.Starlight, Binding.Skirt);
        }

        foreach (int side in Sides)
        {
            // Side shifts the height as well as the leg, so the stars don't match: -0.245 on one
            // leg and -0.355 on the other.
            tailor.AddStar(Tailor.Star(0.04f).Moved(side * LEG_X, -0.3f + side * 0.055f, 0.047f), Dye.Starlight, Binding.Leg(side));
        }

        Shoes(tailor, WHITE);
    }

    private static void ScaleGown(Tailor tailor)
    {
        Texture rims = Texture.Paint(64, 64, ScaleEdges);
        // Only dyes marked IsPrinted ask for the print, so the scales go on the gown and leave the
        // bodice plain.
        tailor.Print = new Pattern(rims, Color.Hex(0xB8FFF0)) { Scale = new(12, 5), Width = 0.1f, Glow = 0.4f };
        Bodice(tailor, new Dye(0x18A8B0, 0x5FE3D0));
        Surface gown = Surfaces.Lathe((0.115f, -0.38f), (0.125f, -0.27f), (0.122f, -0.15f), (0.095f, -0.06f), (0.08f, 0));
        tailor.Add(gown, 24, 10, new Dye(0x1668A8, 0x1FB8B0) { IsPrinted = true }, Binding.Skirt);
        Petticoat(tailor, gown);
        var fin = new Surface((u, v) =>
        {
            // Falls from about 1 at the free edge to 0 at v = 1, where the fin joins the gown. Ten
            // waves ripple the edge, at five of the 50 segments each.
            float flare = (1 - v) * (0.85f + 0.15f * MathF.Cos(u * 10 * MathF.Tau));
            // Outward reach grows with the square of flare but the drop only in proportion, so the
            // fin curls outwards: at 0.5 it is 0.025 out and 0.06 down, at 1 it is 0.1 out and
            // 0.12 down.
            return gown[u, 0.08f] + new Vector3(Angles.Sin(360 * u) * 0.1f * flare, -0.12f, Angles.Cos(360 * u) * 0.1f * flare) * flare;
        });
        tailor.Add(fin, 50, 4, new Dye(0xD8B8FF, 0x5FE3D0) { Fabric = Fabric.Sheer, Opacity = 0.85f, Glow = 0.35f }, Binding.Skirt);
        for (int i = 0; i < 16; i++)
        {
            // The ring of pearls sits at the waist, over the line where the gown's top meets the
            // bodice.
            tailor.Ball(OnTrunk(i / 16f, -0.005f, 0.006f), 0.013f, Dye.Pearl, Binding.Torso);
        }

        PuffSleeves(tailor, new Dye(0xD8B8FF, 0x8FF3E6));
        Shoes(tailor, 0x5FE3D0);
    }

    private static void FestivalRobe(Tailor tailor)
    {
        tailor.Print = new Pattern(PatternFields.Dots, Color.Hex(0xFFD0C4)) { Scale = new(7, 3), Width = 0.18f };
        var crimson = new Dye(0xC01F3E, 0xEE4456) { IsPrinted = true };
        Bodice(tailor, 0xE63C50);
        Surface robe = Skirt(tailor, -0.03f, -0.38f, 0.145f, crimson, scallops: 0);
        tailor.Cord(u => robe[u, 0], 0.008f, 28, WHITE, Binding.Skirt);
        tailor.Cord(v => robe[0.05f, v], 0.005f, 10, WHITE, Binding.Skirt);
        Sleeves(tailor, -0.13f, 0.068f, 0xE63C50, WHITE);
        foreach (int side in Sides)
        {
            // At t = 0 each band starts 0.02 of a turn past the centre on the opposite side, so
            // the two cross in front. The sash reaches up to 0.015 and covers their lower ends at
            // 0.01.
            tailor.Cord(t => OnTrunk(side * (0.17f * t - 0.02f), 0.01f + 0.105f * t, 0.003f), 0.008f, 8, WHITE, Joint.Chest);
        }

        tailor.Add(new Surface((u, v) => OnTrunk(u, -0.06f + 0.075f * v, 0.014f)), 20, 2, Dye.Gold, Binding.Torso);
        Bow(tailor, OnTrunk(0.5f, -0.025f, 0.03f), 0.095f, Dye.Gold);
        Shoes(tailor, WHITE);
    }

    /// <summary>The distance from the rims of overlapping scales, two rows to a tile.</summary>
    private static Color ScaleEdges(Vector2 uv)
    {
        float row = uv.Y * 2;
        // Odd rows shift by half a scale. X then runs from -1 to 1 across a scale and Y from 1
        // down to 0 along its row, so a rim is the arc at length 0.95. At uv (0.5, 0.025) the
        // point is (0, 0.95) and the distance is 0.
        var within = new Vector2(Interp.Repeat(uv.X + MathF.Floor(row) / 2, 1) * 2 - 1, 1 - row % 1);
        float distance = Math.Abs(within.Length() - 0.95f);
        return new Color(distance, distance, distance);
    }

    /// <summary>
    /// Lift is added after the flattening, so it clears the trunk equally at the front and sides.
    /// At height 0.05 with a lift of 0.01, the side is at 0.09 and the front at 0.08 * 0.88 + 0.01
    /// = 0.0804.
    /// </summary>
    private static Vector3 OnTrunk(float turn, float height, float lift = 0) =>
        new(Angles.Sin(360 * turn) * (Trunk[height] + lift), height, Angles.Cos(360 * turn) * (Trunk[height] * DEPTH + lift));

    /// <summary>
    /// Covers exactly the heights that Trunk defines, so the two ranges must change together.
    /// Trunk's zero radius at -0.2 closes the bottom.
    /// </summary>
    private static void Bodice(Tailor tailor, Dye dye) =>
        tailor.Add(new Surface((u, v) => OnTrunk(u, float.Lerp(-0.2f, 0.125f, v))), 18, 16, dye, Binding.Torso);

    private static void Belt(Tailor tailor, float height, float radius, Dye dye) =>
        tailor.Cord(u => OnTrunk(u, height, 0.003f), radius, 20, dye, Binding.Torso);

    /// <summary>A bell from its hem (v = 0) up to where it meets her trunk.</summary>
    private static Surface Bell(float top, float hem, float radius) => Surfaces.Lathe(v =>
        new Vector2(float.Lerp(Trunk[top] + 0.002f, radius, MathF.Sin((1 - v) * 1.25f) / MathF.Sin(1.25f)), float.Lerp(hem, top, v)))
            .Scaled(1, 1, 0.92f);

    private static Surface Skirt(Tailor tailor, float top, float hem, float radius, Dye dye, int scallops, int pleats = 0)
    {
        Surface bell = Bell(top, hem, radius);
        var skirt = new Surface((u, v) =>
        {
            // Scallops and pleats must be whole numbers, or the skirt won't meet itself at u = 1.
            // Zero switches either off, since the sine is then 0 all round.
            float scallop = Math.Abs(MathF.Sin(u * scallops * MathF.PI));
            // Both effects fade with 1 - v, so the waist still fits the trunk.
            float swell = 1 + (1 - v) * (0.07f * scallop + 0.045f * MathF.Sin(u * pleats * MathF.Tau));
            return bell[u, v] * new Vector3(swell, 1, swell) - Vector3.UnitY * (0.018f * scallop * (1 - v));
        });
        // Gives each scallop at least six segments and each pleat four, as fewer would flatten
        // their curves.
        tailor.Add(skirt, Math.Max(28, Math.Max(scallops * 6, pleats * 4)), 8, dye, Binding.Skirt);
        Petticoat(tailor, bell);
        return skirt;
    }

    /// <summary>Ruffles that fill a skirt just above its hem.</summary>
    private static void Petticoat(Tailor tailor, Surface bell)
    {
        // A disc from the axis (v = 0) out to 0.97 of the bell's radius. It closes the view up the
        // skirt and stays inside the cloth; the ripples grow towards its rim.
        var ruffles = new Surface((u, v) =>
            bell[u, 0.05f] * new Vector3(0.97f * v, 1, 0.97f * v) - Vector3.UnitY * (0.008f * v * MathF.Sin(u * 10 * MathF.Tau)));
        tailor.Add(ruffles, 30, 3, new Dye(0xC8C4EE, WHITE), Binding.Skirt);
    }

    private static void PuffSleeves(Tailor tailor, Dye dye) =>
        tailor.Pair(Surfaces.Ellipsoid(0.04f, 0.046f, 0.04f).Moved(SHOULDER_X, SHOULDER_Y - 0.016f, 0), 12, 8, dye, Binding.Arm);

    /// <summary>
    /// End is the height of the cuff and radius its width; the top always fits the shoulder.
    /// </summary>
    private static void Sleeves(Tailor tailor, float end, float radius, Dye dye, Dye cuff) =>
        Tubes(tailor, new Vector2(SHOULDER_X, SHOULDER_Y), 0.033f, end, radius, dye, cuff, Binding.Arm);

    private static void Trousers(Tailor tailor, float end, float radius, Dye dye, Dye? cuff = null) =>
        Tubes(tailor, new Vector2(LEG_X, THIGH_Y - 0.01f), 0.047f, end, radius, dye, cuff ?? dye, Binding.Leg);

    /// <summary>A pair of tubes round her limbs, domed at the top and open at the cuff.</summary>
    private static void Tubes(
        Tailor tailor, Vector2 top, float topRadius, float end, float radius, Dye dye, Dye cuff, Func<int, Binding> limb)
    {
        const float DOME = 0.7f;
        // The first 0.7 of v is the straight taper from cuff to top. The rest maps onto a quarter
        // turn, from 0.25 at the join to 0 at the tip, and rounds the tube off.
        Surface tube = Surfaces.Lathe(v => v < DOME
            ? new Vector2(float.Lerp(radius, topRadius, v / DOME), float.Lerp(end, top.Y, v / DOME))
            : Surfaces.Squircle((1 - v) / (1 - DOME) / 4, 1) * topRadius + new Vector2(0, top.Y));
        tailor.Pair(tube.Moved(top.X, 0, 0), 12, 10, dye, limb);
        tailor.Pair(Surfaces.Torus(radius - 0.002f, 0.007f).Moved(top.X, end, 0), 12, 4, cuff, limb);
    }

    private static void Boots(Tailor tailor, float top, float radius, Dye dye) => tailor.Pair(
        Surfaces.Lathe((0.03f, ANKLE_Y - 0.01f), (radius - 0.003f, (ANKLE_Y + top) / 2), (radius, top)).Moved(LEG_X, 0, 0),
            12, 4, dye, Binding.Leg);

    /// <summary>
    /// Two joints on from the thigh, so this relies on the order of each leg's joints. The shoe
    /// follows that one joint and doesn't bend with the leg as Boots do.
    /// </summary>
    private static void Shoes(Tailor tailor, Dye dye) => tailor.Pair(
        Surfaces.Ellipsoid(0.033f, 0.029f, 0.052f).Moved(LEG_X, ANKLE_Y - 0.016f, 0.016f), 12, 8, dye, side => ThighOf(side) + 2);

    /// <summary>
    /// Pair supplies the opposite loop and end, so the knot must lie on her centre line, as it does
    /// at turns 0 and 0.5. The ball hides where the pieces meet.
    /// </summary>
    private static void Bow(Tailor tailor, Vector3 knot, float size, Dye dye)
    {
        var spine = new Spline(Vector3.Zero, new(size * 0.7f, size * 0.15f, 0));
        Surface loop = Surfaces.Limb(spine, Profile.Of(size * 0.15f, size * 0.42f), 0.45f, Vector3.UnitY);
        Surface end = Surfaces.Limb(new Spline(Vector3.Zero, new(size * 0.4f, -size, 0)), Profile.Of(size * 0.1f, size * 0.22f), 0.45f);
        tailor.Pair(loop.Moved(knot), 8, 8, dye, _ => Binding.Torso);
        tailor.Pair(end.Moved(knot), 6, 7, dye, _ => Binding.Torso);
        tailor.Ball(knot, size * 0.27f, dye, Binding.Torso);
    }
}
