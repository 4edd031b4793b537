namespace Velmo.Journeys;

/// <summary>The avatar's double on the dressing room's turntable, as it is drawn.</summary>
public sealed class DressingRoomPreviewJourneys() : Journey(isDrawn: true)
{
    private const int COMET_TAIL = 112007;
    private const int CORAL_CROWN = 115010;
    private const int PAPER_BOAT = 115011;

    /// <summary>The highest that the top of her head may come in the picture, a little below its edge.</summary>
    private const float HIGHEST = 0.98f;

    [FactNeeding(Need.OpenGL)]
    public void TheTallestHeadsFitThePreviewOnEveryTab()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.OpenMenu(eMenuType.Actor);
        Player.TryCostume(COMET_TAIL);
        foreach (var hat in (int[])[PAPER_BOAT, CORAL_CROWN])
        {
            Player.TryCostume(hat);
            foreach (var tab in Enum.GetValues<ePartsCategory>())
            {
                Player.OpenTab((int)tab);
                Player.Wait(3f);
                Player.Screen!.Renderer.CaptureScreen();
                var view = Player.WaitFor<UI_ModelViewItem>().View;
                var camera = view.SelfAndDescendants().Select(node => node.Get<Camera>()).OfType<Camera>().Single();
                var bounds = Renderer.BoundsOf(view.ModelRoot);
                var top = camera.WorldToViewport(new Vector3(bounds.Center.X, bounds.Max.Y, bounds.Center.Z));
                Assert.True(top.Y < HIGHEST, $"{Tables.ActorItem[hat]!.Name} on the {tab} tab reaches {top.Y:0.00} of the picture's height");
            }
        }
    }
}
