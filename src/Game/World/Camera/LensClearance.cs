namespace Velmo.Game.World;

/// <summary>Keeps rocks, corals and passing creatures from blocking the view of whatever the camera circles.</summary>
public sealed class LensClearance(CameraController controller) : Component
{
    /// <summary>The share of the way to the subject that is kept clear.</summary>
    private const float CLEAR_SHARE = 0.58f;

    /// <summary>The default view has no subject, and only keeps things off the lens.</summary>
    private const float DEFAULT_VIEW_SHARE = 0.3f;
    private const float DEFAULT_VIEW_MOST = 1.6f;

    private const float OPENING_PER_SEC = 5f;

    protected override void OnLateUpdate()
    {
        var (camera, distance) = (controller.Camera, controller.OrbitCamera.distance);
        var wanted = controller.IsDefaultTargeting ? MathF.Min(distance * DEFAULT_VIEW_SHARE, DEFAULT_VIEW_MOST) : distance * CLEAR_SHARE;
        camera.Clearance = MathF.Min(wanted, camera.Clearance + OPENING_PER_SEC * Time.Delta);
    }
}
