/*
 * Builds her hairstyles. A style lays Cap first, directly or through Gathered, and covers it with
 * locks, tails or curls. Lock, Tail and Bunch follow a Spline that has to run from root to tip,
 * because their width profiles end in a point at 1. Parts bound to Joint.Head stay fixed to it,
 * while those given a binding from tailor.Trail swing. Recipes run once for the fine mesh and once
 * for the coarse one on the same skeleton, so their irregularities come from fixed formulas and
 * not from chance.
 */
using Velmo.Art.Shapes;
using static Velmo.Art.Avatar.Anatomy;

namespace Velmo.Art.Avatar;

/// <summary>Her hair: plump locks laid over a cap. They are shaded in pale tones, which the material's colour then dyes.</summary>
internal static class Hairstyles
{
    private const float THICKNESS = 0.024f;

    /// <summary>Locks are thin at the crown, so they start high to keep her head round.</summary>
    private const float CROWN_LIFT = 0.04f;

    private static readonly Dye Locks = new(0xFFFFFF, 0xE8E0FA) { Fabric = Fabric.Hair };
    private static readonly Dye Roots = new(0xA9A0D0, 0xE6E0F5) { Fabric = Fabric.Hair };
    /// <summary>
    /// The share of a lock's full width at each place along it: a fifth at the crown, where many
    /// locks meet, full just past halfway, and zero at the tip.
    /// </summary>
    private static readonly Profile FromCrown = new((0, 0.2f), (0.25f, 0.72f), (0.55f, 1), (0.78f, 0.84f), (0.93f, 0.42f), (1, 0));
    private static readonly Profile Tress = new((0, 0.4f), (0.25f, 1), (0.55f, 0.85f), (0.85f, 0.42f), (1, 0));

    public static Costume[] All { get; } =
    [
        new("hair_moon_bob", MoonBob) { HairColor = Color.Hex(0xDCE6FF) },
        new("hair_tide_tails", TideTails) { HairColor = Color.Hex(0xFFB3C7) },
        new("hair_pearl_buns", PearlBuns) { HairColor = Color.Hex(0xFFE2A8) },
        new("hair_long_current", LongCurrent) { HairColor = Color.Hex(0x9FD8F5) },
        new("hair_kelp_braid", KelpBraid) { HairColor = Color.Hex(0x8FD9A8), Yaw = 40 },
        new("hair_foam_curls", FoamCurls) { HairColor = Color.Hex(0xFFF4EA) },
        new("hair_comet_tail", CometTail) { HairColor = Color.Hex(0xC7A6FF), Yaw = 48 },
        new("hair_urchin_crop", UrchinCrop) { HairColor = Color.Hex(0x6C78C9) },
    ];

    private static void MoonBob(Tailor tailor)
    {
        Binding swing = tailor.Trail(new Strand(Joint.Head, new Spline(new(0, 0.36f, -0.2f), new(0, 0.1f, -0.24f)), 1, 7));
        Cap(tailor);
        SweptFringe(tailor);
        Sidelocks(tailor, 142);
        foreach (int side in Sides)
        {
            Spline path = FromTop(side * 86, OnHead(side * 88, 100, 0.026f), OnHead(side * 86, 124, 0.04f), OnHead(side * 80, 143, 0.06f));
            Lock(tailor, path, 0.06f);
        }

        foreach (float yaw in Spread(104, 256, 8))
        {
            // Neighbouring locks are 152 / 7 = 21.7 degrees apart, and 8.3 times that is about
            // 180, so the cosine changes sign from lock to lock. The tips alternate between lifts
            // of about 0.078 and 0.098.
            float flick = 0.012f * Angles.Cos(yaw * 8.3f);
            Spline path = FromTop(yaw, OnHead(yaw, 102, 0.042f), OnHead(yaw, 124, 0.06f), OnHead(yaw + 4, 140, 0.088f + flick));
            Lock(tailor, path, 0.07f, swing);
        }

        Vector3 crown = OnHead(0, 12, 0.025f);
        var forelock = new Spline(crown, crown + new Vector3(-0.012f, 0.07f, 0.01f), crown + new Vector3(0.035f, 0.115f, 0.03f),
            crown + new Vector3(0.09f, 0.1f, 0.04f), crown + new Vector3(0.1f, 0.06f, 0.04f));
        // The strand uses the same spline as the hair, so its bones lie inside the curl.
        Tail(tailor, forelock, 0.019f, tailor.Trail(new Strand(Joint.Head, forelock, 1, 14)));
    }

