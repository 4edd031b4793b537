namespace Quorbelin.Working.GetRewardAction;

/// <summary>Bursts a handful of items from every click. Its node is an element that fills the canvas.</summary>
/// <param name="item">Builds a dormant item.</param>
public sealed class Controller(Func<Item> item, Element target) : Component
{
    private const int FEWEST = 5;
    private const int MOST = 9;

    /// <summary>How far the items spread, in canvas units.</summary>
    public float Radius { get; init; } = 1f;

    protected override void OnUpdate()
    {
        if (Input.Phase != TouchPhase.Began)
        {
            return;
        }

        var pressPoint = Canvas.PositionOf(Input.PointerPosition);
        for (var left = Rng.Range(FEWEST, MOST + 1); left > 0; left--)
        {
            var made = item();
            made.Node.Spawn(Node);
            made.Explosion(pressPoint, target.CanvasPosition, Radius);
        }
    }
}
