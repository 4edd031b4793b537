using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>The intermediate pictures for views of one size. Each is made when it is first needed.</summary>
internal sealed class ViewBuffers(GL gl, int width, int height) : IDisposable
{
    /// <summary>The height of the smallest pictures. It is fixed, so that halos and blurs look the same at any resolution.</summary>
    private const int TINY_HEIGHT = 60;

    private readonly List<IDisposable> m_made = [];

    public (int Width, int Height) Size => (width, height);

    public GlTarget World => field ??= Keep(new GlTarget(gl, width, height, withDepth: true));

    public MultisampleTarget Multisampled => field ??= Keep(new MultisampleTarget(gl, width, height));

    public GlTarget[] Full => field ??= Pair(width, height);

    public GlTarget[] Quarter => field ??= Pair(width / 4, height / 4);

    public GlTarget[] Tiny => field ??= Pair(Math.Min(TINY_HEIGHT * width / height, width), TINY_HEIGHT);

    public void Dispose() => m_made.ForEach(made => made.Dispose());

    private GlTarget[] Pair(int pairWidth, int pairHeight) =>
        [Keep(new GlTarget(gl, pairWidth, pairHeight)), Keep(new GlTarget(gl, pairWidth, pairHeight))];

    private T Keep<T>(T made)
        where T : IDisposable
    {
        m_made.Add(made);
        return made;
    }
}
