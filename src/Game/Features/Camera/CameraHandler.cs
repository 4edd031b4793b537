namespace Velmo.Game.Features;

/// <summary>Knows the game's cameras, and turns the configured presets into figures for the reef's present size.</summary>
public sealed class CameraHandler(params CameraInfo[] cameraInfoList) : Component
{
    /// <summary>The pitch, in degrees, that the pitch curve is a fraction of.</summary>
    public const float FULL_PITCH = 18.7f;

    private const float NEAREST = 2f;
    private const float FARTHEST = 27.45f;

    private readonly Dictionary<eCameraType, CameraInfo> m_cameraInfoDic = [];

    public CameraInfo Main => m_cameraInfoDic[eCameraType.Main];

    /// <summary>The default view's pitch at the present zoom.</summary>
    public Vector3 CameraRot => new(GameConfig.Camera.CameraRotCurve.Evaluate(Zoom) * FULL_PITCH, 0f, 0f);

    /// <summary>How far the default view looks past its target at the present zoom.</summary>
    public Vector3 CameraTargetOffset => new(GameConfig.Camera.CameraTargetOffsetCurve.Evaluate(Zoom), 0f, 0f);

    public float CameraDist => Preset(GameMgr.Instance.CoralHandler.Step).dist;

    public Vector2 CameraDistRange => Preset(GameMgr.Instance.CoralHandler.Step).distRange;

    public float CameraDistMax => Preset(CoralHandler.LAST_STEP).dist;

    public Vector2 CameraDistRangeMax => Preset(CoralHandler.LAST_STEP).distRange;

    private float Zoom => Util.Math.Normalize(Main.CameraController.OrbitCamera.distance, NEAREST, FARTHEST);

    public CameraInfo? this[eCameraType type] => m_cameraInfoDic.GetValueOrDefault(type);

    public void Initialize()
    {
        foreach (var info in cameraInfoList.Where(info => info.CameraType != eCameraType.None))
        {
            m_cameraInfoDic.TryAdd(info.CameraType, info);
        }
    }

    private static CameraSettingData Preset(int step) => GameConfig.Camera.CameraSettingDataList.First(preset => preset.step == step);
}
