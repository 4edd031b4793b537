/*
 * Turns a tutorial step number into a TutorialStep: the screen to lie on, the HelperData to show,
 * and optionally a test that ends the step, a status text, a delay and a follow-up. PrepareStep
 * picks the entry, and a guard that fails yields null. Preparing is not free of effects: several
 * builders refresh the quick upgrade, hide a button, spawn bubbles or move the camera first. Some
 * effects are undone by a later step or by the step's own Then or IsDone, so the order of the
 * numbers matters.
 */
using Velmo.Art.Effects;

namespace Velmo.Game.Core;

// The tutorial's script: what each step shows, on which screen, and what ends it.
public sealed partial class GameMgr
{
    /// <summary>
    /// Helper looks these paths up under the data's displayTargetRoot and skips one that finds no
    /// Element. When several are lifted, the first is the one the hand is measured from.
    /// </summary>
    private const string MOONPIECE_COUNTER = "UI_BudgetContainer/Root/UI_BudgetLargeItem";
    private const string HEART_COUNTER = "UI_BudgetContainer/Root/UI_BudgetHeartItem";
    private const string QUICK_UPGRADE = "UI_QuickUpgradeContainer/Root/UI_QuickUpgradeItem";
    private const string COMMUNE_ACTIONS = "Content/FriendView/UI_ActivityContainer";
    private const string CLOSE_BUTTON = "Close_Btn";
    private const float COMMUNE_VIEW_DISTANCE = 6f;

    /// <summary>
    /// Read afresh on each use, so a test such as step 11's sees the scene of that moment and not
    /// the one the step was prepared on.
    /// </summary>
    private static UIScene? Scene => UIMgr.Instance.CurrentScene;

    private static UIPopup? Popup => UIMgr.Instance.IsPopup ? UIMgr.Instance.CurrentPopup : null;

    /// <summary>Sets the stage for a step and describes it; null when what it needs is missing, and the tutorial must wait.</summary>
    private TutorialStep? PrepareStep(int number) => number switch
    {
        1 => new(Scene, Say("tutorial_label01")),
        2 => new(Scene, Say("tutorial_label02").Lifting(MOONPIECE_COUNTER).Pointing(109f, -18f, 50.772f) with
        {
            tip = Texts.Get("tutorial_label02_tip"),
            pointerType = ePointerType.Show,
        }),
        3 => new(Scene, Say("tutorial_label03").Lifting(QUICK_UPGRADE, MOONPIECE_COUNTER).Pointing(63f, -18f))
        {
            Status = () => Texts.Format("tutorial_label03_status", User.actor.Avatar.level - 1),
            IsDone = () => User.actor.Avatar.level >= TUTORIAL_ACTOR_LEVEL,
        },
        4 => new(Scene, Say("tutorial_label04")),
        5 => SaveUpForCoral(),
        6 => BuyCoral(),
        7 when User.coral.IsOwned(FIRST_CORAL_IDX) => new(Scene, Silence()) { IsDone = () => Popup is UI_FriendCreatePopup },
        8 when Popup is UI_FriendCreatePopup => new(Popup, Silence().Lifting(CLOSE_BUTTON).Pointing(7f, 40f, 110f))
        {
            IsDone = () => Popup is UI_FriendUnlockPopup,
        },
        9 when Popup is UI_FriendUnlockPopup => LeaveUnlockCard(),
        10 => new(Scene, Say("tutorial_label10")),
        11 => new(Scene, Say("tutorial_label11").Lifting("UI_MenuContainer/Root/UI_MenuItem (1)").Pointing(15f, 70f, 118f))
        {
            IsDone = () => Scene is UI_FriendScene,
        },
        12 => new(Scene, Silence().Lifting("UI_FriendInfoContainer/Root/Friend/Root/Buy/Buy_Btn").Pointing(128f, 2f))
        {
            Delay = 0.4f,
            IsDone = () => FriendHandler.IsCreating,
        },
        13 when Popup is UI_FriendCreatePopup => WatchCreation(),
        14 when Popup is UI_FriendCreatePopup => LeaveCreation(),
        15 when FriendHandler.GetFriend(FIRST_FRIEND_IDX) is { } friend => PopBubbles(friend),
        16 => RaiseFriendship(),
        17 => Dismiss(Silence().Lifting("Content/UI_ButtonItem").Pointing(139f, 20f)),
        18 when FriendHandler.GetFriend(FIRST_FRIEND_IDX) is { } friend => Greet(friend),
        19 => new(Popup, Say("tutorial_label19").Lifting(COMMUNE_ACTIONS).Pointing(-40f, 4f) with { pointerLeftHand = true })
        {
            // Steps 19 and 20 watch the same flag in opposite directions: this one ends when
            // processing starts, the next when it stops.
            IsDone = () => IsProcessing,
        },
        20 => WatchCommune(),
        21 => Dismiss(Silence().Lifting(CLOSE_BUTTON).Pointing(26f, 28f, 110f)),
        22 => new(Scene, Say("tutorial_label20").Lifting("UI_NoticeDefaultView").Pointing(-22f, 60f, 110f))
        {
            IsDone = () => CameraHandler.Main.CameraController.IsDefaultTargeting,
        },
        MAX_TUTORIAL_STEP => new(Scene, Say("tutorial_label21") with { showSkipBtn = false }),
        _ => null,
    };

