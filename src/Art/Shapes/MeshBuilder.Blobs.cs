/*
 * Turns a blob's distance function into triangles. The distance is sampled at the points of a
 * grid, and wherever its sign changes along an edge from an inner point to the next one in x, y or
 * z, a quad joins the four cells round that edge. A cell gets its vertex only when a quad first
 * asks for it, and neighbouring quads share it through a dictionary that lives for one call.
 */
namespace Velmo.Art.Shapes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Adds a blob's skin as a net: one vertex in each grid cell that the skin passes through, and a quad across each grid edge
    /// that it cuts. Features thinner than about two cells are lost.
    /// </summary>
    public MeshBuilder Add(Blob blob, float cell, Func<Vertex, Vertex>? dress = null)
    {
        m_distantSteps.Add(distant => distant.Add(blob, cell * 2, dress));
        Vector3 origin = blob.Min - new Vector3(cell);
        float[,,] field = SampleField(blob, origin, cell);
        var vertexOfCell = new Dictionary<(int, int, int), int>();
        for (int x = 1; x < field.GetLength(0) - 1; x++)
        {
            for (int y = 1; y < field.GetLength(1) - 1; y++)
            {
                for (int z = 1; z < field.GetLength(2) - 1; z++)
                {
                    bool inside = field[x, y, z] < 0;
                    Cut(inside, field[x + 1, y, z], (x, y - 1, z - 1), (x, y, z - 1), (x, y, z), (x, y - 1, z));
                    Cut(inside, field[x, y + 1, z], (x - 1, y, z - 1), (x - 1, y, z), (x, y, z), (x, y, z - 1));
                    Cut(inside, field[x, y, z + 1], (x - 1, y - 1, z), (x, y - 1, z), (x, y, z), (x - 1, y, z));
                }
            }
        }

        return this;

        void Cut(bool inside, float beyond, (int, int, int) a, (int, int, int) b, (int, int, int) c, (int, int, int) d)
        {
            // The corners a, b, c, d turn so that the quad faces the far end of the edge. That is
            // outward when this end is inside; otherwise b and d change places to turn it over.
            if (inside != beyond < 0)
            {
                AddQuad(VertexOf(a), VertexOf(inside ? b : d), VertexOf(c), VertexOf(inside ? d : b));
            }
        }

        int VertexOf((int X, int Y, int Z) key)
        {
            // The count is the index that the new vertex will have, so the vertex must be appended
            // before another cell is looked up.
            if (vertexOfCell.TryAdd(key, m_vertices.Count))
            {
                Vector3 point = SettleOnSkin(blob, origin + (new Vector3(key.X, key.Y, key.Z) + new Vector3(0.5f)) * cell);
                var vertex = new Vertex(point, blob.Normal(point), Vector2.Zero, Color.White);
                m_vertices.Add(dress?.Invoke(vertex) ?? vertex);
            }

            return vertexOfCell[key];
        }
    }

    private static float[,,] SampleField(Blob blob, Vector3 origin, float cell)
    {
        // Bounds that span 1 with cells of 0.25 give 1.25 / 0.25 + 3 = 8 samples, the last two of
        // them beyond Max, so the skin never reaches the border that the loops in Add skip.
        Vector3 size = (blob.Max - origin) / cell + new Vector3(3);
        var field = new float[(int)size.X, (int)size.Y, (int)size.Z];
        for (int x = 0; x < field.GetLength(0); x++)
        {
            for (int y = 0; y < field.GetLength(1); y++)
            {
                for (int z = 0; z < field.GetLength(2); z++)
                {
                    field[x, y, z] = blob.Distance(origin + new Vector3(x, y, z) * cell);
                }
            }
        }

        return field;
    }

    /// <summary>
    /// The distance is only rough where lumps blend or are stretched, so one step along the normal
    /// can miss the skin and several close in on it.
    /// </summary>
    private static Vector3 SettleOnSkin(Blob blob, Vector3 point)
    {
        const int STEPS = 4;
        for (int i = 0; i < STEPS; i++)
        {
            point -= blob.Normal(point) * blob.Distance(point);
        }

        return point;
    }
}
