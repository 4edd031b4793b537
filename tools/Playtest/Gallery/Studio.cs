using System.Diagnostics;
using Quorbelin.Desktop.Rendering;
using SkiaSharp;

namespace Velmo.Playtest;

/// <summary>Takes a sheet's pictures and writes them as PNG files.</summary>
internal sealed class Studio(Runtime runtime, FrameRenderer renderer, string folder)
{
    private const float FRAME_SECONDS = 1 / 60f;
    private const int TIMED_FRAMES = 7;
    private const int LABEL_HEIGHT = 24;
    private const float EXHIBIT_FIELD_OF_VIEW = 26;

    private static readonly Color Backdrop = Color.Hex(0x1D5C9E);

    /// <summary>Where the files go, for a sheet that writes its own.</summary>
    public string Folder => folder;

    /// <summary>Runs the world on, by one frame at least.</summary>
    public void Advance(float seconds)
    {
        for (var frames = Math.Max((int)MathF.Round(seconds / FRAME_SECONDS), 1); frames > 0; frames--)
        {
            runtime.Step(FRAME_SECONDS);
        }
    }

    /// <summary>A picture of everything that has been spawned, as the game would draw it.</summary>
    public void Shot(string name, Vector3 eye, Vector3 target, float fieldOfView = 60, Action<Camera>? adjust = null)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Order = int.MaxValue, Post = { Bloom = true, Vignette = true } };
        new Node("Studio camera").With(camera).Spawn(eye, Quaternion.Look(target - eye));
        adjust?.Invoke(camera);
        Screenshot(name);
        camera.Enabled = false;
        camera.Node.Destroy();
    }

    /// <summary>A picture of the screen as it stands, through the scene's own camera, with what a frame of it costs.</summary>
    public void Screenshot(string name)
    {
        var picture = renderer.CaptureScreen();
        var median = Enumerable.Range(0, TIMED_FRAMES).Select(_ => TimeFrame()).Order().ElementAt(TIMED_FRAMES / 2);
        Save(name, picture);
        Console.WriteLine($"  {median.TotalMilliseconds:F1} ms, {renderer.Stats.Triangles} triangles, {renderer.Stats.DrawCalls} draws");
    }

    /// <summary>A grid of labelled models, each framed to fill its cell.</summary>
    public void Contact(string name, IEnumerable<Exhibit> exhibits, int columns = 6, int cell = 256) =>
        Contact(name, exhibits.Select(exhibit => (exhibit.Label, Photograph(exhibit, cell, cell))), columns);

    /// <summary>A grid of labelled pictures of one size.</summary>
    public void Contact(string name, IEnumerable<(string Label, Texture Picture)> pictures, int columns)
    {
        var cells = pictures.ToList();
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + LABEL_HEIGHT);
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((cells.Count + columns - 1) / columns)));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF0D1B4A));
        foreach (var (i, (label, picture)) in cells.Index())
        {
            var (x, y) = (i % columns * width, i / columns * height);
            using var image = picture.ToImage();
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(label, x + width / 2f, y + height - LABEL_HEIGHT / 3f, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        sheet.SavePng(Announce(name));
    }

    /// <summary>A picture of what has been spawned, of any size, for a grid of views.</summary>
    public Texture View(Vector3 eye, Vector3 target, int width, int height, float fieldOfView = 60, Action<Camera>? adjust = null)
    {
        var camera = new Node().Add(new Camera { FieldOfView = fieldOfView, Post = { Bloom = true, Vignette = true } });
        camera.Node.SetPose(eye, Quaternion.Look(target - eye));
        adjust?.Invoke(camera);
        camera.Target = new RenderTexture(width, height);
        camera.Render();
        return camera.Target.Read();
    }

    public void Save(string name, Texture picture) => picture.SavePng(Announce(name));

    private Texture Photograph(Exhibit exhibit, int width, int height)
    {
        var model = exhibit.Build();
        if (model.Scene is null)
        {
            model.Spawn();
        }

        Advance(exhibit.Seconds);
        var camera = new Node().Add(new Camera { Subject = model, Background = Backdrop, Atmosphere = Atmosphere.Studio() });
        camera.Target = new RenderTexture(width, height);
        camera.FieldOfView = EXHIBIT_FIELD_OF_VIEW;
        camera.Post.Bloom = camera.Post.Vignette = true;
        if (exhibit.Frame is null && model.GetInChildren<MeshRenderer>() is not null)
        {
            camera.Frame(model, exhibit.Yaw, exhibit.Pitch);
        }
        else
        {
            camera.Frame(exhibit.Frame ?? Renderer.BoundsOf(model), exhibit.Yaw, exhibit.Pitch);
        }

        camera.Render();
        model.SetActive(false);
        model.Destroy();
        return camera.Target.Read();
    }

    private TimeSpan TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawOffscreen();
        return Stopwatch.GetElapsedTime(start);
    }

    private string Announce(string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Console.WriteLine(path);
        return path;
    }
}
