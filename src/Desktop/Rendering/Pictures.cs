using SkiaSharp;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Turns the engine's pictures into Skia's, and into files.</summary>
public static class Pictures
{
    public static SKImage ToImage(this Texture texture)
    {
        var rowBytes = texture.Width * Texture.BYTES_PER_PIXEL;
        var topFirst = new byte[texture.Pixels.Length];
        for (var y = 0; y < texture.Height; y++)
        {
            texture.Pixels.AsSpan(y * rowBytes, rowBytes).CopyTo(topFirst.AsSpan((texture.Height - 1 - y) * rowBytes));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), topFirst);
    }

    public static void SavePng(this Texture texture, string path)
    {
        using var image = texture.ToImage();
        image.SavePng(path);
    }

    public static void SavePng(this SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
