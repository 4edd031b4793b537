namespace Quorbelin.Framework;

/// <summary>The place for a platform's achievements, of which the game has none. Its own are kept by the achievement handler.</summary>
public sealed class AchievementMgr : Component;
