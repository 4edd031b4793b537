namespace Quorbelin.Desktop.Rendering;

/// <summary>
/// Without a graphics card, one thread sets up every triangle. This trades detail for time in a crowded view, and gives it back
/// in a quiet one, a little on each frame so that models change one by one.
/// </summary>
internal sealed class TriangleBudget
{
    private const int TOO_MANY = 190_000;
    private const int ROOM_TO_SPARE = 165_000;
    private const float STEP = 1.04f;
    private const float LEAST_DETAIL = 0.4f;

    public float Detail { get; private set; } = 1;

    public void Report(int triangles) => Detail = triangles switch
    {
        > TOO_MANY => MathF.Max(Detail / STEP, LEAST_DETAIL),
        < ROOM_TO_SPARE => MathF.Min(Detail * STEP, 1),
        _ => Detail,
    };
}
