using Quorbelin.Desktop.UI;
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>
/// Walks the tour and reports the worst frame that opening each screen cost, in milliseconds, the dearest first; with --why, also
/// which frame of the opening it was and where its time went.
/// </summary>
internal sealed class OpeningsCommand : Command
{
    /// <summary>About the least that a person takes to find the Start button.</summary>
    private const float TITLE_SEC = 1.6f;

    public override string Name => "openings";

    public override string Usage => "[--only LEG] [--why]";

    public override int Run(Options options)
    {
        Groundwork.Begin();
        Drawings.ReadAhead(new RuntimeOptions().AssetFolder);
        using var screen = new OffscreenScreen();
        var watch = new OpeningWatch(screen);
        foreach (var leg in TourLeg.Named(options.Text("--only", "")))
        {
            using var player = new Player { Screen = screen, Stepped = watch.OnStepped, TitleSeconds = TITLE_SEC };
            leg.Run(player, Localization.FALLBACK_LANGUAGE);
        }

        var why = options.Has("--why");
        foreach (var (name, worst) in watch.Worst.OrderByDescending(opening => opening.Value.Ms))
        {
            Console.WriteLine(why
                ? $"{name}: {worst.Ms:0} (frame {worst.Frame}: update {worst.UpdateMs:0}, UI prepared {worst.PrepareMs:0}, world {worst.WorldMs:0}, UI painted {worst.PaintMs:0})"
                : $"{name}: {worst.Ms:0}");
        }

        return 0;
    }
}
