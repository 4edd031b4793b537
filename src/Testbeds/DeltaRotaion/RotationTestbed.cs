/*
 * Lets the arrow keys turn a node that carries an avatar, and blends her swimming clips to suit
 * the turn. In a frame Steering turns the node, DeltaRotation measures by how much, and Controller
 * makes the x and y values from it that LeaningGraph blends by.
 */
namespace Quorbelin.Working.DeltaRotaion;

internal sealed class RotationTestbed() : Testbed("rotation", "Leaning into a turn")
{
    internal override (string Input, string Effect)[] Controls => [("Left Right", "Turn her"), ("Up Down", "Tip her")];

    protected override void Build()
    {
        var place = new Vector3(0f, 0.5f, -5f);
        Props.SpawnReef(eye: place + new Vector3(0f, 0.5f, -2.6f), target: place);

        var swimmer = new Node("Swimmer").Spawn(place, Quaternion.Euler(0f, 140f, 0f));
        var animator = Props.AnimatorOf(Props.SpawnAvatar(swimmer));
        animator.Graph = LeaningGraph(animator.Clips.ToDictionary(clip => clip.Name));

        // In this order, so that the turn is made before it is measured.
        swimmer.Add(new Steering());
        // The inner Add is evaluated first, so DeltaRotation joins the node ahead of the
        // Controller that reads its Delta.
        swimmer.Add(new Controller(swimmer.Add(new DeltaRotation()), animator));
    }

    /// <summary>
    /// The names x and y must match those that Controller sets on the animator. A clip name missing
    /// from the dictionary throws while the scene is being built.
    /// </summary>
    private static AnimationGraph LeaningGraph(Dictionary<string, AnimationClip> clips) => new AnimationGraph().Blend("Swim", ["x", "y"],
    [
        new(clips["Glide"], 0f),
        new(clips["Left"], -1f),
        new(clips["Right"], 1f),
        new(clips["Rise"], 0f, 1f),
        new(clips["Dive"], 0f, -1f),
    ]);

    /// <summary>Turns its node by the arrow keys.</summary>
    private sealed class Steering : Component
    {
        private const float DEGREES_PER_SEC = 45f;
        private const float STEEPEST = 60f;

        protected override void OnUpdate()
        {
            var angles = Node.EulerAngles;
            // Angles read back from 0 to 360, so a pitch of -10 arrives as 350. Unwrapped, it
            // would be clamped to 60 and tip her over at once.
            var pitch = Math.Clamp(Angles.Wrap180(angles.X) + Turn(Key.Up, Key.Down), -STEEPEST, STEEPEST);
            if (Turn(Key.Up, Key.Down) != 0f || Turn(Key.Left, Key.Right) != 0f)
            {
                Node.EulerAngles = new Vector3(pitch, angles.Y + Turn(Key.Left, Key.Right), 0f);
            }
        }

        /// <summary>
        /// Opposite keys held together cancel out to 0, and OnUpdate then leaves the angles alone
        /// unless the other axis is turning.
        /// </summary>
        private static float Turn(Key less, Key more) =>
            ((Input.IsHeld(more) ? 1f : 0f) - (Input.IsHeld(less) ? 1f : 0f)) * DEGREES_PER_SEC * Time.Delta;
    }
}
