/*
 * The constructor boxes every triangle and builds a search tree over the boxes, whose item numbers
 * are the triangle numbers that Triangle takes.
 */
namespace Quorbelin.Engine.Physics;

/// <summary>Triangles arranged for quick searching, which any number of <see cref="MeshCollider"/>s can share.</summary>
public sealed class CollisionMesh
{
    private readonly Vector3[] m_positions;
    private readonly int[] m_indices;

    public CollisionMesh(Vector3[] positions, int[] indices)
    {
        // The arrays are kept without copying and the tree is built just once, so changing a
        // position later would leave its box out of date.
        m_positions = positions;
        m_indices = indices;
        var boxes = new Bounds[indices.Length / 3];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (a, b, c) = Triangle(i);
            boxes[i] = new Bounds(a, a).Including(b).Including(c);
        }

        Tree.Update(boxes);
    }

    internal BoundsTree Tree { get; } = new();

    internal (Vector3 A, Vector3 B, Vector3 C) Triangle(int index) =>
        (m_positions[m_indices[3 * index]], m_positions[m_indices[3 * index + 1]], m_positions[m_indices[3 * index + 2]]);
}
