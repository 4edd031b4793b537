namespace Velmo.Playtest;

/// <summary>
/// Where the widgets that a player drags and wheels lie, in pixels from the window's top left corner, as a scripted player found
/// them by going the same way through the game.
/// </summary>
internal sealed record WidgetPlaces(
    Vector2 OptionsEntry,
    Vector2 MusicKnob,
    Vector2 MusicTarget,
    float Music,
    Vector2 SwitchOn,
    Vector2 SwitchOff,
    Vector2 OptionsExit,
    Vector2 FriendsEntry,
    Vector2 ShelfTopLeft,
    Vector2 ShelfBottomRight,
    Vector2 TankFrom,
    Vector2 TankTo)
{
    /// <summary>The button that closes the calendar of daily gifts, which stays open after the first.</summary>
    public Vector2 CalendarExit { get; init; }

    /// <summary>Where the music knob is dragged to, as a share of the slider's length.</summary>
    private const float MUSIC_SHARE = 0.2f;

    /// <summary>How far in from a switch's ends its knob rests, as a share of its length.</summary>
    private const float SWITCH_KNOB_SHARE = 0.25f;

    /// <summary>Goes the walk's way in a scripted player that stands in the tank, and notes where each thing was.</summary>
    public static WidgetPlaces Rehearse(Player player, Func<Vector2, Vector2> toWindow)
    {
        player.OpenMenu(eMenuType.Setting);
        var optionsEntry = Pointer();
        player.WaitFor<UI_OptionScene>();
        player.Wait(1f);

        var music = (Slider)player.Find("Music")!;
        var knob = music.ToScreen(new Vector2(music.Value / music.Max, 0.5f));
        var target = music.ToScreen(new Vector2(MUSIC_SHARE, 0.5f));
        player.Drag(knob, target, seconds: 0.5f);
        var volume = User.option.soundBGMVolume;
        player.Expect(Math.Abs(volume - UserOptionData.ForNewPlayer("en").soundBGMVolume) > 30f, "the music slider can be dragged");

        var reminders = player.WaitFor<Switch>();
        var (switchOn, switchOff) =
            (reminders.ToScreen(new(1f - SWITCH_KNOB_SHARE, 0.5f)), reminders.ToScreen(new(SWITCH_KNOB_SHARE, 0.5f)));
        player.Click(reminders);
        player.Expect(!User.option.localPush, "the switch turns off");
        player.Click("UI_OptionScene/Exit_Btn");
        var optionsExit = Pointer();
        player.WaitUntil(() => !player.IsOpen<UI_OptionScene>());
        player.Wait(1f);

        player.OpenMenu(eMenuType.Fish);
        var friendsEntry = Pointer();
        var shelf = player.WaitFor<UI_ListContainer>().Node.SelfAndDescendants().OfType<Scroller>().First();
        player.Wait(1f);
        player.Expect(shelf.MaxScrollPosition > 0f, "the friends' list is longer than the screen");
        var (low, high) = (toWindow(shelf.ToScreen(new(0f, 0f))), toWindow(shelf.ToScreen(new(1f, 1f))));
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.IsOpen<UI_FriendScene>());
        player.Wait(1f);

        var (tankFrom, tankTo) = (player.Runtime.Display.Size * new Vector2(0.3f, 0.45f), player.Runtime.Display.Size * new Vector2(0.6f, 0.55f));
        player.Expect(player.IsBare(tankFrom) && player.IsBare(tankTo), "the middle of the tank is free to be dragged");
        return new WidgetPlaces(
            optionsEntry,
            toWindow(knob),
            toWindow(target),
            volume,
            toWindow(switchOn),
            toWindow(switchOff),
            optionsExit,
            friendsEntry,
            Vector2.Min(low, high),
            Vector2.Max(low, high),
            toWindow(tankFrom),
            toWindow(tankTo));

        Vector2 Pointer() => toWindow(player.Runtime.Input.PointerPosition);
    }
}
