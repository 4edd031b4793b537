namespace Velmo.Game.Core;

// PENDING
public sealed partial class GameMgr : Singleton<GameMgr>
{
    public AchievementHandler AchievementHandler { get; } = new();

    public int TankCapacity => Formula.Core.TankCapacity;
}
