namespace Velmo.Art.Shapes;

/// <summary>Gathers surfaces and blobs into one mesh with smooth normals.</summary>
public sealed partial class MeshBuilder
{
    private const float DISTANT_BELOW_PIXELS = 80;
    private const int FEWEST_DISTANT_CELLS = 4;

    /// <summary>Each addition so far, as it would be made to a mesh that is only seen from afar.</summary>
    private readonly List<Action<MeshBuilder>> m_distantSteps = [];

    private readonly List<Vertex> m_vertices = [];
    private readonly List<int> m_indices = [];
    private readonly List<int> m_partStarts = [0];

    public MeshBuilder Add(Surface surface, int columns, int rows, Color color) =>
        Add(surface, columns, rows, vertex => vertex with { Color = color });

    /// <summary>Adds a surface as a grid of cells, columns along u and rows along v.</summary>
    /// <param name="dress">Gets each vertex (white, with the surface's u and v as its UV) and gives it colour, glow, sway, bones.</param>
    public MeshBuilder Add(Surface surface, int columns, int rows, Func<Vertex, Vertex>? dress = null)
    {
        m_distantSteps.Add(distant => distant.Add(surface, Fewer(columns), Fewer(rows), dress));
        int first = m_vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2(column / (float)columns, row / (float)rows);
                var vertex = new Vertex(surface[uv.X, uv.Y], surface.Normal(uv.X, uv.Y), uv, Color.White);
                m_vertices.Add(dress?.Invoke(vertex) ?? vertex);
            }
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = first + row * (columns + 1) + column;
                AddQuad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
            }
        }

        return this;
    }

    /// <summary>Adds a copy of what another builder holds, moved by a matrix that may mirror it.</summary>
    public MeshBuilder Add(MeshBuilder other, Matrix4x4 placement, Func<Vertex, Vertex>? dress = null)
    {
        m_distantSteps.Add(distant => distant.Add(other.Distant(), placement, dress));
        int first = m_vertices.Count;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        foreach (Vertex source in other.m_vertices)
        {
            Vertex vertex = source with
            {
                Position = Vector3.Transform(source.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(source.Normal, forNormals)),
            };
            m_vertices.Add(dress?.Invoke(vertex) ?? vertex);
        }

        (int second, int third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < other.m_indices.Count; i += 3)
        {
            AddTriangle(first + other.m_indices[i], first + other.m_indices[i + second], first + other.m_indices[i + third]);
        }

        return this;
    }

    /// <summary>What is added from now on is drawn with the renderer's next material.</summary>
    public MeshBuilder NextPart()
    {
        m_distantSteps.Add(distant => distant.NextPart());
        m_partStarts.Add(m_indices.Count);
        return this;
    }

    public Mesh Build(string name = "", Skeleton? skeleton = null) => new([.. m_vertices], [.. m_indices])
    {
        Name = name,
        Skeleton = skeleton,
        Parts = [.. m_partStarts.Zip(m_partStarts.Skip(1).Append(m_indices.Count), (start, end) => new MeshPart(start, end - start))],
    };

    /// <summary>For a small object in the tank: the mesh comes with a coarser one that stands in for it at a distance.</summary>
    public Mesh BuildProp(string name)
    {
        Mesh mesh = Build(name);
        mesh.Distant = new DetailLevel(Distant().Build(name), DISTANT_BELOW_PIXELS);
        return mesh;
    }

    private static int Fewer(int cells) => Math.Max(cells / 2, Math.Min(cells, FEWEST_DISTANT_CELLS));

    private MeshBuilder Distant()
    {
        var distant = new MeshBuilder();
        m_distantSteps.ForEach(step => step(distant));
        return distant;
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Leaves out the triangles without area that a grid has at its poles.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        Vector3 toB = m_vertices[b].Position - m_vertices[a].Position;
        Vector3 toC = m_vertices[c].Position - m_vertices[a].Position;
        float longest = Math.Max(toB.LengthSquared(), toC.LengthSquared());
        if (Vector3.Cross(toB, toC).Length() > longest * 1e-4f)
        {
            m_indices.AddRange([a, b, c]);
        }
    }
}
