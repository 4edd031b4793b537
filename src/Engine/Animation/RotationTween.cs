namespace Quorbelin.Engine.Animation;

/// <summary>Turns its node between two sets of local Euler angles, which may be more than a turn apart.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void OnUpdate(float factor, bool isFinished) => Node.LocalRotation = Quaternion.Euler(From + (To - From) * factor);
}
