namespace Velmo.Testbeds;

/// <summary>A demo that is worked by buttons, which keep a fixed size and place in pixels however large the window is.</summary>
public abstract class ButtonPanel : Component
{
    protected const float BUTTON_WIDTH = 200f;
    protected const float BUTTON_HEIGHT = 80f;

    private readonly List<(Element Button, Vector2 Corner)> m_buttons = [];
    private Canvas? m_canvas;

    /// <param name="x">From the left edge of the window or, when negative, back from the right one.</param>
    /// <param name="y">From the top edge.</param>
    protected Element AddButton(string text, float x, float y, Action onClick)
    {
        var element = Kit.Pressable(text, Panels.Cell, out var button, Kit.Value().Saying(text).Centered()).At(Anchor.TopLeft);
        button.SetClickEvent(_ => onClick());
        m_buttons.Add((element, new Vector2(x, y)));
        m_canvas ??= new Canvas("Buttons") { Order = 1 }.With(new Element("Root")).Spawn();
        return m_canvas.Children[0].AddChild(element);
    }

    protected override void OnLateUpdate()
    {
        var unitsPerPixel = 1f / Canvas.PixelsPerUnit;
        foreach (var (button, corner) in m_buttons)
        {
            var left = corner.X < 0f ? Runtime.Display.Width + corner.X : corner.X;
            button.Margin = new Insets(left * unitsPerPixel, corner.Y * unitsPerPixel, 0f, 0f);
            button.Width = BUTTON_WIDTH * unitsPerPixel;
            button.Height = BUTTON_HEIGHT * unitsPerPixel;
        }
    }
}
