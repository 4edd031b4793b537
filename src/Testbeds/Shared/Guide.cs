/*
 * Shows the test bed's purpose and controls, and a log card that stays hidden until the first
 * message. While enabled it listens to Log.Written, and Append passes each message through
 * Shortened and into the lowest label. Append uses the card that Layout stores in m_logCard, so
 * the layout must be built before a message arrives.
 */
namespace Velmo.Testbeds;

/// <summary>Lies over every test bed: its controls on the left, and the latest lines of the log on the right.</summary>
internal sealed class Guide(Testbed testbed) : UIComponent
{
    private const int LOG_LINES = 5;
    private const int LONGEST_LINE = 60;
    private const float INPUT_WIDTH = 128f;

    private readonly Label[] m_logTexts = [.. Enumerable.Range(0, LOG_LINES).Select(_ => Kit.Text(Fonts.Small).Hidden())];
    private Panel m_logCard = null!;

    protected override Element Layout() =>
        Kit.Overlay(
            Card(
                Kit.Name().Saying(testbed.Purpose),
                Kit.Column([.. testbed.Controls.Select(ControlRow)]).InColumn(Gap.SMALL)).At(Anchor.At(0f, testbed.GuideHeight)),
            Card(Kit.Caption().Saying("Log"), Kit.Lines(m_logTexts)).Set(card => card.MinSize = new Vector2(Sizes.FIELD, 0f))
                .At(Anchor.At(1f, testbed.GuideHeight)).Hidden().As(out m_logCard))
        .Untouchable();

    /// <summary>
    /// Log.Written is static and would go on calling a disabled guide, hence the matching removal
    /// in OnDisable.
    /// </summary>
    protected override void OnEnable() => Log.Written += Append;

    protected override void OnDisable() => Log.Written -= Append;

    private static Panel Card(params ReadOnlySpan<Node> children) => Kit.Card(children).Padded(Gap.LARGE);

    private static Element ControlRow((string Input, string Effect) control) =>
        Kit.Row(
            Kit.Shape("Key", Panels.Tile).Wide(INPUT_WIDTH).Padded(4f)
                .With(Kit.Text(Fonts.Small).Saying(control.Input).Centered().Tinted(Theme.Action)),
            Kit.Caption().Saying(control.Effect));

    private static string Shortened(string message)
    {
        var line = message.Split('\n')[0];
        // A line of 60 characters stays whole, and one of 61 becomes its first 60 and an ellipsis.
        return line.Length > LONGEST_LINE ? $"{line[..LONGEST_LINE]}…" : line;
    }

    private void Append(LogLevel level, string message)
    {
        m_logCard.SetActive(true);
        // Each label takes the text of the one below, from the top down; the other way round, the
        // newest text would be copied into them all.
        for (var i = 0; i < LOG_LINES - 1; i++)
        {
            m_logTexts[i].ShowIfAny(m_logTexts[i + 1].Text);
        }

        m_logTexts[^1].ShowIfAny(Theme.Tint(Shortened(message), level switch
        {
            LogLevel.Error => Theme.Heart,
            LogLevel.Warning => Theme.Moonpiece,
            _ => Theme.Text,
        }));
    }
}
