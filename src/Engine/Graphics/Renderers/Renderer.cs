namespace Quorbelin.Engine.Graphics;

/// <summary>A component that has something to draw.</summary>
public abstract class Renderer : Component
{
    private static readonly Material Plain = new() { Name = "Plain" };

    private readonly Matrix4x4[] m_transform = [Matrix4x4.Identity];

    /// <summary>One for each part of the mesh. They are shared with other renderers: see <see cref="Overrides"/>.</summary>
    public Material[] Materials { get; set; } = [Plain];

    /// <summary>The first material. Setting it makes it the only one.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Values that replace the materials' for this renderer alone.</summary>
    public ShaderValues Overrides { get; } = new();

    /// <summary>Added to the distance when blended things are sorted: above 0 is drawn earlier, so further behind.</summary>
    public float SortBias { get; set; }

    /// <summary>Empty when there is nothing to draw.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>From the mesh's space to the world's, for the view being drawn: one transform, or one for each bone.</summary>
    public virtual ReadOnlySpan<Matrix4x4> Transforms => m_transform;

    /// <summary>How far beyond its bounds the mesh may reach as it moves, as a factor.</summary>
    internal virtual float Slack => 1.15f;

    private protected ref Matrix4x4 Transform => ref m_transform[0];

    /// <summary>The box round all that is drawn under a node.</summary>
    public static Bounds BoundsOf(Node root) => Under(root).Aggregate(Bounds.Empty, (all, next) => all.Including(next.WorldBounds));

    /// <summary>The renderers that draw while <paramref name="root"/> is active, whether or not it is.</summary>
    internal static List<Renderer> Under(Node root, List<Renderer>? reuse = null)
    {
        var found = reuse ?? [];
        found.Clear();
        Gather(root, found);
        return found;
    }

    /// <summary>Gets ready to be drawn in a view, and names the mesh for it.</summary>
    internal abstract Mesh? Prepare(in View view, float distance);

    protected override void OnEnable() => DrawRegistry.Current.Add(this);

    protected override void OnDisable() => DrawRegistry.Current.Remove(this);

    private static void Gather(Node node, List<Renderer> found)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer)
            {
                found.Add(renderer);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
            {
                Gather(node.Children[i], found);
            }
        }
    }
}
