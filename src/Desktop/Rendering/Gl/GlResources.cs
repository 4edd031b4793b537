using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes and textures.</summary>
internal sealed class GlResources(GL gl)
{
    public GlCache<Mesh, GlMesh> Meshes { get; } = new(mesh => new GlMesh(gl, mesh));

    /// <summary>A texture that can paint its pixels again lets go of them once they are here.</summary>
    public GlCache<Texture, GlTexture> Textures { get; } = new(texture =>
    {
        var copy = new GlTexture(gl, texture);
        if (texture.CanRepaint)
        {
            texture.LetGoOfPixels();
        }

        return copy;
    });

    public GlCache<RenderTexture, GlTarget> Targets { get; } = new(texture => new GlTarget(gl, texture.Width, texture.Height));

    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
        Targets.Sweep();
    }
}
