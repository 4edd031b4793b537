namespace Quorbelin.Engine.UI;

/// <summary>A cell of a <see cref="Carousel{TItem, TContext}"/>. It decides for itself where a position along the track lies.</summary>
public abstract class CarouselCell<TItem, TContext> : Component where TContext : class
{
    /// <summary>The place of its item in the list; -1 before it has one.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>What the view and all its cells share.</summary>
    public TContext Context { get; internal set; } = null!;

    public abstract void UpdateContent(TItem? item);

    /// <param name="position">From 0 at one end of the track to 1 at the other.</param>
    public abstract void UpdatePosition(float position);
}
