/*
 * Checks that input fed between frames is spread over later frames, so that quick events are not
 * lost. Tests feed a whole sequence first, then step and read the state frame by frame.
 */
namespace Quorbelin.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_click_quicker_than_a_frame_is_still_a_press_then_a_release_where_it_happened()
    {
        var input = Runtime.Input;
        input.FeedPointerMove(new Vector2(10f));
        input.FeedButton(true);
        input.FeedPointerMove(new Vector2(12f));
        input.FeedButton(false);
        input.FeedPointerMove(new Vector2(50f));

        // Press and release get a frame each, at 10 and 12. The move to 50 came after the release
        // and waits for the third frame, so it cannot shift the click.
        foreach (var expected in new[] { (TouchPhase.Began, 10f, true), (TouchPhase.Ended, 12f, true), (TouchPhase.None, 50f, false) })
        {
            Step();
            Assert.Equal(expected, (input.Phase, input.PointerPosition.X, input.HasTouch));
        }
    }

    [Fact]
    public void A_key_is_pressed_once_however_long_it_repeats()
    {
        var input = Runtime.Input;
        input.FeedKey(Key.Escape, true);
        input.FeedKey(Key.Escape, true);
        input.FeedKey(Key.Escape, false);

        Step();
        Assert.True(input.WasPressed(Key.Escape));
        Step();
        Assert.False(input.WasPressed(Key.Escape));
        Assert.False(input.IsHeld(Key.Escape));
    }
}
