/*
 * Each picture is painted on first read and then kept, so all callers share one texture. A shape
 * is a function from a point to an opacity, built on Falloff for glows or Inside for crisp
 * outlines, which Paint samples.
 */
namespace Quorbelin.Engine.Graphics;

/// <summary>White pictures for particles, to be tinted.</summary>
public static class Sprites
{
    private const int SIZE = 64;
    private const float EDGE_WIDTH = 0.07f;

    public static Texture Soft => field ??= Paint(point => Falloff(point.Length()));

    /// <summary>
    /// Peaks at radius 0.8 and fades to nothing at 0.64 and 0.96, short of the picture's edge.
    /// </summary>
    public static Texture Ring => field ??= Paint(point => Falloff(MathF.Abs(point.Length() - 0.8f) / 0.16f));

    public static Texture Bubble => field ??= Paint(point =>
    {
        var skin = 0.08f + 0.8f * MathF.Pow(point.Length() / 0.9f, 6);
        var glint = Falloff(Vector2.Distance(point, new Vector2(-0.35f, 0.4f)) / 0.3f) * 1.4f;
        return Inside(point.Length() - 0.88f) * MathF.Min(skin + glint, 1);
    });

    public static Texture Sparkle => field ??= Paint(point =>
    {
        // Reach is 1 on a four-pointed outline through (1, 0) and (0.25, 0.25); beyond it the
        // opacity may go negative, which Texture.Paint clamps.
        var reach = MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y));
        return (1 - reach) * 3 + Falloff(point.Length() * 1.3f) * 0.5f;
    });

    public static Texture Star => field ??= Paint(point =>
    {
        const float SECTOR = MathF.Tau / 5;
        // Folds the five points onto half of one, 0 to 36 degrees from straight up, so one
        // straight edge describes them all.
        var angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), SECTOR));
        var folded = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * point.Length();
        return Inside(MathF.Max(folded.X * 0.89f + (folded.Y - 0.95f) * 0.46f, point.Length() - 0.88f));
    });

    public static Texture Heart => field ??= Paint(point =>
    {
        var folded = new Vector2(MathF.Abs(point.X), point.Y + 0.2f);
        // Lowering points more the further they are from the middle bends a disc into two lobes
        // and a tip.
        folded.Y -= MathF.Sqrt(folded.X + 0.002f) * 0.55f - 0.1f;
        return Inside((folded * new Vector2(0.85f, 1.05f)).Length() - 0.7f);
    });

    public static Texture Petal => field ??= Paint(point =>
        Inside(MathF.Abs(point.X) - (0.81f - point.Y * point.Y) * (0.6f + 0.3f * point.Y)));

    /// <summary>Paints by opacity, at points from (-1, -1) to (1, 1).</summary>
    private static Texture Paint(Func<Vector2, float> opacity)
    {
        var texture = Texture.Paint(SIZE, SIZE, uv => new Color(1, 1, 1, opacity(uv * 2 - Vector2.One)));
        texture.Repeats = false;
        texture.Mipmaps = true;
        return texture;
    }

    /// <summary>
    /// Half opaque on the outline, with a ramp EDGE_WIDTH wide: 1 at -0.035, 0 at 0.035.
    /// </summary>
    private static float Inside(float distanceOutside) => Math.Clamp(0.5f - distanceOutside / EDGE_WIDTH, 0, 1);

    private static float Falloff(float distance) => MathF.Pow(MathF.Max(1 - distance * distance, 0), 3);
}
