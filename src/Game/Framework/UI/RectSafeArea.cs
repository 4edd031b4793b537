namespace Quorbelin.Framework;

/// <summary>Fits its element to the part of the display that nothing covers.</summary>
public sealed class RectSafeArea : UIComponent
{
    private (Vector2 Corner, Vector2 Size) m_latestSafeArea;

    public event Action? OnChangeSafeAreaEventHandler;

    // The canvas grows to fill any display, so there are no bars to show or hide.
    public void ShowWidthLetterbox(float size)
    {
    }

    public void HideWidthLetterbox()
    {
    }

    public void ShowHeightLetterBox(float size)
    {
    }

    public void HideHeightLetterbox()
    {
    }

    protected override void OnUpdate()
    {
        var display = Runtime.Display;
        if (display.SafeArea == m_latestSafeArea)
        {
            return;
        }

        var (corner, size) = m_latestSafeArea = display.SafeArea;
        CachedRect.Anchor = new Anchor(corner / display.Size, (corner + size) / display.Size);
        OnChangeSafeAreaEventHandler.SafeInvoke();
    }
}
