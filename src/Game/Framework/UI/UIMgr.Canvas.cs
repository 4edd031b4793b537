namespace Quorbelin.Framework;

// The canvas, the overlays on it, and the atlases.
public sealed partial class UIMgr
{
    public const string ATLAS_PATH = "UI/Atlas/{0}";

    private static readonly Dictionary<eAtlasType, SpriteAtlas> m_atlasDict = new()
    {
        [eAtlasType.Main] = new SpriteAtlas(string.Format(ATLAS_PATH, "MainAtlas")),
        [eAtlasType.Common] = new SpriteAtlas(string.Format(ATLAS_PATH, "CommonAtlas")),
    };

    private int m_waitCount;

    public Node? Indicator { get; init; }

    public Node? FpsText { get; init; }

    public Node? AppVersionText { get; init; }

    /// <summary>A white sheet that fades away each time it is activated.</summary>
    public Node? BgWhite { get; init; }

    public Canvas CachedCanvasRect => field ??= Node.Find("Canvas") as Canvas ?? Node.AddChild(BuildCanvas());

    public Node CachedCanvasTransform => CachedCanvasRect;

    public Element CachedSceneRootTransform => field ??= RootNamed("Scene");

    public Element CachedPopupRootTransform => field ??= RootNamed("Popup");

    public Element CachedHUDRootTransform => field ??= RootNamed("HUD");

    /// <summary>A canvas with the three roots that the manager looks for.</summary>
    public static Canvas BuildCanvas() => new Canvas().With(new Element("Scene"), new Element("Popup"), new Element("HUD"));

    /// <summary>Where a point of the world appears on the canvas, from its centre.</summary>
    public static Vector2 WorldToCanvasPos(Node target, Vector3 offset = default) =>
        Camera.Main is { } camera ? Canvas.PositionOf(camera.WorldToScreen(target.Position + offset).AsVector2()) : default;

    public static Sprite? GetSprite(eAtlasType atlasType, string spriteName) =>
        m_atlasDict.GetValueOrDefault(atlasType)?.GetSprite(spriteName);

    /// <summary>Waits may overlap: the indicator stays until each has called <see cref="HideIndicator"/>.</summary>
    public void ShowIndicator() => SetWaitCount(m_waitCount + 1);

    public void HideIndicator() => SetWaitCount(Math.Max(0, m_waitCount - 1));

    public void ShowFPS() => FpsText?.SetActive(true);

    public void ShowAppVersion() => AppVersionText?.SetActive(true);

    public void ShowBgWhite()
    {
        BgWhite?.SetActive(false);
        BgWhite?.SetActive(true);
    }

    private void SetWaitCount(int count)
    {
        m_waitCount = count;
        Indicator?.SetActive(count > 0);
    }

    private Element RootNamed(string name) => (Element)CachedCanvasRect.Find(name)!;
}
