using Quorbelin.Desktop.Rendering;

namespace Quorbelin.Desktop.Services;

/// <summary>Keeps pictures as PNG files in one folder and videos in another.</summary>
public sealed class FolderGalleryService(string pictureFolder, string videoFolder) : IGalleryService
{
    private readonly Lock m_naming = new();

    /// <summary>Uses the user's Pictures and Videos folders.</summary>
    public FolderGalleryService()
        : this(UserFolder(Environment.SpecialFolder.MyPictures), UserFolder(Environment.SpecialFolder.MyVideos))
    {
    }

    public Task<string> SavePictureAsync(Texture picture, string name) => Task.Run(() => Add(pictureFolder, name, ".png", picture.SavePng));

    public Task<string> SaveVideoAsync(string path, string name) =>
        Task.Run(() => Add(videoFolder, name, ".mp4", draft => File.Copy(path, draft)));

    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private static string FreePath(string folder, string name, string extension)
    {
        var path = Path.Combine(folder, name + extension);
        for (var copy = 2; Path.Exists(path); copy++)
        {
            path = Path.Combine(folder, $"{name} ({copy}){extension}");
        }

        return path;
    }

    /// <summary>The file takes its name only once it is whole, so a full disk leaves no broken picture behind.</summary>
    private string Add(string folder, string name, string extension, Action<string> write)
    {
        Directory.CreateDirectory(folder);
        var draft = Path.Combine(folder, $".{Guid.NewGuid():N}.tmp");
        try
        {
            write(draft);
            lock (m_naming)
            {
                var path = FreePath(folder, name, extension);
                File.Move(draft, path, overwrite: false);
                return path;
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
