namespace Quorbelin.Engine.Graphics;

/// <summary>Pictures of single models, for icons.</summary>
public static class Portrait
{
    private const float LONG_LENS = 24;

    /// <summary>Draws the model, which need not have been spawned, to fill a square with a transparent background.</summary>
    public static Texture Take(Node model, int size, float yaw = 55, float pitch = 12)
    {
        var target = new RenderTexture(size, size);
        var camera = new Node("Portrait").Add(new Camera
        {
            Target = target,
            Subject = model,
            FieldOfView = LONG_LENS,
            Background = Color.Clear,
            Atmosphere = StillStudio(),
        });
        camera.Frame(model, yaw, pitch);
        camera.Render();
        return target.Read();
    }

    private static Atmosphere StillStudio()
    {
        var studio = Atmosphere.Studio();
        studio.IsStill = true;
        return studio;
    }
}
