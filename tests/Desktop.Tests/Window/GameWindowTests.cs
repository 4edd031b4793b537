/*
 * Checks the size chosen for a new window against the room on the screen. A null from FirstSize
 * means that the start size is kept.
 */
using Quorbelin.Desktop.Window;

namespace Quorbelin.Desktop.Tests;

public sealed class GameWindowTests
{
    private const int START_WIDTH = 1280;
    private const int START_HEIGHT = 720;

    /// <summary>
    /// With 1280 x 690 of room the 720 start height does not fit, so a smaller 16:9 size must come
    /// back.
    /// </summary>
    [Theory]
    [InlineData(1f, 1920, 1040, true)]
    [InlineData(1f, 1280, 720, true)]
    [InlineData(1f, 1024, 740, false)]
    [InlineData(1f, 1280, 690, false)]
    [InlineData(2f, 3840, 2120, false)]
    [InlineData(2f, 1440, 900, false)]
    public void TheWindowOpensWhollyOnTheScreenInItsOwnShape(float scale, int roomWidth, int roomHeight, bool keepsStartSize)
    {
        var size = GameWindow.FirstSize(scale, roomWidth, roomHeight);

        Assert.Equal(keepsStartSize, size is null);
        var (width, height) = size ?? (START_WIDTH, START_HEIGHT);
        Assert.True(width <= roomWidth && height <= roomHeight, $"{width} x {height}");
        Assert.InRange(width / (float)height, 16 / 9f - 0.01f, 16 / 9f + 0.01f);
    }
}
