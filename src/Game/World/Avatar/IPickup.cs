namespace Velmo.Game.World;

/// <summary>Something that the steered avatar collects by swimming into its trigger.</summary>
public interface IPickup
{
    void Pickup();
}
