namespace Velmo.Art.Creatures;

/// <summary>All of a creature's coats painted into one texture, so that it is drawn in one call.</summary>
internal sealed class Atlas
{
    /// <summary>Alpha holds two things: opacity up to this value, and above it the glow of an opaque texel.</summary>
    public const float OPAQUE_ALPHA = 0.75f;

    private const int WIDTH = 512;
    private const int MARGIN = 4;

    /// <summary>
    /// The height is a multiple of this, so that the texture halves evenly for as long as anything on it can be made out.
    /// </summary>
    private const int HEIGHT_STEP = 16;

    /// <summary>Smaller than this on screen, a creature shows no more than a texture of half the size holds.</summary>
    private const float FULL_SIZE_FROM_PIXELS = 380;

    private readonly Dictionary<Coat, (int X, int Y)> m_corners = [];
    private readonly Piece[] m_firstWearers;
    private readonly int m_height;

    public Atlas(IEnumerable<Piece> pieces)
    {
        m_firstWearers = [.. pieces.DistinctBy(piece => piece.Coat).OrderByDescending(piece => piece.Coat.Across)];
        m_height = (Arrange(m_firstWearers.Select(piece => piece.Coat)) + HEIGHT_STEP - 1) / HEIGHT_STEP * HEIGHT_STEP;
    }

    /// <summary>The texture at half size, which is all that most creatures ever need. The full one follows when it is wanted.</summary>
    public Texture Paint()
    {
        Texture texture = Paint(stride: 2);
        texture.Enlargement = new Enlargement(new(() => Paint(stride: 1)), FULL_SIZE_FROM_PIXELS);
        return texture;
    }

    /// <summary>Where a surface's (u, v) lies in the texture.</summary>
    public Vector2 Place(Coat coat, Vector2 uv)
    {
        (int x, int y) = m_corners[coat];
        var texel = new Vector2(x + 0.5f + uv.Y * (coat.Along - 1), y + 0.5f + uv.X * (coat.Across - 1));
        return texel / new Vector2(WIDTH, m_height);
    }

    /// <summary>Sets the patches on shelves, and returns the height that they need.</summary>
    private int Arrange(IEnumerable<Coat> tallestFirst)
    {
        var shelves = new List<(int Filled, int Y)>();
        int height = 0;
        foreach (Coat coat in tallestFirst)
        {
            int width = coat.Along + 2 * MARGIN;
            int index = shelves.FindIndex(shelf => shelf.Filled + width <= WIDTH);
            if (index < 0)
            {
                index = shelves.Count;
                shelves.Add((0, height));
                height += coat.Across + 2 * MARGIN;
            }

            m_corners[coat] = (shelves[index].Filled + MARGIN, shelves[index].Y + MARGIN);
            shelves[index] = (shelves[index].Filled + width, shelves[index].Y);
        }

        return height;
    }

    /// <summary>A texture that lets go of its pixels once it is on the graphics card, as they can be painted again.</summary>
    /// <param name="stride">How many texels of the full size each one stands for, along a side.</param>
    private Texture Paint(int stride) =>
        new(WIDTH / stride, m_height / stride, () => PaintPixels(stride)) { Repeats = false, Mipmaps = true };

    private byte[] PaintPixels(int stride)
    {
        var texture = new Texture(WIDTH / stride, m_height / stride);
        foreach (Piece piece in m_firstWearers)
        {
            Paint(piece.Coat, piece.Shape, texture, stride);
        }

        return texture.Pixels;
    }

    private void Paint(Coat coat, Surface surface, Texture texture, int stride)
    {
        Func<Texel, Pigment> painter = coat.Skin.PainterFor(surface);
        (int left, int bottom) = m_corners[coat];
        float middle = (stride - 1) / 2f;

        // The margin repeats the patch's edge, or neighbours would bleed in as the texture shrinks.
        for (int y = (bottom - MARGIN) / stride; y < (bottom + coat.Across + MARGIN) / stride; y++)
        {
            float u = Interp.InverseLerp(0, coat.Across - 1, y * stride + middle - bottom);
            for (int x = (left - MARGIN) / stride; x < (left + coat.Along + MARGIN) / stride; x++)
            {
                float v = Interp.InverseLerp(0, coat.Along - 1, x * stride + middle - left);
                Vector3 position = coat.IsFlat ? Vector3.Zero : surface[u, v];
                Write(texture, x, y, painter(coat.Chart(new Texel(position, u, v, MathF.Cos(u * MathF.PI)))));
            }
        }
    }

    private static void Write(Texture texture, int x, int y, Pigment pigment)
    {
        float alpha = pigment.Opacity * OPAQUE_ALPHA + pigment.Glow * (1 - OPAQUE_ALPHA);
        Vector4 bytes = Vector4.Clamp(new Vector4(pigment.Rgb, alpha), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        for (int channel = 0; channel < Texture.BYTES_PER_PIXEL; channel++)
        {
            texture.Pixels[(y * texture.Width + x) * Texture.BYTES_PER_PIXEL + channel] = (byte)bytes[channel];
        }
    }
}
