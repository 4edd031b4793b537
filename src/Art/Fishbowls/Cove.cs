using Velmo.Art.Scenery;

using static Velmo.Art.Scenery.Formation;

namespace Velmo.Art.Fishbowls;

/// <summary>The sheltered patch of seabed on which a fishbowl stands. Its stones keep low wherever the camera may pass.</summary>
/// <param name="footprint">Half the width and depth of the bowl's stand, which shades the sand.</param>
internal sealed class Cove(Vector2 footprint)
{
    private const float REACH = 9;

    private static readonly Formation[] s_rocks =
    [
        Stone(-7.2f, 4.4f, new(2.1f, 1.5f, 1.7f), -6).Crested(1.7f),
        Stone(-5.4f, 2.4f, new(0.9f, 0.55f, 0.8f)),
        Stone(-5.2f, -1.6f, new(0.6f, 0.34f, 0.5f)),
        Stone(7.4f, 5, new(2, 1.8f, 1.7f), 7).Crested(1.6f),
        Stone(5.8f, 2, new(1.1f, 0.6f, 0.9f)),
        Stone(5.2f, -1.9f, new(0.5f, 0.3f, 0.45f)),
        Stone(0.8f, 7, new(2, 1, 1.3f)),
        Stone(-7, -15, new(2, 1.5f, 1.6f)).Crested(1.8f),
        Stone(6, -16, new(1.7f, 1.2f, 1.4f)).Crested(1.6f),
    ];

    private readonly StageModel m_terrain = new(
        new StagePlan(REACH, 0.46f, s_rocks, [new(-9.4f, 6.5f, 4, 7), new(9.8f, 7, 4, 6.5f), new(-4.8f, 8, 3, 5.5f), new(5, 9, 2, 5)])
        {
            Ground = new(
                [.. s_rocks.SelectMany(rock => rock.Boulders), new Boulder(Vector3.Zero, new(footprint.X + 0.6f, 1, footprint.Y + 0.6f))]),
        },
        index: 1);

    public Node Build()
    {
        var sand = new MeshRenderer { Mesh = m_terrain.Sand, Material = ReefMaterials.Sand };
        sand.Overrides.Set(ReefMaterials.Reach, REACH);
        return new Node("Cove").With(
            new Node("Sand").With(sand),
            m_terrain.Build(layer: 0),
            WaterSurface.Build(),
            Backdrops.Ridges(),
            Skylights.Moonbeams(),
            Drifts.Motes());
    }
}
