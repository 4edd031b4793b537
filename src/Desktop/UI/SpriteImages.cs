using System.Runtime.InteropServices;
using Quorbelin.Desktop.Rendering;
using SkiaSharp;

namespace Quorbelin.Desktop.UI;

/// <summary>Sprites as images of just the size they are shown at, which keeps them sharp and cheap to draw.</summary>
internal sealed class SpriteImages : IDisposable
{
    private const int SIZE_STEP = 4;
    private const int LARGEST_DRAWING = 768;

    private readonly Images<(string File, SKSizeI Size)> m_rasterised = new(key => Drawings.Rasterise(key.File, key.Size), key => Blank(key.Size));
    private readonly Images<(Texture Texture, SKSizeI Size)> m_resized = new(key => Resize(key.Texture, key.Size));

    /// <summary>Null for a portrait that has not been taken yet.</summary>
    public SKImage? Get(Sprite sprite, Vector2 pixels) => sprite switch
    {
        VectorSprite drawing => m_rasterised[DrawingKey(drawing, pixels)],
        TextureSprite picture => m_resized[PictureKey(picture.Texture, pixels)],
        RenderedSprite { Texture: { } portrait } => m_resized[PictureKey(portrait, pixels)],
        _ => null,
    };

    /// <summary>Starts making the image that <see cref="Get"/> will be asked for, on another thread, unless it is made.</summary>
    public void Prepare(Sprite sprite, Vector2 pixels)
    {
        switch (sprite)
        {
            case VectorSprite drawing:
                m_rasterised.Start(DrawingKey(drawing, pixels));
                break;
            case TextureSprite picture:
                m_resized.Start(PictureKey(picture.Texture, pixels));
                break;
            case RenderedSprite { Texture: { } portrait }:
                m_resized.Start(PictureKey(portrait, pixels));
                break;
        }
    }

    public void Sweep()
    {
        m_rasterised.Sweep();
        m_resized.Sweep();
    }

    public void Dispose()
    {
        m_rasterised.Dispose();
        m_resized.Dispose();
    }

    private static (string, SKSizeI) DrawingKey(VectorSprite drawing, Vector2 pixels) =>
        (drawing.File, Stepped(pixels, LARGEST_DRAWING, LARGEST_DRAWING));

    private static (Texture, SKSizeI) PictureKey(Texture texture, Vector2 pixels) => (texture, Stepped(pixels, texture.Width, texture.Height));

    private static SKSizeI Stepped(Vector2 pixels, int maxWidth, int maxHeight)
    {
        return new SKSizeI(Step(pixels.X, maxWidth), Step(pixels.Y, maxHeight));

        static int Step(float length, int max) => Math.Clamp((int)MathF.Ceiling(length / SIZE_STEP) * SIZE_STEP, 1, max);
    }

    private static SKImage Resize(Texture texture, SKSizeI size)
    {
        using var source = texture.ToImage();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawImage(source, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    private static SKImage Blank(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        return surface.Snapshot();
    }

    /// <summary>
    /// Images kept while they are drawn with. One can be started ahead on a worker thread, so that a screen's first frame finds
    /// its pictures made while the world was drawn; one that is never asked for is let go at the second sweep. A fault met
    /// on a worker is met again, and reported, when the image is asked for.
    /// </summary>
    private sealed class Images<TKey> : IDisposable
        where TKey : notnull
    {
        private readonly Func<TKey, SKImage> m_make;
        private readonly Func<TKey, SKImage>? m_instead;
        private readonly UsageCache<TKey, SKImage> m_made;
        private readonly Dictionary<TKey, (Task<SKImage> Task, bool IsStale)> m_coming = [];

        /// <param name="instead">What to show when making fails, after reporting it. Without it the fault is thrown.</param>
        public Images(Func<TKey, SKImage> make, Func<TKey, SKImage>? instead = null)
        {
            (m_make, m_instead) = (make, instead);
            m_made = new(key => Collect(key) ?? MakeHere(key));
        }

        public SKImage this[TKey key] => m_made[key];

        public void Start(TKey key)
        {
            if (!m_made.Contains(key) && !m_coming.ContainsKey(key))
            {
                m_coming.Add(key, (MakeAhead(key), IsStale: false));
            }
        }

        public void Sweep()
        {
            m_made.Sweep();
            foreach (var (key, coming) in m_coming)
            {
                if (coming.IsStale)
                {
                    m_coming.Remove(key);
                    Discard(coming.Task);
                }
                else
                {
                    CollectionsMarshal.GetValueRefOrNullRef(m_coming, key).IsStale = true;
                }
            }
        }

        public void Dispose()
        {
            m_made.Dispose();
            foreach (var coming in m_coming.Values)
            {
                Discard(coming.Task);
            }

            m_coming.Clear();
        }

        private SKImage? Collect(TKey key)
        {
            if (!m_coming.Remove(key, out var coming))
            {
                return null;
            }

            ((Task)coming.Task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            return coming.Task.IsCompletedSuccessfully ? coming.Task.Result : null;
        }

        /// <summary>Apart from <see cref="Start"/>, which would otherwise make the lambda's closure every time it is called.</summary>
        private Task<SKImage> MakeAhead(TKey key) => Task.Run(() => m_make(key));

        private SKImage MakeHere(TKey key)
        {
            if (m_instead is null)
            {
                return m_make(key);
            }

            SKImage? made = null;
            Runtime.Current.Guard(() => made = m_make(key));
            return made ?? m_instead(key);
        }

        private static void Discard(Task<SKImage> task) =>
            task.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
