namespace Quorbelin.Engine.Graphics;

/// <summary>What the engine asks of the renderer outside the regular frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the camera's view into its target now.</summary>
    void Render(Camera camera);

    /// <summary>
    /// Draws the camera's view as the screen's world is drawn, into a tiny picture that nobody sees, so that what a driver
    /// prepares when it first draws each kind of thing that way is ready before a screen needs it.
    /// </summary>
    void Rehearse(Camera camera);

    Texture Read(RenderTexture texture);

    /// <summary>Draws everything as it stands, world and UI, and returns the picture.</summary>
    Texture CaptureScreen();
}
