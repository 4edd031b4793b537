/*
 * Late updates maintain a short history of node positions, and Prepare turns it into quads that
 * face the viewer, one between each two neighbouring points. The two meet only in the point list,
 * where each entry carries the time it was laid down. Age is worked out from that time when
 * drawing, so a trail that has stopped emitting goes on narrowing and fading until its last point
 * expires.
 */
namespace Quorbelin.Engine.Particles;

/// <summary>A ribbon along the path of its node, that narrows and fades with age. U runs from head to tail, V across.</summary>
public sealed class Trail : Renderer
{
    private const int MAX_POINTS = 48;

    private static readonly Material Glimmer = new()
    {
        Name = "Trail",
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        DoubleSided = true,
        Glow = 0.4f,
        Texture = Texture.Paint(1, 16, uv => Color.White.WithAlpha(MathF.Pow(MathF.Sin(uv.Y * MathF.PI), 2))),
    };

    /// <summary>The oldest first. The last one rides on the node until it is time for the next.</summary>
    private readonly List<(Vector3 Position, double Time)> m_points = new(MAX_POINTS + 1);

    private QuadBuffer? m_quads;

    public Trail()
    {
        Material = Glimmer;
    }

    public float Lifetime { get; set; } = 1;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the tail. Without one the trail only fades.</summary>
    public Color? EndColor { get; set; }

    public bool Emitting { get; set; } = true;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in m_points)
            {
                bounds = bounds.Including(point.Position);
            }

            return bounds.Expanded(Width);
        }
    }

    public void Clear() => m_points.Clear();

    internal override Mesh Prepare(in View view, float distance)
    {
        m_quads ??= new QuadBuffer(MAX_POINTS);
        m_quads.Clear();
        for (var i = 1; i < m_points.Count; i++)
        {
            var corners = m_quads.Append();
            (corners[0], corners[1]) = Edges(i - 1, view);
            (corners[3], corners[2]) = Edges(i, view);
        }

        return m_quads.Mesh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // At most 48 points survive this, and one may be added below. The resulting 49 points need
        // 48 quads, which is what Prepare asks its buffer for.
        while (m_points.Count > MAX_POINTS || (m_points.Count > 0 && Time.Now - m_points[0].Time > Lifetime))
        {
            m_points.RemoveAt(0);
        }

        if (!Emitting)
        {
            return;
        }

        // Points that stay are at least Lifetime / 48 apart. With a Lifetime of 1 that is about
        // 0.021 s: at 60 frames a second the last point is 0.017 s after its neighbour and gives
        // way to the new one, but a frame later the gap is 0.033 s and it stays.
        if (m_points.Count >= 2 && m_points[^1].Time - m_points[^2].Time < Lifetime / MAX_POINTS)
        {
            m_points.RemoveAt(m_points.Count - 1);
        }

        m_points.Add((Node.Position, Time.Now));
    }

    private (Vertex Left, Vertex Right) Edges(int index, in View view)
    {
        var (position, time) = m_points[index];
        var age = Interp.Clamp01((float)(Time.Now - time) / Lifetime);
        // The heading spans both neighbours, so adjoining quads share one edge at a bend. At
        // either end the index is clamped and a single segment decides.
        var heading = m_points[Math.Min(index + 1, m_points.Count - 1)].Position - m_points[Math.Max(index - 1, 0)].Position;
        // Being square to both the heading and the line of sight turns the ribbon's flat side to
        // the eye. At half its age a point still has 1 - 0.25, or three quarters, of the width.
        var side = Vector3.Cross(heading.Normalized, position - view.Eye).Normalized * (Width / 2 * (1 - age * age));
        var color = Interp.Lerp(Color, EndColor ?? Color.WithAlpha(0), age);
        return (
            new Vertex(position - side, -view.Forward, new Vector2(age, 0), color),
            new Vertex(position + side, -view.Forward, new Vector2(age, 1), color));
    }
}
