namespace Velmo.Art.Avatar;

/// <summary>The colouring of a piece, which runs from one colour to another along its v.</summary>
internal readonly record struct Dye(uint From, uint To)
{
    public static Dye Gold { get; } = new(0xFFC457, 0xFFE9A8) { Fabric = Fabric.Polished, Glow = 0.3f };

    public static Dye Pearl { get; } = new(0xF3DDF0, 0xFFFFFF) { Fabric = Fabric.Polished, Glow = 0.2f };

    public static Dye Starlight { get; } = new(0xFFE08A, 0xFFF3C4) { Glow = 0.8f };

    public static Dye Skin { get; } = new(0xFFFFFF, 0xFFFFFF) { Fabric = Fabric.Skin };

    public Fabric Fabric { get; init; }

    public float Glow { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>The costume's pattern is printed on it.</summary>
    public bool IsPrinted { get; init; }

    public static implicit operator Dye(uint plain) => new(plain, plain);

    public Vertex Apply(Vertex vertex) => vertex with
    {
        Color = Interp.Lerp(Color.Hex(From, Opacity), Color.Hex(To, Opacity), vertex.Uv.Y),
        Glow = Glow,
        Plain = IsPrinted ? 0 : 1,
    };
}