    private static void TideTails(Tailor tailor)
    {
        Gathered(tailor);
        SweptFringe(tailor);
        foreach (int side in Sides)
        {
            Vector3 tie = OnHead(side * 105, 55, 0.03f);
            var path = new Spline(tie, new(side * 0.29f, 0.42f, -0.08f), new(side * 0.34f, 0.24f, -0.11f),
                new(side * 0.3f, 0.04f, -0.14f), new(side * 0.33f, -0.12f, -0.18f), new(side * 0.4f, -0.2f, -0.22f));
            Bunch(tailor, path, 0.062f);
            // The tie is bound to the head, so it stays put while the tail swings. The tail's
            // radius at its root, 0.4 * 0.062 = 0.025, exceeds the ring's inner 0.023, which
            // leaves no gap.
            tailor.Add(Surfaces.Torus(0.04f, 0.017f).Pointing(path.Tangent(0)).Moved(path[0.04f]), 12, 6, 0x5FE3D0, Joint.Head);
        }
    }

    private static void PearlBuns(Tailor tailor)
    {
        Gathered(tailor);
        PartedFringe(tailor);
        foreach (int side in Sides)
        {
            Vector3 seat = OnHead(side * 98, 47, 0.045f);
            Vector3 outward = (seat - HeadCentre).Normalized;
            Surface ball = Surfaces.Sphere(0.085f);
            // Six ridges wind round the bun, swelling it by up to 9%. They repeat a whole number
            // of times round u, so the seam closes, and the last sine flattens them at the poles.
            var twisted = new Surface((u, v) =>
                ball[u, v] * (1 + 0.09f * Math.Abs(MathF.Sin((u + v * 0.4f) * 6 * MathF.PI)) * MathF.Sin(v * MathF.PI)));
            tailor.Add(twisted.Pointing(outward).Moved(seat + outward * 0.045f), 30, 10, Locks, Joint.Head);
            Surface ring = Surfaces.Torus(0.082f, 0).Pointing(outward).Moved(seat);
            // Ends at 0.92 and not 1, which would put the last pearl on the first. The step is
            // 0.92 / 12 = 0.077, about the gap that remains.
            foreach (float turn in Spread(0, 0.92f, 13))
            {
                tailor.Ball(ring[turn, 0], 0.019f, Dye.Pearl, Joint.Head);
            }
        }
    }

    private static void LongCurrent(Tailor tailor)
    {
        Binding flow = tailor.Trail(new Strand(Joint.Head, new Spline(new(0, 0.3f, -0.22f), new(0, -0.2f, -0.3f)), 3, 14));
        Cap(tailor);
        StraightFringe(tailor);
        Sidelocks(tailor, 150);
        foreach (float yaw in Spread(88, 272, 9))
        {
            Vector3 widest = OnHead(yaw, 100, 0.035f);
            Vector3 middle = new(widest.X * 0.98f, 0.06f, widest.Z * 0.65f - 0.1f);
            Vector3 low = new(widest.X * 1.05f, -0.08f, widest.Z * 0.5f - 0.17f);
            // The cosine is -1 at the middle of her back, so the hair is longest there, down to
            // -0.21, and about 0.05 shorter beside her ears.
            Vector3 tip = new(widest.X * 1.25f, -0.16f + 0.05f * Angles.Cos(yaw), low.Z - 0.07f);
            Lock(tailor, FromTop(yaw, widest, middle, low, tip), 0.072f, flow);
        }
    }

