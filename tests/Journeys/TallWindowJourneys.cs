namespace Velmo.Journeys;

/// <summary>A window stood on end, or snapped to half of a wide screen, still shows the whole reef.</summary>
public sealed class TallWindowJourneys() : Journey(window: (720, 1280))
{
    [Fact]
    public void TheThingsAtTheReefsSidesStayInViewAndCanBeTapped()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var golem = GameMgr.Instance.ExplorationHandler.Golem.Node;
        foreach (var offer in Runtime.Current.Scenes.FindAll<AdvertisingBM>())
        {
            Assert.True(Player.PixelOf(offer.Node.Position) is not null, $"the {offer.AdvertisingBMType} is out of the picture");
        }

        Assert.True(Player.PixelOf(golem.Position) is not null, "the golem is out of the picture");

        Player.Click(Player.Offer(eAdvertisingBMType.LuckyBox));
        Player.WaitFor<UI_AdRewardPopup>();
    }
}
