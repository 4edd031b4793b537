namespace Velmo.Game.UI;

/// <summary>A model on a slow turntable, which a drag spins. It has no size of its own: let it grow, or give it one.</summary>
public sealed partial class UI_ModelViewItem : UIComponent, IDragHandler
{
    private const float AUTO_DEGREES_PER_SECOND = 1f;

    /// <summary>How far either way a swaying model turns, and how long it takes to sway there and back.</summary>
    private const float SWAY_DEGREES = 10f;
    private const float SWAY_SECONDS = 9f;

    /// <summary>Degrees a second gained by dragging across the whole window; a drag turns the model by this over the damping.</summary>
    private const float DRAG_SPEED = 1500f;
    private const float DRAG_DAMPING = 5f;

    private ModelView m_view = null!;
    private Node? m_cachedModelObj;
    private float m_xVelocity;
    private float m_normalizedPrevTouchX;
    private float m_swaySeconds;

    /// <summary>Sways gently about the angle that it was shown at, instead of turning round: it turns further only when dragged.</summary>
    public bool Sways { get; init; }

    /// <summary>The picture itself, for choosing the angle or framing a changed model anew.</summary>
    public ModelView View => m_view;

    /// <summary>Shows a creature. One whose model is missing leaves the present model in place.</summary>
    public void SetData(FriendTableRowData row, bool silhouette)
    {
        if (Runtime.Resources.Load<Template>(row.ResourcePath) is not { } template)
        {
            return;
        }

        var model = template().Spawn();
        model.Get<Friend>()?.SetData_UIOnly(row);
        Show(model, row.ManagementOffset, row.ManagementScale);
        m_view.Color = silhouette ? Theme.Silhouette : Color.White;
    }

    /// <summary>Shows any object, which from now on belongs to the preview.</summary>
    public void SetData(Node? obj)
    {
        if (obj is null)
        {
            Clear();
        }
        else
        {
            Show(obj, offset: 0f, scale: 1f);
        }
    }

    public void Clear()
    {
        m_cachedModelObj.SafeDestroy();
        m_cachedModelObj = null;
        RestoreYaw();
    }

    public void ResetTransform()
    {
        m_view.Turntable.ResetTransform();
        m_swaySeconds = 0f;
    }

    public void OnBeginDrag(PointerEvent eventData) => m_normalizedPrevTouchX = eventData.Position.X / Runtime.Display.Width;

    public void OnDrag(PointerEvent eventData)
    {
        var x = eventData.Position.X / Runtime.Display.Width;
        m_xVelocity += (x - m_normalizedPrevTouchX) * DRAG_SPEED;
        m_normalizedPrevTouchX = x;
    }

    protected override Element Layout() => Kit.ModelView(out m_view);

    protected override void OnUpdate()
    {
        var drift = Sways ? SwayStep() : AUTO_DEGREES_PER_SECOND * Time.Delta;
        m_view.Turntable.Rotate(Vector3.Up * (drift - m_xVelocity * Time.Delta));
        m_xVelocity = Interp.Lerp(m_xVelocity, 0f, DRAG_DAMPING * Time.Delta);
    }

    /// <summary>The degrees that the sway turns by in this frame.</summary>
    private float SwayStep()
    {
        var before = Sway(m_swaySeconds);
        m_swaySeconds += Time.Delta;
        return Sway(m_swaySeconds) - before;
    }

    private static float Sway(float seconds) => SWAY_DEGREES * MathF.Sin(seconds * MathF.Tau / SWAY_SECONDS);

    private void Show(Node model, float offset, float scale)
    {
        if (model != m_cachedModelObj)
        {
            Clear();
        }

        m_cachedModelObj = model;
        model.SetParentReset(m_view.ModelRoot, syncLayer: true);
        model.SetLocalPose(Vector3.Up * offset, Quaternion.Identity, new Vector3(scale));
        m_view.Color = Color.White;
        m_view.ViewRadius = null;
        ResetTransform();
    }
}
