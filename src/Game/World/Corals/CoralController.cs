namespace Velmo.Game.World;

// PENDING
public sealed class CoralController : Component
{
    public required ClipPlayer CachedAnimation { get; init; }

    public void Initialize()
    {
    }

    public void Create(int index, int length)
    {
    }

    public void LevelUp(int index, float effectInterval)
    {
    }
}