    private static void KelpBraid(Tailor tailor)
    {
        const int PLAITS = 9;
        Gathered(tailor);
        PartedFringe(tailor);
        var path = new Spline(OnHead(128, 112), new(0.23f, 0.1f, -0.11f), new(0.27f, -0.04f, -0.12f), new(0.29f, -0.2f, -0.15f));
        Binding swing = tailor.Trail(new Strand(Joint.Head, path, 3, 24));
        for (int i = 0; i < PLAITS; i++)
        {
            int side = i % 2 * 2 - 1;
            // The nine plaits stop at 0.8 * 8 / 9 = 0.71 of the path, and the loose tail takes
            // over from 0.74 with the gold ring just below. They shrink from 0.05 to about 0.034.
            float along = 0.8f * i / PLAITS;
            float size = 0.05f - 0.022f * along;
            Surface plait = Surfaces.Ellipsoid(size * 0.8f, size * 1.3f, size).Turned(0, 0, side * -35).Moved(side * size * 0.35f, 0, 0);
            tailor.Add(plait.Moved(path[along]), 10, 8, Locks with { From = Locks.To, To = Locks.From }, swing);
            // Picks plaits 1, 4 and 7, whose sides are 1, -1 and 1, so the leaves alternate.
            if (i % 3 == 1)
            {
                Leaf(tailor, path[along], new Vector3(0.11f, 0.03f, side * 0.04f), swing);
            }
        }

        Tail(tailor, new Spline(path[0.74f], path[0.9f], path[1] + new Vector3(0.03f, -0.03f, 0)), 0.036f, swing);
        tailor.Add(Surfaces.Torus(0.022f, 0.011f).Moved(path[0.78f]), 10, 5, Dye.Gold, swing);
        Leaf(tailor, OnHead(62, 58, 0.04f), new Vector3(0.07f, 0.1f, 0), Joint.Head);
        Leaf(tailor, OnHead(62, 58, 0.04f), new Vector3(0.12f, 0.01f, -0.01f), Joint.Head);
    }

    private static void FoamCurls(Tailor tailor)
    {
        const int CURLS = 64;
        const float GOLDEN_ANGLE = 137.508f;
        Cap(tailor);
        for (int i = 0; i < CURLS; i++)
        {
            float yaw = Angles.Wrap180(i * GOLDEN_ANGLE);
            // Equal steps in the cosine cover equal areas of a sphere, so with the golden angle
            // the curls spread about evenly. The factor 1.72 instead of 2 stops them at a polar
            // angle of about 135, short of her neck.
            float polar = float.RadiansToDegrees(MathF.Acos(1 - 1.72f * (i + 0.5f) / CURLS));
            // Leaves her face free: a curl is skipped when it is both within 66 degrees of her
            // nose and 52 or more below the crown.
            if (Math.Abs(yaw) > 66 || polar < 52)
            {
                Curl(tailor, OnHead(yaw, polar, 0.022f), 0.064f + 0.008f * (i % 3));
            }
        }

        foreach (float yaw in Spread(-56, 56, 6))
        {
            Curl(tailor, OnHead(yaw, 64 + yaw * yaw * 0.004f, 0.008f), 0.05f);
        }
    }

    private static void CometTail(Tailor tailor)
    {
        Gathered(tailor);
        SweptFringe(tailor);
        var path = new Spline(OnHead(180, 36, 0.01f), new(0, 0.57f, -0.22f), new(0, 0.5f, -0.36f), new(0, 0.28f, -0.4f),
            new(0, 0.06f, -0.39f), new(0, -0.08f, -0.5f));
        Bunch(tailor, path, 0.078f);
        tailor.Add(Surfaces.Torus(0.046f, 0.015f).Pointing(path.Tangent(0)).Moved(path[0.07f]), 12, 6, Dye.Gold, Joint.Head);
        tailor.AddStar(Tailor.Star(0.15f).Turned(-10, 30, 12).Moved(0.04f, 0.56f, -0.08f), Dye.Starlight, Joint.Head);
    }

