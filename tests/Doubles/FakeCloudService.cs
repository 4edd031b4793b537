/*
 * Holds one save slot: the name given to OpenAsync is only echoed back and selects nothing. A
 * successful write stamps the slot with the clock's time, which the next OpenAsync reports.
 */
namespace Velmo.Doubles;

/// <summary>One saved game, in memory.</summary>
public sealed class FakeCloudService(TimeProvider clock) : ICloudService
{
    private DateTime m_modificationDate;

    public bool IsInitialized { get; set; } = true;

    /// <summary>While set, every operation fails.</summary>
    public bool IsFailing { get; set; }

    public byte[] Data { get; set; } = [];

    public void Initialize() => IsInitialized = true;

    public Task<SavedGame> OpenAsync(string name) => Answer(new SavedGame(name, m_modificationDate));

    public Task WriteAsync(SavedGame savedGame, byte[] data)
    {
        if (!IsFailing)
        {
            // The array itself is kept, not a copy, so changing it afterwards changes the saved
            // game.
            Data = data;
            m_modificationDate = clock.GetUtcNow().UtcDateTime;
        }

        return Answer(savedGame);
    }

    public Task<byte[]> ReadAsync(SavedGame savedGame) => Answer(Data);

    private Task<T> Answer<T>(T value) => IsFailing ? Task.FromException<T>(new IOException("The cloud is down.")) : Task.FromResult(value);
}
