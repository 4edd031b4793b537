/*
 * Serves the switches as static properties. Each read goes through ConfigAsset, which parses the
 * file on first use, throws if it is missing and rejects a JSON member unknown here.
 */
namespace Velmo.Game.Core;

/// <summary>The switches of a build, from assets/EnvConfig.json.</summary>
public sealed class EnvConfig
{
    public const string PATH = "EnvConfig";

    public Vector2 screenSize;
    public bool isShowFPS;
    public bool isShowAppVersion;
    public bool isDebugLog;

    public static Vector2 ScreenSize => Instance.screenSize;

    public static bool IsShowFPS => Instance.isShowFPS;

    public static bool IsShowAppVersion => Instance.isShowAppVersion;

    public static bool IsDebugLog => Instance.isDebugLog;

    private static EnvConfig Instance => ConfigAsset.Load<EnvConfig>(PATH);
}
