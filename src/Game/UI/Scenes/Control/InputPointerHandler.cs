namespace Velmo.Game.UI;

/// <summary>The area in which a press brings the joystick under the pointer and works it.</summary>
public sealed class InputPointerHandler(UI_JoystickItem joystickItem) : TouchArea
{
    protected override void Begin(Vector2 pixel)
    {
        joystickItem.SetPosition(pixel.X, pixel.Y);
        joystickItem.OnPointerDown(pixel);
    }

    protected override void Move(Vector2 pixel) => joystickItem.OnDrag(pixel);

    protected override void End() => joystickItem.OnPointerUp();
}
