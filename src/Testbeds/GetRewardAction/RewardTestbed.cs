/*
 * Shows a purse in the corner of a canvas and a layer on which each click bursts icons that fly to
 * it. BuildItem is handed to Controller as a factory, which it calls once for every item of a
 * burst.
 */
namespace Quorbelin.Working.GetRewardAction;

internal sealed class RewardTestbed() : Testbed("reward", "Collecting a reward")
{
    private const float SPREAD = 150f;

    internal override (string Input, string Effect)[] Controls => [("Click", "Burst Moonpieces, which fly to the purse")];

    protected override void Build()
    {
        Props.SpawnReef(eye: new Vector3(0f, 2f, -12f), target: new Vector3(0f, 0.6f, 0f));
        var purse = Kit.Pill(Kit.Icon(Icons.Moonpiece).As(out var target), Kit.Value().Saying("Purse")).At(Anchor.TopRight);
        var items = new Element("Items").With(new Controller(BuildItem, target) { Radius = SPREAD });
        new Canvas("Reward").With(Kit.Overlay(purse), items).Spawn();
    }

    /// <summary>
    /// Randomizing spreads the arrivals: each icon waits 0.45 to 0.55 seconds and flies for 1.8 to
    /// 2.2.
    /// </summary>
    private static Item BuildItem() => UIComponent.Build(new Item
    {
        ExplosionTiming = new(Delay: 0f, Duration: 0.25f, Randomize: true, Curve.Smooth((0f, 0f), (0.4f, 0.8f), (1f, 1f))),
        MoveTiming = new(Delay: 0.5f, Duration: 2f, Randomize: true, Curve.Eased((0f, 0f), (1f, 1f))),
    });
}
