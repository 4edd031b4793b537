/*
 * Shows six exhibits in rows of three, the golem and the cube above the anglerfish. Models at rest
 * come straight from their builders, while SearchingGolem and EatingAnglerfish first put theirs to
 * work.
 */
using Velmo.Art.Exploration;

namespace Velmo.Playtest;

/// <summary>The golem, the anglerfish and a cube, at rest and at work.</summary>
internal sealed class ExplorationSheet : Sheet
{
    /// <summary>
    /// Shared by both golems, so that the raised antenna does not change their scale.
    /// </summary>
    private static readonly Bounds AroundGolem = Bounds.Around(Vector3.Up, new Vector3(2, 2.6f, 0));

    public override void Draw(Studio studio)
    {
        Exhibit[] exhibits =
        [
            new("Golem", () => Golem.Build(out _, out _)) { Yaw = 15, Pitch = 8, Frame = AroundGolem },
            new("Searching", SearchingGolem) { Yaw = -25, Pitch = 8, Seconds = 5.9f, Frame = AroundGolem },
            new("Cube", Cubes.Floating) { Pitch = 10, Seconds = 1 },
            new("Anglerfish", Scout.Build) { Yaw = 55, Pitch = 8 },
            new("Anglerfish", Scout.Build) { Yaw = 10, Pitch = 8 },
            new("Eating", EatingAnglerfish) { Yaw = 40, Pitch = 4, Seconds = 0.37f },
        ];
        studio.Contact("exploration", exhibits, 3, 460);
    }

    private static Node SearchingGolem()
    {
        var golem = Golem.Build(out var antenna, out var signal);
        antenna.LocalPosition = Golem.AntennaReach;
        signal.SetActive(true);
        return golem;
    }

    /// <summary>
    /// The player sits on a parent of the model and starts when enabled, so the exhibit's 0.37
    /// seconds fall within the bite.
    /// </summary>
    private static Node EatingAnglerfish() =>
        new Node("Eating").With(Scout.Build()).With(new ClipPlayer { Clips = [Scout.Eat("eat")], PlaysOnEnable = true });
}
