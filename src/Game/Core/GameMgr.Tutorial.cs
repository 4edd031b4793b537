/*
 * Reports the tutorial as already completed, which lets idle production run in full.
 */
namespace Velmo.Game.Core;

// PENDING
public sealed partial class GameMgr
{
    public const int MAX_TUTORIAL_STEP = 23;

    public bool IsTutorialCompleted => true;

    public int CurrentStep => 0;

    public void TutorialStart()
    {
    }

    public void UpdateTutorial()
    {
    }
}
