namespace Velmo.Game.World;

// PENDING
public sealed class FishbowlFeed : Component;
