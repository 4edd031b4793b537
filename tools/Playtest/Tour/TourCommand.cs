/*
 * Runs the chosen legs one after another on one shared off-screen screen, with a new player for
 * each, and gathers their faults in one list. The list goes to the error stream at the end, and
 * the exit code is 1 if it holds anything, otherwise 0.
 */
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>Clicks its way to every screen and popup, saving a picture of each and reporting whatever is amiss.</summary>
internal sealed class TourCommand : Command
{
    public override string Name => "tour";

    public override string Usage => "--out DIR [--language NAME] [--size WxH] [--only LEG]";

    public override int Run(Options options)
    {
        var language = options.Text("--language", Localization.FALLBACK_LANGUAGE);
        var size = ParseSize(options.Text("--size", "1280x720"));
        using var screen = new OffscreenScreen();

        var faults = new List<string>();
        // The option is a prefix: "e" runs both event and exploration, and the empty default
        // matches every leg.
        foreach (var leg in TourLeg.Named(options.Text("--only", "")))
        {
            Console.WriteLine(leg.Name);
            using var player = new Player { Screen = screen, Size = size, PictureFolder = options.Text("--out") };
            try
            {
                faults.AddRange(leg.Run(player, language));
            }
            catch (PlaytestException exception)
            {
                // A leg that gets stuck adds one fault and the next still runs; an exception of
                // another type ends the tour.
                faults.Add($"{leg.Name}: {exception.Message}");
            }
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The x must be lower case: "1280x720" gives (1280, 720), while "1280X720" is refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? (width, height)
            : throw new UsageException("--size is written as 1280x720.");
}
