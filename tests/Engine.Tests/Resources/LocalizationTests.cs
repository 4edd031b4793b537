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
        texts.Language = "../Klingon";

        Assert.Equal("1.5, 안녕", texts.Format("hello", 1.5f));
        Assert.Equal("Goodbye", texts.Get("bye"));
        Assert.Equal("lost", texts.Get("lost"));
        Assert.Equal(["lost"], texts.MissingKeys);
    }

    private void Write(string language, string area, string json) =>
        File.WriteAllText(Path.Combine(m_assets.CreateSubdirectory($"Text/{language}").FullName, $"{area}.json"), json);
}
