namespace Velmo.Game.World;

/// <summary>A swimmer that is only decoration: the camera follows it when it is tapped, and that is all.</summary>
public sealed class Effect_Friend(Node? heartTransform = null) : SchoolChild, IObject
{
    public override Node? HeartTransform => heartTransform;

    public float TargetDistance => 6f;

    public Vector3 GetPivotPosition(float value) => Node.Position;

    public void OnTouched() => GameMgr.Instance.LookAt(Node, eCameraModeType.Photo);
}
