/*
 * Keeps one mesh's indices and vertices in buffers behind a vertex array, which remembers the
 * attribute layout and the index buffer. The constructor sends the indices but only describes the
 * vertices; Bind sends those whenever the mesh's version differs from the one last sent. Both Draw
 * overloads use whichever vertex array is bound, so Bind has to come first.
 */
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>A mesh on the graphics card. Its attributes are numbered as in Surface.vert.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const uint BONES_ATTRIBUTE = 5;
    /// <summary>
    /// The seven vertex attributes take 0 to 6, so the six of an instance take 7 to 12. A longer
    /// VertexLayout would have to move this.
    /// </summary>
    private const uint FIRST_INSTANCE_ATTRIBUTE = 7;

    /// <summary>The number of components of each attribute, in the order of the fields of <see cref="Vertex"/>.</summary>
    private static readonly int[] VertexLayout = [3, 3, 2, 4, 4, 2, 1];

    /// <summary>The same for <see cref="Instance"/>.</summary>
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4, 1];

    private readonly GL m_gl;
    private readonly uint m_array;
    private readonly uint m_vertices;
    private readonly uint m_indices;
    private uint m_instances;
    private int m_version = -1;

    public GlMesh(GL gl, Mesh mesh)
    {
        m_gl = gl;
        m_array = gl.GenVertexArray();
        gl.BindVertexArray(m_array);
        m_indices = gl.GenBuffer();
        // The vertex array records this binding, so it has to be bound before the index buffer is.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, m_indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        m_vertices = AddBuffer(0, VertexLayout, sizeof(Vertex), divisor: 0);
    }

    /// <summary>Readies the mesh for drawing, and sends its vertices if they have changed.</summary>
    public void Bind(Mesh mesh)
    {
        m_gl.BindVertexArray(m_array);
        if (m_version != mesh.Version)
        {
            // The version starts at -1, so the first upload counts as static; a mesh that changes
            // after that is treated as one that keeps changing.
            var usage = m_version < 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw;
            m_version = mesh.Version;
            m_gl.BindBuffer(GLEnum.ArrayBuffer, m_vertices);
            m_gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices.AsSpan(0, mesh.VertexCount), usage);
        }
    }

    public void Draw(MeshPart part) => m_gl.DrawElements(GLEnum.Triangles, (uint)part.Count, GLEnum.UnsignedInt, OffsetOf(part));

    public void Draw(MeshPart part, ReadOnlySpan<Instance> instances)
    {
        if (m_instances == 0)
        {
            // Made by the first instanced draw only. Its layout goes into the vertex array that
            // Bind left bound.
            m_instances = AddBuffer(FIRST_INSTANCE_ATTRIBUTE, InstanceLayout, sizeof(Instance), divisor: 1);
        }

        m_gl.BindBuffer(GLEnum.ArrayBuffer, m_instances);
        m_gl.BufferData(GLEnum.ArrayBuffer, instances, GLEnum.StreamDraw);
        m_gl.DrawElementsInstanced(GLEnum.Triangles, (uint)part.Count, GLEnum.UnsignedInt, OffsetOf(part), (uint)instances.Length);
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_array);
        // The instance buffer is 0 if no instanced draw took place, and OpenGL ignores a 0 here.
        m_gl.DeleteBuffers([m_vertices, m_indices, m_instances]);
    }

    /// <summary>
    /// OpenGL wants bytes, not indices: a part that starts at index 6 begins at byte 24.
    /// </summary>
    private static void* OffsetOf(MeshPart part) => (void*)(part.Start * sizeof(int));

    private uint AddBuffer(uint attribute, int[] layout, int stride, uint divisor)
    {
        var buffer = m_gl.GenBuffer();
        m_gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        var offset = 0;
        foreach (var components in layout)
        {
            // The bones stay integers in the shader; the other call would convert them to floats.
            if (attribute == BONES_ATTRIBUTE)
            {
                m_gl.VertexAttribIPointer(attribute, components, GLEnum.Int, (uint)stride, (void*)offset);
            }
            else
            {
                m_gl.VertexAttribPointer(attribute, components, GLEnum.Float, false, (uint)stride, (void*)offset);
            }

            m_gl.EnableVertexAttribArray(attribute);
            m_gl.VertexAttribDivisor(attribute++, divisor);
            // An int is as wide as a float, so this holds for the bones too. The vertex offsets
            // run 0, 12, 24, 32, 48, 64, 72.
            offset += components * sizeof(float);
        }

        return buffer;
    }
}
