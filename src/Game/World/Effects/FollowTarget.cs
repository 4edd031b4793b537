/*
 * Each frame closes a share of the remaining gap, speed times frame time, so it slows as it nears:
 * at 2 and 0.02 seconds, 4 percent.
 */
namespace Velmo.Game.World;

/// <summary>Eases its node after another's position and rotation.</summary>
public sealed class FollowTarget : Component
{
    public Node? target;

    public float MoveSpeed { get; init; } = 2f;

    public float RotSpeed { get; init; } = 10f;

    protected override void OnUpdate()
    {
        if (target.IsAlive())
        {
            Node.SetPose(
                Interp.Lerp(Node.Position, target.Position, MoveSpeed * Time.SmoothDelta),
                Interp.Lerp(Node.Rotation, target.Rotation, RotSpeed * Time.SmoothDelta));
        }
    }
}
