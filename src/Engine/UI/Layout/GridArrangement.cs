/*
 * Fills a grid row by row from the top left; Span turns cell sizes into a whole length for
 * measuring, and Share, its inverse, divides a given length back into cells for Place.
 */
namespace Quorbelin.Engine.UI;

/// <summary>Cells that share the width equally and are all as tall as the tallest child, or less where space is short.</summary>
internal sealed class GridArrangement(int columns, float gap) : Arrangement
{
    internal override float MeasureWidth(List<Element> children) => Span(columns, Widest(children));

    internal override float MeasureHeight(List<Element> children, float width) =>
        Span(RowsOf(children), Tallest(children, Share(columns, width)));

    internal override void Place(List<Element> children, Vector2 origin, Vector2 space)
    {
        var width = Share(columns, space.X);
        var cell = new Vector2(width, Math.Min(Tallest(children, width), Share(RowsOf(children), space.Y)));
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            children[i].PlaceIn(origin + new Vector2(column * (cell.X + gap), space.Y - Span(row + 1, cell.Y)), cell);
        }
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int RowsOf(List<Element> children) => Math.Max(1, (children.Count + columns - 1) / columns);

    /// <summary>
    /// The last cell has no gap after it: 3 cells of 10 with gap 2 span 34.
    /// </summary>
    private float Span(int count, float cell) => count * (cell + gap) - gap;

    private float Share(int count, float length) => (length + gap) / count - gap;
}
