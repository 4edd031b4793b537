namespace Velmo.Game.UI;

/// <summary>An unseen part of the steering screen. A press on a bubble pops it and does no more; any other is followed.</summary>
public abstract class TouchArea : Component, IPressHandler
{
    public bool IsPress { get; private set; }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (!TryPopBubble(eventData.Position))
        {
            IsPress = true;
            Begin(eventData.Position);
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (IsPress)
        {
            IsPress = false;
            End();
        }
    }

    public void OnPointerClick(PointerEvent eventData)
    {
    }

    public void OnPointerExit(PointerEvent eventData)
    {
    }

    // The pointer is read here because a drag is only reported once it has gone some way, and steering starts with the first pixel.
    protected override void OnUpdate()
    {
        if (IsPress)
        {
            Move(Input.PointerPosition);
        }
    }

    protected abstract void Begin(Vector2 pixel);

    protected abstract void Move(Vector2 pixel);

    protected virtual void End()
    {
    }

    private static bool TryPopBubble(Vector2 pixel)
    {
        var reach = GameConfig.Camera.CameraRaycastDistnace;
        if (CameraController.Main?.Camera is not { } camera
            || !PhysicsWorld.Current.Raycast(camera.ScreenRay(pixel), reach, LayerMask.Of(Layers.BUBBLE), out var hit))
        {
            return false;
        }

        hit.Node.Send<ITouchable>(static bubble => bubble.OnTouched());
        return true;
    }
}
