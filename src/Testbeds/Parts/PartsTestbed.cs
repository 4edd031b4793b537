/*
 * Spawns a node carrying a DemoController before the reef camera; the avatar joins it as a child
 * only when the controller's button is pressed.
 */
namespace Quorbelin.Working.Parts;

internal sealed class PartsTestbed() : Testbed("parts", "Building the avatar")
{
    internal override (string Input, string Effect)[] Controls => [("Button", "Make her base body and dress it")];

    protected override void Build()
    {
        var place = new Vector3(0f, 0.5f, -5f);
        Props.SpawnReef(eye: place + new Vector3(0f, 0.3f, -2.4f), target: place);
        new Node("Parts").With(new DemoController()).Spawn(place, Quaternion.Euler(0f, 190f, 0f));
    }
}
