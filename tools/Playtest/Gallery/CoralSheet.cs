using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>The first piece of every coral.</summary>
internal sealed class CoralSheet : Sheet
{
    public override void Draw(Studio studio) =>
        studio.Contact("corals", Corals.All.Select(coral => new Exhibit(coral.Key, coral.BuildSpecimen) { Yaw = 180, Pitch = 18 }), 5, 320);
}
