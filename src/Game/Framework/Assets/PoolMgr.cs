namespace Quorbelin.Framework;

/// <summary>Keeps ready-made copies of the effects that are spawned often. A copy finds its pool again by its name.</summary>
public sealed class PoolMgr : Singleton<PoolMgr>
{
    private readonly List<Pool> m_poolList = [];
    private readonly Dictionary<string, Pool> m_poolDict = [];

    public IEnumerable<Pool> Pools
    {
        init => m_poolList.AddRange(value);
    }

    /// <summary>An active copy at the top of the scene; null for a key that has no pool.</summary>
    public Node? Create(string key) => m_poolDict.GetSafe(key)?.Take(Node);

    /// <summary>Shows a copy at a place, and takes it back after some game time.</summary>
    public Node? Show(string key, Vector3 position, float seconds)
    {
        var copy = Create(key);
        copy?.Position = position;
        Release(copy, seconds);
        return copy;
    }

    /// <summary>Gives a copy back, at once or after some game time.</summary>
    public void Release(Node? obj, float? delayTime = null)
    {
        if (obj is null || !m_poolDict.TryGetValue(obj.Name, out var pool))
        {
            return;
        }

        if (delayTime is { } seconds)
        {
            StartRoutine(CoRelease(pool, obj, seconds));
        }
        else
        {
            pool.Return(obj, Node);
        }
    }

    public void ReleaseAll()
    {
        foreach (var pool in m_poolList)
        {
            pool.ReturnAll(Node);
        }
    }

    protected override void OnWake()
    {
        foreach (var pool in m_poolList)
        {
            pool.Initialize(Node);
            m_poolDict.Add(pool.Key, pool);
        }
    }

    private IEnumerator<Wait> CoRelease(Pool pool, Node obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        pool.Return(obj, Node);
    }

    /// <summary>The copies of one template. It starts with <paramref name="preCount"/>, grows on demand and never shrinks.</summary>
    public sealed class Pool(string key, Template template, int preCount)
    {
        private readonly Queue<Node> m_poolList = [];
        private readonly List<Node> m_usePoolList = [];

        public string Key => key;

        internal void Initialize(Node home)
        {
            for (var i = 0; i < preCount; i++)
            {
                m_poolList.Enqueue(MakeCopy(home));
            }
        }

        internal Node Take(Node home)
        {
            var copy = m_poolList.TryDequeue(out var free) ? free : MakeCopy(home);
            copy.SetActive(true);
            copy.SetParent(null);
            m_usePoolList.Add(copy);
            return copy;
        }

        internal void Return(Node copy, Node home)
        {
            m_usePoolList.Remove(copy);
            if (copy.IsAlive() && !m_poolList.Contains(copy))
            {
                copy.SetActive(false);
                copy.SetParent(home);
                m_poolList.Enqueue(copy);
            }
        }

        internal void ReturnAll(Node home)
        {
            while (m_usePoolList.Count > 0)
            {
                Return(m_usePoolList[^1], home);
            }
        }

        private Node MakeCopy(Node home)
        {
            var copy = template();
            copy.Name = key;
            copy.SetActive(false);
            return home.AddChild(copy);
        }
    }
}
