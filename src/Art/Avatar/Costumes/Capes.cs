/*
 * Builds the cloth that trails from her shoulders. Apart from the scarf, a recipe describes its
 * cloth as a Cut, gives the Cut's Spine to tailor.Trail, and adds the cloth and its ornaments with
 * the Binding that comes back, so that they move together. Collars are bound to the chest bone
 * instead. Costume runs a recipe twice and builds the coarse mesh on the fine one's skeleton, so
 * both runs have to lay the same strands in the same order.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Avatar;

/// <summary>What trails from her shoulders.</summary>
internal static class Capes
{
    private const float NECK_Y = 0.112f;
    private const float FROM_BEHIND = 160;

    public static Costume[] All { get; } =
    [
        new("cape_moonveil", Moonveil) { Yaw = FROM_BEHIND },
        new("cape_sea_scarf", SeaScarf) { Yaw = 125 },
        new("cape_jelly_frill", JellyFrill) { Yaw = FROM_BEHIND },
        new("cape_manta_wings", MantaMantle) { Yaw = FROM_BEHIND },
        new("cape_koi_silk", KoiSilk) { Yaw = FROM_BEHIND },
        new("cape_kelp_cloak", KelpCloak) { Yaw = FROM_BEHIND },
        new("cape_aurora", AuroraTrain) { Yaw = FROM_BEHIND },
        new("cape_starfield", Starfield) { Yaw = FROM_BEHIND },
    ];

    private static void Moonveil(Tailor tailor)
    {
        var cut = new Cut(0.52f, 0.34f) { Hem = u => 0.88f + 0.12f * Math.Abs(MathF.Sin(u * 5 * MathF.PI)) };
        Binding flow = Hang(tailor, cut, new Dye(0x6C94F2, 0x9CE4FF), new Dye(0xFFFFFF, 0xFFFFFF) { Glow = 0.45f });
        tailor.Add(Tailor.Crescent(0.1f).Turned(38, 0, 0).Moved(cut.Sheet[0.5f, 0.62f]), 6, 12, Dye.Gold, flow);
        Collar(tailor, 0x8FB8FA);
    }

    private static void SeaScarf(Tailor tailor)
    {
        // The print belongs to the whole costume, but parts opt in with IsPrinted: here the two
        // ends do and the neck ring does not.
        tailor.Print = new Pattern(PatternFields.Stripes, Color.Hex(0xFFF1E6)) { Scale = new(1, 5), Width = 0.22f };
        tailor.Add(Surfaces.Torus(0.062f, 0.03f).Moved(0, NECK_Y - 0.004f, 0), 18, 8, new Dye(0xF2607E, 0xFF9AA8), Joint.Chest);
        foreach (int side in Anatomy.Sides)
        {
            var path = new Spline(new(side * 0.015f, NECK_Y, -0.07f), new(side * 0.09f, 0.02f, -0.19f),
                new(side * 0.14f, -0.12f, -0.3f), new(side * 0.26f, -0.2f + side * 0.05f, -0.46f));
            Surface end = Surfaces.Blade(path, v => 0.028f + 0.03f * v, Vector3.UnitX, cup: 0.35f);
            // Each end has a strand along its own path, so the two swing apart. The right tip
            // hangs at -0.15 and the left at -0.25.
            Binding flow = tailor.Trail(new Strand(Joint.Chest, path, 4, 32) { IsCloth = true });
            tailor.Add(end, 4, 18, new Dye(0xFF6F8A, 0xFF9F94) { IsPrinted = true }, flow);
        }
    }

    private static void JellyFrill(Tailor tailor)
    {
        var cut = new Cut(0.34f, 0.27f) { Wrap = 95, Billow = 0.45f, Folds = 9, Hem = u => 0.95f + 0.05f * MathF.Cos(u * 9 * MathF.Tau) };
        var veil = new Dye(0xB08CFF, 0xF0C8FF) { Fabric = Fabric.Sheer, Opacity = 0.72f, Glow = 0.3f };
        Binding flow = Hang(tailor, cut, veil, new Dye(0xFFE0FA, 0xFFE0FA) { Glow = 0.7f });
        for (int i = 0; i < 6; i++)
        {
            // The ribbons start at v = 0.85, above the hem, so the veil overlaps their roots.
            // Sharing its binding keeps them attached as it moves.
            Vector3 root = cut.Sheet[0.15f + i * 0.14f, 0.85f];
            float phase = i * 2;
            var path = Spline.Trace(t => root + new Vector3(0.02f * MathF.Sin(t * 11 + phase) + root.X * 0.2f * t, -0.34f * t, -0.14f * t));
            Surface ribbon = Surfaces.Blade(path, v => 0.018f * (1 - v * v), Vector3.UnitX);
            tailor.Add(ribbon, 1, 16, veil with { From = 0xFFB8F0, Opacity = 0.9f }, flow);
        }

        Collar(tailor, 0xC9A8FF);
    }

    private static void MantaMantle(Tailor tailor)
    {
        Profile hem = Profile.Of(1.05f, 0.72f, 0.7f, 1, 0.7f, 0.72f, 1.05f);
        // The hem is longest at the corners, where down reaches 1.05. float.Lerp does not clamp,
        // so the half width there runs a little past 0.6, to about 0.62.
        var cut = new Cut(0.52f, 0.6f) { Wrap = 62, Folds = 0, Hem = u => hem[u], Lift = 0.2f };
        Binding flow = Hang(tailor, cut, new Dye(0x1B2A6B, 0x3556B8), 0xF4FAFF);
        Vector3 root = cut.Sheet[0.5f, 0.95f];
        var tail = new Spline(root, root + new Vector3(0, -0.12f, -0.09f), root + new Vector3(0, -0.2f, -0.22f));
        tailor.Add(Surfaces.Tube(tail, Profile.Of(0.014f, 0)), 5, 8, 0x3556B8, flow);
        Collar(tailor, 0xF4FAFF);
    }

    private static void KoiSilk(Tailor tailor)
    {
        tailor.Print = new Pattern(PatternFields.Mottle, Color.Hex(0xF5482F)) { Scale = new(0.7f, 0.9f), Width = 0.42f };
        Profile hem = Profile.Of(0.7f, 1, 0.86f, 0.6f, 0.86f, 1, 0.7f);
        Hang(tailor, new Cut(0.78f, 0.3f) { Hem = u => hem[u] }, new Dye(0xFFFFFF, 0xFFEFE2) { IsPrinted = true }, Dye.Gold);
        Collar(tailor, 0xF5482F);
    }

    private static void KelpCloak(Tailor tailor)
    {
        var cut = new Cut(0.62f, 0.3f) { Folds = 0 };
        Binding flow = tailor.Trail(cut.Spine);
        Dye[] greens = [new(0x12664F, 0x2FA874), new(0x1A8058, 0x6CCB6E), new(0x2FA066, 0xB8E878)];
        foreach ((int layer, Dye green) in greens.Index())
        {
            // Rows of 6, 5 and 6 fronds, so the middle frond of the second row, at 0.5, covers a
            // gap in the first.
            int fronds = 6 - layer % 2;
            for (int i = 0; i < fronds; i++)
            {
                float middle = (i + 0.5f) / fronds;
                var frond = new Surface((u, v) =>
                {
                    float width = MathF.Sqrt(Math.Max(1 - MathF.Pow(v, 4), 0)) * (0.24f + 0.025f * MathF.Sin(v * 26));
                    Vector3 point = cut.Sheet[middle + (u - 0.5f) * width, v * (1 - 0.27f * layer)];
                    // The offset is zero at the neck and grows with v, which lifts each layer 0.02
                    // further off the one below at its tips and keeps them from cutting through
                    // each other.
                    return point + new Vector3(0, 0.5f, -1) * v * (0.02f * layer + 0.016f * MathF.Sin(u * MathF.PI));
                });
                tailor.Add(frond, 2, 14, green, flow);
            }
        }

        Collar(tailor, 0x2FA066);
    }

    private static void AuroraTrain(Tailor tailor)
    {
        var cut = new Cut(0.98f, 0.33f) { Lift = 0.06f, Folds = 6, Hem = u => 0.72f + 0.28f * MathF.Sin(u * MathF.PI) };
        var light = new Gradient((0, Color.Hex(0x6CFFC0)), (0.45f, Color.Hex(0x4FC8FF)), (1, Color.Hex(0xC56CFF, 0.65f)));
        // This replaces the colour of each vertex bound through flow, so the cloth's own dye
        // supplies just its fabric and glow. The sine makes the bands waver by 0.1 of the length.
        Binding flow = tailor.Trail(cut.Spine).Then(vertex => vertex with
        {
            Color = light.Evaluate(vertex.Uv.Y + 0.1f * MathF.Sin(vertex.Uv.X * 6 * MathF.Tau)),
        });
        tailor.Add(cut.Sheet, 36, 16, new Dye(0, 0) { Fabric = Fabric.Sheer, Glow = 0.55f }, flow);
        Collar(tailor, 0x6CF0C0);
    }

    private static void Starfield(Tailor tailor)
    {
        var cut = new Cut(0.64f, 0.34f) { Hem = u => 0.88f + 0.12f * MathF.Sin(u * MathF.PI) };
        Binding flow = Hang(tailor, cut, new Dye(0x1C1B66, 0x4B36A8), Dye.Gold);
        // Steps of 0.618, wrapped at 1, scatter the stars across without lining them up, and the
        // square root puts more of them low down, where the cape is wider. For i = 5, u is about
        // 0.14 and v about 0.57.
        for (int i = 0; i < 22; i++)
        {
            (float u, float v) = (0.06f + 0.88f * (i * 0.618f % 1), 0.25f + 0.68f * MathF.Sqrt(i / 22f));
            Surface star = Tailor.Star(0.035f + 0.014f * (i % 3)).Turned(90, i * 50, 0).Pointing(cut.Sheet.Normal(u, v));
            tailor.AddStar(star.Moved(cut.Sheet[u, v]), Dye.Starlight, flow);
        }

        Collar(tailor, 0x2C2888);
    }

    /// <summary>
    /// Lays the spine, the cloth and a cord along the hem and both sides. The top edge has no cord
    /// because the collar covers it. Ornaments need the returned binding to follow the cloth.
    /// </summary>
    private static Binding Hang(Tailor tailor, Cut cut, Dye cloth, Dye piping)
    {
        Binding flow = tailor.Trail(cut.Spine);
        tailor.Add(cut.Sheet, 40, 10, cloth, flow);
        tailor.Cord(u => cut.Sheet[u, 1], 0.008f, 60, piping, flow);
        tailor.Cord(v => cut.Sheet[0, v], 0.006f, 10, piping, flow);
        tailor.Cord(v => cut.Sheet[1, v], 0.006f, 10, piping, flow);
        return flow;
    }

    private static void Collar(Tailor tailor, Dye dye)
    {
        // The cloth starts 0.055 to 0.06 from the neck's axis, inside this ring of radius 0.056
        // and thickness 0.017, so its top edge stays hidden.
        tailor.Add(Surfaces.Torus(0.056f, 0.017f).Turned(12, 0, 0).Moved(0, NECK_Y - 0.006f, 0), 16, 6, dye, Joint.Chest);
        tailor.Ball(new Vector3(0, NECK_Y - 0.022f, 0.07f), 0.016f, Dye.Gold, Joint.Chest);
    }

    /// <summary>The pattern of a cape: it leaves her neck, spreads over her back and streams out behind.</summary>
    private sealed record Cut(float Length, float HalfWidth)
    {
        /// <summary>Degrees that it reaches round to either side.</summary>
        public float Wrap { get; init; } = 86;

        /// <summary>Below 1 it spreads early, like a bell.</summary>
        public float Billow { get; init; } = 0.7f;

        public int Folds { get; init; } = 5;

        /// <summary>How far the water lifts its outer corners.</summary>
        public float Lift { get; init; } = 0.05f;

        /// <summary>The share of the length that it has at each place across.</summary>
        public Func<float, float> Hem { get; init; } = _ => 1;

        /// <summary>
        /// Scaling v by the hem puts v = 1 on the cut edge at any u. With a hem of 0.6, v = 0.5
        /// lies 0.3 of the way down.
        /// </summary>
        public Surface Sheet => new((u, v) => At(u, v * Hem(u)));

        /// <summary>
        /// Ignores Hem: the strand runs the full length even where the cloth is cut short.
        /// </summary>
        public Strand Spine => new(Joint.Chest, new Spline(At(0.5f, 0.12f), At(0.5f, 1)), 3, 20) { IsCloth = true };

        private Vector3 At(float u, float down)
        {
            float across = 2 * u - 1;
            // Max guards Pow, which gives NaN for a negative base and a fractional exponent.
            float spread = MathF.Pow(Math.Max(down, 0), Billow);
            // The ripple is nothing at the neck and 9% at full length. Folds = 0 turns it off.
            float fold = 1 - 0.09f * down * (Folds > 0 ? MathF.Cos(u * Folds * MathF.Tau) : 0);
            // With Length 0.52, HalfWidth 0.34 and the defaults, At(0.5, 1) is about (0, -0.335,
            // -0.385). Lift is zero there, as across is 0, and counts fully at the corners.
            return new Vector3(
                Angles.Sin(across * Wrap) * float.Lerp(0.06f, HalfWidth, spread) * fold,
                NECK_Y - Length * 0.86f * down + Lift * across * across * down * down,
                -Angles.Cos(across * Wrap) * float.Lerp(0.055f, 0.21f, spread) * fold - Length * down * (0.1f + 0.2f * down));
        }
    }
}
