using System.Runtime.InteropServices;

namespace Quorbelin.Engine.Graphics;

/// <summary>One copy of a mesh. The transform is in the renderer's space; the phase shifts its sway and wobble, in radians.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Instance(Matrix4x4 Transform, Color Tint, float Phase);

/// <summary>Draws many copies of a mesh in one call: a school, a field of weed.</summary>
public sealed class InstancedRenderer : MeshRenderer
{
    private Bounds? m_localBounds;

    public Instance[] Instances
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = [];

    public override Bounds WorldBounds =>
        Mesh is null || Instances.Length == 0 ? Bounds.Empty : (m_localBounds ??= Measure(Mesh)).Transformed(Node.LocalToWorld);

    /// <summary>Call after editing <see cref="Instances"/> in place.</summary>
    public void MarkChanged() => m_localBounds = null;

    internal override IEnumerable<Vector3> WorldVertices() =>
        from instance in Instances
        from vertex in Mesh?.Vertices ?? []
        select Node.ToWorldPoint(Vector3.Transform(vertex.Position, instance.Transform));

    /// <summary>All copies share one level of detail: that of the first, as if it stood in their middle.</summary>
    private protected override float PixelsAcross(Mesh mesh, in View view, float distance) =>
        view.PixelsAcross(Vector3.TransformNormal(mesh.Bounds.Size, Instances[0].Transform * Node.LocalToWorld).Length(), distance);

    private Bounds Measure(Mesh mesh)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var instance in Instances.AsSpan())
        {
            bounds = bounds.Including(mesh.Bounds.Transformed(instance.Transform));
        }

        return bounds;
    }
}
