using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>The reef as the game sets it up, for the sheets that show it or use it as a background.</summary>
internal static class ReefScene
{
    private const float FOG_FOLLOWS_BEYOND = 16;

    /// <summary>Spawns a <see cref="Diorama"/> and lets it settle.</summary>
    public static Node Spawn(Studio studio, int stage, int corals, string weather = Sea.BaseSky)
    {
        var scene = Diorama.Build(stage, corals, weather).Spawn();
        studio.Advance(2);
        return scene;
    }

    /// <summary>A picture through the default camera of a stage.</summary>
    public static void Shot(Studio studio, string name, int stage)
    {
        var (eye, target) = DefaultView(stage);
        Atmosphere.Current.FogOffset = MathF.Max(eye.Length() - FOG_FOLLOWS_BEYOND, 0);
        studio.Shot(name, eye, target, Tank.FieldOfView);
    }

    public static (Vector3 Eye, Vector3 Target) DefaultView(int stage)
    {
        var (distance, pitch, swing) = stage switch
        {
            <= 2 => (12f, 6.9f, 3f),
            3 => (17f, 5.6f, 6f),
            _ => (27.45f, 5.6f, 9f),
        };
        var eye = Quaternion.Euler(pitch + swing, 0, 0) * Vector3.Forward * -distance;
        return (eye, eye + Quaternion.Euler(pitch, 0, 0) * Vector3.Forward);
    }
}
