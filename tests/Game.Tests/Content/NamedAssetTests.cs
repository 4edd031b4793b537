/*
 * Scans the text of the C# sources under src/Game for asset names written as literals, and checks
 * that each one leads to a real asset. ReadSources loads the files once into a static array shared
 * by the tests. Each test hands AssertAllExist a regex with a group called "name" and a lookup for
 * that kind of asset. A name built at run time is not seen, so a new way of asking for an asset
 * needs a pattern of its own.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Velmo.Art.Effects;
using Velmo.Art.Sound;

namespace Velmo.Game.Tests.Content;

/// <summary>The game asks for sounds, pooled effects and pictures by name, and goes on in silence without one that is missing.</summary>
public sealed class NamedAssetTests : GameFixture
{
    private static readonly string[] s_sources = ReadSources();

    [Fact]
    public void EverySoundThatTheCodeNamesExists() =>
        AssertAllExist(
            """(?:eSoundType\.\w+, |(?:_SOUND|MUSIC|AMBIENCE) = |GachaHandlerBase\(\w+, )"(?<name>\w+)"\W""",
            name => Sounds.All.Any(clip => clip.Name == name));

    [Fact]
    public void EveryPooledEffectThatTheCodeNamesExists() =>
        AssertAllExist("""(?:PoolMgr\.Instance\.\w+\(|EFFECT_NAME = )"(?<name>\w+)"\W""", PooledEffects.All.ContainsKey);

    [Fact]
    public void EveryPictureThatTheCodeNamesExists()
    {
        AssertAllExist("""(?:Sprite\.Find\(|_PORTRAIT = )"(?<name>[\w/]+)"\W""", path => Sprite.Find(path) is not null);
        AssertAllExist("""\WCommon\("(?<name>\w+)"\)""", name => UIMgr.GetSprite(eAtlasType.Common, name) is not null);
        // The capture spans folder and icon: IconUtils.Actor.GetSprite("fox") gives
        // Actor.GetSprite("fox, which splits at the dot into Actor and at the quote into fox.
        AssertAllExist("""IconUtils\.(?<name>\w+\.GetSprite\("\w+)"\)""", call => IsIcon(call.Split('.')[0], call.Split('"')[1]));

        // These reach their folder through a constant or a helper.
        AssertAllExist("""ICON_NAME = "(?<name>\w+)"\W""", name => IsIcon(nameof(IconUtils.AdReward), name));
        AssertAllExist("""DescribeAvatar\("(?<name>\w+)"\W""", name => IsIcon(nameof(IconUtils.Actor), name));
        AssertAllExist("""Show\("(?<name>IC_\w+)"\W""", name => IsIcon(nameof(IconUtils.WeatherItem), name));
    }

    /// <summary>
    /// Reads the category from the static field of that name, so an unknown folder gives false. A
    /// missing icon comes back as a sample picture, not null, hence the comparison.
    /// </summary>
    private static bool IsIcon(string folder, string name) =>
        typeof(IconUtils).GetField(folder, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is IconUtils.Category icons
        && icons.GetSprite(name) != IconUtils.Get("");

    private static void AssertAllExist(string pattern, Func<string, bool> exists)
    {
        var names = s_sources.SelectMany(source => Regex.Matches(source, pattern)).Select(match => match.Groups["name"].Value).ToList();
        // Without this, a pattern that no longer matches the way the code is written would pass
        // with nothing checked.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(exists(name), $"{name} is missing"));
    }

    private static string[] ReadSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Velmo.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        }

        var folder = Path.Combine(root.FullName, "src", "Game");
        return [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];
    }
}
