/*
 * Models a store with separate working, flushed and last good states. Set, Delete and Clear touch
 * only the working entries; Flush copies them to Flushed, and Kill goes back to that copy. Verify
 * keeps or brings back the last good state.
 */
namespace Velmo.Doubles;

/// <summary>A key-value store whose disk is a dictionary.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private Dictionary<string, string> m_entries = [];
    private Dictionary<string, string>? m_lastGood;

    public string Location => "the test's memory";

    /// <summary>What a kill at this moment would leave.</summary>
    public IReadOnlyDictionary<string, string> Flushed { get; private set; } = new Dictionary<string, string>();

    /// <summary>Successful flushes, each of which is one transaction.</summary>
    public int FlushCount { get; private set; }

    public bool IsDiskFull { get; set; }

    /// <summary>Forgets what was not flushed.</summary>
    public void Kill() => m_entries = new(Flushed);

    public string? Get(string name) => m_entries.GetValueOrDefault(name);

    public void Set(string name, string value) => m_entries[name] = value;

    public void Delete(string name) => m_entries.Remove(name);

    public void Clear() => m_entries.Clear();

    public void Flush()
    {
        if (IsDiskFull)
        {
            throw new IOException("The disk is full.");
        }

        Flushed = new Dictionary<string, string>(m_entries);
        FlushCount++;
    }

    /// <summary>
    /// Tests the working entries through the callback, which may therefore run twice.
    /// </summary>
    public KeyValueStoreHealth Verify(Func<bool> isReadable)
    {
        if (isReadable())
        {
            // An empty store passes but does not replace the last good copy.
            m_lastGood = m_entries.Count > 0 ? new(m_entries) : m_lastGood;
            return KeyValueStoreHealth.Intact;
        }

        Dictionary<string, string> damaged = m_entries;
        // The copy must be in place before the callback runs again, as it judges the current
        // entries.
        m_entries = new(m_lastGood ?? damaged);
        if (isReadable())
        {
            Flushed = new Dictionary<string, string>(m_entries);
            return KeyValueStoreHealth.Restored;
        }

        // The restore did not help, so the damaged entries return and Flushed stays as it was.
        m_entries = damaged;
        return KeyValueStoreHealth.Unreadable;
    }
}
