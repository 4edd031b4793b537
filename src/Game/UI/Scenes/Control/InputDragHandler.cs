namespace Velmo.Game.UI;

/// <summary>The area in which a drag turns the camera round the avatar.</summary>
public sealed class InputDragHandler : TouchArea
{
    protected override void Begin(Vector2 pixel) => CameraController.Main?.OrbitCamera.SetInput(TouchPhase.Began, pixel);

    protected override void Move(Vector2 pixel) => CameraController.Main?.OrbitCamera.SetInput(TouchPhase.Moved, pixel);
}
