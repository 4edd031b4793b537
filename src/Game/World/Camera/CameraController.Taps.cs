namespace Velmo.Game.World;

public sealed partial class CameraController
{
    private const float TAP_SLOP_PIXELS = 10f;

    private readonly List<RayHit> m_hits = [];
    private Vector2 m_startInputPos;
    private bool m_isOverUI;
    private bool m_isPopup;

    /// <summary>Whether the present screen lets taps through to the world.</summary>
    public bool IsCanTouch =>
        UIMgr.Instance.CurrentScene is UI_MainScene or UI_CameraScene or UI_ControlScene or UI_FishbowlScene
        || UIMgr.Instance.CurrentPopup is UI_ActivityPopup;

    /// <summary>A popup spoils a tap, whether it was there at the press or has come since.</summary>
    private bool IsTap =>
        !m_isOverUI
        && (!(m_isPopup || UIMgr.Instance.IsPopup) || UIMgr.Instance.GetPopup<UI_ActivityPopup>() is not null)
        && IsCanTouch
        && Vector2.Distance(m_startInputPos, Input.PointerPosition) < TAP_SLOP_PIXELS;

    private void Targeting()
    {
        if (Input.Phase == TouchPhase.Began)
        {
            m_isOverUI = UIMgr.Instance.IsOverUI;
            m_isPopup = UIMgr.Instance.IsPopup;
            if (IsCanTouch)
            {
                m_startInputPos = Input.PointerPosition;
            }
        }
        else if (Input.Phase == TouchPhase.Ended && IsTap)
        {
            FindTapped()?.Send<ITouchable>(static touched => touched.OnTouched());
        }
    }

    /// <summary>The nearest bubble under the pointer, whatever is in front of it, or else the nearest object.</summary>
    private Node? FindTapped()
    {
        var layers = GameMgr.Instance.IsActorControlMode ? LayerMask.Of(Layers.BUBBLE) : Layers.Tappable;
        PhysicsWorld.Current.RaycastAll(Camera.ScreenRay(Input.PointerPosition), GameConfig.Camera.CameraRaycastDistnace, layers, m_hits);
        return m_hits
            .Select(hit => hit.Node)
            .OrderByDescending(node => Layers.Bubbles.Contains(node.Layer))
            .ThenBy(node => Vector3.Distance(Node.Position, node.Position))
            .FirstOrDefault();
    }
}
