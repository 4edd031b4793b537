using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>A shader that runs once for every pixel of a surface. It is compiled when it first runs.</summary>
internal sealed class ScreenPass(GL gl, string file, ScreenEffect? effect = null, params string[] definitions) : IDisposable
{
    private ShaderProgram? m_program;
    private uint m_emptyArray;

    public ShaderValues Values { get; } = new();

    public void Run(GlTarget? source, Surface destination, ShaderValues? overrides = null)
    {
        m_program ??= Compile();
        if (source is not null)
        {
            source.Color.Bind(TextureSlot.Source);
            Values.Set("uTexel", new Vector4(1f / source.Surface.Width, 1f / source.Surface.Height, 0, 0));
        }

        Values.Set("uTime", ViewBlock.Time);
        destination.Bind(gl);
        m_program.Use();
        m_program.Apply(Values, overrides);
        gl.BindVertexArray(m_emptyArray);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose()
    {
        m_program?.Dispose();
        gl.DeleteVertexArray(m_emptyArray);
    }

    private ShaderProgram Compile()
    {
        var fragment = new ShaderSource();
        foreach (var definition in definitions)
        {
            fragment.Define(definition);
        }

        fragment.Include("Common.glsl", "Screen.glsl", file).Fill("declarations", effect?.Declarations).Fill("effect", effect?.Body);
        m_emptyArray = gl.GenVertexArray();
        return new ShaderProgram(gl, new ShaderSource().Include("Screen.vert"), fragment);
    }
}
