/*
 * Checks the shipped configuration and the enum lookups against what the game expects. One test
 * reads settings directly; the other maps filters to species and to localised text, then makes
 * sure that no text key was reported missing on the way.
 */
namespace Velmo.Game.Tests.Saves;

public sealed class ConfigTests : GameFixture
{
    [Fact]
    public void TheShippedFilesHoldWhatTheGameReliesOn()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6], GameConfig.Camera.CameraSettingDataList.Select(preset => preset.step));
        Assert.All(GameConfig.Camera.CameraSettingDataList, preset => Assert.InRange(preset.dist, preset.distRange.X, preset.distRange.Y));
        Assert.True(GameConfig.Camera.CameraRotCurve.Evaluate(0.5f) > 0);
        Assert.Equal(["Thai", "Japanese"], GameConfig.Font.FontSettingDataList.Skip(1).Select(setting => setting.language));
        Assert.False(EnvConfig.IsShowFPS);
        Assert.InRange(GameConfig.Friend.Tank.MaxTankCapacity, 300, int.MaxValue);
    }

    [Fact]
    public void EveryFilterHasItsTextAndItsSpecies()
    {
        foreach (eFilterType filter in Enum.GetValues<eFilterType>())
        {
            // All and CreationAvailable map to None; any other filter needs a species of the same
            // name, so a new filter must come with one.
            string species = filter is eFilterType.All or eFilterType.CreationAvailable ? "None" : filter.ToString();
            Assert.Equal(species, ConvertEnum.FilterTypeToFriendClassType(filter).ToString());
            Assert.NotEmpty(LocalizationEnum.Get(filter));
        }

        Assert.Equal(("Shells", ""), (LocalizationEnum.Get(ePurchaseCurrencyType.Shell), LocalizationEnum.Get(eRewardType.Package)));
        Assert.Empty(Runtime.Texts.MissingKeys);
    }
}
