namespace Quorbelin.Engine.Graphics;

/// <summary>
/// A larger version of a texture, for when its wearer spans at least <paramref name="FromPixels"/>. It is not made until then.
/// </summary>
public sealed record Enlargement(Deferred<Texture> Texture, float FromPixels);

/// <summary>A picture in memory: four bytes to a pixel (red, green, blue, straight alpha), the bottom row first.</summary>
public sealed class Texture
{
    public const int BYTES_PER_PIXEL = 4;

    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BYTES_PER_PIXEL);
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BYTES_PER_PIXEL])
    {
    }

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever. Read when it is first drawn.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Keeps the picture from glittering when it is drawn small, at some cost. Read when it is first drawn.</summary>
    public bool Mipmaps { get; set; }

    public Enlargement? Enlargement { get; set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * BYTES_PER_PIXEL);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    /// <summary>Makes a picture by asking for the colour at the middle of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var next = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                foreach (var channel in (ReadOnlySpan<float>)[color.R, color.G, color.B, color.A])
                {
                    texture.Pixels[next++] = (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
                }
            }
        }

        return texture;
    }

    /// <summary>The picture at half the width and height, each pixel the mean of those that it stands for.</summary>
    public Texture Halved()
    {
        var half = new Texture(Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var (pixels, halfPixels) = (Pixels, half.Pixels);
        var right = Width > 1 ? BYTES_PER_PIXEL : 0;
        var above = Height > 1 ? Width * BYTES_PER_PIXEL : 0;
        var next = 0;
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width; x++)
            {
                var corner = 2 * (y * Width + x) * BYTES_PER_PIXEL;
                for (var at = corner; at < corner + BYTES_PER_PIXEL; at++)
                {
                    halfPixels[next++] =
                        (byte)((pixels[at] + pixels[at + right] + pixels[at + above] + pixels[at + above + right] + 2) / 4);
                }
            }
        }

        return half;
    }
}
