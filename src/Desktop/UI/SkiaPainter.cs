/*
 * Turns the UI's drawing calls into Skia ones. Begin supplies the canvas and screen size,
 * SetTransform then fixes the matrix, and the drawing methods load that matrix themselves, since
 * clips, fades and frosts leave others on the canvas. The paints are shared and altered before
 * use, so calls must not overlap. Shaders, filters and sprite images come from caches that Sweep
 * thins out. Clips and fades share the canvas's own save stack, so they must be popped in the
 * reverse of the order in which they were pushed.
 */
using SkiaSharp;

namespace Quorbelin.Desktop.UI;

/// <summary>The pictures that live on the graphics card.</summary>
internal interface ILiveImages
{
    SKImage BlurredWorld();

    SKImage ImageOf(RenderTexture texture);
}

/// <summary>Paints the UI on a Skia canvas. Skia's y runs down, so every place is mirrored on its way in.</summary>
internal sealed class SkiaPainter(TextShaper text, ILiveImages live) : IPainter, IDisposable
{
    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);

    private readonly SKPaint m_fill = new() { IsAntialias = true };
    private readonly SKPaint m_stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint m_shadow = new() { IsAntialias = true };
    private readonly SKPaint m_image = new();
    private readonly SKRoundRect m_clip = new();
    private readonly SpriteImages m_sprites = new();
    private readonly UsageCache<GradientKey, SKShader> m_gradients = new(MakeGradient);
    /// <summary>
    /// The mode is part of the key because a frost's film and a sprite's tint can share a colour
    /// yet need different filters.
    /// </summary>
    private readonly UsageCache<(SKColor Color, SKBlendMode Mode), SKColorFilter> m_tints =
        new(key => SKColorFilter.CreateBlendMode(key.Color, key.Mode));

    private readonly UsageCache<(SKColor Tint, float Saturation), SKColorFilter> m_greyedTints = new(MakeGreyedTint);

    private readonly UsageCache<float, SKMaskFilter> m_blurs = new(sigma => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma));

    /// <summary>Keeps what is under it as far as a ramp from clear, at x = 0, to whole, at x = 1, lets it.</summary>
    private readonly SKPaint m_fadeMask = new()
    {
        BlendMode = SKBlendMode.DstIn,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(1f, 0f), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// What PopFade needs to find the edges again, since SetTransform may be called for the
    /// contents in between.
    /// </summary>
    private readonly Stack<(Matrix3x2 Transform, RoundedBox Box, float AtStart, float AtEnd, bool Sideways)> m_fades = new();

    private SKCanvas m_canvas = null!;
    private SKSizeI m_screen;
    private Matrix3x2 m_transform;

    public void Begin(SKCanvas canvas, SKSizeI screen) => (m_canvas, m_screen) = (canvas, screen);

    /// <summary>
    /// Undoes the mirroring of local places, applies the UI's transform, then mirrors within the
    /// screen. With no transform and a height of 1080, the point (10, 20) goes in as (10, -20) and
    /// lands at (10, 1060). Needs the height from Begin, so it must come after it.
    /// </summary>
    public void SetTransform(Matrix3x2 toScreen) =>
        m_transform = Matrix3x2.CreateScale(1f, -1f) * toScreen * new Matrix3x2(1f, 0f, 0f, -1f, 0f, m_screen.Height);

    public void Fill(RoundedBox box, Color from, Color to, bool sideways = false)
    {
        if (Shade(m_fill, box, from, to, sideways))
        {
            Draw(box, m_fill);
        }
    }

    public void Outline(RoundedBox box, float width, Color top, Color bottom)
    {
        if (Shade(m_stroke, box, top, bottom, sideways: false))
        {
            m_stroke.StrokeWidth = width;
            // A stroke lies half on each side of its path, so the path moves inward by half the
            // width: a width of 4 covers the 4 units just inside the edge.
            Draw(box.Inflated(-width / 2f), m_stroke);
        }
    }

    public void Shadow(RoundedBox box, float blur, Color color)
    {
        m_shadow.Color = ToSkia(color);
        m_shadow.MaskFilter = m_blurs[blur];
        Draw(box, m_shadow);
    }

    public void Frost(RoundedBox box, Color film, float opacity)
    {
        var world = live.BlurredWorld();
        PushClip(box);
        // The clip stays where it was put, while the image is laid over the whole screen without
        // the UI's transform, so that the blur lines up with the world behind it.
        m_canvas.ResetMatrix();
        // SrcATop lays the film over the image in proportion to the film's alpha and keeps the
        // image's own alpha; opacity then fades both together.
        DrawImage(world, SKRect.Create(m_screen), film.A > 0f ? m_tints[(ToSkia(film), SKBlendMode.SrcATop)] : null, opacity);
        PopClip();
    }

    public void Arc(Vector2 center, float radius, float width, float turns, Color color)
    {
        // The box may be left at its default because Shade does not look at it when both colours
        // are equal.
        if (turns <= 0f || !Shade(m_stroke, default, color, color, sideways: false))
        {
            return;
        }

        m_stroke.StrokeWidth = width;
        Use(m_transform);
        if (turns >= 1f)
        {
            // A full turn is drawn as a circle, which has no ends for the round caps to show on.
            m_canvas.DrawCircle(center.X, -center.Y, radius, m_stroke);
        }
        else
        {
            // Angles start at three o'clock and grow clockwise, so -90 is the top: 0.25 turns
            // sweeps 90 degrees, from twelve to three o'clock.
            m_canvas.DrawArc(SquareAround(center, radius), -90f, 360f * turns, useCenter: false, m_stroke);
        }
    }

    public void Sprite(Sprite sprite, RoundedBox box, Color tint, float saturation = 1f)
    {
        var image = sprite is LiveSprite view ? live.ImageOf(view.Target) : m_sprites.Get(sprite, PixelsOf(box));
        if (image is null)
        {
            return;
        }

        if (box.Radius > 0f)
        {
            PushClip(box);
        }

        Use(m_transform);
        // The tint's alpha goes to the paint and not into the filter, so a sprite that fades in or
        // out keeps using one cached filter.
        DrawImage(image, ToSkia(box), FilterOf(tint, saturation), tint.A);
        if (box.Radius > 0f)
        {
            PopClip();
        }
    }

    public void SlicedSprite(Sprite sprite, RoundedBox box, float border, Color tint, float saturation = 1f)
    {
        // Thirds of at least one pixel are needed for the divisions below; a missing image fails
        // the same test.
        if (m_sprites.Get(sprite, FramePixelsOf(border)) is not { Width: >= 3, Height: >= 3 } image)
        {
            return;
        }

        // Skia keeps the corners at their size in pixels, so it draws in the image's own scale.
        var (left, top) = (image.Width / 3, image.Height / 3);
        // Units per image pixel. A 48-pixel image has thirds of 16, so a border of 8 gives a scale
        // of 0.5. A box 100 wide is then placed as 200 wide, and the matrix shrinks it back to 100
        // with corners of 8.
        var scale = new Vector2(border / left, border / top);
        var middle = new SKRectI(left, top, image.Width - left, image.Height - top);
        var place = ToSkia(new RoundedBox(box.Corner / scale, box.Size / scale));
        Use(Matrix3x2.CreateScale(scale) * m_transform);
        m_image.ColorFilter = FilterOf(tint, saturation);
        m_image.Color = ToSkia(Color.White.WithAlpha(tint.A));
        m_canvas.DrawImageNinePatch(image, middle, place, SKFilterMode.Linear, m_image);
    }

    public void Text(string words, FontWeight weight, float size, Vector2 baseline, Color color)
    {
        if (text.Get(words, weight).Glyphs is { } glyphs && Shade(m_fill, default, color, color, sideways: false))
        {
            // The glyphs were shaped at Face.SIZE with y running down already, so only the
            // baseline is mirrored; a negative scale would turn the letters over.
            Use(Matrix3x2.CreateScale(size / Face.SIZE) * Matrix3x2.CreateTranslation(baseline.X, -baseline.Y) * m_transform);
            m_canvas.DrawText(glyphs, 0f, 0f, m_fill);
        }
    }

    public void PushClip(RoundedBox box)
    {
        // Saved before the matrix and clip change, so that PopClip brings back both.
        m_canvas.Save();
        Use(m_transform);
        m_clip.SetRect(ToSkia(box), box.Radius, box.Radius);
        m_canvas.ClipRoundRect(m_clip, antialias: box.Radius > 0f);
    }

    public void PushSectorClip(Vector2 center, float radius, float turns)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(center.X, -center.Y);
        // Without a forced move, the arc is joined to the centre by a straight line, and filling
        // closes the other side. That makes a wedge from the top clockwise: 0.5 turns keeps the
        // right half.
        outline.ArcTo(SquareAround(center, radius), -90f, 360f * turns, forceMoveTo: false);
        using var sector = outline.Detach();
        m_canvas.Save();
        Use(m_transform);
        m_canvas.ClipPath(sector, antialias: true);
    }

    public void PopClip() => m_canvas.Restore();

    public void PushFade(RoundedBox box, float fadeAtStart, float fadeAtEnd, bool sideways)
    {
        Use(m_transform);
        // The contents gather in a layer of their own, so that PopFade can erase parts of them
        // without touching what was painted beneath.
        m_canvas.SaveLayer(ToSkia(box), null);
        m_fades.Push((m_transform, box, fadeAtStart, fadeAtEnd, sideways));
    }

    public void PopFade()
    {
        var (transform, box, atStart, atEnd, sideways) = m_fades.Pop();
        Use(transform);
        var area = ToSkia(box);
        if (sideways)
        {
            // The start is the left edge here and the top one below; the end strip has a negative
            // inward vector, so it too runs from clear at the edge to whole inside.
            FadeToward(new SKPoint(area.Left, area.Top), new SKPoint(atStart, 0f), new SKPoint(0f, area.Height));
            FadeToward(new SKPoint(area.Right, area.Top), new SKPoint(-atEnd, 0f), new SKPoint(0f, area.Height));
        }
        else
        {
            FadeToward(new SKPoint(area.Left, area.Top), new SKPoint(0f, atStart), new SKPoint(area.Width, 0f));
            FadeToward(new SKPoint(area.Left, area.Bottom), new SKPoint(0f, -atEnd), new SKPoint(area.Width, 0f));
        }

        // Only now is the layer merged into the canvas, so both strips have to be drawn before
        // this.
        m_canvas.Restore();
    }

    /// <summary>Starts making, on other threads, the images that the frame will paint and that have not been made yet.</summary>
    public void Prepare(IReadOnlyList<SpriteUse> pictures)
    {
        for (var i = 0; i < pictures.Count; i++)
        {
            var (sprite, box, border) = pictures[i];
            // The size must be worked out just as Sprite and SlicedSprite do it, or the image made
            // ahead would have another key and never be found.
            m_sprites.Prepare(sprite, border > 0f ? FramePixelsOf(border) : PixelsOf(box));
        }
    }

    /// <summary>Frees what has not been drawn with since the sweep before.</summary>
    public void Sweep()
    {
        m_sprites.Sweep();
        m_gradients.Sweep();
        m_tints.Sweep();
        m_greyedTints.Sweep();
    }

    public void Dispose()
    {
        // The mask's shader is reached through its paint, so it goes before the paint does. The
        // text shaper and the live images belong to the caller and are left alone.
        foreach (var part in (IDisposable[])[m_fill, m_stroke, m_shadow, m_image, m_clip, m_sprites, m_gradients, m_tints, m_greyedTints, m_blurs, m_fadeMask.Shader, m_fadeMask])
        {
            part.Dispose();
        }
    }

    /// <summary>Sized without the element's own scale, so that an animation does not rasterise it anew in every frame.</summary>
    private static Vector2 PixelsOf(RoundedBox box) => box.Size * Canvas.PixelsPerUnit;

    /// <summary>The size of a frame's image, whose thirds are as wide as its border.</summary>
    private static Vector2 FramePixelsOf(float border) => new Vector2(3f * border) * Canvas.PixelsPerUnit;

    /// <summary>
    /// Clamped because a colour part beyond 0 to 1 has no place in Skia's 8-bit colour.
    /// </summary>
    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>
    /// The corner has the lowest x and y, and becomes the bottom left once mirrored. A corner of
    /// (10, 20) with a size of (100, 30) gives a top of -50 and a bottom of -20.
    /// </summary>
    private static SKRect ToSkia(RoundedBox box) => SKRect.Create(box.Corner.X, -box.Corner.Y - box.Size.Y, box.Size.X, box.Size.Y);

    private static SKRect SquareAround(Vector2 center, float radius) => ToSkia(new RoundedBox(center, Vector2.Zero).Inflated(radius));

    private static SKShader MakeGradient(GradientKey key) =>
        SKShader.CreateLinearGradient(key.Start, key.End, [key.From, key.To], SKShaderTileMode.Clamp);

    /// <summary>Readies a paint; false when it would draw nothing.</summary>
    private bool Shade(SKPaint paint, RoundedBox box, Color from, Color to, bool sideways)
    {
        // The larger alpha becomes the paint's. Alphas of 0.5 and 0.25 give an opacity of 0.5 and
        // a gradient from 1 to 0.5; at half strength, 0.25 and 0.125 give that same gradient.
        // Stopping at zero also keeps the divisions below valid.
        var opacity = Math.Max(from.A, to.A);
        if (opacity <= 0f)
        {
            return false;
        }

        if (from == to)
        {
            // The paint is shared, so a gradient left by an earlier call would otherwise win over
            // the plain colour.
            paint.Shader = null;
            paint.Color = ToSkia(from);
            return true;
        }

        // The overall opacity stays out of the gradient, so that a fading panel keeps its shader.
        var rect = SKRectI.Round(ToSkia(box));
        // Only the axis that the gradient runs along is kept, in whole units, so boxes at the same
        // height can share a shader wherever they stand sideways.
        var (start, end) = sideways ? (new SKPointI(rect.Left, 0), new SKPointI(rect.Right, 0)) : (new(0, rect.Top), new(0, rect.Bottom));
        var (first, last) = (from.WithAlpha(from.A / opacity), to.WithAlpha(to.A / opacity));
        paint.Shader = m_gradients[new GradientKey(start, end, ToSkia(first), ToSkia(last))];
        paint.Color = ToSkia(Color.White.WithAlpha(opacity));
        return true;
    }

    /// <summary>Greys each pixel towards its brightness, then multiplies it by the tint.</summary>
    private static SKColorFilter MakeGreyedTint((SKColor Tint, float Saturation) key)
    {
        // At a saturation of 0 the three colour rows are all the luminance weights, giving plain
        // grey; at 0.25 a channel keeps a quarter of itself and takes three quarters from the
        // brightness.
        var (s, l) = (key.Saturation, Color.Luminance * (1f - key.Saturation));
        using var greying = SKColorFilter.CreateColorMatrix(
        [
            l.X + s, l.Y, l.Z, 0f, 0f,
            l.X, l.Y + s, l.Z, 0f, 0f,
            l.X, l.Y, l.Z + s, 0f, 0f,
            0f, 0f, 0f, 1f, 0f,
        ]);
        using var tinting = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        // The second filter runs first, so greying comes before tinting and the tint keeps its
        // full colour.
        return SKColorFilter.CreateCompose(tinting, greying);
    }

    private SKColorFilter? FilterOf(Color tint, float saturation)
    {
        var opaque = ToSkia(tint.WithAlpha(1f));
        if (saturation < 1f)
        {
            return m_greyedTints[(opaque, saturation)];
        }

        // Multiplying by white changes nothing, so no filter is used.
        return opaque == SKColors.White ? null : m_tints[(opaque, SKBlendMode.Modulate)];
    }

    /// <summary>Fades the layer out over a strip that runs inward from an edge by <paramref name="inward"/> and along it by <paramref name="along"/>.</summary>
    private void FadeToward(SKPoint edge, SKPoint inward, SKPoint along)
    {
        // A fade this short is left out, which also avoids a matrix that squashes the strip to
        // nothing.
        if (inward.Length < 1f)
        {
            return;
        }

        m_canvas.Save();
        // Maps the unit square onto the strip: (0, 0) to the edge, x along inward and y along the
        // edge. With an edge at 10 and an inward of 16, the mask is clear at 10, half at 18 and
        // whole at 26.
        var strip = new SKMatrix(inward.X, along.X, edge.X, inward.Y, along.Y, edge.Y, 0f, 0f, 1f);
        m_canvas.Concat(in strip);
        m_canvas.DrawRect(SKRect.Create(1f, 1f), m_fadeMask);
        m_canvas.Restore();
    }

    /// <summary>
    /// Replaces the canvas's matrix instead of adding to it. M21 and M12 change places because
    /// Matrix3x2 multiplies row vectors and Skia column vectors.
    /// </summary>
    private void Use(Matrix3x2 m) => m_canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f));

    private void Draw(RoundedBox box, SKPaint paint)
    {
        Use(m_transform);
        m_canvas.DrawRoundRect(ToSkia(box), box.Radius, box.Radius, paint);
    }

    private void DrawImage(SKImage image, SKRect place, SKColorFilter? filter, float opacity)
    {
        m_image.ColorFilter = filter;
        m_image.Color = ToSkia(Color.White.WithAlpha(opacity));
        m_canvas.DrawImage(image, place, s_smooth, m_image);
    }

    private readonly record struct GradientKey(SKPointI Start, SKPointI End, SKColor From, SKColor To);
}
