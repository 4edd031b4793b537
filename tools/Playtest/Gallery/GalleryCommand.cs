/*
 * Draws each chosen sheet in a seeded Runtime of its own, attached to one offscreen screen that
 * they share, and hands it a Studio that writes into the --out folder.
 */
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>Draws the sheets into a folder.</summary>
internal sealed class GalleryCommand : Command
{
    public override string Name => "gallery";

    public override string Usage => "--out DIR [--only NAME]";

    public override int Run(Options options)
    {
        var folder = Directory.CreateDirectory(options.Text("--out")).FullName;
        var all = Discovery.InstancesOf<Sheet>();
        // Without --only the prefix is empty and matches every sheet; "me" would match "menagerie"
        // whatever its case.
        var chosen = all.FindAll(sheet => sheet.Name.StartsWith(options.Text("--only", ""), StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            throw new UsageException($"No such sheet. There are: {string.Join(", ", all.Select(sheet => sheet.Name))}");
        }

        using var screen = new OffscreenScreen();
        foreach (var sheet in chosen)
        {
            using var runtime = new Runtime(new RuntimeOptions { Seed = 1, RethrowExceptions = true });
            screen.Attach(runtime);
            sheet.Draw(new Studio(runtime, screen.Renderer, folder));
        }

        return 0;
    }
}
