using System.Diagnostics;
using SkiaSharp;

namespace Velmo.Playtest;

// The widgets that a player drags and wheels, worked with the real mouse.
internal sealed partial class Newcomer
{
    private static readonly TimeSpan LongestLook = TimeSpan.FromSeconds(30);

    /// <summary>How long an entry of the menu may take to open its screen before it is clicked again.</summary>
    private static readonly TimeSpan EntryLook = TimeSpan.FromSeconds(8);

    /// <summary>How many times an entry of the menu is clicked before it counts as dead: the first may only wake a faded menu.</summary>
    private const int MOST_ENTRY_CLICKS = 3;

    /// <summary>Every channel of a knob's middle is at least this bright; the tank and the cards behind are darker.</summary>
    private const int KNOB_BRIGHTNESS = 200;

    /// <summary>The mean difference, in levels of grey, below which two pictures of a list count as one.</summary>
    private const float STEADY = 4f;

    /// <summary>The mean difference, in levels of grey, above which a list has clearly moved or gone.</summary>
    private const float MOVED = 12f;

    /// <summary>The share of the glance's points that a pan or a zoom must change, beyond what the fish change by themselves.</summary>
    private const float CAMERA_CHANGE = 0.25f;

    /// <summary>The share of the glance's points that the fish and the light change in a glance's time while the camera rests.</summary>
    private const float SETTLED = 0.3f;

    private void WalkThroughWidgets(WidgetPlaces places)
    {
        var clock = Stopwatch.StartNew();
        game.Click(places.CalendarExit);
        ClickUntilSeen("options", places.OptionsEntry, picture => IsKnobAt(picture, places.MusicKnob));
        game.Drag(places.MusicKnob, places.MusicTarget);
        AwaitSave($"the music volume {places.Music}", saved => Math.Abs(saved.MusicVolume - places.Music) <= 2f);
        var volume = m_saved.MusicVolume;
        See("options-music", "the music knob where it was dragged", picture => IsKnobAt(picture, places.MusicTarget));

        See("options-reminders-on", "the reminders' switch on", picture => IsKnobAt(picture, places.SwitchOn));
        game.Click(places.SwitchOn);
        AwaitSave("the reminders off", saved => !saved.Reminders);
        See("options-reminders-off", "the reminders' switch off", picture => IsKnobAt(picture, places.SwitchOff));
        ClickUntilSeen("options-closed", places.OptionsExit, picture => !IsKnobAt(picture, places.MusicTarget), clicks: 1);
        m_saved = game.ReadSave() ?? m_saved;
        Expect(m_saved.MusicVolume == volume && !m_saved.Reminders, $"the options stay as they were left, in {m_saved}");
        Console.WriteLine($"options: music at {volume}, reminders off, in {clock.Elapsed.TotalSeconds:F1} s");

        var tank = Band(Shot("tank"), places);
        ClickUntilSeen("friends", places.FriendsEntry, picture => Difference(Band(picture, places), tank) > MOVED);
        var shelf = SteadyBand("friends-shelf", places);
        game.Wheel((places.ShelfTopLeft + places.ShelfBottomRight) / 2f, notches: -2);
        shelf = ExpectMoved("friends-wheeled", "the wheel", shelf, places);
        var (left, right) = (places.ShelfTopLeft.X, places.ShelfBottomRight.X);
        var middle = (places.ShelfTopLeft.Y + places.ShelfBottomRight.Y) / 2f;
        game.Drag(new Vector2(float.Lerp(left, right, 0.35f), middle), new Vector2(float.Lerp(left, right, 0.7f), middle));
        shelf = ExpectMoved("friends-dragged", "a drag", shelf, places);
        game.Press("Escape");
        See("friends-closed", "Esc close the friends", picture => Difference(Band(picture, places), shelf) > MOVED);

        ExpectCameraMoves("tank-panned", () => game.Drag(places.TankFrom, places.TankTo));
        ExpectCameraMoves("tank-zoomed", () => game.Wheel((places.TankFrom + places.TankTo) / 2f, notches: 4));
        Console.WriteLine($"widgets: {clock.Elapsed.TotalSeconds:F1} s");
    }

