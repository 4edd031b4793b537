using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>
/// Takes a drawn world to its destination: depth of field, then one pass for edge smoothing, overlay, bloom and vignette together,
/// then the filters.
/// </summary>
internal sealed class PostChain(GL gl, GlResources resources) : IDisposable
{
    private readonly ScreenPass m_shrink = new(gl, "Shrink.frag");
    private readonly ScreenPass m_shrinkGlow = new(gl, "Shrink.frag", null, "GLOW_ONLY");
    private readonly ScreenPass m_blur = new(gl, "Blur.frag");
    private readonly ScreenPass m_blurWithHalo = new(gl, "Blur.frag", null, "ADD_HALO");
    private readonly ScreenPass m_depthOfField = new(gl, "DepthOfField.frag");

    // Effects are known by their text, so that a rebuilt scene finds its shaders compiled.
    private readonly Dictionary<(string? Overlay, bool Bloom, bool SmoothEdges), ScreenPass> m_composites = [];
    private readonly Dictionary<string, ScreenPass> m_filters = [];

    public void Run(Camera camera, ViewBuffers buffers, Surface destination, bool smoothEdges)
    {
        var post = camera.Post;
        var picture = buffers.World;
        picture.Depth?.Bind(TextureSlot.Depth);
        if (post.DepthOfField)
        {
            m_depthOfField.Values.Set("uFocusDistance", post.FocusDistance);
            m_depthOfField.Values.Set("uAperture", post.Aperture);
            Run(m_depthOfField, camera, null, picture, buffers.Full[1].Surface);
            picture = buffers.Full[1];
        }

        if (post.Bloom)
        {
            SpreadGlow(buffers).Color.Bind(TextureSlot.Bloom);
        }

        var overlay = post.Overlay is { Enabled: true } ? post.Overlay : null;
        var (pass, effect) = (Composite(post, overlay, smoothEdges), overlay);
        var spare = 0;
        foreach (var filter in post.Filters)
        {
            if (filter.Enabled)
            {
                Run(pass, camera, effect, picture, buffers.Full[spare].Surface);
                (pass, effect, picture) = (Filter(filter), filter, buffers.Full[spare]);
                spare ^= 1;
            }
        }

        Run(pass, camera, effect, picture, destination);
    }

    /// <summary>
    /// Runs the passes that <see cref="Run"/> would run for the camera, in a context that shares the resources' and has its own
    /// pictures of the same size: so that a driver compiles their shaders there.
    /// </summary>
    public static void Rehearse(GL gl, GlResources resources, Camera camera, (int Width, int Height) size, bool smoothEdges)
    {
        using var chain = new PostChain(gl, resources);
        using var buffers = new ViewBuffers(gl, size.Width, size.Height);
        chain.Run(camera, buffers, new Surface(0, size.Width, size.Height), smoothEdges);
    }

    public void Dispose()
    {
        foreach (var pass in (ScreenPass[])[m_shrink, m_shrinkGlow, m_blur, m_blurWithHalo, m_depthOfField, .. m_composites.Values, .. m_filters.Values])
        {
            pass.Dispose();
        }
    }

    /// <summary>A small and thoroughly blurred copy of the world.</summary>
    public GlTarget BlurWorld(ViewBuffers buffers)
    {
        m_shrink.Run(buffers.World, buffers.Quarter[0].Surface);
        return BlurWidely(buffers);
    }

    private void Run(ScreenPass pass, Camera camera, ScreenEffect? effect, GlTarget source, Surface destination)
    {
        pass.Values.Set("uNearFar", new Vector4(camera.Near, camera.Far, 0, 0));
        resources.Textures[effect?.Texture ?? Texture.White].Bind(TextureSlot.Texture);
        pass.Run(source, destination, effect?.Values);
    }

    private ScreenPass Composite(PostSettings post, ScreenEffect? overlay, bool smoothEdges)
    {
        var key = (overlay?.Body, post.Bloom, smoothEdges);
        if (!m_composites.TryGetValue(key, out var pass))
        {
            string[] definitions = [post.Bloom ? "BLOOM" : "NO_BLOOM", smoothEdges ? "SMOOTH_EDGES" : "HARD_EDGES"];
            m_composites[key] = pass = new ScreenPass(gl, "Composite.frag", overlay, definitions);
        }

        pass.Values.Set("uBloomStrength", post.BloomStrength);
        pass.Values.Set("uVignetteStrength", post.Vignette ? post.VignetteStrength : 0);
        return pass;
    }

    private ScreenPass Filter(ScreenEffect filter)
    {
        if (!m_filters.TryGetValue(filter.Body, out var pass))
        {
            m_filters[filter.Body] = pass = new ScreenPass(gl, "Filter.frag", filter);
        }

        return pass;
    }

    /// <summary>A tight glow with a wide halo round it.</summary>
    private GlTarget SpreadGlow(ViewBuffers buffers)
    {
        var quarter = buffers.Quarter;
        m_shrinkGlow.Run(buffers.World, quarter[0].Surface);
        BlurWidely(buffers).Color.Bind(TextureSlot.Texture);
        Blur(m_blur, quarter[0], quarter[1], Vector2.UnitX);
        Blur(m_blurWithHalo, quarter[1], quarter[0], Vector2.UnitY);
        return quarter[0];
    }

    private GlTarget BlurWidely(ViewBuffers buffers)
    {
        var tiny = buffers.Tiny;
        m_shrink.Run(buffers.Quarter[0], tiny[0].Surface);
        Blur(m_blur, tiny[0], tiny[1], Vector2.UnitX);
        Blur(m_blur, tiny[1], tiny[0], Vector2.UnitY);
        return tiny[0];
    }

    private static void Blur(ScreenPass pass, GlTarget source, GlTarget destination, Vector2 direction)
    {
        pass.Values.Set("uStep", (direction / new Vector2(source.Surface.Width, source.Surface.Height)).AsVector4());
        pass.Run(source, destination.Surface);
    }
}
