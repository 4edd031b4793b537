namespace Velmo.Game.Features;

// The reef's stages, and the show in which it grows from one to the next.
public sealed partial class CoralHandler
{
    public const int LAST_STEP = 6;

    /// <summary>The last stage that adds terrain. Later ones only widen the view.</summary>
    private const int LAST_TERRAIN_STEP = 4;
    private const float EXPANSION_SEC = 5f;
    private const float EXPANSION_ZOOM_SMOOTHING = 0.01f;

    private Routine? m_expansionShow;

    /// <summary>The reef's stage, from 1 to <see cref="LAST_STEP"/>.</summary>
    public int Step { get; private set; } = 1;

    public void RefreshStep() => Step = User.actor.Avatar.level switch
    {
        <= 0 => 1,
        < 100 => 2,
        < 1000 => 3,
        < 1800 => 4,
        < 3000 => 5,
        _ => LAST_STEP,
    };

    /// <summary>Shows the terrain of the present stage: at once, or rising out of the sand.</summary>
    public void SetTerrainExpansions(bool instant)
    {
        if (Step > LAST_TERRAIN_STEP && !instant)
        {
            return;
        }

        var clip = $"bg_setp_re_{Math.Min(Step, LAST_TERRAIN_STEP):D2}_mot_001";
        var terrain = CoralController.CachedAnimation;
        terrain[clip].NormalizedTime = instant ? 1f : 0f;
        terrain.Play(clip);
    }

    /// <summary>Plays the expansion if the avatar's new level has raised the stage.</summary>
    public void UpdateTerrainExpansions()
    {
        var before = Step;
        RefreshStep();
        if (Step <= before)
        {
            return;
        }

        SetTerrainExpansions(instant: false);
        if (m_expansionShow is not { IsRunning: true })
        {
            m_expansionShow = StartRoutine(CoUpdateTerrainExpansions());
        }
    }

    /// <summary>Clears the view while the camera glides out over the larger reef.</summary>
    private static IEnumerator<Wait> CoUpdateTerrainExpansions()
    {
        var camera = GameMgr.Instance.CameraHandler.Main;
        var orbit = camera.CameraController.OrbitCamera;
        var wasCovered = camera.IsActivatedUIPostCamera;
        var smoothing = orbit.smoothingZoom;

        UIMgr.Instance.CurrentScene?.Node.SetActive(false);
        camera.HideUIPostCamera();
        orbit.smoothingZoom = EXPANSION_ZOOM_SMOOTHING;
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        yield return Wait.Seconds(EXPANSION_SEC);

        orbit.smoothingZoom = smoothing;
        UIMgr.Instance.CurrentScene?.Node.SetActive(true);
        if (wasCovered)
        {
            camera.ShowUIPostCamera();
        }
    }
}
