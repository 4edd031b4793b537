/*
 * Turns pointer and key gestures into fed input followed by game steps, so that a test's next line
 * already sees what the UI made of them.
 */
namespace Velmo.Game.Tests;

/// <summary>The base of a test class that works the UI by pointer and key.</summary>
public abstract class UIFixture : GameFixture
{
    protected static UIMgr Screens => UIMgr.Instance;

    /// <summary>
    /// Leaves the button held over the element's centre, so that a test can act or look before
    /// Release lets it go.
    /// </summary>
    protected void Press(Node element)
    {
        Runtime.Input.FeedPointerMove(((Element)element).ScreenCenter);
        Runtime.Input.FeedButton(down: true);
        Step();
    }

    protected void Release()
    {
        Runtime.Input.FeedButton(down: false);
        Step();
    }

    protected void Click(Node element)
    {
        Press(element);
        Release();
    }

    protected void PressBack()
    {
        Runtime.Input.FeedKey(Key.Escape, down: true);
        Runtime.Input.FeedKey(Key.Escape, down: false);
        Step(frames: 2);
    }
}
