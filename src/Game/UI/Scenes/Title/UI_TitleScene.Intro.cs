namespace Velmo.Game.UI;

// The first run: the avatar's double wakes and floats up with the camera, the avatar takes its place, and the view sinks back.
public sealed partial class UI_TitleScene
{
    private const float BEAT_SEC = 1f;
    private const float RISE_SEC = 10f;
    private const float DESCENT_SEC = 5f;
    private const float SETTLE_SEC = 0.3f;
    private const float LOGO_FADE_SEC = 2f;

    /// <summary>The share of the remaining way that the camera covers in the rise's last frame. It never arrives.</summary>
    private const float RISE_SPEED = 0.003f;

    /// <summary>The share of the rise in which she comes from the sea floor to her place in the picture.</summary>
    private const float APPROACH_SHARE = 0.45f;

    /// <summary>How far the waking clip lifts her body above her node.</summary>
    private const float WAKING_LIFT = 0.9f;

    /// <summary>Her place under the logo, as the camera sees it.</summary>
    private static readonly Vector3 s_closeUp = new(0f, -0.36f - WAKING_LIFT, 3.8f);

    /// <summary>Where she sinks to with the view, so that she is in the picture when the tutorial greets her.</summary>
    private static readonly Vector3 s_home = new(2.4f, 1.2f, -3f);
    private static readonly Quaternion s_homeward = Quaternion.Euler(0f, 115f, 0f);

    private static readonly Vector3 s_cameraEndPos = new(0f, 15f, 0f);
    private static readonly Curve s_cameraMoveDownCurve = Curve.Eased((0f, 0f), (1f, 1f));

    private Actor? m_dummy;

    private static Actor? Avatar => GameMgr.Instance.ActorHandler[eActorType.User]?.Actor;

    private IEnumerator<Wait> CoTutorialMode()
    {
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        Avatar?.SetInvisibleLayer();
        yield return Wait.Seconds(BEAT_SEC);

        if (MainCamera is not { } camera || GameMgr.Instance.ActorHandler[eActorType.UserDummy]?.Actor is not { } dummy)
        {
            AbandonIntro();
            MoveToMainScene();
            yield break;
        }

        CachedRootTransform?.SetActive(true);
        m_dummy = dummy;
        dummy.Node.SetPose(Vector3.Zero, Quaternion.Identity);
        dummy.AnimationController.Play("Intro");
        yield return Wait.For(CoRise(camera, dummy.Node));
        yield return Wait.Seconds(BEAT_SEC);

        TakeOverFrom(dummy.Node);
        yield return Wait.Seconds(BEAT_SEC);

        FadeLogoOut();
        yield return Wait.For(CoDescend(camera.DefaultTraget));
        yield return Wait.Seconds(SETTLE_SEC);

        User.tutorial.intro = true;
        DataMgr.Instance.Save(eUserDataType.Tutorial);
        MoveToMainScene();
    }

    private static void TakeOverFrom(Node dummy)
    {
        var place = dummy.Position + Vector3.Up * WAKING_LIFT;
        dummy.SetActive(false);
        Avatar?.Node.SetPose(place, Quaternion.Look(-Vector3.Forward));
        Avatar?.SetVisibleLayer();
        PoolMgr.Instance.Show("ef_star_splash", place, LOGO_FADE_SEC);
    }

    private IEnumerator<Wait> CoRise(CameraController camera, Node dummy)
    {
        var target = camera.DefaultTraget;
        for (var timer = 0f; timer <= RISE_SEC;)
        {
            timer += Time.SmoothDelta;
            target.LocalPosition = Vector3.Lerp(target.LocalPosition, s_cameraEndPos, timer / RISE_SEC * RISE_SPEED);
            dummy.Position = camera.Camera.Node.ToWorldPoint(s_closeUp) * Easing.Between(timer / RISE_SEC, 0f, APPROACH_SHARE);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CoDescend(Node target)
    {
        var start = target.LocalPosition;
        var avatar = Avatar?.Node;
        var avatarStart = avatar?.Position ?? s_home;
        var facing = avatar?.Rotation ?? s_homeward;
        for (var timer = 0f; timer <= DESCENT_SEC;)
        {
            timer += Time.SmoothDelta;
            var progress = s_cameraMoveDownCurve.Evaluate(timer / DESCENT_SEC);
            target.LocalPosition = Vector3.Lerp(start, Vector3.Zero, progress);
            avatar?.SetPose(Vector3.Lerp(avatarStart, s_home, progress), Quaternion.Slerp(facing, s_homeward, Interp.Clamp01(timer)));
            yield return Wait.NextFrame;
        }
    }

    private void FadeLogoOut()
    {
        m_logoTweenAlpha.StartDelay = 0f;
        m_logoTweenAlpha.From = 1f;
        m_logoTweenAlpha.To = 0f;
        m_logoTweenAlpha.Duration = LOGO_FADE_SEC;
        m_logoTweenAlpha.ResetToBeginning();
        m_logoTweenAlpha.PlayForward();
    }

    /// <summary>Clears away the double and the raised camera. The intro stays unseen, so it plays again next time.</summary>
    private void AbandonIntro()
    {
        m_dummy?.Node.SetActive(false);
        Avatar?.SetVisibleLayer();
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
    }
}
