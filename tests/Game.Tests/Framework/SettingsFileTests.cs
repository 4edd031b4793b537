/*
 * Reads settings from JSON text and lays them over earlier ones, which needs no game runtime.
 * Overlay returns the merged settings or throws a SettingsException naming the file and the key.
 * Values stay out of messages and printed settings, since one of them is a pass phrase.
 */
namespace Velmo.Game.Tests;

public sealed class SettingsFileTests
{
    [Fact]
    public void ALaterFileOverlaysAnEarlierOneKeyByKey()
    {
        var shipped = Read("""{ "AdvertSeconds": 9, "CloudFolder": "a", "Links": { "Terms": "https://example.org/terms" } }""");
        var own = """{ "AdvertSeconds": null, "CloudFolder": "b", "Links": { "Store": "https://example.org/store" } }""";

        var settings = new SettingsFile("own.json", own).Overlay(shipped);

        // A null keeps the earlier 9, "b" replaces "a", and the links are merged by key, one from
        // each file.
        Assert.Equal((9, "b", 2), (settings.AdvertSeconds, settings.CloudFolder, settings.Links.Count));
    }

    /// <summary>
    /// The complaint is compared as a prefix, so the list of expected settings may go on. The row
    /// with the unquoted word matters because a JSON parser's own message could quote the text it
    /// failed on.
    /// </summary>
    [Theory]
    [InlineData("""{ "AdvertSeconds": 0 }""", "\"AdvertSeconds\" must be a whole number from 1 to 120.")]
    [InlineData("""{ "ServiceRoot": "/etc" }""", "\"ServiceRoot\" must be an http or https address.")]
    [InlineData("""{ "Links": { "Terms": 3 } }""", "\"Links.Terms\" must be an http or https address.")]
    [InlineData("""{ "SavePassPhrase": "secret" }""", "\"SavePassPhrase\" must be 19 lower-case letters and digits.")]
    [InlineData("""{ "SavePassPhrase": secret }""", "a JSON object is expected, but line 1 is not valid.")]
    [InlineData("""{ "CloudFoldr": "a" }""", "\"CloudFoldr\" is not a setting; expected one of ServiceRoot, CloudFolder")]
    public void ABadSettingIsNamedWithoutItsValue(string json, string complaint)
    {
        string message = Assert.Throws<SettingsException>(() => Read(json)).Message;

        Assert.StartsWith("settings.json: " + complaint, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void ThePassPhraseIsNeverPrinted()
    {
        var settings = Read("""{ "SavePassPhrase": "onlyeverusedintests" }""");

        Assert.Equal("onlyeverusedintests", settings.SavePassPhrase);
        // The anonymous object prints its members through their ToString, so this covers settings
        // nested in another value too.
        Assert.DoesNotContain("onlyeverusedintests", $"{settings} {new { settings }}");
    }

    private static AppSettings Read(string json) => new SettingsFile(SettingsFile.NAME, json).Overlay(new AppSettings());
}
