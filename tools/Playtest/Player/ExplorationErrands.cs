namespace Velmo.Playtest;

/// <summary>The clicks that take a player to the golem and through the event.</summary>
public static class ExplorationErrands
{
    extension(Player player)
    {
        /// <summary>Waits for the golem to rise, and taps it.</summary>
        public void OpenExploration()
        {
            var golem = GameMgr.Instance.ExplorationHandler.Golem;
            player.WaitUntil(() => golem.Node.Get<Collider>() is { Enabled: true }, what: "the golem to rise");
            player.Click(golem);
            player.WaitFor<UI_ExplorationPopup>();
        }

        /// <summary>Starts a run from the open popup, with "Free_Btn" or "Paid_Btn".</summary>
        public void Search(string button)
        {
            player.Click(button);
            player.WaitUntil(() => !player.IsOpen<UI_ExplorationPopup>());
        }

        /// <summary>Opens the event from the main screen, if need be, and selects a creature.</summary>
        public void SelectEventFriend(int idx)
        {
            if (!player.IsOpen<UI_EventScene>())
            {
                player.OpenMenu(eMenuType.Event);
            }

            player.Click(player.ScrollTo<UI_FriendListItem>(cell => cell.Data?.friendTableRowData?.Index == idx));
        }

        /// <summary>Watches an event creature's show to its end, and closes the result card.</summary>
        public void WatchEventShow()
        {
            player.WaitUntil(() => !GameMgr.Instance.EventHandler.IsCreating);
            player.Click("UI_FriendCreatePopup/Close_Btn");
        }
    }
}
