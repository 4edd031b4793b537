using System.Runtime.CompilerServices;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Keeps a copy on the graphics card for each engine object, for as long as that object lives.</summary>
internal sealed class GlCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> m_copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> m_entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!m_copies.TryGetValue(source, out var copy))
            {
                copy = create(source);
                m_copies.Add(source, copy);
                m_entries.Add((new WeakReference<TSource>(source), copy));
            }

            return copy;
        }
    }

    /// <summary>Frees the copies of collected objects. A finaliser could not: it runs on a thread without the context.</summary>
    public void Sweep()
    {
        for (var i = m_entries.Count - 1; i >= 0; i--)
        {
            if (!m_entries[i].Source.TryGetTarget(out _))
            {
                m_entries[i].Copy.Dispose();
                m_entries.RemoveAt(i);
            }
        }
    }
}
