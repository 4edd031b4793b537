namespace Velmo.Game.Features;

// PENDING
public sealed class WeatherHandler : Component
{
    public void Initialize()
    {
    }
}
