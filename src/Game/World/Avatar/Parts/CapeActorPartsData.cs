namespace Velmo.Game.World;

/// <summary>A cape.</summary>
public sealed class CapeActorPartsData : ActorPartsData;
