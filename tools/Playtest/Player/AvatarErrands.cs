namespace Velmo.Playtest;

/// <summary>The clicks that dress the avatar and the tank, and that steer her.</summary>
public static class AvatarErrands
{
    extension(Player player)
    {
        public Actor Avatar =>
            GameMgr.Instance.ActorHandler[eActorType.User]?.Actor ?? throw new PlaytestException("There is no avatar.");

        /// <summary>The entries in view that a list marks as worn.</summary>
        public IEnumerable<UI_ListItemData> MarkedEntries =>
            player.All<UI_ListItem>().Select(cell => cell.Data).OfType<UI_ListItemData>().Where(entry => entry.Selected);

        /// <summary>Turns to a tab of the screen that is open.</summary>
        public void OpenTab(int index) => player.Click(index == 0 ? "UI_ToggleItem" : $"UI_ToggleItem ({index})");

        /// <summary>Clicks a costume in the open dressing room, on whichever tab it is.</summary>
        public void TryCostume(int idx)
        {
            player.OpenTab((int)Tables.ActorItem[idx]!.Category);
            player.Click(player.ScrollTo<UI_ListItem>(cell => cell.Data?.actorItemTableRowData?.Index == idx));
        }

        /// <summary>Clicks an item on the open weather screen, on whichever tab it is.</summary>
        public void TryWeather(int idx)
        {
            player.OpenTab(Tables.WeatherItem[idx]!.Category - eWeatherItemType.COLOR);
            player.Click(player.ScrollTo<UI_ListItem>(cell => cell.Data?.weatherItemTableRowData?.Index == idx));
        }

        /// <summary>Presses the price of the topmost purchase card.</summary>
        public void PressPrice() =>
            player.Click(player.WaitFor<UI_BuyPopup>().Node.GetInChildren<UI_ButtonItem>()!.Node.GetInChildren<UIButton>()!);

        /// <summary>Clicks the avatar until she is the one that is hit, and waits for the camera to reach her.</summary>
        public void TakeControl()
        {
            const int MOST_TRIES = 10;
            for (var tries = 0; !player.IsOpen<UI_ControlScene>(); tries++)
            {
                player.Expect(tries < MOST_TRIES, "a click on the avatar hands her over");
                player.CloseAll();
                player.Click(player.Avatar);
                player.Wait(2f);
            }
        }

        /// <summary>Holds the joystick pushed, by a share of its reach, until <see cref="Player.Release"/>.</summary>
        public void PushStick(Vector2 push)
        {
            var stick = player.WaitFor<UI_JoystickItem>();
            if (!stick.IsPress)
            {
                player.PressDown(stick.CachedRect.ScreenCenter);
            }

            player.MoveTo(stick.CachedRect.ScreenCenter + push * UI_JoystickItem.SIZE);
        }
    }
}