    private static void UrchinCrop(Tailor tailor)
    {
        Cap(tailor);
        foreach (float yaw in Spread(-52, 52, 6))
        {
            Vector3 tip = OnHead(yaw * 1.1f + 6, 84, 0.018f);
            Lock(tailor, new Spline(OnHead(yaw, 6, 0.01f), OnHead(yaw, 34, 0.024f), OnHead(yaw, 60, 0.024f), tip), 0.044f);
        }

        Sidelocks(tailor, 122);
        // Three tiers, given as polar angle of the tips, first yaw and count. A lock is rooted 66
        // degrees above its tip, so upper tiers cover the roots of lower ones. A polar angle below
        // 66 would root it beyond the crown.
        foreach ((float polar, float first, int count) in new (float, float, int)[] { (128, 108, 6), (98, 80, 8), (68, 66, 8) })
        {
            foreach (float yaw in Spread(first, 360 - first, count))
            {
                float tip = 0.075f + 0.02f * Angles.Sin(yaw * 5);
                Lock(tailor, new Spline(OnHead(yaw, polar - 66), OnHead(yaw, polar - 26, 0.026f), OnHead(yaw + 6, polar, tip)), 0.058f);
            }
        }

        foreach (float yaw in Spread(50, 310, 5))
        {
            Vector3 tip = OnHead(yaw + 12, 30, 0.105f + 0.02f * Angles.Sin(yaw * 2));
            var tuft = new Spline(OnHead(yaw, 4, -0.01f), OnHead(yaw, 13, 0.055f), tip);
            Tail(tailor, tuft, 0.034f, Joint.Head);
        }
    }

    /// <summary>
    /// Both ends are included: Spread(88, 272, 9) steps by 23. The count has to be at least 2,
    /// since for 1 the division is 0 / 0 and gives NaN.
    /// </summary>
    private static IEnumerable<float> Spread(float first, float last, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(first, last, i / (count - 1f)));

    private static void Cap(Tailor tailor)
    {
        Profile hairline = new((0, 58), (45, 66), (75, 112), (110, 134), (180, 142));
        // v runs from the hairline up to the crown, where the polar angle is 0 for any u and the
        // cap closes. The lift is 0 at the hairline, to meet the skin, 0.014 from v = 0.125, and
        // 0.034 at the crown, just under CROWN_LIFT. At the back, v = 0.5 gives polar 71.
        var cap = new Surface((u, v) =>
            OnHead(360 * u, (1 - v) * hairline[Math.Abs(Angles.Wrap180(360 * u))], 0.014f * Math.Min(8 * v, 1) + 0.02f * v * v * v));
        tailor.Add(cap, 32, 12, Roots, Joint.Head);
    }

    /// <summary>Hair that lies close to the head because it is tied up elsewhere.</summary>
    private static void Gathered(Tailor tailor)
    {
        Cap(tailor);
        Sidelocks(tailor, 138);
        foreach (float yaw in Spread(90, 270, 8))
        {
            Lock(tailor, FromTop(yaw, OnHead(yaw, 104, 0.016f), OnHead(yaw, 140, 0.008f)), 0.068f);
        }
    }

    private static void Sidelocks(Tailor tailor, float polar)
    {
        foreach (int side in Sides)
        {
            float yaw = side * 71;
            // The tip's lift follows its length: 0.004 at polar 122 and 0.06 at 150. Below 120 it
            // would be negative and sink into her cheek.
            Lock(tailor, FromTop(yaw, OnHead(yaw, 104, 0.024f), OnHead(side * 60, polar, (polar - 120) * 0.002f)), 0.048f);
        }
    }

    private static void SweptFringe(Tailor tailor) =>
        Fringe(tailor, (-40, -56, 102, 0.05f), (-14, -30, 86, 0.056f), (10, -4, 89, 0.056f), (30, 24, 83, 0.05f), (48, 52, 100, 0.048f));

    private static void PartedFringe(Tailor tailor) =>
        Fringe(tailor, (-36, -58, 104, 0.056f), (-10, -34, 85, 0.058f), (0, 2, 82, 0.03f), (10, 34, 85, 0.058f), (36, 58, 104, 0.056f));

    private static void StraightFringe(Tailor tailor) =>
        Fringe(tailor, [.. Spread(-50, 50, 7).Select(yaw => (yaw, yaw * 0.96f, 86 + Math.Abs(yaw) * 0.06f, 0.044f))]);

    /// <summary>
    /// A lock falls nearly straight and then sweeps aside. For (-14, -30, 86) the path passes yaw
    /// -14 at polar 31 and yaw -21.2 at polar 60, and ends at yaw -30.
    /// </summary>
    private static void Fringe(Tailor tailor, params (float RootYaw, float TipYaw, float TipPolar, float Width)[] locks)
    {
        foreach ((float root, float tip, float polar, float width) in locks)
        {
            var path = new Spline(
                OnHead(root, 1, CROWN_LIFT),
                OnHead(root, polar * 0.36f, 0.028f),
                OnHead(float.Lerp(root, tip, 0.45f), polar * 0.7f, 0.03f),
                OnHead(tip, polar, 0.012f));
            Lock(tailor, path, width);
        }
    }

