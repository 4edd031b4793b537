using Quorbelin.Desktop.Rendering;
using SkiaSharp;

namespace Quorbelin.Desktop.UI;

/// <summary>Sprites as images of just the size they are shown at, which keeps them sharp and cheap to draw.</summary>
internal sealed class SpriteImages : IDisposable
{
    private const int SIZE_STEP = 4;
    private const int LARGEST_DRAWING = 768;

    private readonly UsageCache<(string File, SKSizeI Size), SKImage> m_rasterised = new(key => Rasterise(key.File, key.Size));
    private readonly UsageCache<(Texture Texture, SKSizeI Size), SKImage> m_resized = new(key => Resize(key.Texture, key.Size));

    /// <summary>Null for a portrait that has not been taken yet.</summary>
    public SKImage? Get(Sprite sprite, Vector2 pixels) => sprite switch
    {
        VectorSprite drawing => m_rasterised[(drawing.File, Stepped(pixels, LARGEST_DRAWING, LARGEST_DRAWING))],
        TextureSprite picture => Get(picture.Texture, pixels),
        RenderedSprite { Texture: { } portrait } => Get(portrait, pixels),
        _ => null,
    };

    public void Sweep()
    {
        m_rasterised.Sweep();
        m_resized.Sweep();
    }

    public void Dispose()
    {
        m_rasterised.Dispose();
        m_resized.Dispose();
    }

    private static SKSizeI Stepped(Vector2 pixels, int maxWidth, int maxHeight)
    {
        return new SKSizeI(Step(pixels.X, maxWidth), Step(pixels.Y, maxHeight));

        static int Step(float length, int max) => Math.Clamp((int)MathF.Ceiling(length / SIZE_STEP) * SIZE_STEP, 1, max);
    }

    private static SKImage Resize(Texture texture, SKSizeI size)
    {
        using var source = texture.ToImage();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawImage(source, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    private static SKImage Rasterise(string file, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Runtime.Current.Guard(() =>
        {
            var picture = Drawings.Get(file);
            surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        });

        return surface.Snapshot();
    }

    private SKImage Get(Texture texture, Vector2 pixels) => m_resized[(texture, Stepped(pixels, texture.Width, texture.Height))];
}
