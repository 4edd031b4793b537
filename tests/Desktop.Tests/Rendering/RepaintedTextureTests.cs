/*
 * Follows a texture's pixels through being painted, let go of and painted again. A texture built
 * from a recipe may drop its pixels, and reading them runs the recipe once more; one made by
 * Texture.Paint has to keep them. Pattern counts its own runs, which tells a repaint from a kept
 * copy, and Uploaded reads back what the graphics card holds.
 */
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.Window;
using Silk.NET.OpenGL;
using Texture = Quorbelin.Engine.Graphics.Texture;

namespace Quorbelin.Desktop.Tests;

/// <summary>Pictures that let go of their pixels once the graphics card has them, and paint them again when they are wanted.</summary>
public sealed class RepaintedTextureTests
{
    private const int SIDE = 8;

    [Fact]
    public void APictureWithoutARecipeKeepsItsPixels()
    {
        var texture = Texture.Paint(SIDE, SIDE, uv => new Color(uv.X, uv.Y, 0.5f));

        Assert.False(texture.CanRepaint);
        Assert.Throws<InvalidOperationException>(texture.LetGoOfPixels);
        Assert.True(texture.HoldsPixels);
    }

    [Fact]
    public void PixelsLetGoOfArePaintedAgainAsTheyWere()
    {
        var paintings = 0;
        var texture = new Texture(SIDE, SIDE, () => Pattern(ref paintings));
        var first = texture.Pixels.ToArray();

        texture.LetGoOfPixels();

        Assert.False(texture.HoldsPixels);
        Assert.Equal(first, texture.Pixels);
        // One painting served the first read and one the read after letting go. HoldsPixels is
        // checked on both sides of that read, because reading brings the pixels back.
        Assert.Equal(2, paintings);
        Assert.True(texture.HoldsPixels);
    }

    [Fact]
    public void ARecipeThatPaintsTheWrongSizeIsCaughtWhenItPaints()
    {
        var wrong = false;
        // The recipe gives 64 pixels' worth of bytes until the flag flips, then a single pixel's
        // worth, so only the repaint has the wrong size.
        var texture = new Texture(SIDE, SIDE, () => new byte[(wrong ? 1 : SIDE * SIDE) * Texture.BYTES_PER_PIXEL]);
        texture.LetGoOfPixels();
        wrong = true;

        Assert.Throws<ArgumentOutOfRangeException>(() => _ = texture.Pixels);
    }

    [FactNeeding(Need.OpenGL)]
    public void TheGraphicsCardsCopyLetsThePixelsGoAndARendererMadeLaterPaintsThemAgain()
    {
        var paintings = 0;
        var texture = new Texture(SIDE, SIDE, () => Pattern(ref paintings)) { Mipmaps = true };
        var painted = texture.Pixels.ToArray();

        foreach (var renderer in new[] { 1, 2 })
        {
            using var screen = new OffscreenScreen();
            var copy = new GlResources(screen.Gl).Textures[texture];

            Assert.False(texture.HoldsPixels);
            Assert.Equal(painted, Uploaded(screen.Gl, copy));
            // The loop number is also the expected count: the first renderer uploads the pixels
            // already painted, while the second finds them gone and causes painting number two.
            Assert.Equal(renderer, paintings);
        }
    }

    [FactNeeding(Need.OpenGL)]
    public void APictureWithoutARecipeKeepsItsPixelsOnTheGraphicsCardToo()
    {
        var texture = Texture.Paint(SIDE, SIDE, uv => new Color(uv.X, uv.Y, 0.5f));
        using var screen = new OffscreenScreen();

        _ = new GlResources(screen.Gl).Textures[texture];

        Assert.True(texture.HoldsPixels);
    }

    private static byte[] Pattern(ref int paintings)
    {
        paintings++;
        // Repeatable bytes from 0 to 250; byte 7, for instance, is 259 % 251 = 8.
        return [.. Enumerable.Range(0, SIDE * SIDE * Texture.BYTES_PER_PIXEL).Select(i => (byte)(i * 37 % 251))];
    }

    private static byte[] Uploaded(GL gl, GlTexture copy)
    {
        var pixels = new byte[SIDE * SIDE * Texture.BYTES_PER_PIXEL];
        // GetTexImage reads the texture that is bound, so the copy is bound first. Level 0 is the
        // full-sized picture, even with mipmaps.
        copy.Bind(TextureSlot.Upload);
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
