namespace Velmo.Game.World;

/// <summary>Shakes off a flurry of snowflakes.</summary>
public sealed class SnowflakeDeerFriendAnimationEvent(string effectName) : FriendAnimationEvent(effectName, effectSeconds: 2.5f);
