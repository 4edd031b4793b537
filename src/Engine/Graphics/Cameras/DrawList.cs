using System.Runtime.InteropServices;

namespace Quorbelin.Engine.Graphics;

/// <summary>One part of one mesh, to be drawn with one material and the version of its texture that suits the view.</summary>
public readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, MeshPart Part, Material Material, Texture? Texture)
{
    /// <summary>It is one of a thrifty view's small swimmers, on which no sheen could be made out.</summary>
    public bool IsPlain { get; init; }

    /// <summary>It gives way, and is near enough to the eye to have to.</summary>
    public bool IsInTheWay { get; init; }
}

/// <summary>What a camera sees, in drawing order: opaque things from near to far, then blended ones from far to near.</summary>
public sealed class DrawList
{
    private const float PLAIN_BELOW_PIXELS = 70;

    /// <summary>Taken off a rank, it puts a thing before all that are ranked by distance alone.</summary>
    private const float HEAD_START = 4000;

    private readonly List<Renderer> m_subjects = [];
    private readonly List<Material> m_crowdMaterials = [];
    private readonly List<DrawItem> m_unsorted = [];
    private readonly List<long> m_keys = [];
    private readonly List<DrawItem> m_opaque = [];
    private readonly List<DrawItem> m_blended = [];

    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(m_opaque);

    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(m_blended);

    public void Build(Camera camera, in View view)
    {
        m_unsorted.Clear();
        m_keys.Clear();
        m_crowdMaterials.Clear();
        foreach (var renderer in RenderersFor(camera))
        {
            if (camera.CullingMask.Contains(renderer.Node.Layer))
            {
                AddIfSeen(renderer, view);
            }
        }

        m_keys.Sort();
        m_opaque.Clear();
        m_blended.Clear();
        foreach (var key in m_keys)
        {
            var item = m_unsorted[(int)(key & 0xFFFFFF)];
            (item.Material.Blend == Blend.Opaque ? m_opaque : m_blended).Add(item);
        }
    }

    /// <summary>Packs order (16 bits), distance (24 bits) and position (24 bits), for a stable sort of plain integers.</summary>
    private static long SortKey(int order, float distance, int position)
    {
        const int STEPS_PER_UNIT = 1024;
        const int MIDDLE = 1 << 23;
        var steps = (long)Math.Clamp(distance * STEPS_PER_UNIT, -MIDDLE, MIDDLE - 1) + MIDDLE;
        return (long)Math.Clamp(order, short.MinValue, short.MaxValue) << 48 | (steps & 0xFFFFFF) << 24 | (uint)position;
    }

    /// <summary>
    /// Scenery comes first: its many pixels are filled while the many triangles of the small things are still being set up.
    /// Within each group things go by their far side, which puts the floor after the rocks that hide much of it.
    /// </summary>
    private static float OpaqueRank(float distance, float radius)
    {
        const float SCENERY_RADIUS = 6;
        return distance + radius - (radius > SCENERY_RADIUS ? HEAD_START : 0);
    }

    private static Texture? TextureFor(Material material, in View view, float radius, float distance) =>
        material.Texture?.Enlargement is { } larger && view.TruePixelsAcross(2 * radius, distance) >= larger.FromPixels
            ? view.Obtain(larger.Texture) ?? material.Texture
            : material.Texture;

    /// <summary>
    /// Small swimmers go first and kind by kind, as changing the texture costs more than drawing one of them. Depth keeps them in
    /// order, all but what would show through a fin.
    /// </summary>
    private float CrowdRank(Material material)
    {
        if (!m_crowdMaterials.Contains(material))
        {
            m_crowdMaterials.Add(material);
        }

        return m_crowdMaterials.IndexOf(material) - HEAD_START;
    }

    private List<Renderer> RenderersFor(Camera camera) =>
        camera.Subject is null ? DrawRegistry.Current.Renderers : Renderer.Under(camera.Subject, m_subjects);

    private void AddIfSeen(Renderer renderer, in View view)
    {
        var bounds = renderer.WorldBounds;
        if (bounds.IsEmpty)
        {
            return;
        }

        var radius = bounds.Extents.Length();
        var distance = Vector3.Distance(bounds.Center, view.Eye);
        if (!view.Sees(bounds.Center, radius * renderer.Slack) || renderer.Prepare(view, distance) is not { } mesh)
        {
            return;
        }

        var isPlain = view.IsThrifty && renderer is SkinnedRenderer && view.PixelsAcross(2 * radius, distance) < PLAIN_BELOW_PIXELS;
        var isLostInFog = distance - radius > view.Atmosphere.FogEnd + view.Atmosphere.FogOffset;
        for (var i = 0; i < Math.Min(mesh.Parts.Length, renderer.Materials.Length); i++)
        {
            var material = renderer.Materials[i];
            if (mesh.Parts[i].Count > 0 && !(isLostInFog && material.Fog >= 1))
            {
                var rank = material.Blend == Blend.Opaque ? OpaqueRank(distance, radius)
                    : isPlain && material.WritesDepth ? CrowdRank(material)
                    : -(distance + renderer.SortBias);
                m_keys.Add(SortKey(material.Order, rank, m_unsorted.Count));
                m_unsorted.Add(new DrawItem(renderer, mesh, mesh.Parts[i], material, TextureFor(material, view, radius, distance))
                {
                    IsPlain = isPlain,
                    IsInTheWay = material.GivesWay && Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye) < view.Clearance,
                });
            }
        }
    }
}
