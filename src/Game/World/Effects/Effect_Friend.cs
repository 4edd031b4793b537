namespace Velmo.Game.World;

/// <summary>A swimmer that is only decoration: the camera follows it when it is tapped, and that is all.</summary>
public sealed class Effect_Friend(Node? heartTransform = null) : SchoolChild, IObject
{
    private static readonly Vector2 DISTANCE_RANGE = new(2f, 16f);

    public override Node? HeartTransform => heartTransform;

    public float TargetDistance => 6f;

    public Vector3 GetPivotPosition(float value) => Node.Position;

    public void OnTouched()
    {
        if (CameraController.Main is { } camera)
        {
            camera.OrbitCamera.SetDistanceRange(DISTANCE_RANGE);
            GameMgr.Instance.SetCameraMode(eCameraModeType.Photo, resetTarget: true);
            camera.SetTarget(Node, keepDistance: false);
        }
    }
}
