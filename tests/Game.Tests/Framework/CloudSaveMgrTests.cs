/*
 * Uploads and downloads through CloudSaveMgr against the fake cloud. Upload and Download start the
 * operation, step two frames and return what the callback reported. The constructor replaces the
 * indicator's delegates, so m_indicator gains "(" on showing and ")" on hiding; "()()" means two
 * operations, each closed before the next opened.
 */
namespace Velmo.Game.Tests;

public sealed class CloudSaveMgrTests : GameFixture
{
    private string m_indicator = "";

    public CloudSaveMgrTests()
    {
        CloudSaveMgr.Instance.ShowIndicator = () => m_indicator += "(";
        CloudSaveMgr.Instance.HideIndicator = () => m_indicator += ")";
    }

    [Fact]
    public void TheCloudStartsEmptyAndReturnsWhatWasUploaded()
    {
        Assert.Equal((true, ""), Download());
        Assert.Equal("()()", m_indicator);

        Assert.True(Upload("달빛 reef"));
        Assert.Equal((true, "달빛 reef"), Download());
    }

    [Fact]
    public void AFailureIsReportedAndTheIndicatorGoes()
    {
        Platform.Cloud.IsFailing = true;

        Assert.False(Upload("text"));
        Assert.Equal((false, ""), Download());
        Assert.Equal("()()", m_indicator);
    }

    [Fact]
    public void BeforeTheSignInBothWaysFailAndStartIt()
    {
        Platform.Cloud.IsInitialized = false;
        Assert.False(Upload("text"));
        Assert.True(Platform.Cloud.IsInitialized);

        // The failed upload has just started the sign-in, so the flag is cleared again to test the
        // download from the same state.
        Platform.Cloud.IsInitialized = false;
        Assert.Equal((false, ""), Download());
        Assert.True(Platform.Cloud.IsInitialized);
    }

    /// <summary>
    /// Null means that no callback came within the two frames, which differs from a reported
    /// failure.
    /// </summary>
    private bool? Upload(string text)
    {
        bool? result = null;
        CloudSaveMgr.Instance.Upload(text, isSuccess => result = isSuccess);
        Step(frames: 2);
        return result;
    }

    private (bool, string)? Download()
    {
        (bool, string)? result = null;
        CloudSaveMgr.Instance.Download((isSuccess, _, text) => result = (isSuccess, text));
        Step(frames: 2);
        return result;
    }
}
