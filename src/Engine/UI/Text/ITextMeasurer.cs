namespace Quorbelin.Engine.UI;

/// <summary>Measures shaped text. Widths are in ems: they scale with the size of the text.</summary>
public interface ITextMeasurer
{
    float Measure(string text, FontWeight weight);

    /// <summary>Whether the machine has a font for every character of a text.</summary>
    bool HasFontFor(string text) => true;
}
