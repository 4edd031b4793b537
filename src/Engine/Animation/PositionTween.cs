namespace Quorbelin.Engine.Animation;

/// <summary>Slides its node between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void OnUpdate(float factor, bool isFinished) => Node.LocalPosition = From + (To - From) * factor;
}
