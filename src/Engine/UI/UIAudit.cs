/*
 * Walks the visible elements of each active canvas and describes what is wrong with them. Inspect
 * lays a canvas out before examining it, because overhang, element sizes and fitted text sizes
 * depend on layout. Elements then pass through FaultOf, which hands labels with text to its own
 * overload; a null answer means no fault.
 */
namespace Quorbelin.Engine.UI;

/// <summary>Looks over what is showing for the faults that a player would notice. Sizes are exact only with real fonts.</summary>
public static class UIAudit
{
    private const float SMALLEST_TEXT = 19.5f;
    private const float SMALLEST_TARGET = 55.5f;
    private const float TOLERATED_OVERHANG = 2f;

    /// <summary>One line for each fault, beginning with the element's path.</summary>
    /// <param name="placeholder">The sprite that stands in for missing ones.</param>
    public static List<string> Inspect(Sprite? placeholder = null)
    {
        var faults = new List<string>();
        foreach (var canvas in UISystem.Current.Canvases)
        {
            canvas.Layout();
            faults.AddRange(
                from element in Visible(canvas)
                let fault = FaultOf(element, placeholder)
                where fault is not null
                select $"{element.Path}: {fault}");
        }

        return faults;
    }

    /// <summary>
    /// Zero opacity drops the element together with everything beneath it.
    /// </summary>
    private static IEnumerable<Element> Visible(Element element) =>
        element.Opacity > 0f ? element.Shown.SelectMany(Visible).Prepend(element) : [];

    /// <summary>
    /// The first matching arm decides, so an element yields at most one fault, and overflow hides
    /// the rest.
    /// </summary>
    private static string? FaultOf(Element element, Sprite? placeholder) => element switch
    {
        { Overhang: > TOLERATED_OVERHANG } => $"overflows its place by {element.Overhang:F0} units",
        Label { Text.Length: > 0 } label => FaultOf(label),
        Image { Sprite: null, Color.A: > 0f } and not ModelView => "has no picture",
        Image { Sprite: { } sprite } when sprite == placeholder => "shows the placeholder picture",
        Control { Size: { X: < SMALLEST_TARGET } or { Y: < SMALLEST_TARGET } } => $"is too small to press, at {element.Size:F0}",
        _ => null,
    };

    /// <summary>
    /// Shrinking goes in steps of 0.95, so text of size 24 passes after four steps, at about 19.55,
    /// and is reported after a fifth, at about 18.57.
    /// </summary>
    private static string? FaultOf(Label label) => label.Text switch
    {
        var text when Runtime.Current.Texts.MissingKeys.Contains(text) => $"shows the missing key \"{text}\"",
        var text when text.Contains("{0") || text.Contains("{1") => $"has an unfilled placeholder in \"{text}\"",
        var text when label.FittedSize < SMALLEST_TEXT => $"had to shrink \"{text}\" to {label.FittedSize:F0} units",
        _ => null,
    };
}
