using Velmo.Art.Scenery;

namespace Velmo.Art.Avatar;

/// <summary>One thing that she can wear. Its meshes are made when it is first built, and shared from then on.</summary>
public sealed class Costume
{
    private const float COARSE_DETAIL = 0.4f;

    /// <summary>She is drawn coarsely when she is less than this many pixels tall.</summary>
    private const float COARSE_BELOW_HEIGHT = 150;

    private readonly Lazy<(Tailor Tailor, Mesh Mesh, DetailLevel Far)> m_sewn;

    internal Costume(string key, Action<Tailor> recipe, Joint? mount = null)
    {
        Key = key;
        Mount = mount;
        m_sewn = new(() => Sew(recipe));
    }

    public string Key { get; }

    /// <summary>The bone that a rigid costume hangs on; null for one that is skinned.</summary>
    public Joint? Mount { get; }

    /// <summary>The way it is best seen from: 0 looks her in the face.</summary>
    public float Yaw { get; init; } = 20;

    /// <summary>It stands for wearing nothing.</summary>
    public bool IsEmpty { get; init; }

    internal Color HairColor { get; init; } = Color.White;

    internal bool HasSkin => m_sewn.Value.Tailor.FabricsUsed.Contains(Fabric.Skin);

    /// <summary>Sews it ahead of need. Safe on any thread.</summary>
    public void Prepare() => _ = m_sewn.Value;

    /// <summary>A dormant copy on a skeleton of its own.</summary>
    public Node Build()
    {
        (Tailor tailor, Mesh mesh, DetailLevel far) = m_sewn.Value;
        Node part = new Node(Key).With(tailor.BuildSkeleton());
        Material[] materials = [.. tailor.FabricsUsed.Select(fabric => Fabrics.Make(fabric, HairColor, tailor.Print))];
        if (IsEmpty)
        {
            return part;
        }

        if (Mount is { } joint)
        {
            part.Bone(joint).AddChild(Models.Of(Key, mesh, materials).At(-Anatomy.RestOf(joint)));
        }
        else
        {
            part.Add(new SkinnedRenderer { Mesh = mesh, Materials = materials, Details = [far] }).BindBones(part);
        }

        return part;
    }

    private (Tailor, Mesh, DetailLevel) Sew(Action<Tailor> recipe)
    {
        var fine = new Tailor(Key, 1);
        var coarse = new Tailor(Key, COARSE_DETAIL);
        recipe(fine);
        recipe(coarse);
        Skeleton? skeleton = Mount is null ? fine.MakeSkeleton() : null;
        Mesh mesh = fine.BuildMesh(skeleton);
        return (fine, mesh, new DetailLevel(coarse.BuildMesh(skeleton), COARSE_BELOW_HEIGHT * mesh.Bounds.Size.Length()));
    }
}
