namespace Velmo.Playtest;

// What the player can see.
public sealed partial class Player
{
    private IEnumerable<Node> Canvases => Runtime.System<UISystem>().Canvases;

    /// <summary>The texts that are showing.</summary>
    public IEnumerable<string> VisibleTexts => All<Label>().Select(label => label.Text);

    public bool IsOpen<T>() where T : UIBase => All<T>().Count > 0;

    /// <summary>Waits for a screen, popup or widget to show, and answers it.</summary>
    public T WaitFor<T>(float seconds = PATIENCE_SEC) where T : class
    {
        WaitUntil(() => All<T>().Count > 0, seconds, typeof(T).Name);
        return All<T>()[^1];
    }

    /// <summary>Every active element or UI component of a type, in drawing order.</summary>
    public List<T> All<T>() where T : class =>
        [.. Canvases.SelectMany(ActiveNodes).SelectMany(node => node.Components.OfType<T>().Concat(node is T self ? [self] : []))];

    public bool Sees(string text) => VisibleTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The active element at a path such as "UI_ConfirmPopup/Ok_Btn", where each name may lie at any depth under the one before.
    /// The topmost screen is searched first.
    /// </summary>
    public Element? Find(string path)
    {
        var layers = Canvases.SelectMany(canvas => canvas.Children).SelectMany(layer => layer.Children).Reverse();
        return path.Split('/')
            .Aggregate(layers, (parents, name) => parents.SelectMany(ActiveNodes).Where(node => node.Name == name))
            .OfType<Element>()
            .FirstOrDefault();
    }

    /// <summary>Waits for one of the tank's offers to come to rest, and answers it.</summary>
    public AdvertisingBM Offer(eAdvertisingBMType type)
    {
        var offer = Runtime.Scenes.FindAll<AdvertisingBM>().Single(candidate => candidate.AdvertisingBMType == type);
        WaitUntil(() => offer.Node.Get<Collider>() is { Enabled: true }, what: $"the {type} to arrive");
        return offer;
    }

    /// <summary>Where a thing in the tank is drawn, in pixels; null when it is out of the picture.</summary>
    public Vector2? PixelOf(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreen(worldPoint) is { Z: > 0f } point && IsOnScreen(point.AsVector2()) ? point.AsVector2() : null;

    /// <summary>Whether a thing in the tank is in the picture with no UI over it.</summary>
    public bool CanReach(Node thing) => ReachablePixel(thing) is not null;

    /// <summary>Where to click a thing in the tank; null when it cannot be reached.</summary>
    public Vector2? ReachablePixel(Node thing) =>
        thing.IsActive && PixelOf(CentreOf(thing)) is { } pixel && ElementAt(pixel) is null ? pixel : null;

    /// <summary>Whether a press at a pixel would reach the tank, not the UI.</summary>
    public bool IsBare(Vector2 pixel) => ElementAt(pixel) is null;

    private static IEnumerable<Node> ActiveNodes(Node node) => node.IsActive ? node.Children.SelectMany(ActiveNodes).Prepend(node) : [];

    private static Vector3 CentreOf(Node thing) => thing.Get<Collider>()?.Bounds.Center ?? thing.Position;

    private Element? ElementAt(Vector2 pixel) => Runtime.System<UISystem>().ElementAt(pixel);

    private bool IsOnScreen(Vector2 pixel) =>
        Vector2.GreaterThanAll(pixel, Vector2.Zero) && Vector2.LessThanAll(pixel, Runtime.Display.Size);
}
