namespace Quorbelin.Engine.Tests;

/// <summary>Gives a test a canvas on which a unit is a pixel, and a pointer.</summary>
public abstract class UITest : EngineTest
{
    protected UITest()
    {
        Runtime.Display.Resize(1920, 1080);
        Canvas = new Canvas().Spawn();
    }

    protected Canvas Canvas { get; }

    /// <summary>Half an em to a letter, where no font is loaded.</summary>
    protected static TextStyle Prose { get; } = new(40f, FontWeight.Regular, Color.White) { Wraps = true };

    protected static void AssertPlace(Element element, float left, float bottom, float width, float height)
    {
        AssertNear(new Vector3(left, bottom, 0f), new Vector3(element.ToScreen(Vector2.Zero), 0f), tolerance: 0.1f);
        AssertNear(new Vector3(width, height, 0f), new Vector3(element.Size, 0f), tolerance: 0.1f);
    }

    protected void MoveTo(Vector2 pixel)
    {
        Runtime.Input.FeedPointerMove(pixel);
        Step();
    }

    protected void SetButton(bool down)
    {
        Runtime.Input.FeedButton(down);
        Step();
    }

    protected void Click(Vector2 pixel) => Drag(pixel, pixel);

    protected void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        MoveTo(from);
        SetButton(down: true);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        SetButton(down: false);
    }
}
