namespace Quorbelin.Framework;

/// <summary>Answers the message with which the boot hands over to the object named "GameMgr".</summary>
public interface IBootTarget
{
    /// <param name="appBundleVersion">The lowest client version that may run; null to skip that check.</param>
    void Initialize(int? appBundleVersion);
}
