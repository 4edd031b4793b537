namespace Velmo.Game.Data;

/// <summary>
/// A kind of pet. The lists of icons, models, sizes and growth have one fixed place for each of the five stages, whichever of them
/// the pet goes through.
/// </summary>
public sealed class FriendPetTableRowData : TableRowData<FriendPetTableRowData>
{
    public eFishbowlType PetPlaceType { get; private set; }

    /// <summary>The stages that the pet goes through, in order.</summary>
    public IReadOnlyList<eFriendPetLevelType> LevelList { get; private set; } = [];

    public IReadOnlyList<string> IconList { get; private set; } = [];

    public IReadOnlyList<string> ResourceList { get; private set; } = [];

    public IReadOnlyList<float> SizeList { get; private set; } = [];

    /// <summary>The growth points that finish each stage.</summary>
    public IReadOnlyList<int> GrowthGradeList { get; private set; } = [];

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    public int PurchaseAmount { get; private set; }

    public ePurchaseCurrencyType SellCurrency { get; private set; }

    public int SellAmount { get; private set; }

    /// <summary>Seconds that one feeding lasts.</summary>
    public int FoodDuration { get; private set; }

    /// <summary>Growth points a second while fed.</summary>
    public int FoodGainedPoint { get; private set; }

    /// <summary>Shell for each percent of a stage that is bought.</summary>
    public int BoostPricing { get; private set; }

    public string? TextcodeName => TableMgr.Instance.Friend[Index]?.TextcodeName;

    public eFriendPetLevelType MaxLevelType => LevelList.LastOrDefault();

    /// <summary>The stage after this one. The last answers itself, and a stage that the pet lacks answers the first.</summary>
    public eFriendPetLevelType GetNextLevelType(eFriendPetLevelType current)
    {
        for (int i = 0; i < LevelList.Count; i++)
        {
            if (LevelList[i] == current)
            {
                return LevelList[Math.Min(i + 1, LevelList.Count - 1)];
            }
        }

        return LevelList.FirstOrDefault();
    }

    public string GetIconName(eFriendPetLevelType levelType) => OfStage(IconList, levelType, "");

    public string GetResourcesPath(eFriendPetLevelType levelType) =>
        GetResource(levelType) is { Length: > 0 } resource ? PathUtils.FriendPet.GetPath(resource) : "";

    /// <summary>The name of a stage's model, without its folder.</summary>
    public string GetResource(eFriendPetLevelType levelType) => OfStage(ResourceList, levelType, "");

    public float GetSize(eFriendPetLevelType levelType) => OfStage(SizeList, levelType, 1);

    public int GetGrowthGrade(eFriendPetLevelType levelType) => OfStage(GrowthGradeList, levelType, 0);

    /// <summary>The text key of a stage's name. The fifth stage has none.</summary>
    public string GetTextcodeName(eFriendPetLevelType levelType) => levelType switch
    {
        eFriendPetLevelType.Egg => "name_growth_grade_1",
        eFriendPetLevelType.Juvenile_1 => "name_growth_grade_2",
        eFriendPetLevelType.Juvenile_2 => "name_growth_grade_3",
        eFriendPetLevelType.Adult_1 => "name_growth_grade_4",
        _ => "",
    };

    private static T OfStage<T>(IReadOnlyList<T> values, eFriendPetLevelType levelType, T fallback)
    {
        int place = levelType switch
        {
            eFriendPetLevelType.Egg => 0,
            eFriendPetLevelType.Juvenile_1 => 1,
            eFriendPetLevelType.Juvenile_2 => 2,
            eFriendPetLevelType.Adult_1 => 3,
            eFriendPetLevelType.Adult_2 => 4,
            _ => int.MaxValue,
        };
        return place < values.Count ? values[place] : fallback;
    }
}
