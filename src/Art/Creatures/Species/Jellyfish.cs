/*
 * Builds a jelly from a heart, a bell and two kinds of trails. Shape makes the rim bone first,
 * because the bell's edge and the trails are both bound to its pulse. AddTrails makes three
 * swaying chains and shares them out among the threads and arms; Hanging gives both their paths,
 * and Ruffle turns a path into a ribbon. Outline gives the bell's profile as radius and height.
 */
namespace Velmo.Art.Creatures;

/// <summary>A jelly: a clear bell that pulses around a glowing heart, over ruffled arms and trailing threads.</summary>
internal sealed record Jellyfish(Skin Skin, Skin Trails) : BodyPlan(Species.Jellyfish, Skin)
{
    /// <summary>Of a bell whose radius is 1.</summary>
    public float Height { get; init; } = 1;

    /// <summary>
    /// Counted round the whole bell; it also sets how many columns the bell's mesh has, so that the
    /// scallops keep their shape.
    /// </summary>
    public int Lobes { get; init; } = 12;

    /// <summary>How far the rim flares out, or with a negative value tucks in.</summary>
    public float Flare { get; init; } = 0.06f;

    public uint HeartColor { get; init; } = 0xFFFFFF;

    /// <summary>The pairs of threads, and their length.</summary>
    public (int Pairs, float Length) Threads { get; init; } = (6, 2);

    public (int Pairs, float Length, float Width) Arms { get; init; } = (2, 1.8f, 0.2f);

    /// <summary>How far from the middle the arms hang.</summary>
    public float ArmRing { get; init; } = 0.25f;

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 1.7f + 0.25f * figure.Length;
        figure.Body.Move = beat => new Vector3(0, 0.1f * beat.Wave(2.2f), 0);
        // The tilt is a steady lean, not a swing: 10 degrees, or 2 when there are Extras.
        figure.Body.Turn = beat => new Vector3(Extras is null ? 10 : 2, 0, 2 * beat.Wave(1));
        Bone rim = figure.Joint("Rim", figure.Body, new Vector3(0, Height / 2, 0));
        // The rim flattens as it widens: a combined wave of 1 gives 1.11 across and 0.91 in
        // height. The second, weaker wave makes the pulse uneven.
        rim.Grow = beat => Vector3.One + new Vector3(0.11f, -0.09f, 0.11f) * (beat.Wave() + 0.3f * beat.Wave(0.4f, 2));

        Surface heart = Surfaces.Ellipsoid(0.4f, 0.24f * Height, 0.4f).Moved(0, 0.36f * Height, 0);
        figure.Add(new Piece(heart, 12, 6, figure.Body.Rigid) { Tint = Color.Hex(HeartColor), Glow = 0.45f, Coarsest = (5, 2) });
        AddTrails(figure, rim);

