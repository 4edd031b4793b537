namespace Quorbelin.Engine.Animation;

/// <summary>Resizes its node between two local scales.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void OnUpdate(float factor, bool isFinished) => Node.LocalScale = From + (To - From) * factor;
}
