namespace Quorbelin.Engine.UI;

/// <summary>A picture that a camera has to take. That is put off until it is about to be seen, and done for one sprite a frame.</summary>
public abstract class RenderedSprite : Sprite
{
    private Task? m_preparing;

    /// <summary>Null until the picture has been taken.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Makes meshes and textures on another thread, so that taking the picture need not.</summary>
    public Action? Preparation { get; init; }

    /// <summary>A preparation that fails counts too: the fault is met again, and reported, when the picture is taken.</summary>
    internal bool IsPrepared => m_preparing is { IsCompleted: true };

    internal void BeginPreparing() => m_preparing ??= Preparation is null ? Task.CompletedTask : Task.Run(Preparation);

    internal void Take()
    {
        if (Texture is null)
        {
            // A picture that cannot be taken is reported once, not in every frame.
            Texture = new Texture(1, 1);
            Runtime.Current.Guard(() => Texture = Render());
        }
    }

    protected abstract Texture Render();
}
