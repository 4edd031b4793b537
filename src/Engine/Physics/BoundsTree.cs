namespace Quorbelin.Engine.Physics;

/// <summary>
/// A tree of boxes that finds, among many items, the few near a ray or a box. It is laid out depth first, each branch knowing where
/// it ends, so a search is one cursor that runs forward from 0.
/// </summary>
internal sealed class BoundsTree
{
    private const int NO_ITEM = -1;

    /// <summary>Items that drift apart bloat their branches; at this growth the tree is built afresh.</summary>
    private const float TOLERATED_BLOAT = 1.3f;

    private Branch[] m_branches = [];
    private int[] m_order = [];
    private int m_count;
    private float m_builtSize;

    public Bounds Bounds => m_count > 0 ? m_branches[0].Bounds : default;

    /// <summary>Takes in the items' present boxes. Items are known by their places in this span.</summary>
    public void Update(ReadOnlySpan<Bounds> items)
    {
        if (m_count == 2 * items.Length - 1 && Refit(items) <= m_builtSize * TOLERATED_BLOAT)
        {
            return;
        }

        if (m_order.Length < items.Length)
        {
            m_order = new int[Math.Max(items.Length, 2 * m_order.Length)];
            m_branches = new Branch[2 * m_order.Length];
        }

        for (var i = 0; i < items.Length; i++)
        {
            m_order[i] = i;
        }

        m_count = 0;
        if (!items.IsEmpty)
        {
            Grow(m_order.AsSpan(0, items.Length), items);
            m_builtSize = Refit(items);
        }
    }

    public bool NextAlong(in RayProbe probe, float maxDistance, ref int cursor, out int item)
    {
        for (var at = cursor; at < m_count;)
        {
            ref readonly var branch = ref m_branches[at];
            var isHit = probe.Crosses(branch.Bounds, maxDistance);
            at = isHit ? at + 1 : branch.End;
            if (isHit && branch.Item != NO_ITEM)
            {
                (cursor, item) = (at, branch.Item);
                return true;
            }
        }

        item = NO_ITEM;
        return false;
    }

    public bool NextWithin(in Bounds box, ref int cursor, out int item)
    {
        while (cursor < m_count)
        {
            ref readonly var branch = ref m_branches[cursor];
            var isHit = box.Intersects(branch.Bounds);
            cursor = isHit ? cursor + 1 : branch.End;
            if (isHit && branch.Item != NO_ITEM)
            {
                item = branch.Item;
                return true;
            }
        }

        item = NO_ITEM;
        return false;
    }

    /// <summary>Parts the items at the middle of their longest side, and returns how many lie before it.</summary>
    private static int Split(Span<int> order, ReadOnlySpan<Bounds> items)
    {
        var centers = Bounds.Empty;
        foreach (var item in order)
        {
            centers = centers.Including(items[item].Center);
        }

        var size = centers.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = centers.Center[axis];
        var before = 0;
        for (var i = 0; i < order.Length; i++)
        {
            if (items[order[i]].Center[axis] < middle)
            {
                (order[i], order[before]) = (order[before], order[i]);
                before++;
            }
        }

        return before > 0 && before < order.Length ? before : order.Length / 2;
    }

    private void Grow(Span<int> order, ReadOnlySpan<Bounds> items)
    {
        var index = m_count++;
        if (order.Length > 1)
        {
            var split = Split(order, items);
            Grow(order[..split], items);
            Grow(order[split..], items);
        }

        m_branches[index] = new Branch { Item = order.Length == 1 ? order[0] : NO_ITEM, End = m_count };
    }

    /// <summary>Fits every branch around what it holds, and returns a measure of their total size.</summary>
    private float Refit(ReadOnlySpan<Bounds> items)
    {
        var size = 0f;
        for (var i = m_count - 1; i >= 0; i--)
        {
            ref var branch = ref m_branches[i];
            branch.Bounds = branch.Item != NO_ITEM
                ? items[branch.Item]
                : m_branches[i + 1].Bounds.Including(m_branches[m_branches[i + 1].End].Bounds);
            size += branch.Bounds.Size.LengthSquared();
        }

        return size;
    }

    private struct Branch
    {
        public Bounds Bounds;
        public int Item;
        public int End;
    }
}
