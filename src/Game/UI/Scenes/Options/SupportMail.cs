namespace Velmo.Game.UI;

/// <summary>The draft of a mail to support: room to write, and below it what the game is running on.</summary>
internal static class SupportMail
{
    private const string SUBJECT = "VELMO - CS";
    private const string RULE = "-------------------------------------------";

    public static string Link(string address)
    {
        var device = Runtime.Current.Services.Get<IDeviceService>();
        var body = "\n\n\n\n\n" + string.Join(
            "\r\n",
            RULE,
            $"App Version : {device.AppVersion} ({GameConfig.App.BundleVersion})",
            $"Device : {device.DeviceModel}",
            $"Graphics Device : {device.GraphicsDevice}",
            $"OS Version : {device.OperatingSystem}",
            RULE);
        return $"mailto:{address}?subject={Uri.EscapeDataString(SUBJECT)}&body={Uri.EscapeDataString(body)}";
    }
}
