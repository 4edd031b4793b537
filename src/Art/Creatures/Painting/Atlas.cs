namespace Velmo.Art.Creatures;

/// <summary>All of a creature's coats painted into one texture, so that it is drawn in one call.</summary>
internal sealed class Atlas
{
    /// <summary>Alpha holds two things: opacity up to this value, and above it the glow of an opaque texel.</summary>
    public const float OPAQUE_ALPHA = 0.75f;

    private const int WIDTH = 512;
    private const int MARGIN = 4;

    private readonly Dictionary<Coat, (int X, int Y)> m_corners = [];
    private readonly Piece[] m_firstWearers;

    public Atlas(IEnumerable<Piece> pieces)
    {
        m_firstWearers = [.. pieces.DistinctBy(piece => piece.Coat).OrderByDescending(piece => piece.Coat.Across)];
        Texture = new Texture(WIDTH, Arrange(m_firstWearers.Select(piece => piece.Coat))) { Repeats = false, Mipmaps = true };
    }

    /// <summary>Blank until <see cref="Paint()"/> has run.</summary>
    public Texture Texture { get; }

    public void Paint() => Parallel.ForEach(m_firstWearers, piece => Paint(piece.Coat, piece.Shape));

    /// <summary>Where a surface's (u, v) lies in the texture.</summary>
    public Vector2 Place(Coat coat, Vector2 uv)
    {
        (int x, int y) = m_corners[coat];
        var texel = new Vector2(x + 0.5f + uv.Y * (coat.Along - 1), y + 0.5f + uv.X * (coat.Across - 1));
        return texel / new Vector2(Texture.Width, Texture.Height);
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

    private void Paint(Coat coat, Surface surface)
    {
        Func<Texel, Pigment> painter = coat.Skin.PainterFor(surface);
        (int left, int bottom) = m_corners[coat];

        // The margin repeats the patch's edge, or neighbours would bleed in as the texture shrinks.
        Parallel.For(-MARGIN, coat.Across + MARGIN, y =>
        {
            float u = Interp.InverseLerp(0, coat.Across - 1, y);
            for (int x = -MARGIN; x < coat.Along + MARGIN; x++)
            {
                float v = Interp.InverseLerp(0, coat.Along - 1, x);
                Vector3 position = coat.IsFlat ? Vector3.Zero : surface[u, v];
                Write(left + x, bottom + y, painter(coat.Chart(new Texel(position, u, v, MathF.Cos(u * MathF.PI)))));
            }
        });
    }

    private void Write(int x, int y, Pigment pigment)
    {
        float alpha = pigment.Opacity * OPAQUE_ALPHA + pigment.Glow * (1 - OPAQUE_ALPHA);
        Vector4 bytes = Vector4.Clamp(new Vector4(pigment.Rgb, alpha), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        for (int channel = 0; channel < Texture.BYTES_PER_PIXEL; channel++)
        {
            Texture.Pixels[(y * WIDTH + x) * Texture.BYTES_PER_PIXEL + channel] = (byte)bytes[channel];
        }
    }
}
