namespace Velmo.Art.Creatures;

/// <summary>A face on the front of an upright body: an octopus's head, a jelly's bell, an egg.</summary>
/// <param name="Apart">The eye's u on the right half, which runs from the front round to the back.</param>
/// <param name="Down">Its v, which runs from the crown downward.</param>
internal sealed record FrontFace(float Apart, float Down, float Size)
{
    public uint Iris { get; init; } = 0x3F8FD8;

    /// <summary>The right half of an outline (u, v) -> (radius, height) spun about Y.</summary>
    public static Surface Half(Func<float, float, Vector2> outline) => new((u, v) =>
    {
        Vector2 point = outline(1 - u, v);
        (float sin, float cos) = MathF.SinCos(u * MathF.PI);
        return new Vector3(point.X * sin, point.Y, -point.X * cos);
    });

    /// <summary>Adds the body with this face on it, and marks the figure's mouth, head and saddle.</summary>
    public void AddTo(Figure figure, Piece body, Skin skin)
    {
        var place = new Vector2(1 - Apart, Down);
        Vector3 eye = body.Shape[place.X, place.Y];
        Vector3 cheek = body.Shape[1 - Apart * 1.45f, Down] - new Vector3(0, 1.15f * Size, 0);
        Skin withFace = skin
            .Dot(Face.BLUSH_COLOR, cheek, 0.75f * Size).Soft(0.6f * Size).Faint(0.65f)
            .Shape(Face.LIP_COLOR, texel => texel.Position.Z < 0 ? 1 : FromSmile(texel.Position - eye with { X = 0 }));
        figure.Add(body with
        {
            Coat = new Coat(withFace, 272, 224) { Chart = texel => texel with { Up = 1 - 2 * texel.Along } },
            IsPaired = true,
        });
        figure.Add(Eye.On(figure, body.Shape, place, Size, Iris, body.Binding) with { IsSheet = body.IsSheet });
        figure.Mouth = body.Shape[1, Down];
        figure.Head = eye with { X = 0 };
        figure.Saddle = body.Shape[0, 0];
    }

    /// <summary>The distance from an arc that hangs between the eyes.</summary>
    private float FromSmile(Vector3 offset)
    {
        const float HALF_ANGLE = 1.05f;
        float angle = Math.Min(MathF.Atan2(Math.Abs(offset.X), -offset.Y - 0.2f * Size), HALF_ANGLE);
        var onArc = new Vector2(MathF.Sin(angle), -MathF.Cos(angle) - 0.3f) * 0.7f * Size;
        return Vector2.Distance(offset.AsVector2(), onArc) - 0.12f * Size;
    }
}
