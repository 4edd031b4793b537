using Quorbelin.Desktop.UI;
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>Walks the tour and reports the worst frame that opening each screen cost, in milliseconds, the dearest first.</summary>
internal sealed class OpeningsCommand : Command
{
    /// <summary>About the least that a person takes to find the Start button.</summary>
    private const float TITLE_SEC = 1.6f;

    public override string Name => "openings";

    public override string Usage => "[--only LEG]";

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

        foreach (var (name, worstMs) in watch.WorstMs.OrderByDescending(opening => opening.Value))
        {
            Console.WriteLine($"{name}: {worstMs:0}");
        }

        return 0;
    }
}
