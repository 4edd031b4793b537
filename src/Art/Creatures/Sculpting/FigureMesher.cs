/*
 * Turns a figure's pieces into one mesh for a given distance. Build selects the pieces, Cut
 * samples each into vertices and Dress gives them texture place, colour and bone weights, all in
 * the figure's own units. Only then does Build apply toModel, and it adds a paired piece a second
 * time, mirrored.
 */
namespace Velmo.Art.Creatures;

/// <summary>Cuts a figure into meshes, centred and brought to the size that all models share.</summary>
internal sealed class FigureMesher(Figure figure, Atlas atlas, Matrix4x4 toModel)
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public Mesh Build(string name, Sight sight, Skeleton? skeleton)
    {
        var mesh = new MeshBuilder();
        // Sight runs from Close to Far, so a piece marked Middle is in the Close, Near and Middle
        // meshes but not the Far one. False sorts before true, which puts sheets last.
        foreach (Piece piece in figure.Pieces.Where(piece => piece.SeenFrom >= sight).OrderBy(piece => piece.IsSheet))
        {
            MeshBuilder half = Cut(piece, sight);
            mesh.Add(half, toModel, AddWobble);
            if (piece.IsPaired)
            {
                // The mirror comes first, while x = 0 is still the figure's middle plane.
                mesh.Add(half, Mirror * toModel, vertex => AddWobble(vertex) with { Bones = Mirrored(vertex.Bones) });
            }
        }

        return mesh.Build(name, skeleton);
    }

    /// <summary>Models without bones swim by a wave in the shader, which grows toward the tail.</summary>
    private static Vertex AddWobble(Vertex vertex) =>
        vertex with { Sway = 0.12f + 0.88f * Interp.SmoothStep(0.6f, -1.2f, vertex.Position.Z) };

    private MeshBuilder Cut(Piece piece, Sight sight)
    {
        (int columns, int rows) = piece.CellsAt(sight);
        var builder = new MeshBuilder();
        if (piece.IsSheet)
        {
            // The back takes 1 - u so that both sides agree on texture and bone weights at the
            // same spot.
            builder.Add(piece.Shape.Flipped(), columns, rows, vertex => Dress(piece, vertex, new Vector2(1 - vertex.Uv.X, vertex.Uv.Y)));
        }

        return builder.Add(piece.Shape, columns, rows, vertex => Dress(piece, vertex, vertex.Uv));
    }

    /// <summary>
    /// The binding needs the position before toModel, since a spine compares it with Z values in
    /// the figure's units. Backlit normals are bent upward: (1, 0, 0) becomes (0.8, 0.6, 0).
    /// </summary>
    private Vertex Dress(Piece piece, Vertex vertex, Vector2 uv) => vertex with
    {
        Uv = atlas.Place(piece.Coat, uv),
        Normal = piece.IsBacklit ? (vertex.Normal + new Vector3(0, 0.75f, 0)).Normalized : vertex.Normal,
        Color = piece.Tint,
        Glow = piece.Glow,
        Matte = piece.Matte,
        Bones = piece.Binding(vertex.Position, uv),
    };

    private BoneWeights Mirrored(BoneWeights weights) => weights with { First = TwinOf(weights.First), Second = TwinOf(weights.Second) };

    /// <summary>
    /// Only right-hand bones have a twin; others, such as Body, keep their own index.
    /// </summary>
    private int TwinOf(int bone) => figure.Bones[bone].Twin?.Index ?? bone;
}
