/*
 * Pictures an empty reef, then one planted reef for each stage, and last a grid of views around
 * the final one, which is left standing for that purpose.
 */
using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>The reef at each stage from the default camera, and the full reef from all round.</summary>
internal sealed class ReefSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        Node reef = ReefScene.Spawn(studio, stage: 2, corals: 0);
        ReefScene.Shot(studio, "reef-new", stage: 2);
        for (var stage = 2; stage <= Reef.StageCount; stage++)
        {
            // Clears the previous reef first, or the two would stand in one picture.
            reef.Destroy();
            reef = ReefScene.Spawn(studio, stage, Corals.All.Count(coral => coral.Stage <= stage));
            ReefScene.Shot(studio, $"reef-stage-{stage}", stage);
        }

        // Shot leaves an offset fitted to its distant camera, 11.45 for an eye 27.45 away; these
        // nearer views need it gone.
        Atmosphere.Current.FogOffset = 0;
        (string Label, Vector3 Eye, Vector3 Target)[] views =
        [
            ("left", new(-13, 3, -7), new(0, 1, 2)),
            ("from behind", new(3, 4, 13), new(0, 1, 0)),
            ("right", new(4, 1.5f, -8), new(10, 1, 2)),
            ("from above", new(0, 13, -8), new(0, 0, 0)),
            ("looking up", new(1, -1.5f, -4), new(0, 3, 1)),
            ("close", new(-1.6f, 0.2f, -3), new(-3, -0.4f, 1)),
        ];
        // Nothing is drawn until Contact lists the sequence.
        var pictures = views.Select(view => (view.Label, studio.View(view.Eye, view.Target, 800, 450, Tank.FieldOfView)));
        studio.Contact("reef-around", pictures, columns: 2);
    }
}
