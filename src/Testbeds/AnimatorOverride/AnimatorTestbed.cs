/*
 * Puts three creatures on a reef, gives each an animation graph made from its own clips, and adds
 * a panel of buttons that play those clips by trigger. Build hands the spawned nodes to
 * DemoController. Its FindClip also picks the clips in SpawnFriend, so a trigger is set just on
 * creatures that were given a state for it.
 */
namespace Quorbelin.Working.AnimatorOverride;

internal sealed class AnimatorTestbed() : Testbed("animator", "Playing clips by trigger")
{
    internal override (string Input, string Effect)[] Controls => [("Buttons", "Play a clip; only the dolphin can spin")];

    protected override void Build()
    {
        Props.SpawnReef(eye: new Vector3(0f, 2.4f, -11f), target: new Vector3(0f, 1f, -3f));
        Node[] friends =
        [
            SpawnFriend("green_turtle", new Vector3(-2f, 1.2f, -4f)),
            SpawnFriend("dolphin", new Vector3(0.8f, 2.4f, -3.5f)),
            SpawnFriend("emperor", new Vector3(3f, 1f, -4.5f)),
        ];
        new Node("Animations").With(new DemoController(friends)).Spawn();
    }

    /// <summary>The demo's triggers are not the tank's, so the creature's clips are put in a graph of their own.</summary>
    private static Node SpawnFriend(string key, Vector3 place)
    {
        var friend = Props.Creature(key).Spawn(place, Quaternion.Euler(0f, 245f, 0f));
        var animator = Props.AnimatorOf(friend);
        var graph = new AnimationGraph();
        foreach (var type in Enum.GetValues<eFriendAnimationType>())
        {
            if (DemoController.FindClip(animator, type) is { } clip)
            {
                // State and trigger share the enum's name, which is the string PlayAnimation sets.
                // A looping clip gets no next state; any other names Swim as the one to follow.
                graph.State($"{type}", clip, next: clip.Loops ? null : $"{eFriendAnimationType.Swim}").On($"{type}", to: $"{type}");
            }
        }

        animator.Graph = graph;
        return friend;
    }
}
