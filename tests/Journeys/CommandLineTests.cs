/*
 * Starts the built game as a separate process and judges it by its exit code and what it prints.
 * Run launches it and collects both output streams for the two tests, one of which gives it bad
 * arguments and the other no display. Code 2 is expected for arguments that make no sense, and
 * code 1 when a sensible command cannot be carried out.
 */
using System.Diagnostics;

namespace Velmo.Journeys;

/// <summary>The executable as a player meets it at a command line, where a mistake must end in one line that says what is wrong.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, and the temporary path is known only at run time, so
    /// the test swaps this text for m_file.
    /// </summary>
    private const string NOT_A_FOLDER = "{file}";
    private const int FAILED = 1;
    private const int MISUSED = 2;

    /// <summary>
    /// GetTempFileName also creates the file, so no folder can be made at this path or beneath it.
    /// Each test case has its own instance and therefore its own file.
    /// </summary>
    private readonly string m_file = Path.GetTempFileName();

    public void Dispose() => File.Delete(m_file);

    [Theory]
    [InlineData(MISUSED, "cannot make sense of \"--fullscreen\"", "--fullscreen")]
    [InlineData(MISUSED, "cannot make sense of \"--data-dir\"", "--data-dir")]
    [InlineData(FAILED, "cannot be made", "--data-dir", NOT_A_FOLDER)]
    [InlineData(FAILED, "cannot be made", "--data-dir", NOT_A_FOLDER + "/save")]
    public void AMistakeEndsInOneLineThatNamesIt(int exitCode, string complaint, params string[] arguments)
    {
        var (code, output, errors) = Run(arguments.Select(argument => argument.Replace(NOT_A_FOLDER, m_file)));

        Assert.Equal(exitCode, code);
        Assert.Empty(output);
        // The pattern allows a final newline but no second line of text.
        Assert.Matches($"^Velmo: .*{complaint}[^\n]*\n?$", errors);
    }

    [FactOnLinux]
    public void WithoutADisplayTheGameSaysSoAndEnds()
    {
        var dataFolder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (code, _, errors) = Run(["--data-dir", dataFolder], withoutDisplay: true);

            Assert.Equal(FAILED, code);
            Assert.Matches("^Velmo: There is no display[^\n]*\n?$", errors);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static (int Code, string Output, string Errors) Run(IEnumerable<string> arguments, bool withoutDisplay = false)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (withoutDisplay)
        {
            // The start info holds a copy of this process's environment, so the removal reaches
            // only the child.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment.Remove("SDL_VIDEO_DRIVER");
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game cannot be started.");
        // One stream is read in the background while the other is drained here. Read one after the
        // other, a child that filled the second pipe would block, and this side would wait for it
        // forever.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors);
    }

    /// <summary>Elsewhere a desktop always has a display.</summary>
    private sealed class FactOnLinuxAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; any text skips it and is reported as the reason.
        /// </summary>
        public FactOnLinuxAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Linux can be without a display.";
    }
}
