/*
 * Reports that nothing is playing; Initialize has no effect.
 */
namespace Velmo.Game.Features;

// PENDING
public sealed class WeatherGachaHandler : Component
{
    public bool IsPlaying => false;

    public void Initialize()
    {
    }
}
