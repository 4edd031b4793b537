namespace Velmo.Game.Features;

// PENDING
public sealed class FishbowlHandler : Component
{
    public bool IsCreating => false;

    public void Create(int idx, Action<bool> done) => done(false);

    public void Initialize()
    {
    }

    public void Create()
    {
    }
}
