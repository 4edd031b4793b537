namespace Velmo.Testbeds;

/// <summary>The screen that the keyboard test bed opens with, so that there is one to remove.</summary>
[UIResourcePath("UI/Scene/UI_TestScene")]
public sealed class UI_TestScene : UIScene
{
    protected override Element Layout() =>
        Kit.Overlay(
            Kit.Card(Kit.Row(Kit.Icon(Icons.Star), Kit.Heading().Saying("A test screen"))).At(Anchor.Top),
            Build<UI_TestContainer>().Node.With(Build<UI_TestItem>().Node));
}
