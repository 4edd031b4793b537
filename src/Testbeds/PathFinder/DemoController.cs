using SceneNode = Quorbelin.Engine.Scenes.Node;

namespace Quorbelin.Working.PathFinder;

/// <summary>Space sends the player to the target, and G lays out a path.</summary>
public sealed class DemoController(Player player, SceneNode target) : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
        {
            player.Move(target);
        }

        if (Input.WasPressed(Key.G))
        {
            StartRoutine(player.CoGenerathPath(target));
        }
    }
}
