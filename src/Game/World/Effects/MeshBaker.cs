namespace Velmo.Game.World;

/// <summary>While it is enabled, gives a skinned mesh a collider that catches up with its pose at intervals.</summary>
public sealed class MeshBaker(SkinnedRenderer meshRenderer) : Component
{
    public float interval = 0.5f;

    /// <summary>Leaves the renderer's scale to its node. Without this the baked mesh carries it too.</summary>
    public bool useScale = true;

    private MeshCollider? m_collider;
    private Mesh? m_baked;
    private float m_timer;

    protected override void OnEnable()
    {
        Log.Error("MeshBaker::OnEnable");
        m_collider = meshRenderer.Node.Add(new MeshCollider { Mesh = Bake() });
    }

    protected override void OnDisable()
    {
        Log.Error("MeshBaker::OnDisable");
        m_collider?.Enabled = false;
        m_collider?.Destroy();
        m_collider = null;
    }

    protected override void OnLateUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer >= interval)
        {
            m_timer = 0f;
            m_collider?.Mesh = Bake();
        }
    }

    private CollisionMesh Bake()
    {
        m_baked = meshRenderer.Bake(m_baked);
        var scale = useScale ? Vector3.One : meshRenderer.Node.WorldScale;
        return new CollisionMesh([.. m_baked.Vertices.Select(vertex => vertex.Position * scale)], m_baked.Indices);
    }
}
