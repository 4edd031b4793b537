using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Fills what nothing opaque covers with the water's colour, worked out at the corners of a grid over the view.</summary>
internal sealed class SkyPass(GL gl, GlResources resources)
{
    private const int COLUMNS = 16;
    private const int ROWS = 32;

    private readonly Mesh m_grid = Grid();
    private readonly ShaderValues m_values = new();
    private readonly ShaderProgram m_program =
        new(gl, new ShaderSource().Include("Common.glsl", "View.glsl", "Sky.vert"), new ShaderSource().Include("Sky.frag"));

    public void Draw(in View view)
    {
        m_values.Set("uForward", view.Forward.AsVector4());
        m_values.Set("uToRightEdge", (view.Right * view.HalfExtent.X).AsVector4());
        m_values.Set("uToTopEdge", (view.Up * view.HalfExtent.Y).AsVector4());
        m_program.Use();
        m_program.Apply(m_values);

        gl.DepthMask(false);
        gl.DepthFunc(GLEnum.Lequal);
        gl.Disable(EnableCap.CullFace);
        var mesh = resources.Meshes[m_grid];
        mesh.Bind(m_grid);
        mesh.Draw(m_grid.Parts[0]);
    }

    private static Mesh Grid()
    {
        const int STRIDE = COLUMNS + 1;
        var vertices = Enumerable.Range(0, STRIDE * (ROWS + 1))
            .Select(i => new Vertex { Position = new Vector3(i % STRIDE * 2f / COLUMNS - 1, i / STRIDE * 2f / ROWS - 1, 0) });
        var indices = Enumerable.Range(0, STRIDE * ROWS)
            .Where(i => i % STRIDE < COLUMNS)
            .SelectMany(i => new[] { i, i + STRIDE, i + STRIDE + 1, i, i + STRIDE + 1, i + 1 });
        return new Mesh([.. vertices], [.. indices]);
    }
}
