using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>
/// The light that the ripples far above throw on whatever faces up: a web of wandering cells in a small tile, which loops.
/// <para>
/// A software rasteriser that samples a picture drawn into not long before first waits until everything drawn so far is filled,
/// which would hold each frame's world up until the frame before had been filled. There the loop's frames are painted ahead, on
/// spare cores once the game has started, and only ever uploaded, four to a picture, one in each channel, so that one sample gives
/// the two frames nearest a moment. Until they are ready, and on a graphics card, the tile is drawn afresh.
/// </para>
/// </summary>
internal sealed class Caustics
{
    public const int SIZE = 192;
    public const double LOOP_SECONDS = 32;
    public const int FRAMES = 120;

    /// <summary>Each picture holds four frames, the last of them again the first of the next picture.</summary>
    private const int FRAMES_APART = 3;
    private const int PICTURES = FRAMES / FRAMES_APART;
    private const int PICTURE_BYTES = SIZE * SIZE * Texture.BYTES_PER_PIXEL;

    private const float TAU = MathF.Tau;

    /// <summary>The start has the spare cores to itself; by then the title is up.</summary>
    private static readonly TimeSpan s_paintingWaits = TimeSpan.FromSeconds(3);

    private readonly GL m_gl;
    private readonly ScreenPass m_pass;
    private readonly GlTarget m_tile;
    private readonly TaskCompletionSource m_hurry = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<nint>? m_painting;
    private readonly GlTexture[] m_pictures = [];
    private bool m_isLoopReady;
    private float m_drawnPhase = -1;

    public Caustics(GL gl, bool paintsAhead)
    {
        m_gl = gl;
        m_pass = new ScreenPass(gl, "Caustics.frag");
        m_tile = new GlTarget(gl, SIZE, SIZE, repeats: true);
        if (paintsAhead)
        {
            // Made now, and one pixel filled, so that filling them later allocates nothing in the middle of a frame.
            m_pictures = Array.ConvertAll(new int[PICTURES], _ => new GlTexture(gl, SIZE, SIZE, repeats: true));
            m_pictures[0].Fill(1, 1, stackalloc byte[Texture.BYTES_PER_PIXEL]);
            m_painting = Task.Run(async () =>
            {
                await Task.WhenAny(Task.Delay(s_paintingWaits), m_hurry.Task).ConfigureAwait(false);
                return PaintLoop();
            });
        }
    }

    /// <summary>How much each channel of the bound picture gives to the light of this moment.</summary>
    public Vector4 Weights { get; private set; } = Vector4.UnitX;

    /// <summary>How far the light is through its loop, from 0 to 1.</summary>
    public static float Phase => (float)(Runtime.Current.Time.Now % LOOP_SECONDS / LOOP_SECONDS);

    /// <summary>Binds the light of this moment, which a water without caustics leaves as it was.</summary>
    public void Bind(Atmosphere water)
    {
        var phase = Phase;
        if (m_isLoopReady || Upload())
        {
            var at = phase * FRAMES;
            var frame = (int)at % FRAMES;
            var share = at - MathF.Floor(at);
            m_pictures[frame / FRAMES_APART].Bind(TextureSlot.CausticsMap);
            Weights = (frame % FRAMES_APART) switch
            {
                0 => new Vector4(1 - share, share, 0, 0),
                1 => new Vector4(0, 1 - share, share, 0),
                _ => new Vector4(0, 0, 1 - share, share),
            };
            return;
        }

        if (water.Caustics && m_drawnPhase != phase)
        {
            m_drawnPhase = phase;
            m_pass.Values.Set("uPhase", phase);
            m_pass.Run(null, m_tile.Surface);
        }

        m_tile.Color.Bind(TextureSlot.CausticsMap);
        Weights = Vector4.UnitX;
    }

