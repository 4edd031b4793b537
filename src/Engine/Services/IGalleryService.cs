namespace Quorbelin.Engine.Services;

/// <summary>The player's own pictures and videos. Each call answers the path of the new file, or faults; nothing is overwritten.</summary>
public interface IGalleryService
{
    /// <param name="name">Without an extension.</param>
    Task<string> SavePictureAsync(Texture picture, string name);

    /// <summary>Copies a finished recording.</summary>
    Task<string> SaveVideoAsync(string path, string name);
}
