namespace Quorbelin.Engine.Graphics;

/// <summary>A mesh of loose quads that is refilled for every view, without allocating.</summary>
internal sealed class QuadBuffer
{
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    public QuadBuffer(int capacity)
    {
        var indices = new int[capacity * CornerOrder.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = i / CornerOrder.Length * 4 + CornerOrder[i % CornerOrder.Length];
        }

        Mesh = new Mesh(new Vertex[capacity * 4], indices);
    }

    public Mesh Mesh { get; }

    public void Clear()
    {
        Mesh.VertexCount = 0;
        Mesh.Parts[0] = default;
        Mesh.MarkChanged();
    }

    /// <summary>Appends a quad and returns its corners to be filled in, in order round its edge.</summary>
    public Span<Vertex> Append()
    {
        var corners = Mesh.Vertices.AsSpan(Mesh.VertexCount, 4);
        Mesh.VertexCount += 4;
        Mesh.Parts[0] = new MeshPart(0, Mesh.Parts[0].Count + CornerOrder.Length);
        return corners;
    }
}
