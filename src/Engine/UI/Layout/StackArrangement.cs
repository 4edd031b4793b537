/*
 * Lays children end to end along one axis and gives them the full space on the other. Share
 * settles the lengths and leaves them in each child's Slot, which Place and the height of a row
 * then read, so it has to run before either. NaturalLength works without slots, because it answers
 * how long the stack would like to be.
 */
namespace Quorbelin.Engine.UI;

/// <summary>A row or a column. Growing children share what the others leave; when it is too short, those that can shrink do.</summary>
internal sealed class StackArrangement(int axis, float gap, float justify) : Arrangement
{
    internal override float MeasureWidth(List<Element> children) => axis == Element.X ? NaturalLength(children, 0f) : Widest(children);

    internal override float MeasureHeight(List<Element> children, float width)
    {
        if (axis == Element.Y)
        {
            return NaturalLength(children, width);
        }

        // Heights depend on widths, so the slots come first. The last argument can be 0 because
        // LengthOf ignores it in a row.
        Share(children, width, 0f);
        var tallest = 0f;
        foreach (var child in children)
        {
            tallest = Math.Max(tallest, child.OuterHeight(child.Slot));
        }

        return tallest;
    }

    internal override void Place(List<Element> children, Vector2 origin, Vector2 space)
    {
        // A justify of 0 packs the children at the start, 0.5 centres them and 1 packs them at the
        // end.
        var pen = Share(children, space[axis], space.X) * justify;
        foreach (var child in children)
        {
            var slot = child.Slot;
            if (axis == Element.X)
            {
                child.PlaceIn(origin + new Vector2(pen, 0f), space with { X = slot });
            }
            else
            {
                // Y grows upward while a column fills downward, so the pen is taken from the top.
                child.PlaceIn(origin + new Vector2(0f, space.Y - pen - slot), space with { Y = slot });
            }

            pen += slot + gap;
        }
    }

    private float LengthOf(Element child, float width) => axis == Element.X ? child.OuterWidth() : child.OuterHeight(width);

    private float Gaps(List<Element> children) => Math.Max(0, children.Count - 1) * gap;

    /// <summary>The length at which every child, growing ones too, gets what it would like.</summary>
    private float NaturalLength(List<Element> children, float width)
    {
        var (length, shares, largestShare) = (Gaps(children), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Grow > 0f)
            {
                shares += child.Grow;
                largestShare = Math.Max(largestShare, LengthOf(child, width) / child.Grow);
            }
            else
            {
                length += LengthOf(child, width);
            }
        }

        // Shares stay proportional, so the neediest child sets their size: wishes of 30 at Grow 1
        // and 40 at Grow 2 need 3 * 30 = 90.
        return length + shares * largestShare;
    }

    /// <summary>Settles every child's slot and answers the length left over.</summary>
    private float Share(List<Element> children, float length, float width)
    {
        var (spare, shares, give) = (length - Gaps(children), 0f, 0f);
        foreach (var child in children)
        {
            child.Slot = child.Grow > 0f ? 0f : LengthOf(child, width);
            spare -= child.Slot;
            shares += child.Grow;
            give += GiveOf(child);
        }

        // With 30 too little and 60 to give, each shrinkable child loses half of what it can. The
        // cap at 1 keeps them from going below their minimum.
        var squeeze = spare < 0f && give > 0f ? Math.Min(1f, -spare / give) : 0f;
        foreach (var child in children)
        {
            var change = child.Grow > 0f ? Math.Max(spare, 0f) * child.Grow / shares : -GiveOf(child) * squeeze;
            child.Slot += change;
        }

        return shares > 0f && spare > 0f ? 0f : spare + give * squeeze;
    }

    /// <summary>
    /// Reads the slot, so it counts only once that is set and before the squeeze changes it.
    /// </summary>
    private float GiveOf(Element child) =>
        child.CanShrink(axis) ? Math.Max(0f, child.Slot - child.Margin.Total[axis] - child.MinSize[axis]) : 0f;
}
