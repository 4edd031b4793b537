using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>The intermediate pictures for views of one size. Each is made when it is first needed.</summary>
internal sealed class ViewBuffers(GL gl, int width, int height) : IDisposable
{
    /// <summary>The height of the smallest pictures. It is fixed, so that halos and blurs look the same at any resolution.</summary>
    private const int TINY_HEIGHT = 60;

    private const int LARGEST_QUARTER_HEIGHT = 240;

    private readonly List<IDisposable> m_made = [];

    public (int Width, int Height) Size => (width, height);

    public GlTarget World => field ??= Keep(new GlTarget(gl, width, height, withDepth: true));

    public MultisampleTarget Multisampled => field ??= Keep(new MultisampleTarget(gl, width, height));

    public GlTarget[] Full => field ??= Pair(width, height);

    public GlTarget[] Quarter => field ??= PairOfHeight(Math.Min(height / 4, LARGEST_QUARTER_HEIGHT));

    public GlTarget[] Tiny => field ??= PairOfHeight(TINY_HEIGHT);

    public void Dispose() => m_made.ForEach(made => made.Dispose());

    private GlTarget[] PairOfHeight(int pairHeight) => Pair(Math.Min(pairHeight * width / height, width), pairHeight);

    private GlTarget[] Pair(int pairWidth, int pairHeight) =>
        [Keep(new GlTarget(gl, pairWidth, pairHeight)), Keep(new GlTarget(gl, pairWidth, pairHeight))];

    private T Keep<T>(T made)
        where T : IDisposable
    {
        m_made.Add(made);
        return made;
    }
}