        Surface bell = FrontFace.Half(Outline);
        // The crown, up to v = 0.1, follows the body alone; the rim bone's share then rises
        // smoothly to 1 at the edge.
        Binding pulse = (_, uv) => new BoneWeights(figure.Body.Index, rim.Index, Interp.SmoothStep(0.1f, 1, uv.Y));
        var piece = new Piece(bell, Lobes * 2, 10, pulse) { IsSheet = true, Glow = 0.1f, Coarsest = (4, 3) };
        new FrontFace(0.12f, 0.68f, 0.125f * (1 + 0.3f * Youth))
            .AddTo(figure, piece, Skin.Beyond(0xFFFFFF, 0.965f).Soft(0.05f).Faint(0.6f).Glowing(0.4f));
        return bell;
    }

    private Vector2 Outline(float u, float v)
    {
        (float sin, float cos) = MathF.SinCos(v * 1.78f);
        // Flare and scallops begin only at v = 0.6, which leaves the dome smooth. The step ends
        // beyond the rim, so at v = 1 it has reached about 0.9.
        float skirt = Interp.SmoothStep(0.6f, 1.1f, v);
        // Runs from -1 in the notches to 1 on the lobes, and the absolute value makes the notches
        // sharp. With 12 lobes, u from 0 to 1 passes six of them, half the bell.
        float lobe = 2 * Math.Abs(MathF.Cos(u * Lobes * MathF.PI / 2)) - 1;
        return new Vector2(sin * (1 + skirt * (Flare + 0.035f * lobe)), Height * (cos + 0.2f) / 1.2f - 0.06f * skirt * lobe);
    }

    private void AddTrails(Figure figure, Bone rim)
    {
        // The chains are as long as the longest trail. A shorter trail therefore uses just their
        // upper part and sways in step with its neighbours at the same height.
        float longest = Math.Max(Threads.Length, Arms.Length) * Grown;
        var plumb = new Spline(Vector3.Zero, new Vector3(0, -longest, 0));
        Binding[] sways = [.. Enumerable.Range(0, 3).Select(Sway)];
        var coat = new Coat(Trails, 24, 64);
        for (int i = 0; i < Threads.Pairs; i++)
        {
            // Lengths cycle through 1, 0.87 and 0.74 of the full length, so the ends do not line
            // up.
            float length = Threads.Length * Grown * (1 - 0.13f * (i % 3));
            Spline path = Hanging((i + 0.5f) / Threads.Pairs, 0.9f + 0.7f * Flare, length, i);
            Surface thread = Surfaces.Tube(path, new Profile((0, 0), (0.12f, 0.028f), (0.7f, 0.017f), (1, 0.005f)));
            // Longer threads get more rows to bend with: a length of 2 gives 12.
            figure.Add(new Piece(thread, 3, 4 + (int)(length * 4), sways[i % 3])
            {
                Coat = coat,
                IsPaired = true,
                IsBacklit = true,
                Glow = 0.35f,
                SeenFrom = i % 4 == 1 ? Sight.Far : Sight.Middle,
            });
        }

        for (int i = 0; i < Arms.Pairs; i++)
        {
            float length = Arms.Length * Grown * (1 - 0.15f * (i % 2));
            Surface arm = Ruffle(Hanging((i + 0.5f) / Arms.Pairs, ArmRing, length, 2 * i), length, i);
            figure.Add(new Piece(arm, 2, 8 + (int)(length * 12), sways[i % 3])
            {
                Coat = coat,
                IsPaired = true,
                IsSheet = true,
                IsBacklit = true,
                Glow = 0.15f,
                Coarsest = (1, 2),
            });
        }

        Binding Sway(int group)
        {
            // The rim is the parent, so trails ride its pulse as well as their own sway. The group
            // shifts the waves, which keeps the three chains out of step.
            Chain chain = figure.Chain($"Trail{(char)('A' + group)}", plumb, 4, (0.12f, 1), (beat, link) =>
                new Vector3(2 + 7 * beat.Wave(1.2f * link + 2.1f * group), 0, 6 * beat.Wave(1.2f * link + 1.3f * group + 1)), rim);
            // Turns depth below the bell into a share of the chain: with a longest trail of 2, a
            // point at Y = -1 is at 0.5.
            return (position, _) => chain.WeightsAt(-position.Y / longest);
        }
    }

    /// <summary>A path that hangs from the bell, a share of the way round its right half.</summary>
    private static Spline Hanging(float around, float radius, float length, int seed) => Spline.Trace(t =>
    {
        // The trail draws inward on its way down, by at most 28%. The wobble grows with t, so the
        // upper end stays fixed to the bell whatever the seed.
        float reach = radius * (1 - 0.14f * t * Math.Min(length, 2)) + 0.09f * t * MathF.Sin(t * length * 3.2f + seed * 2.4f);
        (float sin, float cos) = MathF.SinCos(around * MathF.PI + 0.1f * t * MathF.Sin(t * length * 2.6f + seed));
        return new Vector3(sin * reach, 0.02f + 0.25f * (1 - radius) - t * length, cos * reach);
    });

    /// <summary>A twisting ribbon with frilled edges.</summary>
    private Surface Ruffle(Spline path, float length, int seed) => new((u, v) =>
    {
        float offset = 2 * u - 1;
        // The ribbon opens to full width over the first fifth and closes to a point at v = 1. Max
        // keeps rounding from handing the square root a negative number.
        float width = Arms.Width * MathF.Sqrt(Math.Max(1 - v * v * v, 0) * Math.Min(v * 5, 1));
        (float sin, float cos) = MathF.SinCos(v * length * 2.6f + seed * 1.7f);
        // Offset squared leaves the midline flat and puts the whole frill at the two edges.
        float frill = 0.42f * offset * offset * MathF.Sin(v * length * 12 + offset * 1.5f);
        return path[v] + new Vector3(cos * offset - sin * frill, 0, sin * offset + cos * frill) * width;
    });
}
