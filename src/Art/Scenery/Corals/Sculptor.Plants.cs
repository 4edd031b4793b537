/*
 * Adds weeds and small reef life to the mesh in Builder, shaping them from curves and turned
 * profiles. Curves go to Shoot as round stems or to Leaf as flat blades, while other surfaces go
 * to Add or Builder.Add. Colour is given along the way as a ripeness, mostly rising from foot to
 * tip. Random variation comes from the shared m_rng, so adding, dropping or moving a draw changes
 * the values that later draws receive.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The weeds and the small life of the reef.</summary>
internal sealed partial class Sculptor
{
    public void Grass(int blades, float width = 0.04f)
    {
        // Replaced before the loop because the count is used twice, as the loop's limit and as the
        // total by which Splay spreads the blades.
        blades = Some(blades);
        for (int i = 0; i < blades; i++)
        {
            Vector3 outward = Level(Splay(i, blades, 50));
            float height = m_rng.Range(0.55f, 1);
            Vector3 root = outward * 0.16f - Vector3.Up * 0.05f;
            Spline midrib = Bend(root, outward * 0.12f + Vector3.Up * height * 0.55f, outward * 0.5f + Vector3.Up * height);
            // The last width of 0 brings the blade to a point. Ripeness ends at the blade's own
            // height, so one 0.55 tall stops at 0.55 and only the tallest near 1.
            Leaf(midrib, Profile.Of(width * 0.7f, width, width * 0.85f, 0), Sideways(), Cells(5, 2), 0, height);
        }
    }

    /// <summary>A tall stalk with long leaves that float upward from it by turns.</summary>
    public void Kelp(int leaves)
    {
        float phase = m_rng.Range(0f, MathF.Tau);
        // The sideways sway is multiplied by t, so it is nothing at the foot and widest at the
        // top. The stalk runs from 0.03 below the ground to 0.85 above it.
        Spline stalk = Spline.Trace(
            t => new Vector3(MathF.Sin(t * 6 + phase) * 0.03f * t, t * 0.88f - 0.03f, MathF.Cos(t * 5 + phase) * 0.02f), 8);
        Add(Surfaces.Tube(stalk, Profile.Of(0.008f, 0.004f)), 3, 6, Profile.Of(0, 0.6f));
        for (int i = 1; i <= leaves; i++)
        {
            // Counting from 1 puts the last leaf right at the stalk's end: with 4 leaves, t runs
            // 0.31, 0.54, 0.77, 1.
            float t = float.Lerp(0.08f, 1, i / (float)leaves);
            // Half a turn per leaf makes them alternate, give or take 50 degrees. The last leans
            // out only a fifth as far, so that it carries the stalk on upward.
            Vector3 outward = Quaternion.Euler(0, i * 180 + m_rng.Range(-50f, 50f), 0) * Vector3.Right * (i == leaves ? 0.2f : 1);
            float length = m_rng.Range(0.15f, 0.21f);
            Spline midrib = Bend(stalk[t], (outward * 0.36f + Vector3.Up * 0.42f) * length, (outward * 0.5f + Vector3.Up) * length);
            Leaf(midrib, Profile.Of(0.003f, 0.02f, 0.021f, 0.012f, 0), Sideways(), Cells(6, 3), t * 0.5f, t * 0.6f + 0.35f);
        }
    }

    /// <summary>A posy of stubby fingers.</summary>
    public void Polyps(int count)
    {
        count = Some(count);
        for (int i = 0; i < count; i++)
        {
            Vector3 way = Splay(i, count, 62) * m_rng.Range(0.6f, 0.9f);
            var finger = new Spline(Level(way) * 0.15f - Vector3.Up * 0.1f, way * 0.6f, way + Vector3.Up * 0.12f);
            Shoot(finger, Profile.Of(0.08f, 0.115f), 2, sides: 7);
        }
    }

    public void Starfish()
    {
        // Runs from the rim, radius 1 at height 0, up to the middle at height 0.2.
        Surface dome = Surfaces.Lathe(v => new Vector2(1 - v, 0.2f * MathF.Sqrt(v)));
        var star = new Surface((u, v) =>
        {
            // Peaks five times round the circle: 1 at u = 0, 0.2 and so on, 0 halfway between. The
            // radius thus swings between 0.58 at an arm's tip and 0.22 in a gap.
            float arm = MathF.Pow(0.5f + 0.5f * MathF.Cos(u * 5 * MathF.Tau), 1.4f);
            return dome[u, v] * new Vector3(0.22f + 0.36f * arm, 0.8f, 0.22f + 0.36f * arm);
        });
        // Keep the column count a multiple of 10, so that evenly spaced columns meet the five tips
        // and the five gaps.
        Builder.Add(star, IsCoarse ? 10 : 30, 2, vertex => Dress(vertex, 0.3f + vertex.Uv.Y * 0.5f, 0));
    }

    /// <summary>Toadstools whose caps shine.</summary>
    public void Glowcaps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The root makes sizes fall quickly at first: of 4 caps they are 1, 0.68, 0.54 and
            // 0.44. The value 0.35 is not reached, as i stays below count.
            float size = float.Lerp(1, 0.35f, MathF.Sqrt(i / (float)count));
            Vector3 outward = Level(Splay(i, count, 70));
            Vector3 top = outward * 0.5f + Vector3.Up * 0.75f * size;
            var stem = new Spline(outward * 0.15f - Vector3.Up * 0.05f, Vector3.Lerp(outward * 0.5f, top, 0.5f), top);
            Shoot(stem, 0.055f * size, 3, 0.1f, 0.7f);
            Surface cap = Surfaces.Lathe((0, 0.02f), (0.33f, -0.03f), (0.36f, 0.03f), (0.24f, 0.18f), (0, 0.24f));
            // Scaling and tilting come before the move, while the cap is still at the origin;
            // afterwards they would shift it off its stem.
            Add(cap.Scaled(size, size, size).Pointing(Vector3.Up + outward * 0.4f).Moved(top), 12, 6, Profile.Of(1, 1, 0.85f, 0.6f, 0.45f));
        }
    }

    /// <summary>Six-sided prisms with pointed ends. Each face is a sheet of its own, so that the edges stay sharp.</summary>
    public void Crystals(int count)
    {
        const int Faces = 6;
        for (int i = 0; i < count; i++)
        {
            float length = float.Lerp(1.05f, 0.4f, MathF.Sqrt(i / (float)count));
            Vector3 way = Splay(i, count, 52);
            for (int face = 0; face < Faces; face++)
            {
                // Drawn once per face and shared by its shaft and point, so that both differ from
                // their neighbours alike. Even at 0.14 the point starts at 0.96, still below the 1
                // at its tip.
                float tone = m_rng.Range(-0.14f, 0.14f);
                Facet(face, new(0.09f, -0.1f), new(0.14f, 0.78f), 0.1f, 0.68f + tone);
                Facet(face, new(0.14f, 0.78f), new(0, 1), 0.82f + tone, 1);
            }

            void Facet(int face, Vector2 low, Vector2 high, float fromRipeness, float toRipeness)
            {
                Surface cone = Surfaces.Lathe(v => Vector2.Lerp(low, high, v) * length);
                // Joins two neighbouring corners of the cone by straight lines, which makes the
                // face flat across. Where the radius falls to 0 the corners meet, and the sheet
                // narrows to a triangle.
                var facet = new Surface((u, v) => Vector3.Lerp(cone[face / (float)Faces, v], cone[(face + 1f) / Faces, v], u));
                Builder.Add(facet.Pointing(way).Moved(Level(way) * 0.15f), 1, 1, vertex =>
                    Dress(vertex, float.Lerp(fromRipeness, toRipeness, vertex.Uv.Y), 0));
            }
        }
    }

    /// <summary>Cupped flowers on long stems.</summary>
    public void Lilies(int count)
    {
        const int Petals = 6;
        for (int i = 0; i < count; i++)
        {
            Vector3 outward = Level(Splay(i, count, 40));
            Vector3 head = outward * 0.55f + Vector3.Up * float.Lerp(0.9f, 0.4f, i / (float)count);
            Shoot(new Spline(-Vector3.Up * 0.05f, outward * 0.15f + Vector3.Up * head.Y * 0.55f, head), 0.012f, 5, 0, 0.2f, 4);
            Add(Surfaces.Sphere(0.035f).Moved(head + Vector3.Up * 0.05f), 6, 3, 1);
            for (int petal = 0; petal < Petals; petal++)
            {
                Vector3 way = Quaternion.Euler(0, petal * 360f / Petals, 0) * Vector3.Forward;
                Spline midrib = Bend(head, way * 0.11f + Vector3.Up * 0.07f, way * 0.21f + Vector3.Up * 0.16f);
                // The cross product lies level and at right angles to the petal's direction, so
                // each petal spreads evenly to both sides of its midrib.
                Leaf(midrib, Profile.Of(0.01f, 0.06f, 0.05f, 0), Vector3.Cross(way, Vector3.Up), 4, 0.5f, 1);
            }
        }
    }

    /// <summary>A flat blade. It is lit as if it faced upward, so that it never goes dark when seen from its shaded side.</summary>
    private void Leaf(Spline midrib, Profile halfWidth, Vector3 side, int rows, float fromRipeness, float toRipeness) =>
        Builder.Add(Surfaces.Blade(midrib, v => halfWidth[v], side), 1, rows, vertex =>
            Dress(vertex, float.Lerp(fromRipeness, toRipeness, vertex.Uv.Y), 1) with
            {
                Normal = (vertex.Normal * 0.4f + Vector3.Up).Normalized,
            });

    /// <summary>
    /// Staying within 55 degrees of the X axis keeps a blade from turning edge-on to a viewer in
    /// front, who still sees at least cos 55, or about 0.57, of its width.
    /// </summary>
    private Vector3 Sideways() => Quaternion.Euler(0, m_rng.Range(-55f, 55f), 0) * Vector3.Right;
}
