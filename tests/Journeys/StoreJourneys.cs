/*
 * Lets the test store complete purchases unasked and checks what is granted, saved and reported. A
 * screen registered through AwaitPurchase takes the next completion for itself; otherwise the game
 * grants the product. Each test goes through Complete, whose result shows whether a grant was
 * written to the save.
 */
namespace Velmo.Journeys;

/// <summary>Purchases that the store reports by itself.</summary>
public sealed class StoreJourneys : Journey
{
    /// <summary>
    /// Both balances start at zero, so the tests can compare totals instead of differences.
    /// </summary>
    public StoreJourneys() => Player.WithSave(Saves.Graduate, user => (user.wallet.ruby, user.wallet.adsCoupon) = (0, 0)).EnterTank();

    [Fact]
    public void AWaitingScreenIsToldOnceAndOnlyTheRevenueIsReported()
    {
        List<bool> answers = [];
        InAppPurchaseMgr.Instance.AwaitPurchase(answers.Add);

        // The waiting screen gets the answer, so nothing is granted or saved here. The same
        // completion below finds nobody waiting and brings the 150 rubies, while the list of
        // answers stays at one.
        Assert.Equal(0, Complete("velmo.ruby_2", ProductKind.Consumable));
        Assert.Equal(("s23003", new Revenue(2, "USD", "receipt")), Player.Platform.Analytics.Attributions[^1]);
        Assert.Equal(0, User.wallet.ruby);

        Complete("velmo.ruby_2", ProductKind.Consumable);
        Assert.Equal([true], answers);
        Assert.Equal((150, 1), (User.wallet.ruby, User.purchaseHistory.GetHistoryRubyCount(123003)));
    }

    /// <summary>
    /// The kind named by the store matters as much as the id: velmo.welcome is granted as
    /// NonConsumable but not as Consumable, and velmo.ruby_1 gives nothing as a Subscription.
    /// </summary>
    [Theory]
    [InlineData("velmo.coupon", ProductKind.Consumable, 1, 0, 1)]
    [InlineData("velmo.heart_pouch", ProductKind.Consumable, 1, 20, 0)]
    [InlineData("velmo.moon_hamper", ProductKind.Consumable, 1, 0, 3)]
    [InlineData("velmo.welcome", ProductKind.Consumable, 0, 0, 0)]
    [InlineData("velmo.welcome", ProductKind.NonConsumable, 1, 0, 0)]
    [InlineData("velmo.ruby_1", ProductKind.Subscription, 0, 0, 0)]
    [InlineData("unknown", ProductKind.NonConsumable, 0, 0, 0)]
    public void WithNobodyWaitingItIsGrantedByItsKind(string productId, ProductKind kind, int commits, long ruby, long coupons)
    {
        Assert.Equal(commits, Complete(productId, kind));
        Assert.Equal((ruby, coupons), (User.wallet.ruby, User.wallet.adsCoupon));
    }

    [Fact]
    public void APackageThatIsDeliveredTwiceIsGrantedOnce()
    {
        Assert.Equal(1, Complete("velmo.spinner", ProductKind.NonConsumable));
        Assert.Equal(0, Complete("velmo.spinner", ProductKind.NonConsumable));

        Assert.Equal(1, User.friend.GetFriendCount(109121));
    }

    [Fact]
    public void OneProductCanBeACostumeAndAWeatherItem()
    {
        // Rows not yet owned are needed, or the grant would change nothing that the last assertion
        // could see.
        var costume = Tables.ActorItem.TableRowDataList.First(row => !User.actor.IsOwnedActorItem(row.Index));
        var weather = Tables.WeatherItem.TableRowDataList.First(row => !User.weather.IsOwnedItem(row.Index));
        foreach (var row in (object[])[costume, weather])
        {
            // Gives two loaded rows of different tables the same product id. The name is taken
            // from the costume row but looked up on each row's own type, so both types need a
            // property of that name. The single save expected below must cover both grants.
            row.GetType().GetProperty(nameof(costume.ProductId))!.SetValue(row, "bundle");
        }

        Assert.Equal(1, Complete("bundle", ProductKind.NonConsumable));
        Assert.Equal(0, Complete("bundle", ProductKind.NonConsumable));

        Assert.True(User.actor.IsOwnedActorItem(costume.Index) && User.weather.IsOwnedItem(weather.Index));
    }

    /// <summary>Answers how many times the save was written.</summary>
    private int Complete(string productId, ProductKind kind)
    {
        // Takes a difference because entering the tank may already have written the save. The
        // count is read straight after Complete, so granting has to finish within that call.
        var before = Player.Platform.Saves.FlushCount;
        Player.Platform.Store.Complete(new StoreProduct(productId, kind), "receipt");
        return Player.Platform.Saves.FlushCount - before;
    }
}
