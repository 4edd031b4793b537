using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quorbelin.Desktop.UI;

/// <summary>SVG files, parsed once for the life of the process.</summary>
public static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> s_pictures = [];

    /// <summary>Parses every drawing under a folder in the background, so that no screen has to as it opens.</summary>
    public static void ReadAhead(string folder) => Task.Run(() =>
    {
        // One that cannot be read ends this, and is reported when it is to be shown.
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            Get(file);
        }
    });

    internal static SKPicture Get(string file) => s_pictures.GetOrAdd(Path.GetFullPath(file), path => new(() => Parse(path))).Value;

    /// <summary>The drawing stretched to fill an image of this size. Throws for a drawing that cannot be read.</summary>
    internal static SKImage Rasterise(string file, SKSizeI size)
    {
        var picture = Get(file);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>Keeps the strokes alone: the parser's document is many times their size.</summary>
    private static SKPicture Parse(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no drawing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
