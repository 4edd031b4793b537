using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>One variant of the surface shader, and the sending of its array uniforms.</summary>
internal sealed class SurfaceProgram
{
    private const int ROWS_PER_TRANSFORM = 3;
    private const int ROWS_PER_PATTERN = 5;
    private const float LEAST_SOFTNESS = 0.004f;

    private readonly GL m_gl;
    private readonly int m_transforms;
    private readonly int m_patterns;

    public SurfaceProgram(GL gl, SurfaceVariant variant)
    {
        m_gl = gl;
        Program = new ShaderProgram(gl, variant.Source("Surface.vert"), variant.Source("Surface.frag"));
        m_transforms = Program.Locate("uTransforms");
        m_patterns = Program.Locate("uPatterns");
    }

    public ShaderProgram Program { get; }

    public void SetTransforms(ReadOnlySpan<Matrix4x4> transforms)
    {
        Span<Vector4> rows = stackalloc Vector4[transforms.Length * ROWS_PER_TRANSFORM];
        for (var i = 0; i < transforms.Length; i++)
        {
            var transposed = Matrix4x4.Transpose(transforms[i]);
            rows[i * ROWS_PER_TRANSFORM] = transposed.X;
            rows[i * ROWS_PER_TRANSFORM + 1] = transposed.Y;
            rows[i * ROWS_PER_TRANSFORM + 2] = transposed.Z;
        }

        Send(m_transforms, rows);
    }

    public void SetPatterns(Material material)
    {
        if (m_patterns >= 0)
        {
            Span<Vector4> rows = stackalloc Vector4[2 * ROWS_PER_PATTERN];
            Pack(material.Pattern, rows);
            Pack(material.SecondPattern, rows[ROWS_PER_PATTERN..]);
            Send(m_patterns, rows);
        }
    }

    private static void Pack(Pattern? pattern, Span<Vector4> rows)
    {
        if (pattern is null)
        {
            return;
        }

        // A range that reaches an end of U is open there, as U may run on beyond 0 to 1.
        var from = pattern.From == 0 ? float.MinValue : pattern.From;
        var to = pattern.To == 1 ? float.MaxValue : pattern.To;
        rows[0] = new Vector4(pattern.Scale, pattern.Offset.X, pattern.Offset.Y);
        rows[1] = pattern.Color.Rgba;
        rows[2] = new Vector4(pattern.Edge.Rgb, pattern.EdgeWidth);
        rows[3] = new Vector4(pattern.Width, 0.5f / MathF.Max(pattern.Softness, LEAST_SOFTNESS), from, to);
        rows[4] = new Vector4(pattern.Glow);
    }

    private void Send(int location, ReadOnlySpan<Vector4> rows) =>
        m_gl.Uniform4(location, (uint)rows.Length, MemoryMarshal.Cast<Vector4, float>(rows));
}
