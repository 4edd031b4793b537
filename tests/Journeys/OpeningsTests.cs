using System.Diagnostics;

namespace Velmo.Journeys;

/// <summary>
/// "Playtest openings" lingers on the title as a person does, long enough for its camera to take up a creature, and draws
/// every opening. The tour does neither, so one of its legs is walked here the way the command walks it. Its figures are
/// not judged.
/// </summary>
public sealed class OpeningsTests
{
    [FactNeeding(Need.OpenGL)]
    public void ALegIsWalkedToItsEndAndEveryScreenOnItIsTimed()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Player).Assembly.Location, "openings", "--only", "avatar"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The tool cannot be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, errors);
        Assert.All(
            [nameof(UI_CharacterScene), nameof(UI_BuyPopup), nameof(UI_ControlScene)],
            screen => Assert.Matches($"(?m)^{screen}: [0-9]+$", output.Result));
    }
}
