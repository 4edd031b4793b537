namespace Velmo.Game.Stage;

/// <summary>The scene "Game": the tank, the UI and the game manager with its handlers.</summary>
internal static class GameScene
{
    // PENDING: the tank, the UI root, the pools' templates and the game manager.
    public static IEnumerable<Node> Build() =>
    [
        InitScene.Manager(new PoolMgr()),
        new Node("GameMgr"),
    ];
}