    private static HelperData Say(string key) => new() { message = Texts.Get(key) };

    /// <summary>
    /// An empty message hides the speech and makes the dim layer transparent, but the layer still
    /// takes clicks unless Following is applied.
    /// </summary>
    private static HelperData Silence() => new();

    /// <summary>
    /// The popup is taken at preparation, but the test asks whether any popup is open, so one that
    /// replaces it keeps the step going.
    /// </summary>
    private static TutorialStep Dismiss(HelperData shows) => new(Popup, shows) { IsDone = () => !UIMgr.Instance.IsPopup };

    /// <summary>
    /// Shared by steps 5 and 6, which must each add their own IsDone; without it a click would end
    /// the step. With a cost of 100, savings of 40 show as 40 of 100 and savings of 130 as 100 of
    /// 100.
    /// </summary>
    private static TutorialStep TowardsCoral() => new(Scene, Say("tutorial_label05").Lifting(QUICK_UPGRADE, MOONPIECE_COUNTER))
    {
        Status = () => Tables.Coral[FIRST_CORAL_IDX]?.InitCost is { } cost
            // Savings past the price would read as more than the goal.
            ? Texts.Format("tutorial_label05_status", User.wallet.moonpiece < cost ? User.wallet.moonpiece : cost, cost)
            : "",
    };

    private static TutorialStep SaveUpForCoral()
    {
        RefreshSuggestion();
        // If the coral's row is missing, the comparison with null is false and the step keeps
        // waiting.
        return TowardsCoral() with { IsDone = () => Tables.Coral[FIRST_CORAL_IDX]?.InitCost <= User.wallet.moonpiece };
    }

    private static TutorialStep BuyCoral()
    {
        RefreshSuggestion();
        var step = TowardsCoral();
        // Pointing returns a copy, so the message and the lifted elements of the shared step carry
        // over and only the hand is added.
        return step with { Shows = step.Shows.Pointing(63f, -18f), IsDone = () => User.coral.IsOwned(FIRST_CORAL_IDX) };
    }

    private static TutorialStep RaiseFriendship()
    {
        RefreshSuggestion();
        // Helper limits the offset to 0.3 of the target's size each way: on a button of 200 by
        // 100, (63, -18) becomes (60, -18).
        return new(Scene, Say("tutorial_label16").Lifting(QUICK_UPGRADE, HEART_COUNTER).Pointing(63f, -18f))
        {
            IsDone = () => User.commune.communeLevel > 0,
        };
    }

    /// <summary>
    /// Called before a step that lifts QUICK_UPGRADE is built, so the refresh comes ahead of the
    /// lift. On a scene other than UI_MainScene it does nothing.
    /// </summary>
    private static void RefreshSuggestion() => (Scene as UI_MainScene)?.QuickUpgradeContainer.Refresh();

    private static void ShowCloseButton(bool isShown) => Popup?.CachedRootTransform?.Find(CLOSE_BUTTON)?.SetActive(isShown);

