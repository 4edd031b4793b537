namespace Quorbelin.Desktop.Services;

/// <summary>A desktop has no share sheet: the file is saved to the gallery and shown, ready to be dragged wherever it should go.</summary>
/// <param name="reveal">Shows a file to the player. It is called off the main thread.</param>
public sealed class DesktopShareService(IGalleryService gallery, Action<string> reveal) : IShareService
{
    public Task<string> SharePictureAsync(Texture picture, string name, string message)
    {
        Log.Info($"Share: {message}");
        return RevealAsync(gallery.SavePictureAsync(picture, name));
    }

    public Task<string> ShareVideoAsync(string path, string name) => RevealAsync(gallery.SaveVideoAsync(path, name));

    private async Task<string> RevealAsync(Task<string> saving)
    {
        var path = await saving.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        reveal(path);
        return path;
    }
}
