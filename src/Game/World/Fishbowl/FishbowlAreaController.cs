namespace Velmo.Game.World;

/// <summary>The two schools of a fishbowl, which are its node's children: one for the eggs and one for all that has hatched.</summary>
public sealed class FishbowlAreaController : Component
{
    private readonly Dictionary<eFriendPetLevelType, SchoolController> m_schoolControllerDict = [];

    /// <summary>Finds the schools. The eggs' has "egg" in its name, and the first of each kind wins.</summary>
    public void Initialize()
    {
        foreach (var child in Node.Children.Where(child => child.Name.Length > 0))
        {
            var key = child.Name.Contains("egg", StringComparison.OrdinalIgnoreCase) ? eFriendPetLevelType.Egg : eFriendPetLevelType.None;
            if (child.Get<SchoolController>() is { } school && m_schoolControllerDict.TryAdd(key, school))
            {
                school.Start();
            }
        }
    }

    public SchoolController? GetSchoolController(eFriendPetLevelType levelType) =>
        m_schoolControllerDict.GetValueOrDefault(levelType == eFriendPetLevelType.Egg ? levelType : eFriendPetLevelType.None);
}
