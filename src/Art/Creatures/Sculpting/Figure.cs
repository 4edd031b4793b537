namespace Velmo.Art.Creatures;

/// <summary>A creature while it is being sculpted, at whatever size suits its body plan: pieces, bones and landmarks.</summary>
internal sealed class Figure
{
    private readonly List<Piece> m_pieces = [];
    private readonly List<Bone> m_bones = [];

    public Figure(float length)
    {
        Length = length;
        Rig = AddBone("Rig", null, Vector3.Zero);
        Body = AddBone("Body", Rig, Vector3.Zero);
    }

    /// <summary>The creature's longest measure in the tank, where the avatar is 1 tall.</summary>
    public float Length { get; }

    /// <summary>The root, which only tricks and leaps move.</summary>
    public Bone Rig { get; }

    public Bone Body { get; }

    public IReadOnlyList<Piece> Pieces => m_pieces;

    public IReadOnlyList<Bone> Bones => m_bones;

    public float StrokeSeconds { get; set; } = 1;

    public Vector3 Mouth { get; set; }

    public Vector3 Head { get; set; }

    /// <summary>Where a rider sits.</summary>
    public Vector3 Saddle { get; set; }

    /// <summary>Where a hand takes hold, if not at the saddle.</summary>
    public Vector3? Handhold { get; set; }

    /// <summary>The places of themed rides by commune action; they move with the body bone.</summary>
    public Dictionary<int, Perch> Rides { get; } = [];

    public static float LongestSide(Bounds box) => Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z));

    /// <summary>The box around what has been added so far.</summary>
    public Bounds Measure()
    {
        const int ROWS = 8;
        Bounds bounds = Bounds.Empty;
        foreach (Piece piece in m_pieces)
        {
            for (int column = 0; column <= piece.Columns; column++)
            {
                for (int row = 0; row <= ROWS; row++)
                {
                    Vector3 point = piece.Shape[column / (float)piece.Columns, row / (float)ROWS];
                    bounds = bounds.Including(point).Including(point with { X = -point.X });
                }
            }
        }

        return bounds;
    }

    public void Add(Piece piece) => m_pieces.Add(piece);

    /// <summary>Adds a joint; one that lies off the middle plane gets a twin that mirrors its turning.</summary>
    public Bone Joint(string name, Bone parent, Vector3 position, Func<Beat, Vector3>? turn = null)
    {
        bool isPaired = position.X > 0.001f;
        Bone bone = AddBone(isPaired ? name + "_R" : name, parent, position);
        bone.Turn = turn;
        if (isPaired)
        {
            bone.Twin = AddBone(name + "_L", parent.Twin ?? parent, position with { X = -position.X });
            bone.Twin.Turn = turn is null ? null : beat => turn(beat) * new Vector3(1, -1, -1);
        }

        return bone;
    }

    /// <summary>Adds a row of joints over the stretch from..to of a path; <paramref name="turn"/> is told the link's number.</summary>
    public Chain Chain(
        string name, Spline path, int count, (float From, float To) stretch, Func<Beat, int, Vector3> turn, Bone? root = null)
    {
        var links = new Bone[count];
        for (int i = 0; i < count; i++)
        {
            int link = i;
            Vector3 position = path[float.Lerp(stretch.From, stretch.To, i / (float)count)];
            links[i] = Joint($"{name}{i + 1}", i == 0 ? root ?? Body : links[i - 1], position, beat => turn(beat, link));
        }

        return new Chain(root ?? Body, links, stretch.From, stretch.To);
    }

    /// <summary>Adds a backbone over a stretch of the Z axis, and gives the binding for all that bends with it.</summary>
    public Binding Spine(float fromZ, float toZ, int count, Func<Beat, int, Vector3> turn)
    {
        Chain chain = Chain("Spine", new Spline(new Vector3(0, 0, fromZ), new Vector3(0, 0, toZ)), count, (0, 1), turn);
        return (position, _) => chain.WeightsAt((position.Z - fromZ) / (toZ - fromZ));
    }

    private Bone AddBone(string name, Bone? parent, Vector3 position)
    {
        m_bones.Add(new Bone(m_bones.Count, name, parent, position));
        return m_bones[^1];
    }
}

/// <summary>A place for the avatar and the way she faces there, in degrees from the creature's heading.</summary>
internal readonly record struct Perch(Vector3 Position, float Yaw = 0);
