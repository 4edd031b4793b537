/*
 * Paints two square pictures in code, one from cell noise and one by filtering random heights over
 * and over. Both methods hand Paint a function from uv to colour, and Paint turns on mipmaps for
 * the result. The maze tiles because its blur wraps round at the edges. Nothing is kept here, so
 * each call paints anew.
 */
namespace Velmo.Art.Scenery;

/// <summary>Tiling pictures that are multiplied into a coral's own colours.</summary>
internal static class CoralTextures
{
    private const int Size = 128;

    /// <summary>A net of threads with a thin film between them.</summary>
    public static Texture Lace()
    {
        const int Cells = 8;
        var film = new Color(0.85f, 0.72f, 0.9f, 0.62f);
        return Paint(uv => Interp.Lerp(Color.White, film, Interp.SmoothStep(0.1f, 0.22f, TilingNoise.Cells(uv * Cells, Cells).ToBorder)));
    }

    /// <summary>Winding ridges. They grow out of noise when each point follows its near neighbours and opposes the further.</summary>
    public static Texture Maze()
    {
        const int Rounds = 16;
        var rng = new Rng(5);
        float[] height = [.. Enumerable.Range(0, Size * Size).Select(_ => rng.Range(-1f, 1f))];
        for (int round = 0; round < Rounds; round++)
        {
            float[] near = Blur(height);
            float[] far = Blur(Blur(near));
            for (int i = 0; i < height.Length; i++)
            {
                // The clamp stops the fivefold gain from growing round by round: a gap of 0.1
                // becomes 0.5, one of 0.3 stops at 1.
                height[i] = Math.Clamp((near[i] - far[i]) * 5, -1, 1);
            }
        }

        float[] rounded = Blur(height);
        var groove = new Color(0.84f, 0.55f, 0.42f);
        return Paint(uv =>
            Interp.Lerp(groove, Color.White, Interp.SmoothStep(-0.6f, 0.45f, rounded[(int)(uv.Y * Size) * Size + (int)(uv.X * Size)])));
    }

    private static Texture Paint(Func<Vector2, Color> colorAt)
    {
        Texture texture = Texture.Paint(Size, Size, colorAt);
        texture.Mipmaps = true;
        return texture;
    }

    private static float[] Blur(float[] field) => BlurRowsIntoColumns(BlurRowsIntoColumns(field));

    /// <summary>
    /// Writes each row out as a column, so that a second pass blurs the other axis and turns the
    /// field upright again.
    /// </summary>
    private static float[] BlurRowsIntoColumns(float[] field)
    {
        ReadOnlySpan<float> weights = [0.04f, 0.11f, 0.21f, 0.28f, 0.21f, 0.11f, 0.04f];
        var blurred = new float[field.Length];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                for (int tap = 0; tap < weights.Length; tap++)
                {
                    // Adding Size keeps the remainder from going negative: at x = 0 the first tap
                    // reads (0 + 0 + 128 - 3) % 128 = 125.
                    blurred[x * Size + y] += weights[tap] * field[y * Size + (x + tap + Size - weights.Length / 2) % Size];
                }
            }
        }

        return blurred;
    }
}
