namespace Quorbelin.Framework;

/// <summary>Reports the moments whose attribution tokens are settings.</summary>
public static class Attribution
{
    /// <summary>Sends the token that the settings give this moment, or the moment's own name when they give none.</summary>
    public static void Send(string moment)
    {
        var services = Runtime.Current.Services;
        var token = services.Get<AppSettings>().AttributionTokens.GetSafe(moment, moment);
        services.Get<IAnalyticsService>().LogAttribution(token);
    }
}
