/*
 * Shows a share as a filled bar, or another shape, with a caption. The SetData overloads turn
 * their numbers into a share and a text, and Show writes both. Look supplies the two elements that
 * the other methods write to, so the layout must have run first.
 */
using System.Globalization;

namespace Velmo.Game.UI;

/// <summary>A progress bar with a caption.</summary>
public sealed class UI_SliderItem : UIComponent
{
    private Graphic m_fillImg = null!;
    private Label m_noText = null!;

    /// <summary>Makes the widget of other elements than the usual bar, such as a ring.</summary>
    public Shape Look { get; init; } = (out fill, out caption) => Kit.ProgressBar(out fill, out caption);

    public delegate Element Shape(out Graphic fill, out Label caption);

    /// <summary>The part that fills, for tinting.</summary>
    public Graphic Fill => m_fillImg;

    public float Value
    {
        get => m_fillImg.FillAmount;
        // Only the fill is limited: 15 of 10 gives a full bar, still captioned 15/10.
        set => m_fillImg.FillAmount = Interp.Clamp01(value);
    }

    public void SetData(long current, long max) => Show(Share(current, max), $"{current}/{max}");

    /// <summary>
    /// Despite its name, format is the finished caption and is shown as it stands.
    /// </summary>
    public void SetData(float current, float max, string? format) =>
        Show(Share(current, max), string.IsNullOrEmpty(format) ? string.Create(CultureInfo.InvariantCulture, $"{current}/{max}") : format);

    /// <summary>
    /// Here percent is a share: 0.25 fills a quarter and reads 25%.
    /// </summary>
    public void SetData(float percent, string? format) =>
        Show(percent, string.IsNullOrEmpty(format) ? percent.ToString("0%", CultureInfo.InvariantCulture) : format);

    public void SetData(BigInteger current, BigInteger max) =>
        Show(max > 0 ? BigInteger.GetProgress(current, max) : 0f, $"{current}/{max}");

    public void SetText(string text) => m_noText.Text = text;

    protected override Element Layout() => Look(out m_fillImg, out m_noText);

    /// <summary>
    /// A maximum of zero or less gives an empty bar instead of a division by zero. Whole numbers
    /// arrive as floats, so 1 of 4 gives 0.25, not 0.
    /// </summary>
    private static float Share(float current, float max) => max > 0f ? current / max : 0f;

    private void Show(float share, string caption)
    {
        Value = share;
        SetText(caption);
    }
}
