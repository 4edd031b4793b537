namespace Velmo.Playtest;

public enum ShopperPhase
{
    /// <summary>About to open the save.</summary>
    Starting,

    /// <summary>Time runs, so Moonpiece and Hearts come in; nothing else changes.</summary>
    Playing,

    /// <summary>Time stands still, and a purchase is being made.</summary>
    Buying,

    /// <summary>Time still stands still, and the purchase has been made.</summary>
    Bought,
}

/// <summary>What the shopper says before it goes on. The last one before a kill tells what the save may hold.</summary>
/// <param name="Holdings">What the player has at this moment.</param>
/// <param name="Changes">While buying, everything that the purchase takes and gives.</param>
public sealed record Bulletin(ShopperPhase Phase, string Purchase, Holdings Holdings, Holding[] Changes)
{
    /// <summary>What is wrong with a save that was left after this bulletin; null when it is sound.</summary>
    public string? FindFault(Holdings saved)
    {
        var differences = saved.DifferencesFrom(Holdings);
        if (Phase is ShopperPhase.Starting or ShopperPhase.Playing)
        {
            differences.ExceptWith([Holding.Moonpiece, Holding.Heart]);
        }

        if (differences.Count == 0 || (Phase == ShopperPhase.Buying && differences.SetEquals(Changes)))
        {
            return null;
        }

        var figures = differences.Select(holding => $"{holding} is {saved[holding]}, was {Holdings[holding]}");
        return $"{Phase} {Purchase}: in the save {string.Join("; ", figures)}.";
    }
}
