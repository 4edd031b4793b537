namespace Velmo.Doubles;

/// <summary>A gallery and a share sheet that only remember what they were given.</summary>
public sealed class FakeGalleryService : IGalleryService, IShareService
{
    /// <summary>While set, nothing can be written.</summary>
    public bool IsFailing { get; set; }

    /// <summary>The names of the pictures, and the paths that the videos were copied from.</summary>
    public List<string> Saved { get; } = [];

    /// <summary>The messages that went with the pictures, and the paths of the videos.</summary>
    public List<string> Shared { get; } = [];

    public Task<string> SavePictureAsync(Texture picture, string name) => Take(Saved, name, $"{name}.png");

    public Task<string> SaveVideoAsync(string path, string name) => Take(Saved, path, $"{name}.mp4");

    public Task<string> SharePictureAsync(Texture picture, string name, string message) => Take(Shared, message, $"{name}.png");

    public Task<string> ShareVideoAsync(string path, string name) => Take(Shared, path, $"{name}.mp4");

    private Task<string> Take(List<string> record, string entry, string file)
    {
        if (IsFailing)
        {
            return Task.FromException<string>(new IOException("The disk is full."));
        }

        record.Add(entry);
        return Task.FromResult(file);
    }
}
