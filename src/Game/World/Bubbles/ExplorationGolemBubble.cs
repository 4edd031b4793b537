namespace Velmo.Game.World;

/// <summary>The bubble over the golem, which opens what it has found.</summary>
public sealed class ExplorationGolemBubble(ParticleEmitter particle) : Bubble
{
    public void Clear() => particle.Clear();

    public override void OnTouched()
    {
        if (UIMgr.Instance.CurrentScene is UI_MainScene)
        {
            UI_ExplorationPopup.Open();
        }
    }
}
