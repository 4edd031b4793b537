namespace Quorbelin.Engine.Animation;

/// <summary>What a player is playing, newest first. Each entry fades in over the older ones, so fades can be interrupted.</summary>
internal sealed class FadeStack<T>
{
    private const int CAPACITY = 4;

    private readonly Entry[] m_entries = new Entry[CAPACITY];

    public int Count { get; private set; }

    public ref T this[int index] => ref m_entries[index].Item;

    public void Push(T item, float fadeSeconds)
    {
        Array.Copy(m_entries, 0, m_entries, 1, CAPACITY - 1);
        m_entries[0] = new Entry { Item = item, FadeSeconds = fadeSeconds };
        Count = fadeSeconds > 0 ? Math.Min(Count + 1, CAPACITY) : 1;
    }

    public void Clear() => Count = 0;

    /// <summary>Moves the fades on, and forgets what is wholly covered.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < Count - 1; i++)
        {
            m_entries[i].Age += seconds;
            if (m_entries[i].Age >= m_entries[i].FadeSeconds)
            {
                Count = i + 1;
            }
        }
    }

    /// <summary>An entry's share of the pose. The shares add up to 1.</summary>
    public float WeightOf(int index)
    {
        float weight = index == Count - 1 ? 1 : m_entries[index].Opacity;
        for (int newer = 0; newer < index; newer++)
        {
            weight *= 1 - m_entries[newer].Opacity;
        }

        return weight;
    }

    private struct Entry
    {
        public T Item;
        public float FadeSeconds;
        public float Age;

        public readonly float Opacity => Easing.InOut(Age / FadeSeconds);
    }
}
