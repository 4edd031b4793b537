/*
 * Checks the painted caustics against themselves around the loop, and then against the shader's
 * output at three phases. Both tests take their pictures from Painted and judge them by
 * MeanDifference, in steps of a byte's 0 to 255.
 */
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.Window;

namespace Quorbelin.Desktop.Tests;

/// <summary>The light on the floor, as painted ahead on the processor and as drawn by its shader.</summary>
public sealed class CausticsTests
{
    private const int PIXELS = Caustics.SIZE * Caustics.SIZE;

    [Fact]
    public void TheLoopMovesAndJoinsUpAsSmoothlyAsItMoves()
    {
        // The last frame and the first are 1 / FRAMES apart across the seam, as are the two frames
        // from mid-loop, which makes their differences comparable.
        var (last, first) = (Painted((Caustics.FRAMES - 1f) / Caustics.FRAMES), Painted(0));
        var (before, after) = (Painted(0.5f), Painted(0.5f + 1f / Caustics.FRAMES));

        var step = MeanDifference(before, after);
        // The lower bound fails a picture that stands still, which would pass the seam checks
        // below.
        Assert.InRange(step, 1, 40);
        Assert.InRange(MeanDifference(last, first), 0, step * 1.5);
        Assert.InRange(MeanDifference(Painted(1), first), 0, 0.05);
    }

    [FactNeeding(Need.OpenGL)]
    public void ThePaintedLightIsTheLightThatTheShaderDraws()
    {
        using var screen = new OffscreenScreen();
        using var runtime = new Runtime(new RuntimeOptions { RethrowExceptions = true });
        var pass = new ScreenPass(screen.Gl, "Caustics.frag");
        using var tile = new GlTarget(screen.Gl, Caustics.SIZE, Caustics.SIZE, repeats: true);
        foreach (var phase in new[] { 0f, 0.37f, 0.81f })
        {
            pass.Values.Set("uPhase", phase);
            pass.Run(null, tile.Surface);
            var drawn = tile.Surface.Read(screen.Gl).Pixels;
            var painted = Painted(phase);

            // Painted light has one byte a pixel, so it is compared with the first byte of each
            // drawn pixel.
            var red = Enumerable.Range(0, PIXELS).Select(i => drawn[i * Texture.BYTES_PER_PIXEL]).ToArray();
            Assert.InRange(MeanDifference(red, painted), 0, 0.5);
            // The mean hides a lone stray pixel; this catches one that is off by 5.
            Assert.InRange(Enumerable.Range(0, PIXELS).Max(i => Math.Abs(red[i] - painted[i])), 0, 4);
        }
    }

    private static byte[] Painted(float phase)
    {
        var pixels = new byte[PIXELS];
        Caustics.Paint(phase, pixels);
        return pixels;
    }

    private static double MeanDifference(byte[] a, byte[] b) => Enumerable.Range(0, a.Length).Average(i => Math.Abs(a[i] - b[i]));
}
