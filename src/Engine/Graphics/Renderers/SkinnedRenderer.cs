namespace Quorbelin.Engine.Graphics;

/// <summary>Draws a mesh that its bones bend. The bones alone place it; its own node only gives the space that queries answer in.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    private Node[] m_bones = [];
    private Matrix4x4[] m_pose = [];

    /// <summary>In the skeleton's order. Left unset, they are found by name under this node's parent.</summary>
    public Node[] Bones
    {
        get
        {
            if (m_bones.Length == 0)
            {
                BindBones(Node.Parent is null || Node.FindDescendant(Skeleton.BoneNames[0]) is not null ? Node : Node.Parent);
            }

            return m_bones;
        }
        set => m_bones = value;
    }

    /// <summary>Follows the first bone, since a clip may carry the whole model far from its node.</summary>
    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(BoneTransform(0)) ?? Bounds.Empty;

    public override ReadOnlySpan<Matrix4x4> Transforms => m_pose;

    internal override float Slack => 1.5f;

    private Skeleton Skeleton => Mesh?.Skeleton ?? throw new InvalidOperationException($"{Node} has no mesh with a skeleton.");

    /// <summary>Finds each bone by its name under <paramref name="root"/>. A missing one stays as it was, or follows the root.</summary>
    public void BindBones(Node root)
    {
        var previous = m_bones;
        m_bones = [.. Skeleton.BoneNames.Select((name, i) => root.FindDescendant(name) ?? previous.ElementAtOrDefault(i) ?? root)];
    }

    /// <summary>Where a vertex is in the present pose, in this node's space.</summary>
    public Vector3 SkinnedVertex(int index)
    {
        ArgumentNullException.ThrowIfNull(Mesh);
        return Node.ToLocalPoint(WorldVertex(Mesh.Vertices[index]));
    }

    /// <summary>The present pose as a plain mesh in this node's space, written into an earlier result if one is given.</summary>
    public Mesh Bake(Mesh? reuse = null)
    {
        ArgumentNullException.ThrowIfNull(Mesh);
        var baked = reuse?.Indices == Mesh.Indices ? reuse : new Mesh([.. Mesh.Vertices], Mesh.Indices) { Parts = Mesh.Parts };
        var toLocal = Node.WorldToLocal;
        for (var i = 0; i < baked.Vertices.Length; i++)
        {
            var rest = Mesh.Vertices[i];
            var transform = Blend(rest.Bones) * toLocal;
            baked.Vertices[i].Position = Vector3.Transform(rest.Position, transform);
            baked.Vertices[i].Normal = Vector3.TransformNormal(rest.Normal, transform).Normalized;
        }

        baked.MarkChanged();
        return baked;
    }

    internal override IEnumerable<Vector3> WorldVertices() => Mesh?.Vertices.Select(WorldVertex) ?? [];

    internal override Mesh? Prepare(in View view, float distance)
    {
        Array.Resize(ref m_pose, Bones.Length);
        for (var i = 0; i < m_pose.Length; i++)
        {
            m_pose[i] = BoneTransform(i);
        }

        return MeshFor(view, distance);
    }

    private Vector3 WorldVertex(Vertex vertex) => Vector3.Transform(vertex.Position, Blend(vertex.Bones));

    private Matrix4x4 Blend(BoneWeights weights) =>
        Matrix4x4.Lerp(BoneTransform(weights.First), BoneTransform(weights.Second), weights.ShareOfSecond);

    private Matrix4x4 BoneTransform(int bone) => Skeleton.InverseBindPoses[bone] * Bones[bone].LocalToWorld;
}
