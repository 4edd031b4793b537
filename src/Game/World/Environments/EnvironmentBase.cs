namespace Velmo.Game.World;

/// <summary>The one object of a scene that reacts to its being loaded.</summary>
public abstract class EnvironmentBase : Component
{
    protected abstract void OnSceneLoaded();

    protected sealed override void OnWake() => OnSceneLoaded();
}
