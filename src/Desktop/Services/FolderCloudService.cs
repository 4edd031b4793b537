namespace Quorbelin.Desktop.Services;

/// <summary>Keeps each saved game as one file in a folder, which the player may have synced by whatever they like.</summary>
public sealed class FolderCloudService(string folder) : ICloudService
{
    /// <summary>A folder needs no signing in.</summary>
    public bool IsInitialized => true;

    public void Initialize()
    {
    }

    public Task<SavedGame> OpenAsync(string name) => Task.Run(() =>
    {
        Directory.CreateDirectory(folder);
        var file = new FileInfo(PathOf(name));
        return new SavedGame(name, file.Exists ? file.LastWriteTimeUtc : default);
    });

    public Task WriteAsync(SavedGame savedGame, byte[] data) =>
        Task.Run(() => AtomicFile.Write(PathOf(savedGame.Name), data, overwrite: true));

    public Task<byte[]> ReadAsync(SavedGame savedGame) => Task.Run(() =>
    {
        try
        {
            return File.ReadAllBytes(PathOf(savedGame.Name));
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    });

    private string PathOf(string name) => Path.Combine(folder, name + ".json");
}
