using System.Text;
using Newtonsoft.Json;

namespace Velmo.Playtest;

/// <summary>Plays the game and buys one thing after another, with a <see cref="Bulletin"/> in JSON before each step.</summary>
internal sealed partial class Shopper(Player player, Stream output)
{
    private readonly Rng m_rng = new(player.Seed);

    private static GameMgr Hub => GameMgr.Instance;

    /// <summary>The save that a shopper begins with: everything is open, and there is room for more of everything.</summary>
    public static void PrepareSave(UserData user)
    {
        const int CORALS_KEPT = 3;

        Saves.Regular(user);
        Saves.Rich(user);
        user.coral.coralDataList = [.. user.coral.coralDataList.Take(CORALS_KEPT)];
    }

    public static void Announce(Stream output, Bulletin bulletin)
    {
        // In a single write, so that a kill leaves the line whole or absent.
        output.Write(Encoding.UTF8.GetBytes($"{JsonConvert.SerializeObject(bulletin)}\n"));
    }

    public void Shop(int purchases)
    {
        player.EnterTank();
        for (var i = 0; i < purchases; i++)
        {
            var offers = Offers().OfType<Purchase>().ToList();
            Make(offers[m_rng.Range(0, offers.Count)]);
        }
    }

    private void Make(Purchase purchase)
    {
        purchase.Approach?.Invoke();
        Hub.Pause = true;

        // These two balances are floating-point numbers: a price that is small beside them would leave no mark.
        User.wallet.moonpiece = User.wallet.heart = purchase.Worth * 3;
        DataMgr.Instance.Save(eUserDataType.Wallet);

        var before = Announce(ShopperPhase.Buying, purchase);
        purchase.Buy();
        var after = Announce(ShopperPhase.Bought, purchase);
        player.Expect(after.DifferencesFrom(before).SetEquals(purchase.Changes), $"{purchase.Name} takes its price and gives its goods");
        player.Wait(0.5f);

        Announce(ShopperPhase.Playing, purchase);
        Hub.Pause = false;
        player.WaitUntil(() => !Hub.GachaHandler.IsPlaying);
        player.CloseAll();
    }

    private Holdings Announce(ShopperPhase phase, Purchase purchase)
    {
        var holdings = Holdings.Of(User);
        Announce(output, new Bulletin(phase, purchase.Name, holdings, purchase.Changes));
        return holdings;
    }

    /// <param name="Worth">How much Moonpiece or Heart it takes or gives.</param>
    /// <param name="Approach">Gets to the screen on which it is bought.</param>
    private sealed record Purchase(string Name, Holding[] Changes, BigInteger Worth, Action Buy, Action? Approach = null);
}
