namespace Velmo.Game.World;

/// <summary>Keeps an effect around the viewer.</summary>
public sealed class Effect_FollowMainCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Node.Position = camera.Node.Position;
        }
    }
}
