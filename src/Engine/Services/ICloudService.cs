namespace Quorbelin.Engine.Services;

/// <summary>Saved games kept away from the device. An operation that fails faults its task.</summary>
public interface ICloudService
{
    bool IsInitialized { get; }

    /// <summary>Starts signing in; <see cref="IsInitialized"/> tells when that has worked.</summary>
    void Initialize();

    /// <summary>Opens the saved game of that name; one that was never written opens as empty.</summary>
    Task<SavedGame> OpenAsync(string name);

    Task WriteAsync(SavedGame savedGame, byte[] data);

    Task<byte[]> ReadAsync(SavedGame savedGame);
}

/// <summary>An open saved game. Its date is in UTC, and the zero date while it holds nothing.</summary>
public sealed record SavedGame(string Name, DateTime ModificationDate);
