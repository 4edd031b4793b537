namespace Quorbelin.Framework;

/// <summary>Shows the app's version in a label.</summary>
public sealed class HUDAppVersion(Label text) : Component
{
    protected override void OnStart() => text.Text = Runtime.Services.Get<IDeviceService>().AppVersion ?? "";
}
