namespace Velmo.Game.World;

public sealed partial class CameraController
{
    /// <summary>The distance at which the pan speeds hold as they are.</summary>
    private const float PAN_REFERENCE_DISTANCE = 11f;

    public float xSpeed = 1f;
    public float ySpeed = 1f;
    public float dampeningX = 0.9f;
    public float dampeningY = 0.9f;

    /// <summary>Along the world's X and Z, in units a frame.</summary>
    private Vector2 m_panVelocity;

    private Vector2 m_normalizedPrevTouchPos;

    /// <summary>The drag began where it may pan.</summary>
    private bool m_isFirstTouch;

    /// <summary>The least and the most that the view may be panned along X.</summary>
    public Vector2 LimitX { private get; init; }

    /// <summary>The same along Z.</summary>
    public Vector2 LimitY { private get; init; }

    /// <summary>As much of a step as stays inside the limits. What a focus has put outside them may only come back.</summary>
    private static float LimitStep(float place, float step, Vector2 limit) =>
        Math.Clamp(step, MathF.Min(limit.X - place, 0f), MathF.Max(limit.Y - place, 0f));

    private void Pan()
    {
        if (!IsDefaultTargeting)
        {
            OrbitCamera.offsetRot = Interp.Lerp(OrbitCamera.offsetRot, Vector3.Zero, Time.SmoothDelta);
            return;
        }

        switch (UIMgr.Instance.CurrentScene)
        {
            case UI_MainScene when m_resetRoutine is { IsRunning: true }:
                m_isFirstTouch = false;
                break;
            case UI_MainScene { Node.IsActiveSelf: true }:
                TakeDefaultAngles();
                ReadDrag();
                Glide();
                break;
            case UI_TitleScene or UI_EnvironmentScene:
                TakeDefaultAngles();
                break;
        }
    }

    private void TakeDefaultAngles()
    {
        OrbitCamera.Node.LocalEulerAngles = Presets.CameraRot;
        OrbitCamera.offsetRot = Presets.CameraTargetOffset;
    }

    private void ReadDrag()
    {
        var position = Input.PointerPosition / Runtime.Display.Size;
        if (!Input.IsPointerHeld || UIMgr.Instance.IsPopup)
        {
            m_isFirstTouch = false;
        }
        else if (Input.Phase == TouchPhase.Began)
        {
            m_isFirstTouch = true;
        }
        else if (m_isFirstTouch)
        {
            var speed = new Vector2(xSpeed, ySpeed) * (OrbitCamera.distance / PAN_REFERENCE_DISTANCE);
            m_panVelocity -= (position - m_normalizedPrevTouchPos) * speed;
        }

        m_normalizedPrevTouchPos = position;
    }

    private void Glide()
    {
        var place = DefaultTraget.LocalPosition;
        m_panVelocity = new Vector2(LimitStep(place.X, m_panVelocity.X, LimitX), LimitStep(place.Z, m_panVelocity.Y, LimitY));
        DefaultTraget.LocalPosition += new Vector3(m_panVelocity.X, 0f, m_panVelocity.Y);
        m_panVelocity *= new Vector2(dampeningX, dampeningY);
    }
}
