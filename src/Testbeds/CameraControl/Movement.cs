namespace Quorbelin.Working.CameraControl;

/// <summary>Goes forward while it turns, and so in a circle.</summary>
public sealed class Movement : Component
{
    public float MoveSpeed { get; init; } = 1f;

    /// <summary>In degrees a second.</summary>
    public float RotSpeed { get; init; } = 1f;

    protected override void OnUpdate()
    {
        Node.Position += Node.Forward * (MoveSpeed * Time.Delta);
        Node.Rotation = Quaternion.AroundAxis(Vector3.Up, RotSpeed * Time.Delta) * Node.Rotation;
    }
}
