/*
 * Checks how texts are loaded, looked up and formatted by language. Each test writes small JSON
 * files under Text/<language> in its own temporary folder, then opens a Localization on it. No
 * runtime is needed, so the class does not derive from EngineTest.
 */
namespace Quorbelin.Engine.Tests.Resources;

public sealed class LocalizationTests : IDisposable
{
    private readonly DirectoryInfo m_assets = Directory.CreateTempSubdirectory();

    public void Dispose() => m_assets.Delete(recursive: true);

    [Fact]
    public void A_language_merges_its_files_and_falls_back_to_English()
    {
        Write("English", "a", """{ "hello": "Hello, {0}" }""");
        Write("English", "b", """{ "bye": "Goodbye" }""");
        Write("Korean", "a", """{ "hello": "{0}, 안녕" }""");
        var texts = new Localization(new ResourceLibrary(m_assets.FullName)) { Language = "Korean" };
        // A name that is not a language on disk and would lead out of the folder is ignored: the
        // Korean text still comes back below.
        texts.Language = "../Klingon";

        Assert.Equal("1.5, 안녕", texts.Format("hello", 1.5f));
        Assert.Equal("Goodbye", texts.Get("bye"));
        Assert.Equal("lost", texts.Get("lost"));
        // A key found in English does not count as missing; one found nowhere is returned as it is
        // and noted.
        Assert.Equal(["lost"], texts.MissingKeys);
    }

    /// <summary>
    /// One may be a number or the text "1", but 11 is not one. Korean has no box_one, so its own
    /// general text is used rather than the English one for one.
    /// </summary>
    [Theory]
    [InlineData("English", 1, "Open a box.")]
    [InlineData("English", "1", "Open a box.")]
    [InlineData("English", 3, "Open 3 boxes.")]
    [InlineData("English", 11, "Open 11 boxes.")]
    [InlineData("Korean", 1, "상자 1개 열기")]
    public void A_count_of_one_takes_the_language_s_own_text_for_one(string language, object count, string expected)
    {
        Write("English", "a", """{ "box": "Open {0} boxes.", "box_one": "Open a box." }""");
        Write("Korean", "a", """{ "box": "상자 {0}개 열기" }""");
        var texts = new Localization(new ResourceLibrary(m_assets.FullName)) { Language = language };

        Assert.Equal(expected, texts.Format("box", count));
    }

    /// <summary>
    /// CreateSubdirectory accepts a folder that exists, so a language can be given several files.
    /// </summary>
    private void Write(string language, string area, string json) =>
        File.WriteAllText(Path.Combine(m_assets.CreateSubdirectory($"Text/{language}").FullName, $"{area}.json"), json);
}
