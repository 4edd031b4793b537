using System.Runtime.InteropServices;
using Quorbelin.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>One way of drawing the world, in all that a software rasteriser compiles a shader for.</summary>
internal readonly record struct DrawSetup(
    SurfaceProgram Program,
    bool IsInstanced,
    bool IsBlended,
    bool WritesDepth,
    bool IgnoresDepth,
    uint Texture,
    uint FirstField,
    uint SecondField,
    uint Caustics,
    uint Noise);

/// <summary>
/// A software rasteriser compiles a shader the first time it draws in a new way, on the thread that draws. A new view of many new
/// things, such as the title's, would wait seconds for that on a machine's first start. The crew draws a tiny square in each of
/// those ways first, on threads of their own, each with a context that shares this one's programs and textures, so that the
/// compiling is spread over the cores and the driver has it all when the view is drawn.
/// </summary>
internal sealed class CompilerCrew(GlContext context)
{
    private const int MOST_HANDS = 4;
    private const int PIXELS = 4;

    /// <summary>
    /// Returns once every setup has been drawn, and <paramref name="alongside"/> has run on a hand of its own, if there are hands
    /// enough. Whatever the crew cannot draw is left to be compiled when it is drawn.
    /// </summary>
    /// <param name="alongside">More drawing to compile, in a context of its own that is current on the thread that runs it.</param>
    public void Compile(IReadOnlyCollection<DrawSetup> setups, Action<GL>? alongside)
    {
        var programs = setups.GroupBy(setup => setup.Program).OrderByDescending(group => group.Count()).ToArray();
        var hands = HireHands(Math.Min(Math.Min(MOST_HANDS, Environment.ProcessorCount - 1), programs.Length + 1));
        if (hands.Count < 2)
        {
            hands.ForEach(hand => hand.Dispose());
            return;
        }

        var failures = new Exception?[hands.Count];
        var threads = new Thread[hands.Count];
        var drawers = alongside is null ? hands.Count : hands.Count - 1;
        for (var i = 0; i < hands.Count; i++)
        {
            var (hand, index) = (hands[i], i);
            var share = programs.Where((_, p) => p % drawers == index).SelectMany(group => group).ToArray();
            Action<GL> job = index < drawers ? gl => Draw(gl, share) : alongside!;
            threads[i] = new Thread(() => failures[index] = Run(hand, job)) { Name = "Shader compiler", IsBackground = true };
            threads[i].Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        hands.ForEach(hand => hand.Dispose());
        GiveBackMemory();
        if (failures.FirstOrDefault(failure => failure is not null) is { } failure)
        {
            Log.Warning($"Shaders were compiled where they are drawn, as a helping thread failed: {failure.Message}");
        }
    }

    /// <summary>
    /// Each hand's thread kept a heap of its own, where its context's memory was. The C library keeps what is freed there for
    /// threads to come, unless it is told to give it back.
    /// </summary>
    private static void GiveBackMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = malloc_trim(0);
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    private List<GlContext> HireHands(int count)
    {
        var hands = new List<GlContext>();
        try
        {
            while (hands.Count < count)
            {
                hands.Add(context.Share());
            }
        }
        catch (DisplayException e)
        {
            Log.Warning($"Shaders are compiled on fewer threads: {e.Message}");
        }

        return hands;
    }

    private static Exception? Run(GlContext hand, Action<GL> drawing)
    {
        try
        {
            hand.MakeCurrent();
            drawing(hand.Gl);
            hand.Gl.Finish();
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
        finally
        {
            hand.Release();
        }
    }

    private static unsafe void Draw(GL gl, DrawSetup[] setups)
    {
        using var target = new GlTarget(gl, PIXELS, PIXELS, withDepth: true);
        using var square = new GlMesh(gl, Mesh.Quad);
        var view = gl.GenBuffer();
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.VIEW_BLOCK_BINDING, view);
        gl.BufferData(GLEnum.UniformBuffer, (nuint)sizeof(ViewBlock), null, GLEnum.StaticDraw);
        target.Surface.Bind(gl);
        SetUpAsTheWorldIs(gl);
        square.Bind(Mesh.Quad);
        ReadOnlySpan<Instance> one = [new Instance(Matrix4x4.Identity, Color.White, 0)];
        foreach (var setup in setups)
        {
            SetUp(gl, setup);
            if (setup.IsInstanced)
            {
                square.Draw(Mesh.Quad.Parts[0], one);
            }
            else
            {
                square.Draw(Mesh.Quad.Parts[0]);
            }
        }

        gl.Finish();
        gl.DeleteBuffer(view);
    }

    /// <summary>What the world's pass leaves as it is for all its draws; the driver compiles anew for a change in any of it.</summary>
    private static void SetUpAsTheWorldIs(GL gl)
    {
        FrameRenderer.ResetState(gl);
        gl.Enable(EnableCap.DepthTest);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        gl.Viewport(0, 0, PIXELS, PIXELS);
    }

    private static void SetUp(GL gl, in DrawSetup setup)
    {
        if (setup.IsBlended)
        {
            gl.Enable(EnableCap.Blend);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
        }

        gl.DepthMask(setup.WritesDepth);
        gl.DepthFunc(setup.IgnoresDepth ? GLEnum.Always : GLEnum.Lequal);
        Bind(gl, TextureSlot.Texture, setup.Texture);
        Bind(gl, TextureSlot.FirstField, setup.FirstField);
        Bind(gl, TextureSlot.SecondField, setup.SecondField);
        Bind(gl, TextureSlot.CausticsMap, setup.Caustics);
        Bind(gl, TextureSlot.NoiseMap, setup.Noise);
        gl.UseProgram(setup.Program.Program.Handle);
    }

    private static void Bind(GL gl, TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(GLEnum.Texture2D, texture);
    }
}
