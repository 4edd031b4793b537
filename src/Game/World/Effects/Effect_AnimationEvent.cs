namespace Velmo.Game.World;

/// <summary>A decoration that plays out of step with its like, and splashes when its clip says so.</summary>
public sealed class Effect_AnimationEvent(ClipPlayer animation) : Component, IClipEventListener
{
    public const string EFFECT_NAME = "ef_star_splash";

    private const float SPLASH_SEC = 2.5f;

    public void OnClipEvent(string name)
    {
        if (name == nameof(ShowSplashEffect))
        {
            ShowSplashEffect();
        }
    }

    public void ShowSplashEffect() => PoolMgr.Instance.Show(EFFECT_NAME, Node.Position, SPLASH_SEC);

    protected override void OnEnable()
    {
        foreach (var state in animation.States)
        {
            state.NormalizedTime = Rng.Value();
        }
    }
}
