namespace Velmo.Game.UI;

/// <summary>The stick that steers the avatar. It only shows and reports: its area takes the pointer.</summary>
public sealed class UI_JoystickItem : UIComponent
{
    /// <summary>The drag, in pixels, that gives full speed, and the farthest that the knob goes, in units.</summary>
    public const float SIZE = 100f;

    private const float SHORTEST_DRAG = 0.00001f;

    private Panel m_stickRect = null!;
    private Element m_directionRect = null!;
    private Vector2 m_startPos;
    private float m_push;
    private Actor? m_actor;

    public bool IsPress { get; private set; }

    /// <summary>A unit vector along the drag, or zero.</summary>
    public Vector2 Direction { get; private set; }

    public void SetData(Actor? actor) => m_actor = actor;

    /// <summary>Moves the joystick to a pixel until it is let go.</summary>
    public void SetPosition(float x, float y) => CachedRect.CanvasPosition = Canvas.PositionOf(new Vector2(x, y));

    public void OnPointerDown(Vector2 pixel)
    {
        IsPress = true;
        m_startPos = pixel;
        m_directionRect.SetActive(true);
        OnDrag(pixel);
    }

    public void OnDrag(Vector2 pixel)
    {
        var drag = pixel - m_startPos;
        var length = drag.Length();
        Direction = length > SHORTEST_DRAG ? drag / length : Vector2.Zero;
        m_push = MathF.Min(length, SIZE);
        m_stickRect.LocalPosition = new Vector3(Direction * m_push, 0f);
        m_directionRect.LocalEulerAngles = new Vector3(0f, 0f, -float.RadiansToDegrees(MathF.Atan2(Direction.X, Direction.Y)));
    }

    public void OnPointerUp()
    {
        IsPress = false;
        OnDrag(m_startPos);
        m_directionRect.SetActive(false);
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (IsPress)
        {
            m_actor?.SetInput(Direction, m_push / SIZE);
        }
    }

    protected override Element Layout() =>
        Kit.Layers(
            Kit.Picture(Icons.Common("joystick_base")),
            Kit.Layers(Kit.Icon(Glyphs.Up, Sizes.ICON).Pinned(Anchor.Top, -Sizes.BUTTON))
                .Named("Direction").As(out m_directionRect).Hidden(),
            Kit.Shape("Stick", Panels.Of(Tone.Primary)).Sized(Sizes.BUTTON_ROUND).At(Anchor.Center).As(out m_stickRect))
            .Sized(Sizes.CELL);
}
