/*
 * On waking, hands each listed swimmer that is still alive to the school, and passes over the
 * rest.
 */
namespace Velmo.Game.World;

/// <summary>Puts placed swimmers into a school.</summary>
public sealed class Effect_SetSchoolChildList(SchoolController schoolController, IReadOnlyList<SchoolChild> schoolChildList) : Component
{
    protected override void OnWake()
    {
        foreach (var swimmer in schoolChildList.Where(swimmer => swimmer.IsAlive()))
        {
            schoolController.AddFish(swimmer);
        }
    }
}
