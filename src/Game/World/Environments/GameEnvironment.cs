namespace Velmo.Game.World;

/// <summary>The tank's environment. The game manager brings that scene to life, so there is nothing left for it to do.</summary>
public sealed class GameEnvironment : EnvironmentBase
{
    protected override void OnSceneLoaded()
    {
    }
}
