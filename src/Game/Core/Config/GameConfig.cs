namespace Velmo.Game.Core;

/// <summary>The values that are neither table rows nor progress, from assets/GameConfig.json. Read them through the groups.</summary>
public sealed class GameConfig
{
    public const string PATH = "GameConfig";

    public int androidBundleVersion;
    public int iosBundleVersion;
    public int startTankCapacity;
    public int addTankCapacity;
    public int maxTankCapacity;
    public int maxCount;
    public float generationTime;
    public Curve m_biteCurve = Curve.Constant(0);
    public List<CameraSettingData> cameraSettingDataList = [];
    public Curve m_cameraRotCurve = Curve.Constant(0);
    public Curve m_cameraTargetOffsetCurve = Curve.Constant(0);
    public float m_cameraRaycastDistance = 70;
    public List<FontSettingData> fontSettingDataList = [];
    public float friendBubbleBonus;
    public float researchLevelBonus;
    public string communeStartCost = "";
    public float communeLevelBonus;
    public string bubbleStartValue = "";
    public float friendVisitMoonpieceBonus;

    private static GameConfig Instance => ConfigAsset.Load<GameConfig>(PATH);

    public static class App
    {
        /// <summary>The version that is held against the web service's lowest, which it reports under "android".</summary>
        public static int BundleVersion => Android;

        public static int Android => Instance.androidBundleVersion;

        public static int iOS => Instance.iosBundleVersion;
    }

    public static class Friend
    {
        public static class Tank
        {
            public static int StartTankCapacity => Instance.startTankCapacity;

            /// <summary>Places for each coral owned.</summary>
            public static int AddTankCapacity => Instance.addTankCapacity;

            public static int MaxTankCapacity => Instance.maxTankCapacity;
        }

        public static class Bubble
        {
            /// <summary>The most ordinary heart bubbles at once.</summary>
            public static int MaxCount => Instance.maxCount;

            /// <summary>Seconds between two ordinary heart bubbles.</summary>
            public static float GenerationTime => Instance.generationTime;
        }

        public static class Animation
        {
            public static Curve BiteCurve => Instance.m_biteCurve;
        }
    }

    public static class Camera
    {
        public static IReadOnlyList<CameraSettingData> CameraSettingDataList => Instance.cameraSettingDataList;

        /// <summary>The default view's pitch over the zoom.</summary>
        public static Curve CameraRotCurve => Instance.m_cameraRotCurve;

        /// <summary>The default view's target offset over the zoom.</summary>
        public static Curve CameraTargetOffsetCurve => Instance.m_cameraTargetOffsetCurve;

        /// <summary>The length of the tap's ray.</summary>
        public static float CameraRaycastDistnace => Instance.m_cameraRaycastDistance;
    }

    public static class Font
    {
        /// <summary>By position: the default, Thai, Japanese.</summary>
        public static IReadOnlyList<FontSettingData> FontSettingDataList => Instance.fontSettingDataList;
    }

    public static class Balance
    {
        /// <summary>The Heart factor for each creature owned beyond the first.</summary>
        public static float FriendBubbleBonus => Instance.friendBubbleBonus;

        /// <summary>A coral's production factor for each research level.</summary>
        public static float ResearchLevelBonus => Instance.researchLevelBonus;

        public static BigInteger CommuneStartCost => new(Instance.communeStartCost);

        /// <summary>The fraction of a bubble's value that each commune level adds.</summary>
        public static float CommuneLevelBonus => Instance.communeLevelBonus;

        public static BigInteger BubbleStartValue => new(Instance.bubbleStartValue);

        /// <summary>The Moonpiece factor for each visitor taken in.</summary>
        public static float FriendVisitMoonpieceBonus => Instance.friendVisitMoonpieceBonus;
    }
}

/// <summary>The camera's distance at one size of the tank, and the least (X) and greatest (Y) that the player may zoom to.</summary>
public sealed record CameraSettingData(int step, float dist, Vector2 distRange);

/// <summary>The font family of one language.</summary>
public sealed record FontSettingData(string language, string font);
