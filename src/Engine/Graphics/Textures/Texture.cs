namespace Quorbelin.Engine.Graphics;

/// <summary>
/// A larger version of a texture, for when its wearer spans at least <paramref name="FromPixels"/>. It is not made until then.
/// </summary>
public sealed record Enlargement(Deferred<Texture> Texture, float FromPixels);

/// <summary>
/// A picture in memory: four bytes to a pixel (red, green, blue, straight alpha), the bottom row first. One made from a recipe
/// can let go of its pixels once the graphics card has its copy, and paints them again when they are wanted after that.
/// </summary>
public sealed class Texture
{
    public const int BYTES_PER_PIXEL = 4;

    private readonly Func<byte[]>? m_recipe;
    private byte[]? m_pixels;

    public Texture(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        m_pixels = Checked(pixels);
    }

    /// <summary>
    /// Makes a picture that <paramref name="recipe"/> paints, now and again whenever its pixels are wanted after they were let
    /// go (<see cref="LetGoOfPixels"/>). The recipe has to paint the same pixels every time, on any thread.
    /// </summary>
    public Texture(int width, int height, Func<byte[]> recipe)
        : this(width, height, recipe())
    {
        m_recipe = recipe;
    }

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BYTES_PER_PIXEL])
    {
    }

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels; those of a picture that has let go of them are painted again, as they were, and kept.</summary>
    public byte[] Pixels => m_pixels ?? (m_pixels = Checked(m_recipe!()));

    /// <summary>Whether <see cref="LetGoOfPixels"/> may be called: the picture has a recipe to paint its pixels again.</summary>
    public bool CanRepaint => m_recipe is not null;

    /// <summary>Whether the pixels are in memory now, rather than to be painted again when they are next read.</summary>
    public bool HoldsPixels => m_pixels is not null;

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever. Read when it is first drawn.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Keeps the picture from glittering when it is drawn small, at some cost. Read when it is first drawn.</summary>
    public bool Mipmaps { get; set; }

    public Enlargement? Enlargement { get; set; }

    /// <summary>
    /// Frees the pixels of a picture that can paint them again, once whoever needs them has a copy: a renderer does, once the
    /// graphics card has the picture.
    /// </summary>
    /// <exception cref="InvalidOperationException">The picture has no recipe, so its pixels could not be had again.</exception>
    public void LetGoOfPixels()
    {
        if (!CanRepaint)
        {
            throw new InvalidOperationException("A picture without a recipe cannot let go of its pixels.");
        }

        m_pixels = null;
    }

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

    private byte[] Checked(byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height * BYTES_PER_PIXEL);
        return pixels;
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
