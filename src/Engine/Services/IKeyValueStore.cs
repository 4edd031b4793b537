namespace Quorbelin.Engine.Services;

/// <summary>Texts by name that outlive the process. A change can be read back at once, and is durable after <see cref="Flush"/>.</summary>
public interface IKeyValueStore
{
    /// <summary>Where the entries are kept, in words for the player.</summary>
    string Location { get; }

    string? Get(string name);

    void Set(string name, string value);

    void Delete(string name);

    void Clear();

    /// <summary>Makes every change since the last successful flush durable: all of them, or none.</summary>
    /// <exception cref="IOException">Nothing was written. The changes are kept for the next flush.</exception>
    void Flush();

    /// <summary>
    /// The check at a start. Entries that pass become the last good copy. Entries that fail are set aside in favour of that copy,
    /// provided that it passes; when it does not, nothing is touched.
    /// </summary>
    /// <param name="isReadable">Reads through this store, which holds each candidate in turn, and says whether it made sense.</param>
    KeyValueStoreHealth Verify(Func<bool> isReadable);
}

public enum KeyValueStoreHealth
{
    Intact,

    /// <summary>The entries are those of the last good start.</summary>
    Restored,

    Unreadable,
}