    /// <summary>
    /// Paints the loop now, when it is to be painted, and waits for it. Its light is not the drawn tile's to the last bit, so a
    /// picture that has to match a later one to the bit is taken after this.
    /// </summary>
    public void FinishPainting()
    {
        if (m_painting is { } painting)
        {
            m_hurry.TrySetResult();
            ((Task)painting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            Upload();
        }
    }

    /// <summary>The light at <paramref name="phase"/>, as Caustics.frag draws it: row by row from the bottom, one byte a pixel.</summary>
    public static void Paint(float phase, Span<byte> pixels)
    {
        var turn = phase * TAU;

        // What the shader works out for every pixel depends here on a row, a column or a diagonal alone, or on a cell.
        Span<float> acrossRows = stackalloc float[SIZE];
        Span<float> acrossColumns = stackalloc float[SIZE];
        Span<float> rising = stackalloc float[SIZE];
        Span<float> falling = stackalloc float[2 * SIZE];
        for (var i = 0; i < SIZE; i++)
        {
            var at = (i + 0.5f) / SIZE * TAU;
            acrossRows[i] = 0.022f * MathF.Sin(at * 3 + turn * 4) + 0.008f * MathF.Sin(at * 7 - turn * 5);
            acrossColumns[i] = 0.022f * MathF.Sin(at * 3 + turn * 3) + 0.008f * MathF.Sin(at * 7 - turn * 5);
            rising[i] = MathF.Sin((i + 1f) / SIZE * TAU + turn * 2);
        }

        for (var i = 0; i < 2 * SIZE; i++)
        {
            falling[i] = MathF.Sin(i / (2f * SIZE) * TAU - turn * 2);
        }

        Span<Vector2> large = stackalloc Vector2[5 * 5];
        Span<Vector2> small = stackalloc Vector2[7 * 7];
        PlaceCells(large, 5, 2.88f, phase);
        PlaceCells(small, 7, 3.84f, phase);
        for (var y = 0; y < SIZE; y++)
        {
            for (var x = 0; x < SIZE; x++)
            {
                var uv = new Vector2((x + 0.5f) / SIZE + acrossRows[y], (y + 0.5f) / SIZE + acrossColumns[x]);
                var swell = 0.7f + 0.3f * rising[(x + y + 1) % SIZE] * falling[(((2 * x) - (4 * y) - 1) % (2 * SIZE) + 2 * SIZE) % (2 * SIZE)];
                var light = swell * Web(uv, 5, large) + 0.3f * Web(Swap(uv) + new Vector2(0.3f), 7, small);
                pixels[y * SIZE + x] = (byte)MathF.Round(Math.Clamp(light, 0, 1) * byte.MaxValue);
            }
        }
    }

    /// <summary>Where each cell of a web of <paramref name="cells"/> by <paramref name="cells"/> has wandered to, from its corner.</summary>
    private static void PlaceCells(Span<Vector2> places, int cells, float turns, float phase)
    {
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var id = new Vector2(column + 0.5f, row + 0.5f);
                var seed = Fract(new Vector2(
                    Vector2.Dot(id, Swap(id) * 0.371f + new Vector2(0.618f, 0.283f)),
                    Vector2.Dot(id, id * 0.233f + new Vector2(0.177f, 0.755f))));
                var wholeTurns = Floor(turns * (new Vector2(0.6f) + Swap(seed) * 0.4f) + new Vector2(0.5f));
                var swing = Vector2.Abs(Fract(seed + phase * wholeTurns) * 2 - Vector2.One);
                places[row * cells + column] = new Vector2(0.15f) + 0.7f * swing * swing * (new Vector2(3) - 2 * swing);
            }
        }
    }

    /// <summary>Bright along the borders between wandering cells, and brightest where three of them meet. Tiles.</summary>
    private static float Web(Vector2 uv, int cells, ReadOnlySpan<Vector2> places)
    {
        var point = uv * cells;
        var (homeX, homeY) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (nearest, second) = (9f, 9f);
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (cellX, cellY) = (homeX + dx, homeY + dy);
                var place = places[Wrap(cellY, cells) * cells + Wrap(cellX, cells)];
                var offset = new Vector2(cellX, cellY) + place - point;
                var range = offset.LengthSquared();
                second = MathF.Min(second, MathF.Max(nearest, range));
                nearest = MathF.Min(nearest, range);
            }
        }

        var border = nearest / second;
        return border * border * (0.45f + 0.55f * border * border) * (0.2f + nearest * 2.4f);
    }

    private static int Wrap(int value, int count) => (value % count + count) % count;

    private static Vector2 Swap(Vector2 v) => new(v.Y, v.X);

    private static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    private static Vector2 Fract(Vector2 v) => v - Floor(v);

    /// <summary>
    /// Paints every picture of the loop into memory of its own, which goes back to the system once the pictures are uploaded, as
    /// a collected array would not until the collector next swept all that it holds.
    /// </summary>
    private static unsafe nint PaintLoop()
    {
        var pictures = (byte*)NativeMemory.Alloc(PICTURE_BYTES * PICTURES);
        var spare = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        Parallel.For(0, FRAMES, spare, frame =>
        {
            Span<byte> light = stackalloc byte[SIZE * SIZE];
            Paint((float)frame / FRAMES, light);
            Scatter(light, new Span<byte>(pictures + frame / FRAMES_APART * PICTURE_BYTES, PICTURE_BYTES), frame % FRAMES_APART);
            if (frame % FRAMES_APART == 0)
            {
                var before = (frame / FRAMES_APART + PICTURES - 1) % PICTURES;
                Scatter(light, new Span<byte>(pictures + before * PICTURE_BYTES, PICTURE_BYTES), FRAMES_APART);
            }
        });
        return (nint)pictures;
    }

    private static void Scatter(ReadOnlySpan<byte> light, Span<byte> picture, int channel)
    {
        for (var i = 0; i < light.Length; i++)
        {
            picture[i * Texture.BYTES_PER_PIXEL + channel] = light[i];
        }
    }

    private unsafe bool Upload()
    {
        if (m_painting is not { IsCompletedSuccessfully: true })
        {
            return false;
        }

        var pictures = (byte*)m_painting.Result;
        m_painting = null;
        for (var picture = 0; picture < PICTURES; picture++)
        {
            m_pictures[picture].Fill(SIZE, SIZE, new ReadOnlySpan<byte>(pictures + picture * PICTURE_BYTES, PICTURE_BYTES));
        }

        NativeMemory.Free(pictures);

        return m_isLoopReady = true;
    }
}
