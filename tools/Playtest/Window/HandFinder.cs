using SkiaSharp;

namespace Velmo.Playtest;

/// <summary>
/// Finds the tutorial's hand in a 1280 x 720 screenshot: nothing else is a white spot within a ring of the action colour.
/// </summary>
internal static class HandFinder
{
    private const float RING_RADIUS = 8.75f;
    private const int SPOKES = 24;
    private const int FEWEST_ON_RING = 13;
    private const float TOLERANCE = 0.2f;

    /// <summary>How far short of its target the fingertip is in the middle of a bob.</summary>
    private const float REACH = 17f;

    private static readonly Vector2[] Spokes =
        [.. Enumerable.Range(0, SPOKES).Select(i => MathF.SinCos(i * MathF.Tau / SPOKES))
            .Select(angle => new Vector2(angle.Cos, angle.Sin))];

    /// <summary>The pixel that the hand points at; null when there is no hand.</summary>
    public static Vector2? TargetIn(SKBitmap picture)
    {
        var (pixels, width, margin) = (picture.Pixels, picture.Width, (int)RING_RADIUS + 1);
        var fingertips =
            from y in Enumerable.Range(margin, picture.Height - 2 * margin)
            from x in Enumerable.Range(margin, width - 2 * margin)
            where IsNear(pixels[y * width + x], Color.White)
            let centre = new Vector2(x, y)
            let ring = Array.FindAll(Spokes, spoke => IsNear(At(centre + spoke * RING_RADIUS), Theme.Action))
            where ring.Length >= FEWEST_ON_RING
            orderby ring.Length descending

            // The finger hides the back of the ring, so what shows of it leans the way that the hand points.
            select (Vector2?)(centre + Vector2.Normalize(ring.Aggregate(Vector2.Add)) * REACH);
        return fingertips.FirstOrDefault();

        SKColor At(Vector2 point) => pixels[(int)MathF.Round(point.Y) * width + (int)MathF.Round(point.X)];
    }

    private static bool IsNear(SKColor pixel, Color color) =>
        Vector3.Distance(
            new Vector3(pixel.Red, pixel.Green, pixel.Blue) / byte.MaxValue, new Vector3(color.R, color.G, color.B)) < TOLERANCE;
}
