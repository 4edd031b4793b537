namespace Velmo.Game.Features;

/// <summary>A reward of the collection that has not been claimed yet.</summary>
/// <param name="Idx">The creature or the group.</param>
/// <param name="Key">The commune action, or the group's level.</param>
/// <param name="IsEarned">It can be claimed now.</param>
public sealed record CollectionReward(eCollectionType Type, int Idx, int Key, eRewardType RewardType, int RewardValue, bool IsEarned);
