namespace Velmo.Art.Creatures;

/// <summary>Places strewn evenly over a surface, so that spots stay round however the surface is stretched.</summary>
internal sealed class Scatter
{
    private const float TRIES_PER_SITE = 60;
    private const int MOST_TRIES = 4000;

    private readonly Dictionary<(int, int, int), List<Site>> m_cells = [];
    private readonly float m_spacing;

    public Scatter(Surface surface, float spacing, int seed)
    {
        m_spacing = spacing;
        var rng = new Rng(seed);
        for (int i = 0; i < Math.Min(TRIES_PER_SITE / (spacing * spacing), MOST_TRIES); i++)
        {
            (float u, float v) = (rng.Range(0.03f, 0.97f), rng.Range(0.02f, 0.98f));
            Vector3 position = surface[u, v];
            Vector3 normal = surface.Normal(u, v);

            // A spot beside the seam between a body's halves would run into its own mirror image.
            if (Math.Abs(position.X) < spacing / 2 && Math.Abs(normal.X) < 0.5f)
            {
                position.X = 0;
            }

            if (Near(position) is null)
            {
                Vector3 along = (surface[u, v + 0.01f] - surface[u, v]).Normalized;
                Add(new Site(position, along, Vector3.Cross(normal, along), rng.Range(0.68f, 1.1f)));
            }
        }
    }

    /// <summary>The nearest site, if one lies within the spacing.</summary>
    public Site? Near(Vector3 position)
    {
        Site? nearest = null;
        float least = m_spacing * m_spacing;
        if (m_cells.TryGetValue(CellOf(position), out List<Site>? sites))
        {
            foreach (Site site in sites)
            {
                float distance = Vector3.DistanceSquared(site.Position, position);
                (nearest, least) = distance < least ? (site, distance) : (nearest, least);
            }
        }

        return nearest;
    }

    private void Add(Site site)
    {
        (int x, int y, int z) = CellOf(site.Position);
        for (int i = 0; i < 27; i++)
        {
            (int, int, int) neighbour = (x + i % 3 - 1, y + i / 3 % 3 - 1, z + i / 9 - 1);
            m_cells.TryAdd(neighbour, []);
            m_cells[neighbour].Add(site);
        }
    }

    private (int, int, int) CellOf(Vector3 position)
    {
        Vector3 cell = Vector3.Round(position / m_spacing);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    internal sealed record Site(Vector3 Position, Vector3 Along, Vector3 Across, float Size)
    {
        /// <summary>Where a point lies from here on the surface laid flat.</summary>
        public Vector2 Flatten(Vector3 point)
        {
            Vector3 offset = point - Position;
            return new Vector2(Vector3.Dot(offset, Along), Vector3.Dot(offset, Across)).Normalized * offset.Length();
        }
    }
}
