namespace Velmo.Game.World;

/// <summary>Hears the taps that hit a collider on its node.</summary>
public interface ITouchable
{
    void OnTouched();
}
