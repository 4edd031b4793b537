namespace Quorbelin.Engine.Physics;

/// <summary>
/// Answers rays and overlaps, and steps the bodies. A layer's colliders are measured at its first search in each frame, so a move
/// made after that shows in the next frame, or after <see cref="Sync"/>.
/// </summary>
public sealed class PhysicsWorld : RuntimeSystem
{
    /// <summary>Seconds of game time between two steps of the bodies.</summary>
    public const float STEP = 0.02f;

    private const int LAYER_COUNT = 32;
    private const int MOST_STEPS = 8;

    private readonly ColliderLayer[] m_layers = [.. Enumerable.Range(0, LAYER_COUNT).Select(_ => new ColliderLayer())];
    private readonly List<Body> m_steppingBodies = [];
    private uint m_usedLayers;
    private bool m_isSynced;
    private float m_unsteppedTime;

    public static PhysicsWorld Current => Runtime.Current.System<PhysicsWorld>();

    internal List<Body> Bodies { get; } = [];

    /// <summary>Makes the next search see every move and change of layer so far.</summary>
    public void Sync() => m_isSynced = false;

    /// <summary>Finds the nearest collider along a ray. One that contains the ray's origin is ignored.</summary>
    public bool Raycast(in Ray ray, float maxDistance, LayerMask mask, out RayHit hit) => Cast(ray, maxDistance, mask, all: null, out hit);

    /// <summary>Fills the list with every collider along a ray, nearest first.</summary>
    public void RaycastAll(in Ray ray, float maxDistance, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        Cast(ray, maxDistance, mask, hits, out _);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills the list with every collider that a sphere touches.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found) =>
        Overlap(new Capsule(center, center, radius), mask, found);

    /// <summary>
    /// A quick look at the colliders' boxes. When it answers false, no ray from the point hits anything within the reach.
    /// </summary>
    public bool MayTouch(Vector3 point, float reach, LayerMask mask)
    {
        var box = new Bounds(point, point).Expanded(reach);
        for (var layers = LayersToSearch(mask); layers != 0; layers &= layers - 1)
        {
            var cursor = 0;
            if (m_layers[BitOperations.TrailingZeroCount(layers)].Tree.NextWithin(box, ref cursor, out _))
            {
                return true;
            }
        }

        return false;
    }

    internal void Overlap(in Capsule capsule, LayerMask mask, List<Collider> found, bool triggersOnly = false)
    {
        found.Clear();
        var box = capsule.Bounds;
        for (var layers = LayersToSearch(mask); layers != 0; layers &= layers - 1)
        {
            var layer = m_layers[BitOperations.TrailingZeroCount(layers)];
            if (triggersOnly && !layer.Colliders.Exists(static collider => collider.IsTrigger))
            {
                continue;
            }

            for (var cursor = 0; layer.Tree.NextWithin(box, ref cursor, out var index);)
            {
                var collider = layer.Colliders[index];
                if ((collider.IsTrigger || !triggersOnly) && collider.Touches(capsule))
                {
                    found.Add(collider);
                }
            }
        }
    }

    internal void Add(Collider collider)
    {
        collider.FiledLayer = collider.Node.Layer;
        m_layers[collider.FiledLayer].Colliders.Add(collider);
        m_layers[collider.FiledLayer].IsStale = true;
        m_usedLayers |= 1u << collider.FiledLayer;
    }

    internal void Remove(Collider collider)
    {
        m_layers[collider.FiledLayer].Colliders.Remove(collider);
        m_layers[collider.FiledLayer].IsStale = true;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            Sync();
        }
        else if (phase == FramePhase.Physics)
        {
            StepBodies(Runtime.Time.Delta);
        }
    }

    private bool Cast(in Ray ray, float maxDistance, LayerMask mask, List<RayHit>? all, out RayHit nearest)
    {
        nearest = default;
        var probe = new RayProbe(ray.Origin, ray.Direction);
        for (var layers = LayersToSearch(mask); layers != 0; layers &= layers - 1)
        {
            var layer = m_layers[BitOperations.TrailingZeroCount(layers)];
            for (var cursor = 0; layer.Tree.NextAlong(probe, maxDistance, ref cursor, out var index);)
            {
                var collider = layer.Colliders[index];
                if (collider.Raycast(ray, maxDistance, out var distance, out var normal))
                {
                    nearest = new RayHit(collider, ray.At(distance), normal, distance);
                    all?.Add(nearest);
                    maxDistance = all is null ? distance : maxDistance;
                }
            }
        }

        return nearest.Collider is not null;
    }

    private uint LayersToSearch(LayerMask mask)
    {
        if (!m_isSynced)
        {
            Refile();
        }

        return mask.Bits & m_usedLayers;
    }

    private void Refile()
    {
        m_isSynced = true;
        foreach (var layer in m_layers)
        {
            layer.IsStale = true;
            for (var i = layer.Colliders.Count - 1; i >= 0; i--)
            {
                var collider = layer.Colliders[i];
                if (collider.Node.Layer != collider.FiledLayer)
                {
                    Remove(collider);
                    Add(collider);
                }
            }
        }
    }

    /// <summary>Bodies glide every frame, to look smooth, and feel triggers in fixed steps, so that pushes are even.</summary>
    private void StepBodies(float seconds)
    {
        m_unsteppedTime += seconds;
        var steps = (int)(m_unsteppedTime / STEP);
        m_unsteppedTime -= steps * STEP;

        // A listener may switch bodies on and off.
        m_steppingBodies.Clear();
        m_steppingBodies.AddRange(Bodies);
        foreach (var body in m_steppingBodies)
        {
            body.Glide(seconds);
            for (var step = 0; step < Math.Min(steps, MOST_STEPS) && body.IsRunning; step++)
            {
                body.FeelTriggers(this);
            }
        }
    }
}
