using Velmo.Art.Effects;

namespace Velmo.Game.Features;

/// <summary>The look that a row of the camera table stands for, on a camera until it is switched off.</summary>
public sealed class PhotoEffect
{
    private const int DEPTH_OF_FIELD = 2;

    /// <summary>By row. Some amounts count pixels, tiles or levels, and so are whole numbers.</summary>
    private static readonly Dictionary<int, (Func<PhotoFilter> Make, bool IsWhole)> s_filters = new()
    {
        [3] = (PhotoFilter.Blur, true),
        [4] = (PhotoFilter.Greyscale, false),
        [5] = (PhotoFilter.Neon, false),
        [6] = (PhotoFilter.OilPaint, true),
        [7] = (PhotoFilter.Outline, false),
        [8] = (PhotoFilter.Banding, true),
        [9] = (PhotoFilter.Sepia, false),
        [10] = (PhotoFilter.Sharpen, false),
        [11] = (PhotoFilter.GlowingEdges, false),
        [12] = (PhotoFilter.Ink, false),
        [13] = (PhotoFilter.Mosaic, true),
        [14] = (PhotoFilter.Pixelate, true),
    };

    private readonly PostSettings m_post;
    private readonly PhotoFilter? m_filter;
    private readonly bool m_isWhole;

    private PhotoEffect(PostSettings post, int index)
    {
        m_post = post;
        post.DepthOfField = index == DEPTH_OF_FIELD;
        if (s_filters.TryGetValue(index, out var kind))
        {
            m_isWhole = kind.IsWhole;
            m_filter = kind.Make();
            m_filter.Enabled = true;
            post.Filters.Add(m_filter);
        }
    }

    /// <summary>Null for a row that leaves the picture as it is.</summary>
    public static PhotoEffect? SwitchOn(Camera camera, CameraTableRowData row) =>
        row.Index == DEPTH_OF_FIELD || s_filters.ContainsKey(row.Index) ? new PhotoEffect(camera.Post, row.Index) : null;

    public void SetAmount(float amount)
    {
        if (m_filter is null)
        {
            m_post.Aperture = amount;
        }
        else
        {
            m_filter.Amount = m_isWhole ? MathF.Truncate(amount) : amount;
        }
    }

    public void SwitchOff()
    {
        m_post.DepthOfField = false;
        if (m_filter is not null)
        {
            m_post.Filters.Remove(m_filter);
        }
    }
}
