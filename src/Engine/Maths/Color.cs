namespace Quorbelin.Engine.Maths;

/// <summary>A colour as it is written and shown (sRGB), with straight alpha. Channels above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public Color(Vector4 rgba) : this(rgba.X, rgba.Y, rgba.Z, rgba.W)
    {
    }

    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public Vector3 Hsv
    {
        get
        {
            var max = MathF.Max(R, MathF.Max(G, B));
            var range = max - MathF.Min(R, MathF.Min(G, B));
            if (range <= 0f)
            {
                return new Vector3(0f, 0f, max);
            }

            var sixths = max == R ? (G - B) / range : max == G ? 2f + (B - R) / range : 4f + (R - G) / range;
            return new Vector3(Interp.Repeat(sixths / 6f, 1f), range / max, max);
        }
    }

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f), alpha);

        float Channel(float offset)
        {
            var k = Interp.Repeat(offset + hue * 6f, 6f);
            return value - value * saturation * Interp.Clamp01(MathF.Min(k, 4f - k));
        }
    }

    public static Color operator *(Color a, Color b) => new(a.Rgba * b.Rgba);

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float brightness) => new(new Vector4(color.Rgb * brightness, color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>How much each channel counts towards the brightness that the eye sees.</summary>
    public static Vector3 Luminance { get; } = new(0.3f, 0.59f, 0.11f);

    /// <summary>Moves the colour towards the grey of its own brightness: at 0 it is that grey, at 1 it is unchanged.</summary>
    public Color WithSaturation(float saturation)
    {
        var grey = Vector3.Dot(Rgb, Luminance);
        return new Color(Vector4.Lerp(new Vector4(grey, grey, grey, A), Rgba, saturation));
    }
}
