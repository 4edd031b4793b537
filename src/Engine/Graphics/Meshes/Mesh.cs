namespace Quorbelin.Engine.Graphics;

/// <summary>Triangles in model space. The cross product of a triangle's first two edges points out of its front.</summary>
public sealed class Mesh
{
    private Bounds? m_bounds;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Parts = [new MeshPart(0, indices.Length)];
        VertexCount = vertices.Length;
    }

    /// <summary>A unit square in the XY plane that faces -Z, towards a camera that looks along +Z.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, new(0, 0), Color.White),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, new(0, 1), Color.White),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, new(1, 1), Color.White),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, new(1, 0), Color.White),
        ],
        [0, 1, 2, 0, 2, 3]);

    public string Name { get; init; } = "";

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>Runs of indices; each is drawn with the renderer's material at the same position.</summary>
    public MeshPart[] Parts { get; init; }

    public Skeleton? Skeleton { get; init; }

    /// <summary>Stands in for it from afar, for any renderer that has no levels of detail of its own.</summary>
    public DetailLevel? Distant { get; set; }

    /// <summary>The number of vertices in use: all of them, except in a mesh that is refilled every frame.</summary>
    public int VertexCount { get; internal set; }

    /// <summary>Rises with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>What its vertices span, unless it stands in for a larger mesh and has been given that one's, until it is changed.</summary>
    public Bounds Bounds
    {
        get => m_bounds ??= Measure();
        set => m_bounds = value;
    }

    /// <summary>Call after editing <see cref="Vertices"/> in place.</summary>
    public void MarkChanged()
    {
        Version++;
        m_bounds = null;
    }

    private Bounds Measure()
    {
        if (VertexCount == 0)
        {
            return default;
        }

        var (min, max) = (Vertices[0].Position, Vertices[0].Position);
        foreach (ref readonly var vertex in Vertices.AsSpan(0, VertexCount))
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}

/// <summary>A run of a mesh's indices that shares one material.</summary>
public readonly record struct MeshPart(int Start, int Count);
