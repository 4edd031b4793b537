using Velmo.Art.Effects;
using Velmo.Art.Shapes;

namespace Velmo.Art.Avatar;

/// <summary>
/// Sews the pieces of one costume into a mesh with a part for each fabric. It sews once: the pieces are let go when the mesh is
/// made, as they hold every vertex, and what it knows of the costume's fabrics and bones stays.
/// </summary>
/// <param name="detail">1 for a close-up, less for a coarser mesh.</param>
internal sealed class Tailor(string key, float detail)
{
    private const int FEWEST_CELLS = 4;

    private readonly SortedDictionary<Fabric, MeshBuilder> m_parts = [];
    private readonly SortedSet<Fabric> m_fabrics = [];
    private readonly List<Strand> m_strands = [];
    private bool m_isSewn;

    public IEnumerable<Fabric> FabricsUsed => m_fabrics;

    /// <summary>What the printed pieces are printed with.</summary>
    public Pattern? Print { get; set; }

    /// <summary>A faceted five-pointed star that faces +Z.</summary>
    public static Surface Star(float size) => new((u, v) =>
    {
        float radius = size * float.Lerp(0.5f, 0.24f, Interp.PingPong(u * 10, 1));
        return new Vector3(Surfaces.Squircle(u, 1) * radius * MathF.Sin(v * MathF.PI), size * 0.14f * MathF.Cos(v * MathF.PI));
    });

    public static Surface Crescent(float size) => Emblems.Crescent.Scaled(size, size, size);

    public void Add(Surface surface, int columns, int rows, Dye dye, Binding binding) =>
        AddExactly(surface, Coarsened(columns), Coarsened(rows), dye, binding);

    /// <summary>Adds a piece of her right side, and its mirror image.</summary>
    public void Pair(Surface surface, int columns, int rows, Dye dye, Func<int, Binding> binding)
    {
        foreach (int side in Anatomy.Sides)
        {
            Add(surface.Scaled(side, 1, 1), columns, rows, dye, binding(side));
        }
    }

    public void Ball(Vector3 centre, float radius, Dye dye, Binding binding) =>
        Add(Surfaces.Sphere(radius).Moved(centre), 8, 6, dye, binding);

    /// <summary>Adds a <see cref="Star"/>, whose ten corners no coarseness may take away.</summary>
    public void AddStar(Surface star, Dye dye, Binding binding) => AddExactly(star, 10, 2, dye, binding);

    /// <summary>A round cord along a path: piping or wire. It is of one colour, so that a ring shows no seam.</summary>
    public void Cord(Func<float, Vector3> path, float radius, int steps, Dye dye, Binding binding) =>
        Add(Surfaces.Tube(Spline.Trace(path, steps), radius), 5, steps, dye with { To = dye.From }, binding);

    public Binding Trail(Strand strand)
    {
        int firstBone = Anatomy.Joints.Length + m_strands.Sum(earlier => earlier.Links);
        m_strands.Add(strand);
        return strand.BindingAt(firstBone);
    }

    /// <summary>Her skeleton at rest, with this costume's own bones on it.</summary>
    public Node BuildSkeleton()
    {
        Node skeleton = Anatomy.BuildSkeleton();
        foreach ((int i, Strand strand) in m_strands.Index())
        {
            strand.AddTo(skeleton, StrandName(i));
        }

        return skeleton;
    }

    public Skeleton MakeSkeleton()
    {
        (string Name, Vector3 Place)[] bones =
        [
            .. Anatomy.Joints.Select(joint => (Anatomy.NameOf(joint), Anatomy.RestOf(joint))),
            .. m_strands.SelectMany((strand, i) =>
                Enumerable.Range(0, strand.Links).Select(link => ($"{StrandName(i)}_{link}", strand.RestOf(link)))),
        ];
        return new Skeleton([.. bones.Select(bone => bone.Name)], [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Place))]);
    }

    public Mesh BuildMesh(Skeleton? skeleton)
    {
        ThrowIfSewn();
        var whole = new MeshBuilder();
        foreach ((int i, MeshBuilder part) in m_parts.Values.Index())
        {
            (i == 0 ? whole : whole.NextPart()).Add(part, Matrix4x4.Identity);
        }

        m_parts.Clear();
        m_isSewn = true;
        return whole.Build(key, skeleton);
    }

    private void AddExactly(Surface surface, int columns, int rows, Dye dye, Binding binding)
    {
        ThrowIfSewn();
        m_fabrics.Add(dye.Fabric);
        m_parts.TryAdd(dye.Fabric, new MeshBuilder());
        m_parts[dye.Fabric].Add(surface, columns, rows, vertex => binding.Apply(dye.Apply(vertex)));
    }

    private void ThrowIfSewn()
    {
        if (m_isSewn)
        {
            throw new InvalidOperationException($"The costume {key} is sewn already.");
        }
    }

    private int Coarsened(int cells) => Math.Max((int)MathF.Round(cells * detail), Math.Min(cells, FEWEST_CELLS));

    private string StrandName(int index) => $"bn_{key}_{index}";
}
