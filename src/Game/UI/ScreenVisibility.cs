namespace Velmo.Game.UI;

/// <summary>While its node is switched off the screens cannot be seen, though they keep running.</summary>
public sealed class ScreenVisibility : Component
{
    protected override void OnEnable() => UIMgr.Existing?.CachedCanvasRect.Opacity = 1f;

    protected override void OnDisable() => UIMgr.Existing?.CachedCanvasRect.Opacity = 0f;
}
