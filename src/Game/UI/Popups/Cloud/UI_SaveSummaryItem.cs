/*
 * Draws one save as a titled tile with two faces: the figures, or a note that there is nothing
 * saved. SetData fills the labels and shows the figures, while Clear shows the note. Both go
 * through ShowFigures, so the two faces are never set visible together.
 */
using System.Globalization;

namespace Velmo.Game.UI;

/// <summary>One save in four lines: when, the avatar's level, how many creatures, how many Shells.</summary>
public sealed class UI_SaveSummaryItem(string titleKey) : UIComponent
{
    private const string UNKNOWN = "???";

    private Label m_savedTimeText = null!;
    private Label m_avatarLevelText = null!;
    private Label m_friendCountText = null!;
    private Label m_shellText = null!;
    private Element m_figures = null!;
    private Label m_emptyText = null!;

    public void SetData(DateTime localTime, CloudSummary summary)
    {
        // The invariant culture keeps the same format in every locale, and lowering turns the
        // AM/PM mark small: 14:07:09 reads 2:07:09 pm.
        m_savedTimeText.Text = localTime.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture).ToLowerInvariant();
        // Only null counts as unknown; a level of 0 still reads Lv.0.
        m_avatarLevelText.Text = summary.AvatarLevel is { } level ? $"Lv.{level}" : UNKNOWN;
        m_friendCountText.Text = summary.FriendCount?.ToString() ?? UNKNOWN;
        m_shellText.Text = summary.Shell?.ToString() ?? UNKNOWN;
        ShowFigures(true);
    }

    /// <summary>
    /// The labels keep their old texts, which stay hidden until the next SetData overwrites them.
    /// </summary>
    public void Clear() => ShowFigures(false);

    protected override Element Layout() =>
        Kit.Tile(
            Kit.Value(titleKey).Centered(),
            Kit.Note("cloud_empty").Centered().Grown().As(out m_emptyText),
            Kit.Column(
                Kit.Caption().Centered().As(out m_savedTimeText),
                Kit.Divider(),
                Kit.StatRow(Icons.Star, Kit.Name("cloud_level"), Kit.Value().As(out m_avatarLevelText)),
                Kit.StatRow(Icons.Friend, Kit.Name("cloud_friends"), Kit.Value().As(out m_friendCountText)),
                Kit.StatRow(Icons.Shell, Kit.Name("name_currency_shell"), Kit.Value().As(out m_shellText))).As(out m_figures))
            .InColumn(Gap.SMALL).Padded(Gap.WIDE);

    private void ShowFigures(bool isShown)
    {
        m_figures.SetActive(isShown);
        m_emptyText.SetActive(!isShown);
    }
}
