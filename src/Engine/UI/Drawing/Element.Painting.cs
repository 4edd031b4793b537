namespace Quorbelin.Engine.UI;

public partial class Element
{
    private const float INVISIBLE = 0.004f;

    /// <summary>The element's rectangle in its own space.</summary>
    protected RoundedBox Box => new(Vector2.Zero, Size);

    /// <summary>Whether the element's own drawing leaves nothing but a blur of the world behind it.</summary>
    private protected virtual bool IsFrostedThroughout => false;

    /// <summary>Whether this element or one in it frosts the whole display over.</summary>
    internal bool FrostsDisplay()
    {
        if (Opacity < 1f || !Contains(FromScreen(Vector2.One)) || !Contains(FromScreen(Runtime.Current.Display.Size - Vector2.One)))
        {
            return false;
        }

        return IsFrostedThroughout || m_shown.Exists(static child => child.FrostsDisplay());
    }

    internal void PaintTree(PaintContext inherited)
    {
        var context = Restyle(inherited with { Opacity = inherited.Opacity * Math.Min(Opacity, 1f) });
        if (context.Opacity < INVISIBLE)
        {
            return;
        }

        var toScreen = ToCanvas * context.CanvasToScreen;
        context.Painter.SetTransform(toScreen);
        Paint(context);
        if (Clips)
        {
            context.Painter.PushClip(Box);
        }

        var fade = ChildrenFade();
        if (fade is { } edges)
        {
            context.Painter.PushFade(Box, edges.AtStart, edges.AtEnd, edges.Sideways);
        }

        foreach (var child in m_shown)
        {
            child.PaintTree(context);
        }

        if (fade is not null)
        {
            context.Painter.PopFade();
        }

        if (Clips)
        {
            context.Painter.PopClip();
        }

        context.Painter.SetTransform(toScreen);
        PaintOverChildren(context);
    }

    /// <summary>Does what cannot be done in the middle of painting, and notes what has to be readied for it.</summary>
    internal virtual void PrepareToDraw(DrawPreparation preparation)
    {
        foreach (var child in m_shown)
        {
            child.PrepareToDraw(preparation);
        }
    }

    /// <summary>How far the children fade away toward the element's edges, if they do.</summary>
    private protected virtual EdgeFade? ChildrenFade() => null;

    /// <summary>Changes what this element and its children are painted with.</summary>
    protected virtual PaintContext Restyle(PaintContext context) => context;

    protected virtual void Paint(in PaintContext context)
    {
    }

    protected virtual void PaintOverChildren(in PaintContext context)
    {
    }
}

/// <summary>Lengths over which something fades away toward its first and last edges: top and bottom, or left and right.</summary>
internal readonly record struct EdgeFade(float AtStart, float AtEnd, bool Sideways);
