namespace Quorbelin.Working.CameraControl;

/// <summary>Keeps the front of a flat picture, which faces -Z, turned to the camera.</summary>
public sealed class LootAtCamera : Component
{
    private static readonly Vector3 AboutTurn = new(0f, 180f, 0f);

    private Camera? m_camera;

    protected override void OnWake() => m_camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (m_camera is not null)
        {
            Node.LookAt(m_camera.Node.Position);
            Node.Rotate(AboutTurn);
        }
    }
}
