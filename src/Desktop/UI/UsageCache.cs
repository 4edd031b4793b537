using System.Runtime.InteropServices;

namespace Quorbelin.Desktop.UI;

/// <summary>Keeps native objects that are dear to make for as long as they go on being asked for.</summary>
internal sealed class UsageCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool WasUsed)> m_entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!m_entries.ContainsKey(key))
            {
                m_entries.Add(key, (make(key), true));
            }

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(m_entries, key);
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => m_entries.ContainsKey(key);

    /// <summary>Frees whatever has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in m_entries)
        {
            if (entry.WasUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(m_entries, key).WasUsed = false;
            }
            else
            {
                entry.Value.Dispose();
                m_entries.Remove(key);
            }
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in m_entries.Values)
        {
            entry.Value.Dispose();
        }

        m_entries.Clear();
    }
}
