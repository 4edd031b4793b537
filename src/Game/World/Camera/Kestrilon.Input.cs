namespace Velmo.Game.World;

public sealed partial class Kestrilon
{
    /// <summary>The share by which one notch of the wheel changes the distance, for each unit of <see cref="zoomSpeed"/>.</summary>
    private const float ZOOM_PER_NOTCH = 0.03f;

    private const float AVATAR_AT_REST = 0.005f;

    public bool isInput;
    public bool isRotate;
    public bool isZoom;

    public bool invertAxisX;
    public bool invertAxisY;
    public bool invertAxisZoom;

    // The turning velocity, in degrees a frame, that a drag across the whole screen adds, and how much of it each frame keeps.
    public float xSpeed = 1f;
    public float ySpeed = 1f;
    public float dampeningX = 0.9f;
    public float dampeningY = 0.9f;
    public float zoomSpeed = 5f;

    public bool limitY = true;
    public float yMinLimit = -60f;
    public float yMaxLimit = 60f;
    public float yLimitOffset;

    public bool limitX;
    public float xMinLimit = -60f;
    public float xMaxLimit = 60f;
    public float xLimitOffset;

    public bool autoRotateOn;
    public bool autoRotateReverse;
    public float autoRotateSpeed = 0.1f;

    // With both on, the yaw never slows down.
    public bool SpinEnabled;
    public bool spinning;

    // The turning velocities, and the yaw and pitch that the limits apply to.
    private float xVelocity;
    private float yVelocity;
    private float x;
    private float y;

    private Vector2 m_normalizedPrevTouchPos;

    private static bool IsAvatarUnderWay =>
        GameMgr.Existing is { IsActorControlMode: true } game
        && game.ActorHandler[eActorType.User]?.Actor?.AnimationController.Speed >= AVATAR_AT_REST;

    /// <summary>Feeds a drag in, for the screens that take the pointer themselves.</summary>
    public void SetInput(TouchPhase phase, Vector2 touchPos)
    {
        if (phase is TouchPhase.None or TouchPhase.Ended)
        {
            return;
        }

        var position = touchPos / Runtime.Display.Size;
        if (phase != TouchPhase.Began)
        {
            var moved = position - m_normalizedPrevTouchPos;
            xVelocity += moved.X * xSpeed * Sign(invertAxisX);
            yVelocity -= moved.Y * ySpeed * Sign(invertAxisY);
        }

        m_normalizedPrevTouchPos = position;
    }

    private static float Sign(bool isInverted) => isInverted ? -1f : 1f;

    private void ReadDrag()
    {
        if (!isInput || UI_ControlScene.IsControl || UIMgr.Instance.IsOverUI)
        {
            return;
        }

        if (autoRotateOn)
        {
            xVelocity += Time.Delta * autoRotateSpeed * Sign(autoRotateReverse);
        }

        SetInput(Input.Phase, Input.PointerPosition);
    }

    // Each notch zooms by the same share, which feels even from a close-up of a goby to the whole reef.
    private void ReadWheel()
    {
        if (Input.Wheel != 0f && !IsAvatarUnderWay && !UISystem.Current.Pointer.IsOverScroller)
        {
            TargetDistance *= MathF.Pow(1f + zoomSpeed * ZOOM_PER_NOTCH, -Input.Wheel * Sign(invertAxisZoom));
        }
    }

    private void Turn()
    {
        if (limitX)
        {
            xVelocity = Math.Clamp(x + xVelocity, xMinLimit + xLimitOffset, xMaxLimit + xLimitOffset) - x;
            x += xVelocity;
        }

        if (limitY)
        {
            // Other movers tilt the camera too, so the limits hold for the pitch as it stands.
            y = Angles.Wrap180(Node.LocalEulerAngles.X);
            yVelocity = Math.Clamp(y + yVelocity, yMinLimit + yLimitOffset, yMaxLimit + yLimitOffset) - y;
            y += yVelocity;
        }

        SetYRotation(xVelocity);
        Node.Rotate(new Vector3(yVelocity, 0f, 0f));
    }

    private void SlowTurning()
    {
        xVelocity *= SpinEnabled && spinning ? 1f : dampeningX;
        yVelocity *= dampeningY;
    }
}
