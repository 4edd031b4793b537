namespace Quorbelin.Engine.UI;

/// <summary>The portrait of a model. The model is not even built until the sprite is about to be seen.</summary>
public sealed class ModelSprite(Template template) : Sprite
{
    private const int PIXELS = 320;

    private Task? m_preparing;

    /// <summary>0 looks the model in the face, 90 at its right side.</summary>
    public float Yaw { get; init; } = 62f;

    public float Pitch { get; init; } = 10f;

    /// <summary>Null until the portrait has been taken.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Makes the model's meshes and textures on another thread, so that taking the portrait need not.</summary>
    public Action? Preparation { get; init; }

    /// <summary>A preparation that fails counts too: the fault is met again, and reported, when the model is built.</summary>
    internal bool IsPrepared => m_preparing is { IsCompleted: true };

    internal void BeginPreparing() => m_preparing ??= Preparation is null ? Task.CompletedTask : Task.Run(Preparation);

    internal void Take()
    {
        if (Texture is not null)
        {
            return;
        }

        // A model that cannot be built is reported once, not in every frame.
        Texture = new Texture(1, 1);
        Runtime.Current.Guard(() => Texture = Portrait.Take(template(), PIXELS, Yaw, Pitch));
    }
}
