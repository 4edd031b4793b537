using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>Every coral by itself, and in the reef as the camera sees it when it has just been bought.</summary>
internal sealed class CoralSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Contact("corals", Corals.All.Select(coral => new Exhibit(coral.Key, coral.BuildSpecimen) { Yaw = 180, Pitch = 18 }), 5, 320);

        ReefScene.Spawn(studio, Reef.StageCount, corals: 0);
        studio.Contact("corals-planted", Corals.All.Select(coral => (coral.Key, Plant(studio, coral))), columns: 4);
    }

    private static Texture Plant(Studio studio, CoralKind coral)
    {
        var colony = coral.Build().Spawn();
        var first = colony.Children[0];
        colony.SetActive(true);
        first.SetActive(true);
        studio.Advance(2);
        var eye = first.Position + Quaternion.Euler(12, 0, 0) * Vector3.Forward * -2;
        return studio.View(eye, first.Position, 480, 270, Tank.FieldOfView);
    }
}
