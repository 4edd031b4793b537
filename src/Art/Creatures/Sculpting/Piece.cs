namespace Velmo.Art.Creatures;

/// <summary>One surface of a creature, with the cells it is cut into when seen from near.</summary>
internal sealed record Piece(Surface Shape, int Columns, int Rows, Binding Binding)
{
    private static readonly Coat Blank = new(Skin.Of(0xFFFFFF), 1, 1);

    public Coat Coat { get; init; } = Blank;

    /// <summary>Multiplies the coat; the whole colour of a piece that has none.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>It has a mirror image on the left, moved by the twins of its bones.</summary>
    public bool IsPaired { get; init; }

    /// <summary>It is thin and seen from both sides, and is drawn after the solid pieces so that they show through it.</summary>
    public bool IsSheet { get; init; }

    /// <summary>Daylight shines through it, so that it is bright whichever side is seen.</summary>
    public bool IsBacklit { get; init; }

    public float Glow { get; init; }

    public float Matte { get; init; }

    /// <summary>The farthest mesh that still has it.</summary>
    public Sight SeenFrom { get; init; } = Sight.Far;

    /// <summary>The cells that keep its outline in the far mesh.</summary>
    public (int Columns, int Rows) Coarsest { get; init; } = (3, 2);

    public (int Columns, int Rows) CellsAt(Sight sight) => sight switch
    {
        Sight.Close when SeenFrom == Sight.Far => (2 * Columns, 2 * Rows),
        Sight.Close or Sight.Near => (Columns, Rows),
        Sight.Middle => (Math.Max(Columns * 2 / 5, Coarsest.Columns), Math.Max(Rows * 2 / 5, Coarsest.Rows)),
        _ => Coarsest,
    };
}

/// <summary>The distances that a creature has a mesh for.</summary>
internal enum Sight
{
    Close,
    Near,
    Middle,
    Far,
}

/// <summary>Says which bones move a vertex, from its position and its place (u, v) on the surface.</summary>
internal delegate BoneWeights Binding(Vector3 position, Vector2 uv);
