using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The body plans of the corals.</summary>
internal sealed partial class Sculptor
{
    /// <summary>A forking trunk.</summary>
    /// <param name="bud">The radius at the tips, where they may swell into buds.</param>
    public void Tree(Branching habit, int tips, float girth, float bud)
    {
        foreach (Branch branch in habit.Grow(m_rng, Some(tips)))
        {
            float slender = girth * 0.38f;
            float stout = float.Lerp(slender, girth, MathF.Pow(branch.Load, 0.6f));
            float stretch = 1f / branch.Stretches;
            float atParent = branch.Load < 1 ? Math.Max(stout * 0.7f, slender * 0.8f) : stout * 1.2f;
            Profile radius = new((0, atParent), (stretch * 0.5f, stout * 0.9f), (1 - stretch * 0.45f, slender), (1, bud));

            // The colour goes by the distance from the root, so that it is the same on both sides of every joint.
            Shoot(branch.Path, radius, branch.Stretches * 5 / 2, 7, (point, along) =>
                float.Lerp(point.Length() * 0.72f, 1, Interp.SmoothStep(1 - stretch * 0.8f, 1, along)));
        }
    }

    /// <summary>A clump of open tubes whose mouths are <paramref name="flare"/> times as wide as their waists.</summary>
    /// <param name="spread">How far the outer tubes lean away from the middle: 0 stands them all upright.</param>
    public void Pipes(int count, float girth, float flare, float spread = 0.5f)
    {
        count = Some(count);
        for (int i = 0; i < count; i++)
        {
            float height = float.Lerp(1, 0.42f, i / (float)count) * m_rng.Range(0.9f, 1.05f);
            float waist = girth * (0.6f + 0.4f * height);
            float mouth = waist * flare;
            Vector3 outward = Level(Splay(i, count, 60));
            Surface pipe = Surfaces.Lathe(
                (waist * 0.55f, -0.1f), (waist * 0.9f, height * 0.3f), (waist * 1.05f, height * 0.7f), (mouth, height - 0.035f),
                (mouth * 0.94f, height), (mouth * 0.74f, height - 0.008f), (waist * 0.6f, height - 0.09f), (0, height - 0.16f));
            Surface bent = pipe.Warped(p => p + outward * (0.12f * p.Y * (1 - p.Y)))
                .Pointing(Vector3.Up + outward * spread)
                .Moved(outward * girth * 1.7f);
            int rows = IsCoarse ? 4 : detail > 1 ? 14 : 7;
            Add(bent, 12, rows, Profile.Of(0, 0.3f, 0.55f, 0.75f, 1, 0.95f, IsCoarse ? 0.5f : 0.12f, 0), 0.5f);
        }
    }

    /// <summary>Veils of lace on forking ribs, from one foot. The veils are the mesh's second part.</summary>
    /// <param name="sweep">The angle that each spans, in degrees.</param>
    /// <param name="tall">How much taller than a round fan each stands.</param>
    /// <param name="fans">How many veils stand together, turned apart like the leaves of a book half open.</param>
    public void Fan(float sweep, int lobes, float tall = 1, int fans = 1)
    {
        Shoot(new Spline(new(0, -0.1f, 0), new(0, 0.15f, 0)), Profile.Of(0.05f, 0.028f), 1, 0, 0.2f);
        Surface[] veils = [.. Enumerable.Range(0, fans).Select(Veil)];
        Builder.NextPart();
        foreach (Surface veil in veils)
        {
            Builder.Add(veil, lobes * Cells(6, 4), Cells(5, 3), vertex =>
                Dress(vertex, 0.2f + vertex.Uv.Y * 0.72f, 1) with { Uv = vertex.Position.AsVector2() });
        }

        Surface Veil(int fan)
        {
            float phase = m_rng.Range(0f, MathF.Tau);
            float apart = fans > 1 ? fan / (fans - 1f) * 2 - 1 : 0;
            float size = 1 - 0.15f * apart * apart;
            Quaternion turn = Quaternion.Euler(0, apart * 30, apart * -62);
            var veil = new Surface((u, v) =>
            {
                float across = u * 2 - 1;
                float scallop = 0.1f * MathF.Pow(MathF.Abs(MathF.Sin(u * lobes * MathF.PI)), 0.7f);
                float outline = 0.82f - 0.26f * MathF.Pow(across, 4) + 0.04f * MathF.Sin(across * 4 + phase) + scallop;
                float angle = across * sweep / 2;
                float depth = (0.075f * MathF.Sin(across * 5 + phase) - 0.12f * across * across) * v * v;
                var point = new Vector3(Angles.Sin(angle) * outline * v, Angles.Cos(angle) * outline * v * tall, depth);
                return turn * point * size + Vector3.Up * 0.12f;
            });

            for (int i = 0; i < lobes; i++)
            {
                float middle = (i + 0.5f) / lobes;
                Rib(middle, middle, 0.02f);
                if (!IsCoarse)
                {
                    Rib(middle, middle - 0.3f / lobes, m_rng.Range(0.3f, 0.55f));
                    Rib(middle, middle + 0.3f / lobes, m_rng.Range(0.3f, 0.55f));
                }
            }

            return veil;

            void Rib(float fromU, float toU, float start)
            {
                Spline path = Spline.Trace(t => veil[float.Lerp(fromU, toU, MathF.Sqrt(t)), float.Lerp(start, 0.96f, t)], 5);
                Shoot(path, Profile.Of(0.02f * (1 - start), 0.01f, 0.007f), 4, start * 0.8f + 0.1f, sides: 4);
            }
        }
    }

