using System.Runtime.InteropServices;

namespace Quorbelin.Engine.Physics;

/// <summary>The colliders of one layer. They are measured only when the layer is searched, so other layers cost nothing.</summary>
internal sealed class ColliderLayer
{
    private readonly BoundsTree m_tree = new();
    private readonly List<Bounds> m_boxes = [];

    public List<Collider> Colliders { get; } = [];

    public bool IsStale { get; set; }

    /// <summary>The tree over <see cref="Colliders"/>, brought up to date.</summary>
    public BoundsTree Tree => IsStale ? Refresh() : m_tree;

    private BoundsTree Refresh()
    {
        m_boxes.Clear();
        foreach (var collider in Colliders)
        {
            // One collider at a NaN position would otherwise hide every other in its branches.
            var box = collider.Measure();
            m_boxes.Add(float.IsFinite(box.Size.LengthSquared()) ? box : default);
        }

        m_tree.Update(CollectionsMarshal.AsSpan(m_boxes));
        IsStale = false;
        return m_tree;
    }
}
