namespace Velmo.Game.World;

public sealed partial class Actor : ITriggerListener
{
    private const float LOWEST_STEERED_HEIGHT = 1f;
    private const float STICK_DEAD_ZONE = 0.1f;
    private const float LEAST_INWARD_PUSH = 0.1f;

    private bool m_isControlMode;
    private float m_rotVelocity;
    private Node? m_cameraTransform;

    public required ControlConfig Control { private get; init; }

    public required Body Rigidbody { private get; init; }

    public void SetControlMode(bool isControl)
    {
        m_isControlMode = isControl;
        if (isControl)
        {
            StopSchooling();
            CapsuleCollider.Enabled = true;
        }
        else
        {
            StartSchooling();
        }
    }

    /// <summary>One frame of steering. Forward on the stick swims where the camera looks.</summary>
    /// <param name="factor">How far the stick is pushed, from 0 to 1.</param>
    public void SetInput(Vector2 dir, float factor)
    {
        if (dir.Length() < STICK_DEAD_ZONE || m_cameraTransform is null)
        {
            return;
        }

        var view = m_cameraTransform.EulerAngles;
        var heading = float.RadiansToDegrees(MathF.Atan2(dir.X, dir.Y)) + view.Y;
        var yaw = Node.EulerAngles.Y;
        yaw = Interp.SmoothDamp(yaw, yaw + Angles.Delta(yaw, heading), ref m_rotVelocity, Control.RotSmoothTime, Time.Delta);

        var direction = Quaternion.Euler(dir.Y > 0f ? view.X : -view.X, heading, 0f) * Vector3.Forward;
        Node.SetPose(AboveReef(Node.Position + direction * (Control.MoveSpeed * factor * Time.Delta)), Quaternion.Euler(0f, yaw, 0f));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsSteeredInto(other, Layers.PICKUP))
        {
            other.Node.Send<IPickup>(static item => item.Pickup());
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (IsSteeredInto(other, Layers.BOUNDARY))
        {
            // A side faces the tank. If she has backed into it, a push backwards would throw her out for good.
            var inwards = other.Node.Forward;
            Rigidbody.Velocity += Vector3.Dot(-Node.Forward, inwards) > LEAST_INWARD_PUSH ? -Node.Forward : inwards;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsSteeredInto(other, Layers.BOUNDARY))
        {
            Rigidbody.Stop();
        }
    }

    private static Vector3 AboveReef(Vector3 place) => place with { Y = MathF.Max(place.Y, LOWEST_STEERED_HEIGHT) };

    private bool IsSteeredInto(Collider other, int layer) => m_isControlMode && other.Node.Layer == layer;

    /// <param name="MoveSpeed">Units a second at full stick.</param>
    /// <param name="PivotOffset">Added to the camera's far pivot while she is steered.</param>
    public sealed record ControlConfig(float MoveSpeed, float RotSmoothTime, Vector3 PivotOffset);
}
