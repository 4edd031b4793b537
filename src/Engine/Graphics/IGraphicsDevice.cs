namespace Quorbelin.Engine.Graphics;

/// <summary>What the engine asks of the renderer outside the regular frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the camera's view into its target now.</summary>
    void Render(Camera camera);

    Texture Read(RenderTexture texture);

    /// <summary>Draws everything as it stands, world and UI, and returns the picture.</summary>
    Texture CaptureScreen();
}
