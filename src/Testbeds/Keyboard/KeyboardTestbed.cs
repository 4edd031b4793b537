/*
 * Creates a test screen and spawns the component that acts on the keys listed here. The screen is
 * made first and handed to Test, because E removes that very one.
 */
namespace Velmo.Testbeds;

internal sealed class KeyboardTestbed() : Testbed("keyboard", "Start-up, screens and tables")
{
    /// <summary>
    /// Test.OnUpdate checks these keys by itself, so a key changed here must be changed there too.
    /// </summary>
    internal override (string Input, string Effect)[] Controls =>
    [
        ("Q", "Start the game"),
        ("W", "Open the main screen"),
        ("E", "Remove the test screen"),
        ("I", "Reload the tables"),
        ("T", "Log the creature table"),
    ];

    /// <summary>Clear of the main screen's menu.</summary>
    internal override float GuideHeight => 0.55f;

    protected override bool IsInGameScene => true;

    protected override void Build() =>
        new Node(nameof(Test)).With(new Test { testUI = UIMgr.Instance.Create<UI_TestScene>(new UIBaseParam()) }).Spawn();
}
