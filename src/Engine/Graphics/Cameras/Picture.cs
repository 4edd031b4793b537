namespace Quorbelin.Engine.Graphics;

/// <summary>Screenshots.</summary>
public static class Picture
{
    /// <summary>The world and the UI as they stand; transparent where there is nothing to draw with.</summary>
    public static Texture OfScreen()
    {
        var runtime = Runtime.Current;
        return runtime.Services.Find<IGraphicsDevice>()?.CaptureScreen() ?? new Texture(runtime.Display.Width, runtime.Display.Height);
    }
}
