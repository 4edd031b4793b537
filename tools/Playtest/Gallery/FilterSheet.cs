/*
 * Spawns the reef once and takes a picture for each filter from the same eye and target, so the
 * filter is the one setting that differs between cells. Each picture gets a newly made filter on
 * its camera.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>The reef through each filter of photo mode.</summary>
internal sealed class FilterSheet : Sheet
{
    /// <summary>
    /// The name of the Make method becomes the cell's label, so an entry needs a named method; a
    /// lambda would show a generated name.
    /// </summary>
    private static readonly (Func<PhotoFilter> Make, float Amount)[] Filters =
    [
        (PhotoFilter.Blur, 4), (PhotoFilter.Greyscale, 1), (PhotoFilter.Neon, 0.5f), (PhotoFilter.OilPaint, 4),
        (PhotoFilter.Outline, 0.5f), (PhotoFilter.Banding, 5), (PhotoFilter.Sepia, 0.8f), (PhotoFilter.Sharpen, 1),
        (PhotoFilter.GlowingEdges, 0.5f), (PhotoFilter.Ink, 0.25f), (PhotoFilter.Mosaic, 64), (PhotoFilter.Pixelate, 8),
    ];

    public override void Draw(Studio studio)
    {
        const int STAGE = 2;
        ReefScene.Spawn(studio, STAGE, Corals.All.Count(coral => coral.Stage <= STAGE));
        var (eye, target) = ReefScene.DefaultView(STAGE);
        studio.Contact("filters", Filters.Select(entry =>
        {
            var filter = entry.Make();
            (filter.Enabled, filter.Amount) = (true, entry.Amount);
            var picture = studio.View(eye, target, 640, 480, Tank.FieldOfView, camera => camera.Post.Filters.Add(filter));
            return (entry.Make.Method.Name, picture);
        }), columns: 4);
    }
}
