namespace Quorbelin.Engine.Services;

/// <summary>Hands a picture or a video to the player to pass on. Each call answers the path of the file handed over, or faults.</summary>
public interface IShareService
{
    Task<string> SharePictureAsync(Texture picture, string name, string message);

    Task<string> ShareVideoAsync(string path, string name);
}
