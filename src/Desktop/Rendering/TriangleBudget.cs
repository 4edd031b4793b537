namespace Quorbelin.Desktop.Rendering;

/// <summary>
/// Without a graphics card, one thread sets up every triangle. This trades detail for time in a crowded view, and gives it back
/// in a quiet one, a little on each frame so that models change one by one.
/// </summary>
internal sealed class TriangleBudget
{
    private const int TOO_MANY = 120_000;
    private const int ROOM_TO_SPARE = 105_000;
    private const float STEP = 1.04f;
    private const float LEAST_DETAIL = 0.4f;

    private float? m_detail;

    /// <summary>
    /// A game starts coarse, as it would otherwise make fine meshes for a crowd only to drop them; a lone picture starts fine.
    /// </summary>
    public float DetailFor(bool isLive) => m_detail ??= isLive ? LEAST_DETAIL : 1;

    public void Report(int triangles) => m_detail = (triangles, m_detail) switch
    {
        ( > TOO_MANY, { } detail) => MathF.Max(detail / STEP, LEAST_DETAIL),
        ( < ROOM_TO_SPARE, { } detail) => MathF.Min(detail * STEP, 1),
        _ => m_detail,
    };
}