    /// <summary>The knob of a slider or a switch is a white bead.</summary>
    private static bool IsKnobAt(SKBitmap picture, Vector2 pixel)
    {
        const int REACH = 2;
        var (x, y) = ((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
        return Enumerable.Range(-REACH, 2 * REACH + 1)
            .SelectMany(dy => Enumerable.Range(-REACH, 2 * REACH + 1).Select(dx => picture.GetPixel(x + dx, y + dy)))
            .All(color => Math.Min(color.Red, Math.Min(color.Green, color.Blue)) >= KNOB_BRIGHTNESS);
    }

    /// <summary>The grey levels of the middle rows of the friends' shelf.</summary>
    private static float[] Band(SKBitmap picture, WidgetPlaces places)
    {
        const int ROWS = 9;
        var (top, bottom) = (places.ShelfTopLeft.Y, places.ShelfBottomRight.Y);
        return
        [
            .. from row in Enumerable.Range(0, ROWS)
               let y = (int)float.Lerp(top, bottom, 0.3f + 0.4f * row / (ROWS - 1))
               from x in Enumerable.Range((int)places.ShelfTopLeft.X, (int)(places.ShelfBottomRight.X - places.ShelfTopLeft.X))
               let color = picture.GetPixel(Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1))
               select (color.Red + color.Green + color.Blue) / 3f,
        ];
    }

    private static float Difference(float[] a, float[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

    private SKBitmap Shot(string name)
    {
        var picture = game.Screenshot();
        Look(picture);
        Keep(picture, name);
        return picture;
    }

    /// <summary>Clicks until the picture shows that the click took, waiting well for each before trying again.</summary>
    private void ClickUntilSeen(string name, Vector2 pixel, Func<SKBitmap, bool> took, int clicks = MOST_ENTRY_CLICKS)
    {
        for (var click = 1; ; click++)
        {
            game.Click(pixel);
            if (TryToSee(name, took, clicks > 1 ? EntryLook : LongestLook))
            {
                return;
            }

            Expect(click < clicks, $"{click} clicks at {pixel} take the walk to {name}");
        }
    }

    private void See(string name, string what, Func<SKBitmap, bool> seen) =>
        Expect(TryToSee(name, seen, LongestLook), $"the window shows {what}");

    private bool TryToSee(string name, Func<SKBitmap, bool> seen, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            using var picture = Shot(name);
            if (seen(picture))
            {
                return true;
            }

            Thread.Sleep(Glance);
        }
        while (clock.Elapsed < within);
        return false;
    }

    private void AwaitSave(string what, Func<Milestones, bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        for (m_saved = game.ReadSave() ?? m_saved; !isDone(m_saved); m_saved = game.ReadSave() ?? m_saved)
        {
            Expect(clock.Elapsed < LongestLook, $"the save comes to hold {what}, not {m_saved}");
            Thread.Sleep(Glance);
        }
    }

    /// <summary>The shelf once it has come to rest.</summary>
    private float[] SteadyBand(string name, WidgetPlaces places)
    {
        float[]? last = null;
        See(name, "the friends' list at rest", picture =>
        {
            var band = Band(picture, places);
            var isSteady = last is not null && Difference(band, last) < STEADY;
            last = band;
            return isSteady;
        });
        return last!;
    }

    private float[] ExpectMoved(string name, string how, float[] before, WidgetPlaces places)
    {
        var after = SteadyBand(name, places);
        var moved = Difference(after, before);
        Console.WriteLine($"{name}: the list changed by {moved:F1} grey levels");
        Expect(moved > MOVED, $"{how} moves the friends' list, which changed by only {moved:F1} grey levels");
        return after;
    }

    /// <summary>
    /// Fish swim whether or not the camera moves, so a pan or a zoom must change more of the picture than the same time does
    /// without it.
    /// </summary>
    private void ExpectCameraMoves(string name, Action move)
    {
        // A busy machine may draw the first frames of a move late, so a move is tried again before it counts as failed.
        const int TRIES = 3;
        for (var tried = 1; ; tried++)
        {
            // The camera glides on for a while after it has been moved.
            var clock = Stopwatch.StartNew();
            var idle = ChangedShare(() => { });
            for (; idle > SETTLED; idle = ChangedShare(() => { }))
            {
                Expect(clock.Elapsed < LongestLook, $"the tank comes to rest before {name}, but {idle:P0} of it still changes");
            }

            var moved = ChangedShare(move);
            Console.WriteLine($"{name}: {moved:P0} of the picture changed, {idle:P0} without it");
            if (moved > idle + CAMERA_CHANGE || tried == TRIES)
            {
                Expect(moved > idle + CAMERA_CHANGE, $"{name} changes {moved:P0} of the picture, against {idle:P0} without it");
                return;
            }
        }

        float ChangedShare(Action between)
        {
            using var before = Shot(name);
            between();
            Thread.Sleep(Glance);
            using var after = Shot(name);
            var points = GlanceAt(before).Zip(GlanceAt(after)).ToList();
            return (float)points.Count(pair => !AreAlike(pair.First, pair.Second)) / points.Count;
        }
    }
}
