/*
 * Component without state of its own that reports it is not targeting.
 */
namespace Velmo.Game.Features;

// PENDING
public sealed class ExplorationAnglerfish : Component
{
    public bool IsTargeting => false;
}
