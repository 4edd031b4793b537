using System.ComponentModel;
using System.Diagnostics;
using Quorbelin.Desktop.UI;
using Quorbelin.Desktop.Window;

namespace Quorbelin.Testing;

/// <summary>Something that a test needs of the machine, beyond the .NET SDK.</summary>
public enum Need
{
    OpenGL,
    Ffmpeg,
    AsianFonts,
    OpenSsl,
}

/// <summary>A test that is skipped where the machine lacks what it needs, except under CI, where it then fails.</summary>
public sealed class FactNeedingAttribute : FactAttribute
{
    public FactNeedingAttribute(params Need[] needs) => Skip = Needs.ReasonToSkip(needs);
}

/// <inheritdoc cref="FactNeedingAttribute"/>
public sealed class TheoryNeedingAttribute : TheoryAttribute
{
    public TheoryNeedingAttribute(params Need[] needs) => Skip = Needs.ReasonToSkip(needs);
}

/// <summary>Finds out, once for each need, what stands in its way.</summary>
internal static class Needs
{
    private static readonly Dictionary<Need, Lazy<string?>> s_obstacles = new()
    {
        [Need.OpenGL] = new(ProbeOpenGL),
        [Need.Ffmpeg] = new(() => ProbeProgram("ffmpeg") ?? ProbeProgram("ffprobe")),
        [Need.AsianFonts] = new(ProbeFonts),
        [Need.OpenSsl] = new(() => ProbeProgram("openssl", "version")),
    };

    public static string? ReasonToSkip(Need[] needs) => Environment.GetEnvironmentVariable("CI") is null
        ? needs.Select(need => s_obstacles[need].Value).FirstOrDefault(obstacle => obstacle is not null)
        : null;

    private static string? ProbeOpenGL()
    {
        try
        {
            GlContext.Offscreen().Dispose();
            return null;
        }
        catch (DisplayException exception)
        {
            return exception.Message;
        }
    }

    private static string? ProbeProgram(string name, string versionArgument = "-version")
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(name, versionArgument) { RedirectStandardOutput = true });
            process?.StandardOutput.ReadToEnd();
            return null;
        }
        catch (Win32Exception)
        {
            return $"{name} is not on the PATH.";
        }
    }

    private static string? ProbeFonts()
    {
        using var fonts = new TextShaper();
        return Array.TrueForAll(["한국어", "日本語", "ไทย"], fonts.HasFontFor) ? null : "A font for Korean, Japanese or Thai is missing.";
    }
}
