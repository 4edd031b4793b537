/*
 * Builds the emitter's mesh for one view, with a quad for each living particle that the view sees.
 * Prepare walks the first Count slots that the simulation keeps filled, works out place, size and
 * fade, and lets Axes, ColorAt and Write turn them into four-sided sprites. It only reads the
 * particles, so preparing another view does not advance them.
 */
namespace Quorbelin.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const float TWINKLE_SPEED = 4;

    private QuadBuffer? m_quads;

    internal override Mesh Prepare(in View view, float distance)
    {
        // Sized for MaxCount, the same cap that Emit puts on living particles.
        m_quads ??= new QuadBuffer(Style.MaxCount);
        m_quads.Clear();
        // World-space particles had the node's transform and scale applied at birth, so applying
        // them here would count them twice.
        var toWorld = Style.InWorld ? Matrix4x4.Identity : Node.LocalToWorld;
        var scale = Style.InWorld ? 1 : MathF.Abs(Node.WorldScale.X);
        foreach (ref readonly var particle in m_particles.AsSpan(0, Count))
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var life = particle.Age / particle.Lifetime;
            // Growth is quick at first and then eases off: with an EndSize of 3, half-way through
            // life the factor is already 2.5.
            var size = particle.Size * scale * float.Lerp(1, Style.EndSize, life * (2 - life));
            var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * Style.Stretch;
            if (view.Sees(center, size + travel.Length()))
            {
                // One that drifts up to the lens would blot out the view.
                var clearOfLens = Interp.InverseLerp(view.Near, view.Near + size * 2, Vector3.Distance(center, view.Eye));
                var (across, along) = Axes(particle, view, size, travel);
                Write(m_quads.Append(), center, across / 2, along / 2, ColorAt(particle, life, clearOfLens), -view.Forward);
            }
        }

        return m_quads.Mesh;
    }

    private (Vector3 Across, Vector3 Along) Axes(in Particle particle, in View view, float size, Vector3 travel)
    {
        // Only motion across the view can show as a streak. Without any, as when Stretch is 0 or
        // the particle flies straight along the view, the plain sprite below is used; a streak
        // also takes precedence over Flat.
        var streak = travel.OntoPlane(view.Forward);
        if (!streak.IsNearlyZero)
        {
            return (Vector3.Cross(streak.Normalized, view.Forward) * size, streak.Normalized * size + streak);
        }

        var (right, up) = Style.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = particle.Spin == 0 ? (0, 1) : MathF.SinCos(particle.Phase + particle.Spin * particle.Age);
        return ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
    }

    private Color ColorAt(in Particle particle, float life, float opacity)
    {
        var color = Style.EndColor is { } end ? Interp.Lerp(particle.Color, end, life) : particle.Color;
        // A fade share of 0 never reaches its division, because life runs from 0 to below 1.
        opacity *= life < Style.FadeIn ? life / Style.FadeIn : 1;
        opacity *= 1 - life < Style.FadeOut ? (1 - life) / Style.FadeOut : 1;
        opacity *= 1 - Style.Twinkle * (0.5f + 0.5f * MathF.Sin(particle.Age * TWINKLE_SPEED + particle.Phase));
        return color.WithAlpha(color.A * opacity);
    }

    private void Write(Span<Vertex> corners, Vector3 center, Vector3 across, Vector3 along, Color color, Vector3 normal)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var uv = Mesh.Quad.Vertices[i].Uv;
            // Maps texture coordinates from 0..1 to -1..1; the axes arrive halved, so the quad
            // spans their full length.
            corners[i] = new Vertex(center + across * (uv.X * 2 - 1) + along * (uv.Y * 2 - 1), normal, uv, color) { Glow = Style.Glow };
        }
    }
}
