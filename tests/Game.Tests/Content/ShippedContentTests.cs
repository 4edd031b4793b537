/*
 * Checks the game's tables with ContentRules.FindBreaches, first as they are and then with one
 * cell spoilt. The first test expects no breach and prints those it finds. The theory shows that
 * the rules do notice: it registers an altered copy of one table in the test's own runtime and
 * looks for a matching complaint.
 */
using System.Text.RegularExpressions;

namespace Velmo.Game.Tests.Content;

public sealed class ShippedContentTests : GameFixture
{
    [Fact]
    public void TheShippedTablesKeepEveryRule()
    {
        List<string> breaches = ContentRules.FindBreaches();

        Assert.True(breaches.Count == 0, string.Join(Environment.NewLine, breaches));
    }

    /// <summary>
    /// Each row gives a table, a piece of its JSON, the replacement and a fragment of the expected
    /// breach. The misspelt "unlock_levle" is reported without its underscore, as "unlocklevle".
    /// </summary>
    [Theory]
    [InlineData("coral", "\"unlock_level\": 15", "\"unlock_level\": 15.0", "unlock_level")]
    [InlineData("coral", "\"unlock_level\": 15", "\"unlock_levle\": 15", "unlocklevle")]
    [InlineData("coral", "\"unlock_level\": 15", "\"unlock_level\": 3", "tutorial")]
    [InlineData("coral", "\"600\"", "\"1400\"", "not a big number")]
    [InlineData("coral", "coral_amber_pipes", "coral_nameless", "has no text")]
    [InlineData("friend", "\"Jellyfish\"", "\"jellyfish\"", "class_type")]
    [InlineData("friend", "\"Heart\"", "\"Ruby\"", "Moonpiece or Heart")]
    [InlineData("friend", "\"index\": 109002", "\"index\": 109001", "unique")]
    [InlineData("friend_unlock_condition", "\"coral_idx\": 105002", "\"coral_idx\": 105099", "subject")]
    [InlineData("commune_unlock_level", "\"commune_idx\": 110101", "\"commune_idx\": 110401", "commune level")]
    [InlineData("attendance_reward", "\"Ruby\"", "\"Ads_coupon\"", "coupon")]
    [InlineData("shop_package_reward", "\"reward_quantity\": 15", "\"reward_quantity\": 20", "capacity")]
    [InlineData("shop_gacha_list", "\"box_free\": 20", "\"box_free\": 0", "weights")]
    [InlineData("shop", "\"icon\": \"shop_welcome\"", "\"icon\": \"shop_farewell\"", "has its icon")]
    [InlineData("friend", "\"resource\": \"octopus\"", "\"resource\": \"nonapus\"", "has its model")]
    [InlineData("friend", "school_near", "school_nowhere", "has its school")]
    public void ABrokenRuleIsFound(string table, string cell, string brokenCell, string complaint)
    {
        string path = $"Table/Game/{table}";
        // Only the first match is replaced, so turning index 109002 into 109001 makes a duplicate.
        // A cell text that no longer occurs in the table changes nothing, and the row then fails
        // for want of a breach.
        Runtime.Resources.Register(path, new Regex(Regex.Escape(cell)).Replace(Runtime.Resources.LoadJson(path)!, brokenCell, count: 1));

        Assert.Contains(ContentRules.FindBreaches(), breach => breach.Contains(complaint));
    }
}
