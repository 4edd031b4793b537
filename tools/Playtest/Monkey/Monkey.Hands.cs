/*
 * Acts with the pointer and the keys on targets drawn at random, where whatever has been tried
 * least is the likeliest draw. An antic first picks a spot, then notes in words what it is about
 * to do and only then does it, so a failure's history already holds the action that caused it.
 * Presses, taps and stray clicks end in Poke, which decides how the spot is pressed. The counts in
 * m_tries steer both PickElement and TapThing, and they outlast a relaunch of the game.
 */
namespace Velmo.Playtest;

// What the monkey does with the pointer and the keys.
public sealed partial class Monkey
{
    /// <summary>How often each control has been pressed and each kind of thing tapped. The less tried are the more tempting.</summary>
    private readonly Dictionary<string, int> m_tries = [];

    /// <summary>
    /// Draws a new spot at every read, so a caller that needs the same spot twice must keep it in a
    /// local, as ClickAnywhere does for its note and its click.
    /// </summary>
    private Vector2 AnyPixel => new Vector2(Between(0f, 1f), Between(0f, 1f)) * player.Runtime.Display.Size;

    private void PressControl()
    {
        // The pattern does not match null, so a screen with no control in reach falls through to a
        // click anywhere.
        if (PickElement<IPressHandler>() is var (path, pixel))
        {
            Poke(path, pixel);
        }
        else
        {
            ClickAnywhere();
        }
    }

    private void TapThing()
    {
        // Grouping by type makes the draw one between kinds: twenty creatures of one type are
        // together as likely as a single one of another with the same number of tries.
        var kinds = player.Runtime.Scenes.FindAll<ITouchable>().OfType<Component>().GroupBy(thing => thing.GetType().Name).ToList();
        if (kinds.Count > 0 && CameraController.Main is { IsCanTouch: true })
        {
            // Weighted returns a whole group and OneOf then picks evenly within it. A kind tapped
            // three times weighs 1/4 against 1 for an untapped one.
            var thing = OneOf([.. Weighted(kinds, kind => Temptation(kind.Key))]);
            // A thing out of reach ends the antic with no tap, no note and no try counted, so its
            // kind stays as tempting as before.
            if (player.ReachablePixel(thing.Node) is { } pixel)
            {
                CountTry(thing.GetType().Name);
                Poke($"{thing.GetType().Name} {thing.Node.Name}", pixel);
            }
        }
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel;
        Poke($"{pixel:F0}", pixel);
    }

    private void Poke(string what, Vector2 pixel)
    {
        // Of the 25 equal rolls, 19 are plain clicks (76%), two are double-clicks, and holding and
        // the three Esc timings get one each.
        switch (m_random.Next(25))
        {
            case 0:
                Note($"holds {what}");
                player.Hold(pixel, Between(0.5f, 3f));
                break;
            case 1 or 2:
                Note($"double-clicks {what}");
                player.Click(pixel);
                player.Click(pixel);
                break;
            case 3:
                Note($"presses Esc while holding {what}");
                player.PressDown(pixel);
                player.Press(Key.Escape);
                player.Release();
                break;
            case 4:
                Note($"presses Esc in the frame that it lets go of {what}");
                player.PressDown(pixel);
                // Feeds the release straight to the input with no Step before the key, so both
                // fall together. The next case differs just by the Step between them.
                player.Runtime.Input.FeedButton(down: false);
                player.Press(Key.Escape);
                break;
            case 5:
                Note($"presses Esc the moment after clicking {what}");
                player.PressDown(pixel);
                player.Runtime.Input.FeedButton(down: false);
                player.Step();
                player.Press(Key.Escape);
                break;
            default:
                Note($"clicks {what}");
                player.Click(pixel);
                break;
        }
    }

    private void DragSomething()
    {
        // PickElement is not called at all in three cases out of ten, so no try is counted then;
        // those drags, and the ones that find no element, start anywhere on the view.
        var (what, from) = (Chance(0.7f) ? PickElement<IDragHandler>() : null) ?? ("the view", AnyPixel);
        // Moves by up to half the display in either direction, and may end outside it: on a 1280
        // wide display, from x 1200 with a drawn 1240, the drag ends at 1200 + 1240 - 640 = 1800.
        var to = from + AnyPixel - player.Runtime.Display.Size / 2f;
        Note($"drags {what} from {from:F0} to {to:F0}");
        player.PressDown(from);
        player.MoveTo(to, Between(0f, 0.6f));
        player.Wait(OneOf(0f, 0f, 0f, 2f));
        player.Release();
    }

    private void TurnWheel()
    {
        var (what, pixel) = PickElement<Scroller>() ?? ("the view", AnyPixel);
        // The upper bound is exclusive, so this gives -12 to 8, with negative turns likelier than
        // positive ones and 0 possible.
        var notches = m_random.Next(-12, 9);
        Note($"wheels {what} by {notches}");
        player.Wheel(notches, pixel);
    }

    private void PressEscape()
    {
        Note("presses Esc");
        player.Press(Key.Escape);
    }

    private void Idle()
    {
        var seconds = Between(1f, 12f);
        Note($"waits {seconds:F1} s");
        player.Wait(seconds);
    }

    /// <summary>An element that is or has a <typeparamref name="T"/>, and that the pointer can get at.</summary>
    private (string Path, Vector2 Pixel)? PickElement<T>() where T : class
    {
        // A handler counts through the element that it sits on or is; others drop out. Distinct
        // keeps an element with two handlers from being weighed twice.
        var candidates = player.All<T>()
            .Select(handler => handler is Component component ? component.Node : handler as Node)
            .OfType<Element>()
            .Distinct()
            .Select(element => (Element: element, element.Path))
            .Select(candidate => (candidate.Element, candidate.Path, Weight: Temptation(candidate.Path) * Wisdom(candidate.Element)))
            .ToList();
        // A pick without a free pixel is removed before the next draw, so the loop ends and
        // Weighted is not handed an empty list. Only the element that is returned counts as tried.
        while (candidates.Count > 0)
        {
            var pick = Weighted(candidates, candidate => candidate.Weight);
            if (player.FreePixel(pick.Element) is { } pixel)
            {
                CountTry(pick.Path);
                // Shortens the path for the note to what follows its third slash: "A/B/C/D/E"
                // becomes "D/E", and "A/B" becomes "B". The try is counted under the full path.
                return (pick.Path.Split('/', 4)[^1], pixel);
            }

            candidates.Remove(pick);
        }

        return null;
    }

    /// <summary>Leaving the game, or pressing what is disabled, is worth trying but leads nowhere.</summary>
    private float Wisdom(Element element) => element switch
    {
        Control { Interactable: false } => 0.01f,
        { Name: "Ok_Btn" } when element.GetInParents<UI_ExitPopup>() is not null => 0.01f,
        { Name: "Exit_Btn" or "Close_Btn" or "Cancel_Btn" or "Background_Btn" } when m_isLingering => 0.05f,
        _ => 1f,
    };

    /// <summary>
    /// Falls as 1, 1/2, 1/3 and so on, and does not reach 0, so nothing is ruled out for having
    /// been tried.
    /// </summary>
    private float Temptation(string key) => 1f / (1 + m_tries.GetValueOrDefault(key));

    private void CountTry(string key) => m_tries[key] = m_tries.GetValueOrDefault(key) + 1;
}
