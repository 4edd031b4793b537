namespace Velmo.Game.Features;

// PENDING
public sealed class WeatherHandler : Component
{
    public WeatherGachaHandler GachaHandler { get; } = new();

    public void Initialize()
    {
    }
}
