namespace Velmo.Game.Features;

// PENDING
public sealed class GachaHandler : Component
{
    public void Initialize()
    {
    }
}
