using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes and textures.</summary>
internal sealed class GlResources(GL gl)
{
    public GlCache<Mesh, GlMesh> Meshes { get; } = new(mesh => new GlMesh(gl, mesh));

    public GlCache<Texture, GlTexture> Textures { get; } = new(texture => new GlTexture(gl, texture));

    public GlCache<RenderTexture, GlTarget> Targets { get; } = new(texture => new GlTarget(gl, texture.Width, texture.Height));

    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
        Targets.Sweep();
    }
}