    /// <summary>
    /// The points in below have to continue downwards from polar 70, in order, or the lock doubles
    /// back.
    /// </summary>
    private static Spline FromTop(float yaw, params Vector3[] below) =>
        new([OnHead(yaw, 1, CROWN_LIFT), OnHead(yaw, 36, 0.028f), OnHead(yaw, 70, 0.028f), .. below]);

    /// <summary>A flat lock that turns its broad side away from her head. It darkens where it meets its neighbours.</summary>
    private static void Lock(Tailor tailor, Spline path, float width, Binding? binding = null)
    {
        var surface = new Surface((u, v) =>
        {
            Vector3 centre = path[v];
            Vector3 tangent = path.Tangent(v);
            // The direction away from the head is measured from its centre, or from 0.06 above the
            // point once that is lower. For a tip at y = -0.16 the true centre is 0.46 higher, so
            // that direction would run almost along the hanging lock and the cross product would
            // nearly vanish.
            Vector3 across = Vector3.Cross(tangent, centre - HeadCentre with { Y = Math.Min(HeadCentre.Y, centre.Y + 0.06f) }).Normalized;
            Vector2 round = Surfaces.Squircle(u, 1) * FromCrown[v];
            return centre + across * (round.X * width) + Vector3.Cross(across, tangent) * (round.Y * THICKNESS);
        });
        // Without a binding the lock is fixed to the head. Bending normals 45% towards the head's
        // own makes neighbouring locks shade as one mass. The blend factor for the colour is 1.35
        // at u = 0 and 0.35 a quarter of the way round.
        tailor.Add(surface, 8, 14, Locks, (binding ?? Joint.Head).Then(vertex => vertex with
        {
            Normal = Vector3.Lerp(vertex.Normal, (vertex.Position - HeadCentre).Normalized, 0.45f).Normalized,
            Color = vertex.Color * Interp.Lerp(Color.Hex(0xCFC6E8), Color.White, 0.35f + MathF.Cos(vertex.Uv.X * MathF.Tau)),
        }));
    }

    private static void Tail(Tailor tailor, Spline path, float radius, Binding binding) =>
        tailor.Add(Surfaces.Sweep(path, v => new Vector2(radius * Tress[v]), Vector3.One), 8, 18, Locks, binding);

    /// <summary>A thick tail of three tresses that part towards their ends.</summary>
    private static void Bunch(Tailor tailor, Spline path, float radius)
    {
        Binding swing = tailor.Trail(new Strand(Joint.Head, path, 4, 22));
        Tail(tailor, path, radius, swing);
        foreach (int side in Sides)
        {
            Vector3 apart = new Vector3(side, 0, side * 0.6f) * radius;
            // The side tresses follow the main path to 0.70 and 0.86 of its length, so the three
            // end at different heights. The square root is 0 at the root, which keeps them
            // together in the tie, and parts them soon after.
            Tail(tailor, Spline.Trace(t => path[t * (0.78f + 0.08f * side)] + apart * MathF.Sqrt(t)), radius * 0.68f, swing);
        }
    }

    private static void Curl(Tailor tailor, Vector3 centre, float radius) => tailor.Add(
        Surfaces.Sphere(radius).Pointing(centre - HeadCentre).Moved(centre), 10, 7, Roots with { To = Locks.From }, Joint.Head);

    private static void Leaf(Tailor tailor, Vector3 root, Vector3 reach, Binding binding)
    {
        var midrib = new Spline(root, root + reach * 0.5f + new Vector3(0, 0.012f, 0.015f), root + reach);
        // The sine closes the leaf to a point at both ends. A reach parallel to Z would make the
        // cross product zero and leave the blade no direction to widen in.
        Surface leaf = Surfaces.Blade(midrib, v => 0.028f * MathF.Sin(v * MathF.PI), Vector3.Cross(reach, Vector3.UnitZ), cup: 0.4f);
        tailor.Add(leaf, 2, 8, new Dye(0x1F8F62, 0xA5E86A), binding);
    }
}
