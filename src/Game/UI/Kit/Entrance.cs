namespace Velmo.Game.UI;

/// <summary>Eases its element in each time it is shown, even while the game's time stands still.</summary>
public sealed class Entrance : Tween
{
    public Entrance()
    {
        Duration = 0.15f;
        Ease = Easing.Out;
        UsesUnscaledTime = true;
    }

    public float FromScale { get; init; } = 0.92f;

    protected override void OnEnable()
    {
        PlayForward();
        ResetToBeginning();
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        ((Element)Node).Opacity = factor;
        Node.LocalScale = new Vector3(float.Lerp(FromScale, 1f, factor));
    }
}
