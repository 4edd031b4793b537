/*
 * Enabling hides the renderer and schedules Begin, which starts the clock and calls play. A
 * routine then picks the frame from the time elapsed, so a slow game skips frames rather than
 * slowing the sheet. Without Loops the renderer is hidden once the last frame has had its time.
 */
namespace Velmo.Game.World;

/// <summary>Plays a renderer's texture as a sheet of frames, read from the top left.</summary>
public sealed class CSSpriteAni_quorb_nocam(Renderer renderer) : Component
{
    private const float PARKING_HEIGHT = 10000f;

    public int uvAnimationTileX = 24;
    public int uvAnimationTileY = 1;
    public float framesPerSecond = 10f;

    private double m_startTime;
    private Vector3 m_originalPosition;

    public bool Loops { get; init; } = true;

    public float BeginTime { get; init; }

    /// <summary>
    /// Leaves m_startTime alone, so a direct call goes on from the running clock; only Begin
    /// restarts it.
    /// </summary>
    public void play()
    {
        renderer.Enabled = true;
        StopAllRoutines();
        StartRoutine(CoPlay());
    }

    public void stop()
    {
        Node.Position = m_originalPosition with { Y = PARKING_HEIGHT };
        renderer.Enabled = false;
        StopAllRoutines();
    }

    protected override void OnWake() => m_originalPosition = Node.Position;

    protected override void OnEnable()
    {
        renderer.Enabled = false;
        // Drops a start still pending from an earlier enabling, which would otherwise restart the
        // clock midway.
        CancelDelayed(Begin);
        Delay(BeginTime, Begin);
    }

    private void Begin()
    {
        m_startTime = Time.Now;
        if (IsRunning)
        {
            play();
        }
    }

    private IEnumerator<Wait> CoPlay()
    {
        while (true)
        {
            var frame = (int)((Time.Now - m_startTime) * framesPerSecond);
            var tiles = uvAnimationTileX * uvAnimationTileY;
            if (!Loops && frame >= tiles)
            {
                renderer.Enabled = false;
                yield break;
            }

            var (row, column) = Math.DivRem(frame % tiles, uvAnimationTileX);
            var (width, height) = (1f / uvAnimationTileX, 1f / uvAnimationTileY);
            // In a sheet of 4 by 2, frame 5 is row 1, column 1, and its offset is (0.25, 0). Row 0
            // gets a height of 0.5, as the offset counts up from the bottom.
            renderer.Overrides.Set(Uniforms.UvTransform, new Vector4(width, height, column * width, 1f - (row + 1) * height));
            yield return Wait.NextFrame;
        }
    }
}
