namespace Velmo.Game.World;

/// <summary>Keeps its node looking at the main camera.</summary>
public sealed class CBillboard : Component
{
    private Node? m_camera;

    protected override void OnStart() => m_camera = Camera.Main?.Node;

    protected override void OnUpdate()
    {
        if (m_camera.IsAlive())
        {
            Node.LookAt(m_camera.Position);
        }
    }
}