    /// <summary>A soft column under a crown of tentacles.</summary>
    /// <param name="stem">How many times taller than a squat one the column stands.</param>
    /// <param name="reach">How many times longer than usual the tentacles grow.</param>
    public void Anemone(int tentacles, float girth, float stem = 1, float reach = 1)
    {
        tentacles = Some(tentacles);
        Add(Surfaces.Lathe((0.3f, -0.1f), (0.22f, 0.1f * stem), (0.29f, 0.27f * stem), (0, 0.36f * stem)), 10, 5,
            Profile.Of(0, 0.1f, 0.3f), 0);
        for (int i = 0; i < tentacles; i++)
        {
            Vector3 way = Splay(i, tentacles, 88);
            Vector3 root = Level(way) * 0.22f + Vector3.Up * (0.26f * stem);
            float length = m_rng.Range(0.5f, 0.68f) * reach;
            Vector3 tip = (way + Vector3.Up * 0.35f + m_rng.InsideUnitSphere() * 0.22f) * length;
            Spline tentacle = Bend(root, (way + Level(way) * 0.25f) * length * 0.52f, tip);
            Shoot(tentacle, Profile.Of(girth, girth * 0.8f, girth * 0.85f), 4, 0.15f, sides: 5);
        }
    }

    /// <summary>A plump dome, mapped from above for its maze of ridges.</summary>
    public void Brain()
    {
        Vector3 grain = m_rng.InsideUnitSphere() * 20;
        Surface dome = Surfaces.Lathe((0.42f, -0.12f), (0.6f, 0.14f), (0.55f, 0.42f), (0.32f, 0.63f), (0, 0.69f))
            .Warped(p => p * (1 + 0.09f * Noise.At(p * 2.6f + grain)));
        Builder.Add(dome, Cells(24, 10), Cells(12, 5), vertex => Dress(vertex, 0.15f + vertex.Uv.Y * 0.75f, 0) with
        {
            Uv = new Vector2(Angles.Sin(vertex.Uv.X * 360), Angles.Cos(vertex.Uv.X * 360)) * (1 - vertex.Uv.Y) * 0.8f,
        });
    }

    /// <summary>Wavy dishes that spiral up a common foot.</summary>
    /// <param name="frill">The height of the waves in a rim, as a share of the dish's radius.</param>
    /// <param name="cup">How far a rim rises above its middle, likewise.</param>
    /// <param name="lift">The height of the lowest dish, which is the broadest; one dish alone stands on its foot like a table.</param>
    public void Plates(int tiers, int waves, float frill, float cup, float lift = 0.22f)
    {
        tiers = Some(tiers);
        for (int i = 0; i < tiers; i++)
        {
            float rise = tiers > 1 ? i / (tiers - 1f) : 0;
            float radius = float.Lerp(0.58f, 0.3f, rise);
            float height = float.Lerp(lift, 0.8f - cup * 0.5f, rise);
            float phase = m_rng.Range(0f, MathF.Tau);
            Vector3 outward = Quaternion.Euler(0, i * GoldenAngle + 150, 0) * Vector3.Forward * (0.3f - 0.22f * rise);
            Surface dish = Surfaces.Lathe(
                (Math.Max(0.1f, lift * 0.25f), -height - 0.1f), (0.09f, -0.13f), (radius * 0.8f, cup * radius * 0.7f - 0.05f),
                (radius, cup * radius), (radius * 0.9f, cup * radius * 0.88f + 0.018f), (radius * 0.5f, cup * radius * 0.3f), (0, -0.02f));
            var waved = new Surface((u, v) =>
            {
                Vector3 p = dish[u, v];
                float rim = MathF.Pow(Level(p).Length() / radius, 3);
                float wave = MathF.Sin(u * waves * MathF.Tau + phase) + 0.5f * MathF.Sin(u * 2 * MathF.Tau - phase);
                p += Level(p) * (0.07f * wave * rim) + Vector3.Up * (wave * frill * radius * rim);
                float tilt = p.Z * rim * 0.12f - Vector3.Dot(p, outward) * 0.2f;
                return p + outward * Interp.InverseLerp(-height, 0, p.Y) + Vector3.Up * (height + tilt);
            });
            Add(waved, waves * 6, detail > 1 ? 12 : IsCoarse ? 4 : 6, Profile.Of(0, 0.05f, 0.3f, 1, 0.76f, 0.45f, 0.15f), 0.15f);
        }
    }

