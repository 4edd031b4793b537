using System.Runtime.InteropServices;

namespace Quorbelin.Engine.UI;

/// <summary>A stretch of one line in one colour. Its start and its line's width are in ems.</summary>
internal readonly record struct TextRun(string Text, Color? Color, int Line, float Start, float LineWidth);

/// <summary>A text measured word by word, which can then be wrapped and fitted to any box without measuring it again.</summary>
internal sealed class TextBlock
{
    public const float LINE_HEIGHT = 1.34f;

    private const float SLACK = 0.01f;
    private const float SHRINK_STEP = 0.95f;
    private const float SMALLEST_SIZE = 4;

    /// <summary>The least share of the longer of two lines that the shorter may have when they are made to end a sentence.</summary>
    private const float EVENNESS = 0.5f;
    private const string SENTENCE_ENDS = ".!?。！？";

    private readonly List<ColorChange> m_colors = [];
    private readonly List<Word> m_words = [];
    private readonly List<Line> m_lines = [];
    private readonly List<TextRun> m_runs = [];
    private string m_markup = "";
    private string m_text = "";
    private FontWeight m_weight;
    private ITextMeasurer m_measurer = EstimatingTextMeasurer.Instance;
    private (Vector2 Box, float Size, bool Wraps, bool Balanced)? m_fittedTo;

    /// <summary>The width in ems with nothing wrapped.</summary>
    public float NaturalWidth { get; private set; }

    public float FittedSize { get; private set; }

    public int FittedLines { get; private set; }

    public ReadOnlySpan<TextRun> Runs => CollectionsMarshal.AsSpan(m_runs);

    public void Set(string markup, FontWeight weight, ITextMeasurer measurer)
    {
        if (markup == m_markup && weight == m_weight && measurer == m_measurer)
        {
            return;
        }

        (m_markup, m_weight, m_measurer) = (markup, weight, measurer);
        m_text = RichText.Strip(markup, m_colors);
        m_fittedTo = null;
        MeasureWords();
        NaturalWidth = Wrap(float.PositiveInfinity);
    }

    /// <summary>The number of lines at a width in ems; an empty text still takes one.</summary>
    public int CountLines(float width)
    {
        Wrap(width);
        return Math.Max(1, m_lines.Count);
    }

    /// <summary>Sets the text at the largest size, up to the given one, at which all of it is inside the box.</summary>
    /// <param name="balanced">Evens the lines out, so that a centred text does not end in one lonely word.</param>
    public void Fit(Vector2 box, float size, bool wraps, bool balanced)
    {
        if (m_fittedTo == (box, size, wraps, balanced))
        {
            return;
        }

        m_fittedTo = (box, size, wraps, balanced);
        while (!Fits(box / size, wraps) && size > SMALLEST_SIZE)
        {
            size *= SHRINK_STEP;
        }

        if (wraps && balanced && m_lines.Count > 1)
        {
            Balance(box.X / size);
        }

        FittedSize = size;
        FittedLines = m_lines.Count;
        m_runs.Clear();
        for (int line = 0; line < m_lines.Count; line++)
        {
            AddRuns(line);
        }
    }

    private bool Fits(Vector2 box, bool wraps)
    {
        float widest = Wrap(wraps ? box.X : float.PositiveInfinity);

        // The leading above the first line and below the last holds no ink and may stick out.
        float height = ((m_lines.Count - 1) * LINE_HEIGHT) + 1;
        return widest <= box.X + SLACK && height <= box.Y + SLACK;
    }

    /// <summary>Wraps at the narrowest width that needs no more lines than the present one.</summary>
    private void Balance(float width)
    {
        var (lines, box) = (m_lines.Count, width);
        for (var step = width / 4f; step > 0.25f; step /= 2f)
        {
            if (CountLines(width - step) == lines)
            {
                width -= step;
            }
        }

        Wrap(width);
        if (lines == 2)
        {
            EndWithASentence(box);
        }
    }

    /// <summary>Moves the break between two lines to the end of a sentence, where both still fit and neither is under half the other.</summary>
    private void EndWithASentence(float box)
    {
        if (m_words.Exists(static word => word.EndsLine) || EndsSentence(m_words.FindLast(word => word.End == m_lines[0].End)))
        {
            return;
        }

        var total = m_words.Sum(static word => word.Width + word.Space) - m_words[^1].Space;
        var (before, bestEvenness) = (0f, EVENNESS);
        for (var i = 0; i < m_words.Count - 1; i++)
        {
            var word = m_words[i];
            before += word.Width;
            var after = total - before - word.Space;
            var evenness = Math.Min(before, after) / Math.Max(before, after);
            if (before <= box + SLACK && after <= box + SLACK && evenness >= bestEvenness && EndsSentence(word))
            {
                bestEvenness = evenness;
                m_lines[0] = new Line(m_words[0].Start, word.End, before);
                m_lines[1] = new Line(m_words[i + 1].Start, m_words[^1].End, after);
            }

            before += word.Space;
        }
    }

    private bool EndsSentence(Word word) => word.End > word.Start && SENTENCE_ENDS.Contains(m_text[word.End - 1]);

    private void MeasureWords()
    {
        m_words.Clear();
        int start = 0;
        for (int next = 1; next <= m_text.Length; next++)
        {
            if (next < m_text.Length && !LineBreaks.AllowedBefore(m_text, next))
            {
                continue;
            }

            string spaced = m_text[start..next].TrimEnd('\n');
            string word = spaced.TrimEnd(' ');
            float width = m_measurer.Measure(word, m_weight);
            float space = (spaced.Length - word.Length) * m_measurer.Measure(" ", m_weight);
            m_words.Add(new Word(start, start + word.Length, width, space, EndsLine: m_text[next - 1] == '\n'));
            start = next;
        }
    }

    /// <summary>Fills the lines and answers the width of the widest.</summary>
    private float Wrap(float limit)
    {
        m_lines.Clear();
        float widest = 0;
        for (int index = 0; index < m_words.Count; index++)
        {
            Word last = m_words[index];
            int start = last.Start;
            float width = last.Width;
            while (!last.EndsLine && index + 1 < m_words.Count && width + last.Space + m_words[index + 1].Width <= limit + SLACK)
            {
                index++;
                width += last.Space + m_words[index].Width;
                last = m_words[index];
            }

            m_lines.Add(new Line(start, last.End, width));
            widest = Math.Max(widest, width);
        }

        return widest;
    }

    private void AddRuns(int lineIndex)
    {
        Line line = m_lines[lineIndex];
        int start = line.Start;
        float pen = 0;
        Color? color = null;
        foreach (ColorChange change in m_colors)
        {
            if (change.Index >= line.End)
            {
                break;
            }

            AddRunUpTo(change.Index);
            color = change.Color;
        }

        AddRunUpTo(line.End);

        void AddRunUpTo(int end)
        {
            if (end > start)
            {
                string text = m_text[start..end];
                m_runs.Add(new TextRun(text, color, lineIndex, pen, line.Width));
                pen += m_measurer.Measure(text, m_weight);
                start = end;
            }
        }
    }

    private readonly record struct Word(int Start, int End, float Width, float Space, bool EndsLine);

    private readonly record struct Line(int Start, int End, float Width);
}
