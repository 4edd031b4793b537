namespace Velmo.Game.Tests;

public sealed class BootTests : GameFixture
{
    private readonly List<int?> m_handedOver = [];

    public BootTests() =>
        Runtime.Scenes.Register(AppMgr.SceneNameConst.Game, () => [new Node("GameMgr").With(new BootTarget(m_handedOver))]);

    /// <summary>
    /// The number may be written as text, but 99999999999 is beyond an int's 2147483647 and gives
    /// 0, as do a missing "android" key, JSON that is no object, text that is no JSON and a failed
    /// request.
    /// </summary>
    [Theory]
    [InlineData(true, """{"android": 12}""", 12)]
    [InlineData(true, """{"android": "12"}""", 12)]
    [InlineData(true, """{"ios": 12}""", 0)]
    [InlineData(true, """{"android": 99999999999}""", 0)]
    [InlineData(true, "[12]", 0)]
    [InlineData(true, "<html>", 0)]
    [InlineData(false, """{"android": 12}""", 0)]
    public void TheGameStartsWhateverTheServiceSays(bool isSuccess, string text, int version)
    {
        Platform.Web.Replies[WebEndpoints.CLIENT_VERSION] = new WebReply(isSuccess, text);
        Boot();

        Assert.Equal([version], m_handedOver);
        Assert.Equal("Game", Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void ARestartBootsAgainWithFreshManagersAndTheSameLinkManager()
    {
        Boot();
        var (clock, links) = (TimeMgr.Instance, ProcessDeepLinkMgr.Instance);

        AppMgr.Instance.Restart();
        Step(frames: 3);

        Assert.Equal([0, 0], m_handedOver);
        Assert.NotSame(clock, TimeMgr.Instance);
        // Single also proves that the second boot added no other link manager beside the surviving
        // one.
        Assert.Same(links, Assert.Single(Runtime.Scenes.FindAll<ProcessDeepLinkMgr>()));
    }

    private sealed class BootTarget(List<int?> versions) : Component, IBootTarget
    {
        public void Initialize(int? appBundleVersion) => versions.Add(appBundleVersion);
    }
}
