namespace Velmo.Game.World;

/// <summary>Keeps its node on one vertex of a deforming mesh.</summary>
public sealed class VertexLinker : Component
{
    public SkinnedRenderer? skinnedMeshRenderer;
    public int selectedIndex;
    public float x;
    public float y;
    public float z;

    /// <summary>In the mesh's axes. The settings count z as up.</summary>
    public Vector3 Offset => new(x, z, y);

    protected override void OnStart() => Enabled = skinnedMeshRenderer?.Mesh is not null;

    protected override void OnUpdate()
    {
        if (skinnedMeshRenderer is { Mesh: { } mesh } skin && selectedIndex >= 0 && selectedIndex < mesh.Vertices.Length)
        {
            Node.Position = skin.Node.ToWorldPoint(skin.SkinnedVertex(selectedIndex) + Offset);
        }
    }
}
