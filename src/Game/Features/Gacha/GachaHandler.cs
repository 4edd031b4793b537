namespace Velmo.Game.Features;

// PENDING
public sealed class GachaHandler : Component
{
    public bool IsPlaying => false;

    public void Initialize()
    {
    }
}
