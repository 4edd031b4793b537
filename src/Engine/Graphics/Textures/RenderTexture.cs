namespace Quorbelin.Engine.Graphics;

/// <summary>A picture on the graphics card that a camera draws into. Its memory there is freed once nothing refers to it.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = Math.Max(width, 1);

    public int Height { get; } = Math.Max(height, 1);

    /// <summary>Fetches what was last drawn; transparent where there is nothing to draw with.</summary>
    public Texture Read() => Runtime.Current.Services.Find<IGraphicsDevice>()?.Read(this) ?? new Texture(Width, Height);
}