    /// <summary>A heap of round, shining beads.</summary>
    public void Beads(int count)
    {
        count = Some(count);
        Add(Surfaces.Ellipsoid(0.42f, 0.36f, 0.42f).Moved(0, 0.12f, 0), 10, Cells(6, 3), 0.05f, 0);
        for (int i = 0; i < count; i++)
        {
            Vector3 way = Splay(i, count, 88);
            float radius = m_rng.Range(0.12f, 0.18f) / MathF.Sqrt(fullness);
            Surface bead = Surfaces.Lathe(v => new Vector2(Angles.Sin(45 + v * 135), -Angles.Cos(45 + v * 135)) * radius)
                .Pointing(way)
                .Moved(way * new Vector3(0.5f, 0.58f, 0.5f));
            Add(bead, IsCoarse ? 16 : 12, Cells(6, 3), Profile.Of(0.1f, 0.45f, m_rng.Range(0.8f, 1)), 0.3f);
        }
    }

    /// <summary>Quills that bow outward, each with two rows of barbs.</summary>
    public void Plumes(int count)
    {
        int barbs = IsCoarse ? 8 : 13;
        count = Some(count);
        for (int i = 0; i < count; i++)
        {
            float lean = (i - (count - 1) / 2f) / count * 1.3f + m_rng.Range(-0.08f, 0.08f);
            var outward = new Vector3(lean, 0, i % 2 == 0 ? 0.16f : -0.16f);
            float height = 1.05f - Math.Abs(lean) * 0.55f;
            Vector3 rise = Vector3.Up * height;
            var quill = new Spline(-Vector3.Up * 0.05f, outward * 0.35f + rise * 0.55f, outward * 1.15f + rise);
            Shoot(quill, Profile.Of(0.02f, 0.008f), 5, sides: 4);
            for (int barb = 0; barb < barbs * 2; barb++)
            {
                float t = 0.24f + 0.75f * (barb / 2) / (barbs - 1);
                Vector3 along = quill.Tangent(t);
                Vector3 aside = Vector3.Cross(along, new Vector3(outward.Z * 3, 0, 1)).Normalized * (barb % 2 * 2 - 1);
                float length = 0.17f * MathF.Sin((t - 0.1f) * 3.1f);
                Spline midrib = Bend(quill[t], (aside * 0.6f + along * 0.25f) * length, (aside + along * 0.8f) * length);
                Builder.Add(Surfaces.Blade(midrib, v => 0.31f / barbs * (1 - v * v * v), along), 1, Cells(3, 1), vertex =>
                    Dress(vertex, t * 0.45f + vertex.Uv.Y * 0.55f, 1) with { Normal = (aside + Vector3.Up).Normalized });
            }
        }
    }

    /// <summary>Bowed stalks, each with a lamp hanging from its end.</summary>
    public void Lanterns(int count)
    {
        count = Some(count);
        for (int i = 0; i < count; i++)
        {
            float height = float.Lerp(1, 0.5f, i / (float)count);
            Vector3 outward = Level(Splay(i + 1, count + 1, 60)).Normalized * 0.3f;
            Vector3 end = outward * 1.1f + Vector3.Up * (height - 0.08f);
            var stalk = new Spline(
                -Vector3.Up * 0.05f, outward * 0.1f + Vector3.Up * height * 0.5f, outward * 0.4f + Vector3.Up * (height - 0.07f),
                outward * 0.85f + Vector3.Up * height, end);
            Shoot(stalk, Profile.Of(0.032f, 0.018f, 0.012f), 14, 0.1f, 0.6f, 5);
            Surface lamp = Surfaces.Lathe((0, -0.19f), (0.066f, -0.155f), (0.072f, -0.09f), (0.035f, -0.02f), (0, 0.01f)).Moved(end);
            Add(lamp, 10, Cells(8, 4), Profile.Of(1, 1, 0.95f, 0.85f, 0.6f));
        }
    }

    /// <summary>Long corkscrews.</summary>
    public void Whips(int count)
    {
        count = Some(count);
        for (int i = 0; i < count; i++)
        {
            Vector3 way = Splay(i, count, 30) * m_rng.Range(0.65f, 1.05f);
            float phase = m_rng.Range(0f, 360f);
            Spline coil = Spline.Trace(t => way * t + Quaternion.Euler(0, phase + t * t * 800, 0) * Vector3.Right * (0.07f * t), 32);
            Shoot(coil, Profile.Of(0.028f, 0.02f, 0.018f), 38, sides: 5);
        }
    }
}
