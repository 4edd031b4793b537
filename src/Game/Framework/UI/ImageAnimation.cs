/*
 * Waking shows the first frame, and each update then advances by one frame at most, so the list
 * must hold at least one sprite.
 */
namespace Quorbelin.Framework;

/// <summary>A flip-book of one or more sprites on an image.</summary>
public sealed class ImageAnimation(Image targetImg, IReadOnlyList<Sprite> frameList) : Component
{
    private float m_timer;
    private int m_index;

    public bool Loop { get; init; } = true;

    /// <summary>Seconds for each frame.</summary>
    public float Interval { get; init; } = 0.2f;

    protected override void OnWake() => ShowNextFrame();

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer > Interval)
        {
            m_timer = 0f;
            ShowNextFrame();
        }
    }

    private void ShowNextFrame()
    {
        targetImg.Sprite = frameList[m_index];
        // The index names the frame to show next: three frames run 0, 1, 2, 0 when looping and 0,
        // 1, 2, 2 otherwise.
        m_index = Loop ? (m_index + 1) % frameList.Count : Math.Min(m_index + 1, frameList.Count - 1);
    }
}