    /// <summary>
    /// The tutorial goes on to the catalogue through the menu, so the card's own way there greys: unlit, it could not be
    /// pressed, and yet looked like the thing to press.
    /// </summary>
    private static TutorialStep LeaveUnlockCard()
    {
        (Popup?.CachedRootTransform?.Find("Content/Go_Btn") as Button)?.Interactable = false;
        return Dismiss(Silence().Lifting("Content/Exit_Btn").Pointing(7f, 40f, 110f));
    }

    /// <summary>
    /// Step 12 ends when creation starts and this one when it is over. The close button stays
    /// hidden until LeaveCreation shows it again.
    /// </summary>
    private TutorialStep WatchCreation()
    {
        ShowCloseButton(false);
        return new(Scene, Silence()) { IsDone = () => !FriendHandler.IsCreating };
    }

    private static TutorialStep LeaveCreation()
    {
        ShowCloseButton(true);
        return Dismiss(Silence().Lifting(CLOSE_BUTTON).Pointing(7f, 40f, 110f)) with { Then = OpenMainScreen };

        // Runs once the popup is gone. The tutorial reached UI_FriendScene in step 11, and the
        // steps after this one need the main scene, whose quick upgrade they lift.
        static void OpenMainScreen()
        {
            if (Scene is not UI_MainScene)
            {
                UIMgr.Instance.Remove(Scene);
                UI_MainScene.Reopen();
            }
        }
    }

    /// <summary>The first bubble is shown larger than the rest, so that it is easy to see and to hit beside the hand.</summary>
    private TutorialStep PopBubbles(Friend friend)
    {
        const float FIRST_BUBBLE_SCALE = 1.6f;
        var bubbles = FriendHandler.FriendBubbleController;
        bubbles.ForceGenerate(friend);
        // Read after ForceGenerate, which is there to supply a bubble. If this is still null, the
        // hand falls back to the lifted heart counter.
        var bubble = bubbles.BubbleEffectList.GetSafe(0)?.Node;
        return new(Scene, Say("tutorial_label15").Following(bubble, radius: Bubbles.Radius).Lifting(HEART_COUNTER))
        {
            IsDone = () =>
            {
                // The test also sets the scale on each poll: 1.6 while a bubble is left, and 0 in
                // the same poll that ends the step.
                Bubble.NORMALIZED_SCALE = bubbles.BubbleCount > 0 ? FIRST_BUBBLE_SCALE : 0f;
                return bubbles.BubbleCount == 0;
            },
        };
    }

    /// <summary>
    /// Bubbles are hidden while the hand follows the friend, and Then brings them back. Following
    /// lets the click through to the tank, which is what can open the UI_ActivityPopup awaited
    /// here.
    /// </summary>
    private TutorialStep Greet(Friend friend)
    {
        FriendHandler.FriendBubbleController.Hide();
        return new(Scene, Say("tutorial_label18").Following(friend.Node, 118f))
        {
            IsDone = () => Popup is UI_ActivityPopup,
            Then = () => FriendHandler.FriendBubbleController.Show(onlyBubble: false),
        };
    }

    private TutorialStep WatchCommune()
    {
        var orbit = CameraHandler.Main.CameraController.OrbitCamera;
        // The range goes first, so that the new limits are in place when the distance of 6 is
        // requested.
        orbit.SetDistanceRange(NEAREST_LOOK, FARTHEST_LOOK);
        orbit.SetTargetDistance(COMMUNE_VIEW_DISTANCE, forceDistance: false);
        return new(Popup, Silence()) { IsDone = () => !IsProcessing };
    }

    /// <param name="On">The screen or popup that the overlay lies on, and whose elements it lifts.</param>
    private sealed record TutorialStep(UIBase? On, HelperData Shows)
    {
        /// <summary>Tested after every frame. Without one, a click ends the step.</summary>
        public Func<bool>? IsDone { get; init; }

        /// <summary>The status line, kept up to date.</summary>
        public Func<string>? Status { get; init; }

        /// <summary>Runs as the step ends.</summary>
        public Action? Then { get; init; }

        /// <summary>Seconds for the screen to settle before anything on it is lifted.</summary>
        public float? Delay { get; init; }
    }
}
