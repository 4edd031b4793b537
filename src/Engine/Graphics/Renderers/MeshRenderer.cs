namespace Quorbelin.Engine.Graphics;

/// <summary>A coarser mesh, for when the model looks less than <paramref name="BelowPixels"/> across in a view 720 pixels high.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float BelowPixels);

/// <summary>A finer mesh for when the model looks at least <paramref name="FromPixels"/> across. It is not made until then.</summary>
public sealed record CloseUp(Deferred<Mesh> Mesh, float FromPixels);

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>From fine to coarse. They share the mesh's skeleton and the order of its parts.</summary>
    public DetailLevel[] Details { get; set; } = [];

    /// <summary>From fine to finest.</summary>
    public CloseUp[] CloseUps { get; set; } = [];

    /// <summary>Turns the mesh as the camera is turned, so that <see cref="Mesh.Quad"/> always shows its face.</summary>
    public bool Billboard { get; set; }

    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(Node.LocalToWorld) ?? Bounds.Empty;

    internal virtual IEnumerable<Vector3> WorldVertices() => Mesh?.Vertices.Select(vertex => Node.ToWorldPoint(vertex.Position)) ?? [];

    internal override Mesh? Prepare(in View view, float distance)
    {
        Transform = Billboard
            ? Matrix4x4.Compose(Node.Position, Quaternion.Look(view.Forward, view.Up), Node.WorldScale)
            : Node.LocalToWorld;
        return MeshFor(view, distance);
    }

    /// <summary>How large the mesh looks, which decides its level of detail.</summary>
    private protected virtual float PixelsAcross(Mesh mesh, in View view, float distance) =>
        view.PixelsAcross((mesh.Bounds.Size * Node.WorldScale).Length(), distance);

    private protected Mesh? MeshFor(in View view, float distance)
    {
        var chosen = Mesh;
        if (chosen is null || (Details.Length == 0 && CloseUps.Length == 0))
        {
            return chosen?.Distant is { } distant && PixelsAcross(chosen, view, distance) < distant.BelowPixels ? distant.Mesh : chosen;
        }

        var pixels = PixelsAcross(chosen, view, distance);
        for (var i = CloseUps.Length - 1; i >= 0; i--)
        {
            if (pixels >= CloseUps[i].FromPixels && view.Obtain(CloseUps[i].Mesh) is { } closeUp)
            {
                return closeUp;
            }
        }

        foreach (var level in Details)
        {
            if (pixels < level.BelowPixels)
            {
                chosen = level.Mesh;
            }
        }

        return chosen;
    }
}
