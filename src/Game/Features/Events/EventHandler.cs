namespace Velmo.Game.Features;

// PENDING
public sealed class EventHandler : Component
{
    public EventUnlockController UnlockController { get; } = new();

    public bool IsCreating => false;

    public void Create(int idx, Action<bool> done) => done(false);

    public void Initialize()
    {
    }

    public bool IsLive(int eventIdx) => false;
}
