using System.Collections.Immutable;

namespace Quorbelin.Framework;

/// <summary>What may differ from one installation to the next. Every value has a default with which the game runs.</summary>
public sealed record AppSettings
{
    /// <summary>The root address of the web API. Without one the game answers itself.</summary>
    public Uri? ServiceRoot { get; init; }

    /// <summary>The folder of the cloud copy; a relative path starts at the data folder.</summary>
    public string CloudFolder { get; init; } = "Cloud";

    /// <summary>How long the interlude that stands in for an advert lasts.</summary>
    public int AdvertSeconds { get; init; } = 5;

    /// <summary>Enciphers the save. Left unset, the launcher makes one up for the data folder.</summary>
    public string? SavePassPhrase { get; init; }

    /// <summary>Where the support mail goes. Its button is hidden while this is unset.</summary>
    public string? SupportMail { get; init; }

    /// <summary>The pages that the game can open. The button of one that is missing is hidden.</summary>
    public ImmutableDictionary<eLinkType, string> Links { get; init; } = [];

    /// <summary>The attribution token of each moment that reports one, by the moment's name.</summary>
    public ImmutableDictionary<string, string> AttributionTokens { get; init; } = [];

    /// <summary>A record would print its members, the pass phrase among them.</summary>
    public override string ToString() => nameof(AppSettings);
}

public enum eLinkType
{
    Store,
    MoreGames,
    Terms,
    Privacy,
    Facebook,
    Instagram,
    Twitter,
    Youtube,
}
