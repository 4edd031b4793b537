/*
 * Turns the click that Control leaves unhandled into an event, keeping its hover and press
 * feedback.
 */
namespace Quorbelin.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button(string name = "", PanelStyle? style = null) : Control(name, style)
{
    public event Action? Clicked;

    public override void OnPointerClick(PointerEvent eventData) => Clicked?.Invoke();
}
