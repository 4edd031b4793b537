/*
 * Compiles and links two shader stages, then ties the program's inputs to fixed places: each
 * sampler to the texture unit of its TextureSlot and the view block to one binding index. The
 * remaining numeric uniforms are listed once, with the value each holds, and Apply sends only
 * those whose value changed. Uniform calls reach the program in use, so Use must come before
 * Apply. A stage that fails to compile, or a pair that fails to link, throws with the driver's
 * log.
 */
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>A linked pair of shaders and its uniforms.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// A uniform buffer bound at this index feeds the view block of each program that has one.
    /// </summary>
    public const uint VIEW_BLOCK_BINDING = 0;

    private readonly GL m_gl;
    private readonly uint m_handle;
    private readonly Uniform[] m_uniforms;

    public ShaderProgram(GL gl, ShaderSource vertex, ShaderSource fragment)
    {
        m_gl = gl;
        m_handle = gl.CreateProgram();
        ReadOnlySpan<uint> shaders = [Attach(ShaderType.VertexShader, vertex), Attach(ShaderType.FragmentShader, fragment)];
        gl.LinkProgram(m_handle);
        if (gl.GetProgram(m_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(m_handle)}");
        }

        // Only now does the driver free them.
        foreach (var shader in shaders)
        {
            gl.DetachShader(m_handle, shader);
        }

        // BindInputs sets uniforms, which go to the program in use.
        Use();
        BindInputs();
        // Linking sets uniforms to zero unless the GLSL initialises them, which agrees with the
        // default Value of each entry.
        m_uniforms = [.. FindUniforms()];
    }

    public uint Handle => m_handle;

    public void Use() => m_gl.UseProgram(m_handle);

    public void Dispose() => m_gl.DeleteProgram(m_handle);

    public int Locate(string uniform) => m_gl.GetUniformLocation(m_handle, uniform);

    /// <summary>Sets each plain uniform from the overrides, or else from the values, or else to zero.</summary>
    public void Apply(ShaderValues values, ShaderValues? overrides = null)
    {
        // By reference, so that the new value is stored in the array and not in a copy.
        foreach (ref var uniform in m_uniforms.AsSpan())
        {
            // An override counts even when it is zero; only a name missing from the overrides
            // falls back to the values.
            var value = overrides is not null && overrides.TryGet(uniform.Name, out var overridden) ? overridden : values[uniform.Name];
            if (value != uniform.Value)
            {
                uniform.Value = value;
                Upload(uniform);
            }
        }
    }

    private void Upload(in Uniform uniform)
    {
        var value = uniform.Value;
        switch (uniform.Type)
        {
            case UniformType.Int:
                // Values are kept as floats, so an int is rounded, not cut off: 2.9 is sent as 3.
                m_gl.Uniform1(uniform.Location, (int)MathF.Round(value.X));
                break;
            case UniformType.Float:
                m_gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                m_gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                m_gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            // Only FloatVec4 gets here, as FindUniforms lets no other type through.
            default:
                m_gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private uint Attach(ShaderType stage, ShaderSource source)
    {
        var shader = m_gl.CreateShader(stage);
        m_gl.ShaderSource(shader, source.ToString());
        m_gl.CompileShader(shader);
        if (m_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {stage} does not compile: {m_gl.GetShaderInfoLog(shader)}");
        }

        m_gl.AttachShader(m_handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached, so linking can
        // still use it.
        m_gl.DeleteShader(shader);
        return shader;
    }

    private void BindInputs()
    {
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            // The slot Bloom, for example, sets uBloom to 7. A program without that sampler gives
            // location -1, which OpenGL ignores.
            m_gl.Uniform1(Locate($"u{slot}"), (int)slot);
        }

        var block = m_gl.GetUniformBlockIndex(m_handle, nameof(ViewBlock));
        // OpenGL returns this value when the program has no such block.
        if (block != uint.MaxValue)
        {
            m_gl.UniformBlockBinding(m_handle, block, VIEW_BLOCK_BINDING);
        }
    }

    private IEnumerable<Uniform> FindUniforms()
    {
        var count = m_gl.GetProgram(m_handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            var name = m_gl.GetActiveUniform(m_handle, i, out _, out var type);
            var isNumber = type is UniformType.Int or UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3
                or UniformType.FloatVec4;
            // Samplers fail the type test, arrays are reported with a name ending in "[0]", and
            // members of a uniform block have location -1. None of these is set through Apply.
            if (isNumber && !name.EndsWith(']') && Locate(name) is >= 0 and var location)
            {
                yield return new Uniform(string.Intern(name), location, type);
            }
        }
    }

    private record struct Uniform(string Name, int Location, UniformType Type)
    {
        /// <summary>What the program holds now, so that an unchanged value is not sent again.</summary>
        public Vector4 Value { get; set; }
    }
}

/// <summary>The texture units. Each serves the sampler of its name with a "u" in front.</summary>
internal enum TextureSlot
{
    /// <summary>
    /// The order gives the unit numbers, from 0 here to 8 for Upload. FrameRenderer.ResetState
    /// walks from this one to Upload, so a new slot belongs between the two.
    /// </summary>
    Texture,
    FirstField,
    SecondField,
    CausticsMap,
    NoiseMap,
    Source,
    Depth,
    Bloom,

    /// <summary>Where a texture is bound while it is made, so that it displaces none that is in use.</summary>
    Upload,
}
