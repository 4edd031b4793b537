using SceneNode = Quorbelin.Engine.Scenes.Node;

namespace Quorbelin.Working.PathFinder;

/// <summary>Moves straight to a target, or lays a trail of nodes that sidesteps what it runs into.</summary>
public sealed class Player : Component
{
    private const int LAST_NODE = 300;
    private const float NODE_RADIUS = 0.5f;

    /// <summary>Builds a dormant node of a path.</summary>
    public required Func<Node> NodeTemplate { get; init; }

    public float MoveDuration { get; init; } = 3f;

    public void Move(SceneNode target)
    {
        StopAllRoutines();
        StartRoutine(CoMove(target));
    }

    public void GeneratePath(SceneNode target) => StartRoutine(CoGenerathPath(target));

    /// <summary>One node a frame, each a unit further in the direction in which the target lies from the world's origin.</summary>
    public IEnumerator<Wait> CoGenerathPath(SceneNode target)
    {
        var previous = Node;
        for (var number = 0; number <= LAST_NODE; number++)
        {
            previous = LayNode(number, previous, target);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CoMove(SceneNode target)
    {
        var from = Node.Position;
        for (var timer = 0f; timer <= MoveDuration; timer += Time.SmoothDelta)
        {
            Node.Position = Interp.Lerp(from, target.Position, timer / MoveDuration);
            yield return Wait.NextFrame;
        }
    }

    private SceneNode LayNode(int number, SceneNode previous, SceneNode target)
    {
        var node = NodeTemplate();
        var place = node.Node.Spawn();
        place.Name = $"node {number}";
        Log.Error($"{place.Position:F1} = {previous.Position:F1} + {place.Rotation * target.Position:F1}");

        place.Position = previous.Position + place.Rotation * target.Position.Normalized;
        if (node.GetCollision(NODE_RADIUS) is [var obstacle, ..])
        {
            var bearing = obstacle.Position.Normalized;
            var setback = place.ToLocalDirection(bearing);
            Log.Error($"@@ {place.Position:F1}, {setback:F1}, {bearing:F1}");
            place.Position -= setback;
        }

        return place;
    }
}
