using Quorbelin.Desktop.Window;

namespace Quorbelin.Desktop.Tests;

/// <summary>A test that needs OpenGL. Where there is none it is skipped, except under CI, where it fails.</summary>
public sealed class GlFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Obstacle = new(Probe);

    public GlFactAttribute()
    {
        Skip = Environment.GetEnvironmentVariable("CI") is null ? Obstacle.Value : null;
    }

    private static string? Probe()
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
}
